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
    private Action _onChanged;

    /// <summary>The label on the same object, found on first use.</summary>
    protected Text text => _text ??= GetComponent<Text>();

    /// <summary>
    /// <see cref="UpdateValue"/> as one delegate made on first use, so a display shown again and again
    /// subscribes without allocating a new one each time.
    /// </summary>
    protected Action onChanged => _onChanged ??= UpdateValue;

    /// <summary>False until <see cref="onChanged"/> was first taken: before that nothing can be subscribed.</summary>
    protected bool onChangedTaken => _onChanged != null;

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
