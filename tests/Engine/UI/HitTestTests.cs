/*
 * Checks which control a touch lands on, through both HitTest queries and real taps.
 * FindTouchPoint looks for a spot where a finger would reach a button, and Reaches asks about one
 * given spot. The tests put covers, masks, groups and turned buttons in the way and compare the
 * answers with the clicks that arrive.
 */
using R3;
using static VelvetDune.Assets.Screens.Theme;
using static VelvetDune.Tests.TestCanvas;

namespace VelvetDune.Tests;

public class HitTestTests
{
    /// <summary>
    /// Reach and use are separate: a button that is not interactable, or sits in a muted group, can
    /// still be found by a touch but gives no click. A dimmer blocks even when it is fully
    /// transparent, while a plain picture does not.
    /// </summary>
    [Theory]
    [InlineData("nothing", true, 1)]
    [InlineData("picture on top", true, 1)]
    [InlineData("dimmer on a lower canvas", true, 1)]
    [InlineData("dimmer on a higher canvas", false, 0)]
    [InlineData("clear dimmer on top", false, 0)]
    [InlineData("spotlight on it", true, 1)]
    [InlineData("spotlight elsewhere", false, 0)]
    [InlineData("not interactable", true, 0)]
    [InlineData("muted group", true, 0)]
    [InlineData("group lets touches through", false, 0)]
    [InlineData("masked out", false, 0)]
    [InlineData("scaled to nothing", false, 0)]
    [InlineData("hidden", false, 0)]
    public void A_tap_clicks_only_a_usable_button_in_reach(string obstacle, bool reachable, int expected) => Isolated.Run(() =>
    {
        var (button, other, clicks) = (GoButton("Go"), GoButton("Other").At(Anchor.Top), 0);
        // The button lies far outside its small holder, so a mask on the holder cuts it off
        // completely, while without one it can be touched as usual.
        var holder = Box(10, 10).At(Anchor.BottomLeft).With(button.At(Anchor.Center, Middle.X, Middle.Y));
        var group = Group(holder);
        var canvas = Show(group, other);
        button.OnClick.Subscribe(_ => clicks++);
        switch (obstacle)
        {
            case "picture on top": canvas.With(Picture(Icon.Coin, 500)); break;
            case "dimmer on a lower canvas": Show(CanvasLayer.Backdrop, Dimmer()); break;
            case "dimmer on a higher canvas": Show(CanvasLayer.Popups, Dimmer()); break;
            case "clear dimmer on top": canvas.With(Dimmer().Tinted(Color.Clear)); break;
            case "spotlight on it": canvas.Node.AddChild(Spotlight()).Hole = button.Image; break;
            case "spotlight elsewhere": canvas.Node.AddChild(Spotlight()).Hole = other.Image; break;
            case "not interactable": button.Interactable = false; break;
            case "muted group": group.Interactable = false; break;
            case "group lets touches through": group.BlocksTouches = false; break;
            case "masked out": holder.Add(new Mask()); break;
            case "scaled to nothing": button.Node.LocalScale = Vector3.Zero; break;
            case "hidden": holder.SetActive(false); break;
        }

        Assert.Equal(reachable, HitTest.FindTouchPoint(button) is not null);
        Finger.Tap(Middle);
        Assert.Equal(expected, clicks);
    });

    [Fact]
    public void A_click_needs_both_its_press_and_its_release_on_the_button() => Isolated.Run(() =>
    {
        var (button, clicks) = (GoButton("Go"), 0);
        Show(button);
        button.OnClick.Subscribe(_ => clicks++);

        // First a press on the button released outside it, then a press outside released on it.
        Finger.Drag(Middle, Vector2.Zero);
        Finger.Drag(Vector2.Zero, Middle);
        Assert.Equal(0, clicks);

        // The finger slides but stays on the button, so the press holds, the face stays shrunk and
        // the release clicks.
        Finger.Hold(Middle, Middle + new Vector2(60, 0));
        Assert.True(button.Face!.Node.LocalScale.X < 0.95f);
        Finger.Lift();
        Assert.Equal(1, clicks);

        Finger.Hold(Middle, Middle);
        // The button goes while it is held, so the later release must neither click nor fail.
        button.Node.Destroy();
        Frames.Run();
        Finger.Lift();
        Assert.Equal(1, clicks);
    });

    [Fact]
    public void Touches_follow_turning_and_scaling_and_find_the_uncovered_part() => Isolated.Run(() =>
    {
        var button = GoButton("Go").Sized(200, 20).Tilted(90);
        button.Node.LocalScale = new(2);
        Show(button, GoButton("Cover"));

        // Turned and doubled, the button is an upright bar 40 wide and 400 high, so it reaches 20
        // sideways and 200 up: 15 is inside and 25 outside. The middle belongs to the cover.
        Assert.True(HitTest.Reaches(button, Middle + new Vector2(15, 190)));
        Assert.False(HitTest.Reaches(button, Middle + new Vector2(25, 190)));
        Assert.False(HitTest.Reaches(button, Middle));
        // The found point may lie above or below the cover, so just its distance is checked.
        Assert.Equal(80, MathF.Abs(HitTest.FindTouchPoint(button)!.Value.Y - Middle.Y), 0.1f);
    });
}
