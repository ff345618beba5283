using Engine;
using Engine.UI;

namespace Kesh;

/// <summary>Forwards the click of the button on the same object to one game operation.</summary>
public abstract class ButtonHandler : Component
{
    private Button _button;

    public Button button => _button ??= GetComponent<Button>();

    /// <summary>Binds the click once, when the object starts; subclasses extending it call the base.</summary>
    protected override void Start()
    {
        _button = GetComponent<Button>()
            ?? throw new InvalidOperationException(gameObject.path + ": " + GetType().Name + " needs a button on the same object");
        _button.onClick.AddListener(OnClick);
    }

    protected abstract void OnClick();
}
