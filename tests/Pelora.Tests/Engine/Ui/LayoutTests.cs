/*
 * Checks where row, column and grid layouts put their children, in a bare runtime with no app
 * around it. Each test adds a node tree to the scene and reads back positions that follow from
 * sizes, spacing, padding and pivots.
 */
namespace Pelora.Tests.Engine.Ui;

public sealed class LayoutTests : IDisposable
{
    private readonly Runtime _runtime = new(new RuntimeOptions(Path.GetTempPath()));

    public void Dispose() => _runtime.Dispose();

    [Fact]
    public void A_right_to_left_row_begins_at_the_right_and_closes_up_over_a_hidden_child()
    {
        Node first = Box(100, 40), second = Box(60, 40), third = Box(20, 40);
        var layout = new RowLayout { RightToLeft = true, Spacing = 10, Padding = (5, 0), Align = Anchors.Right };
        Stage.Scene.Add(Box(400, 100).With(layout, first, second, third));
        // The row's right edge is at 200. Less 5 of padding, the first box covers 95 to 195
        // (middle 145), the second 25 to 85 and the third -5 to 15.
        Assert.Equal([145, 55, 5], new[] { first, second, third }.Select(box => box.Position.X));

        second.Active = false;
        _runtime.Frame(0.02f);
        Assert.Equal(75, third.Position.X);
    }

    [Fact]
    public void A_fitted_column_grows_down_from_its_pivot_around_a_nested_grid()
    {
        var cells = Enumerable.Range(0, 3).Select(_ => Box(10, 10)).ToArray();
        var grid = new Node().With(new GridLayout { CellSize = (50, 30), Spacing = (10, 10), Columns = 2, FitSize = true }).With(cells);
        var footer = Box(200, 20);
        footer.Pivot = Anchors.BottomLeft;
        var column = new Node { Pivot = Anchors.Top }.With(new ColumnLayout { Spacing = 10, FitSize = true }, grid, footer);

        Stage.Scene.Add(column);

        // The grid is 50 + 10 + 50 wide and 30 + 10 + 30 high. The column takes the footer's width
        // of 200, and 70 + 10 + 20 as its height.
        Assert.Equal(new Vec2(200, 100), column.Size);
        Assert.Equal([(-30, -15), (30, -15), (-30, -55)], cells.Select(cell => cell.GlobalPosition));
        Assert.Equal(new Rect(-100, -100, 100, -80), footer.GlobalRect);
    }

    private static Node Box(float width, float height) => new() { Size = (width, height) };
}
