using Engine;
using Engine.UI;

namespace Kesh;

/// <summary>
/// Tabs laid side by side in a horizontal scroll view, one per child of <see cref="_content"/>: a swipe moves to
/// the neighbouring tab and the bar glides to the chosen tab's place. Put it on the scroll view's object so
/// that it hears the view's drags.
/// </summary>
public sealed class SwipeMenu : Component, IBeginDragHandler, IEndDragHandler
{
    public sealed class Tab
    {
        /// <summary>The scroll bar's value that shows this tab.</summary>
        public float position;
        public string name;
    }

    internal RectTransform _content;
    internal Scrollbar _scrollbar;
    internal float _scrollSpeed = 10f;
    internal int _defaultTabIndex;
    internal List<Tab> _tabs;
    internal int _currentTabIndex;
    internal bool _scrolling;
    internal bool _forceSet;
    internal float _beginDragSliderValue;

    public event Action<string> onTabSelected;

    public string currentTabName => _tabs == null || _tabs.Count == 0 ? "" : _tabs[_currentTabIndex].name;
    public IReadOnlyList<Tab> tabs => BuildTabs();

    // One pointer on the desktop, so there is no multi-touch to turn off here.
    protected override void OnEnable()
    {
        BuildTabs();
        _content.GetComponent<GridLayoutGroup>()?.Arrange();
        _content.GetComponent<VerticalLayoutGroup>()?.Arrange();
        if (_tabs.Count > 0) ForceSelect(_tabs[Math.Clamp(_defaultTabIndex, 0, _tabs.Count - 1)].name);
    }

    protected override void Update()
    {
        if (_scrolling || _tabs == null || _tabs.Count == 0) return;
        var target = _tabs[_currentTabIndex].position;
        if (_forceSet)
        {
            _scrollbar.value = target;
            _forceSet = false;
            return;
        }
        var k = Math.Clamp(Time.unscaledDeltaTime * _scrollSpeed, 0f, 1f);
        _scrollbar.value += (target - _scrollbar.value) * k;
    }

    public void SmoothSelect(string name)
    {
        BuildTabs();
        var index = _tabs.FindIndex(t => t.name == name);
        if (index < 0) throw new ArgumentException("Wrong tab: " + name);
        Select(index);
    }

    public void ForceSelect(string name)
    {
        SmoothSelect(name);
        _scrollbar.value = _tabs[_currentTabIndex].position;
        _forceSet = true;
    }

    public void OnBeginDrag(PointerEventData e)
    {
        _beginDragSliderValue = _scrollbar.value;
        _scrolling = true;
    }

    public void OnEndDrag(PointerEventData e)
    {
        var now = _scrollbar.value;
        if (now > _beginDragSliderValue && _currentTabIndex < _tabs.Count - 1) Select(_currentTabIndex + 1);
        else if (now < _beginDragSliderValue && _currentTabIndex > 0) Select(_currentTabIndex - 1);
        _scrolling = false;
    }

    private void Select(int index)
    {
        _currentTabIndex = index;
        Engine.Events.Raise(onTabSelected, _tabs[index].name, static (l, v) => l(v));
    }

    private List<Tab> BuildTabs()
    {
        if (_tabs != null) return _tabs;
        _tabs = new List<Tab>();
        var children = _content.transform.children;
        for (var i = 0; i < children.Count; i++)
        {
            // A single tab sits at the start.
            var position = children.Count > 1 ? i / (float)(children.Count - 1) : 0f;
            _tabs.Add(new Tab { position = position, name = children[i].gameObject.name });
        }
        return _tabs;
    }
}
