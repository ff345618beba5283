using Engine;
using Engine.UI;

namespace Kesh;

/// <summary>
/// A display of one value: it listens to the value's change events exactly while its object is enabled and
/// rewrites itself from the current state on enable and on every change.
/// </summary>
public abstract class Info : Component
{
    private Text _text;

    /// <summary>The label on the same object, found on first use.</summary>
    protected Text text => _text ??= GetComponent<Text>();

    protected override void OnEnable()
    {
        Subscribe();
        UpdateValue();
    }

    protected override void OnDisable() => Unsubscribe();

    // Again on destroy, for displays removed without being disabled first; removing twice does nothing.
    protected override void OnDestroy() => Unsubscribe();

    /// <summary>Registers <see cref="UpdateValue"/> with the change events the display depends on.</summary>
    protected abstract void Subscribe();

    /// <summary>Removes exactly the registrations of <see cref="Subscribe"/>.</summary>
    protected abstract void Unsubscribe();

    /// <summary>Rewrites the display from the current state.</summary>
    public abstract void UpdateValue();
}
