using Engine;
using Engine.UI;
using Kesh;

/// <summary>A tab over the store's sections: a click glides to its section; it lights up while its section shows.</summary>
public sealed class StoreTab_Button : ButtonHandler
{
    internal SwipeMenu _swipeMenu;
    internal string _tab;
    internal Image _back;
    internal Color _onColor;
    internal Color _offColor;

    protected override void OnEnable()
    {
        _swipeMenu.onTabSelected += OnTabSelected;
        OnTabSelected(_swipeMenu.currentTabName);
    }

    protected override void OnDisable() => _swipeMenu.onTabSelected -= OnTabSelected;

    protected override void OnClick() => _swipeMenu.SmoothSelect(_tab);

    private void OnTabSelected(string tab) => _back.color = tab == _tab ? _onColor : _offColor;
}
