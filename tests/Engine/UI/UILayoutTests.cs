/*
 * Checks where layout puts widgets, by comparing screen rectangles, measured from the bottom left,
 * with sums of sizes, gaps and margins.
 */
using static VelvetDune.Assets.Screens.Theme;
using static VelvetDune.Tests.TestCanvas;

namespace VelvetDune.Tests;

public class UILayoutTests
{
    /// <summary>
    /// The scale is the lesser of width / 640 and height / 1136: 1080 by 2400 gives 1.6875 and
    /// 2.11, so the width decides, while at 1704 by 2272 the height does.
    /// </summary>
    [Theory]
    [InlineData(320, 568, 0.5f)]
    [InlineData(1080, 2400, 1.6875f)]
    [InlineData(1704, 2272, 2)]
    public void A_corner_widget_keeps_its_corner_on_any_screen(int width, int height, float scale) => Isolated.Run(() =>
    {
        Screen.Resize(width, height);
        var corner = Box(100, 40).Docked(Anchor.TopRight, 20, 10);
        SceneManager.Active.Root.AddChild(Theme.NewScreen("Test", CanvasLayer.Hud).With(Box().Stretched().With(corner)));
        AssertRect(new(width - 120 * scale, height - 50 * scale, 100 * scale, 40 * scale), corner.ScreenRect);
    });

    [Fact]
    public void A_node_moved_by_its_position_or_to_another_parent_keeps_to_its_anchors() => Isolated.Run(() =>
    {
        var child = Box().Stretched(new Insets(10, 20, 30, 40));
        var (parent, other) = (Box(200, 100).Docked(Anchor.BottomLeft).With(child), Box(50, 50));
        Show(parent, other);

        child.LocalPosition += new Vector3(5, 0, 0);
        parent.Size = new(300, 200);
        // The move of 5 outlasts the resize: x is 10 + 5, the width 300 - 10 - 30, the height 200
        // - 20 - 40.
        AssertRect(new(15, 40, 260, 140), child.ScreenRect);

        child.SetParent(other, keepWorldPlacement: true);
        AssertRect(new(15, 40, 260, 140), child.ScreenRect);
    });

    [Fact]
    public void Rows_and_columns_wrap_round_their_content_and_close_up_over_hidden_items() => Isolated.Run(() =>
    {
        var (first, left, right) = (Box(40, 30), Box(50, 20), Box(60, 40).Pivoted(Anchor.TopRight));
        var column = Column(10, first, Row(20, left, right), Badge()).Docked(Anchor.BottomLeft);
        Show(column);
        // The row is 50 + 20 + 60 = 130 wide and 40 high, so this box is centred at (130 - 40) / 2
        // and stands on 40 + 10. The badge takes no room.
        AssertRect(new(45, 50, 40, 30), first.ScreenRect);
        AssertRect(new(0, 10, 50, 20), left.ScreenRect);
        AssertRect(new(70, 0, 60, 40), right.ScreenRect);

        left.SetActive(false);
        Frames.Run();
        AssertRect(new(0, 0, 60, 80), column.ScreenRect);
    });

    [Fact]
    public void A_grid_fills_row_by_row() => Isolated.Run(() =>
    {
        RectNode[] cells = [Box(50, 30), Box(50, 30), Box(50, 30)];
        Show(Grid(2, cells).Docked(Anchor.BottomLeft));
        // A gap of 8 parts the cells both ways: 50 + 8 and 30 + 8.
        AssertRect(new(58, 38, 50, 30), cells[1].ScreenRect);
        AssertRect(new(0, 0, 50, 30), cells[2].ScreenRect);
    });
}
