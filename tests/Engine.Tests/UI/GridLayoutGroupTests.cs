/*
 * Checks how GridLayoutGroup counts its columns and rows, places and aligns its cells and resizes
 * its own rectangle. Build makes a grid with a fixed cell size, spacing and padding; a test then
 * sets the constraint and calls GridSize or Arrange. Corner turns the result into distances from
 * the grid's upper-left corner, so expected positions can be added up by hand.
 */
using System.Numerics;
using Engine.UI;

namespace Engine.Tests.UI;

[Collection("World")]
public class GridLayoutGroupTests
{
    /// <summary>
    /// With these sizes one column is 110 wide including its gap, one row is 70 high, and the first
    /// cell starts at (5, 5).
    /// </summary>
    private static (GridLayoutGroup grid, List<RectTransform> cells) Build(int count, Vector2 size)
    {
        var ui = new UiScene();
        var go = ui.Box("Grid", default, size);
        var grid = go.Add(new GridLayoutGroup { cellSize = new Vector2(100, 50), spacing = new Vector2(10, 20), padding = 5 });
        var cells = new List<RectTransform>();
        for (var i = 0; i < count; i++) cells.Add(go.Child("Cell" + i, new RectTransform()).GetComponent<RectTransform>());
        return (grid, cells);
    }

    /// <summary>Cell corners from the grid's upper-left corner, y downwards.</summary>
    private static Vector2 Corner(GridLayoutGroup grid, RectTransform cell)
    {
        // Canvas y grows upwards, so the top edge is max.Y and the subtraction is turned round to
        // count downwards.
        var g = grid.GetComponent<RectTransform>().canvasRect;
        var c = cell.canvasRect;
        return new Vector2(c.min.X - g.min.X, g.max.Y - c.max.Y);
    }

    /// <summary>
    /// Seven children in 3 columns need 3 rows, and in 2 rows need 4 columns. Flexible fits 210
    /// into the inner 230, while a third column would need 320. With 5 columns allowed but 2
    /// children, only 2 are counted.
    /// </summary>
    [Theory]
    [InlineData(GridConstraint.FixedColumnCount, 3, 7, 3, 3)]
    [InlineData(GridConstraint.FixedRowCount, 2, 7, 4, 2)]
    [InlineData(GridConstraint.Flexible, 0, 7, 2, 4)]
    [InlineData(GridConstraint.FixedColumnCount, 5, 2, 2, 1)]
    public void The_constraint_decides_columns_and_rows(GridConstraint constraint, int count, int children, int columns, int rows)
    {
        // 240 wide less padding leaves room for two cells of 100 and one spacing of 10.
        var (grid, _) = Build(children, new Vector2(240, 600));
        grid.constraint = constraint;
        grid.constraintCount = count;
        Assert.Equal((columns, rows), grid.GridSize(children));
    }

    [Fact]
    public void Children_fill_rows_from_the_upper_left_corner_and_inactive_ones_take_no_cell()
    {
        var (grid, cells) = Build(5, new Vector2(400, 300));
        grid.constraint = GridConstraint.FixedColumnCount;
        grid.constraintCount = 2;
        // Cell2 moves up into the second place at 5 + 110 = 115, and Cell3 opens the second row at
        // 5 + 70 = 75.
        cells[1].gameObject.SetActive(false);
        // A pivot in the corner must not shift where the cell ends up.
        cells[3].pivot = new Vector2(0f, 0f);
        grid.Arrange();

        Assert.Equal(new Vector2(5, 5), Corner(grid, cells[0]));
        Assert.Equal(new Vector2(115, 5), Corner(grid, cells[2]));
        Assert.Equal(new Vector2(5, 75), Corner(grid, cells[3]));
        Assert.Equal(new Vector2(115, 75), Corner(grid, cells[4]));
        Assert.Equal(new Vector2(100, 50), cells[4].rectSize);
    }

    /// <summary>
    /// Free space is 390 − 210 = 180 across and 220 − 50 = 170 down. Centring adds half of it to
    /// the padding of 5, giving 95 and 90; the lower right adds all of it, giving 185 and 175.
    /// </summary>
    [Theory]
    [InlineData(TextAlign.UpperCenter, 95f, 5f)]
    [InlineData(TextAlign.MiddleCenter, 95f, 90f)]
    [InlineData(TextAlign.LowerRight, 185f, 175f)]
    public void The_block_of_cells_is_aligned_inside_the_padding(TextAlign alignment, float x, float y)
    {
        // Two cells in one row: a block of 210 × 50 in an inner area of 390 × 220.
        var (grid, cells) = Build(2, new Vector2(400, 230));
        grid.constraint = GridConstraint.FixedRowCount;
        grid.constraintCount = 1;
        grid.childAlignment = alignment;
        grid.Arrange();
        Assert.Equal(new Vector2(x, y), Corner(grid, cells[0]));
    }

    [Fact]
    public void Resizing_to_content_makes_the_rectangle_hold_the_block_and_the_padding()
    {
        // Starts far too small, so the expected 550 × 60 can only come from the content plus
        // padding on both sides.
        var (grid, _) = Build(5, new Vector2(10, 10));
        grid.constraint = GridConstraint.FixedRowCount;
        grid.constraintCount = 1;
        grid.resizeToContent = true;
        grid.Arrange();
        Assert.Equal(new Vector2(5 * 100 + 4 * 10 + 10, 50 + 10), grid.GetComponent<RectTransform>().rectSize);
    }
}
