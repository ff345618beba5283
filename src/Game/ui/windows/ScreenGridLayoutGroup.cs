using Engine;
using Engine.UI;
using Kesh;

/// <summary>Sizes the grid on its object so that each cell is exactly one screen (full-screen panels side by side).</summary>
public sealed class ScreenGridLayoutGroup : Component
{
    private GridLayoutGroup _grid;
    private CanvasLink _link;

    protected override void Awake()
    {
        _grid = GetComponent<GridLayoutGroup>()
            ?? throw new InvalidOperationException(gameObject.path + ": ScreenGridLayoutGroup needs a grid layout on the same object");
        _link = GetComponent<CanvasLink>()
            ?? throw new InvalidOperationException(gameObject.path + ": ScreenGridLayoutGroup needs a CanvasLink on the same object");
        ScreenStatus.onResolutionChanged += Fit;
    }

    protected override void Start() => Fit();

    // Once per drawn frame, so a resize between two status checks never shows a wrong cell.
    protected override void LateUpdate() => Fit();

    protected override void OnDestroy() => ScreenStatus.onResolutionChanged -= Fit;

    private void Fit()
    {
        var canvas = _link.canvas;
        if (canvas == null) return;
        _grid.cellSize = canvas.size;
    }
}
