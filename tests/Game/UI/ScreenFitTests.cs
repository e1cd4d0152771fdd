/*
 * Checks how widgets fit the screen and who gets a press, on bare canvases without booting the
 * game. Each test sets a screen size or builds a small canvas inside Isolated.Run, then reads the
 * resulting geometry or the catcher's static state. The press test moves on through Finger and
 * Frames, since its answers change from frame to frame.
 */
using static VelvetDune.Assets.Screens.Theme;
using static VelvetDune.Tests.TestCanvas;

namespace VelvetDune.Tests;

public class ScreenFitTests
{
    [Theory]
    [InlineData(1080, 2400, 0.8f, 217.2f)]
    [InlineData(1080, 1920, 1, -10)]
    [InlineData(1536, 2048, 1, -10)]
    public void A_popup_shrinks_only_on_tall_screens(int width, int height, float scale, float top) => Isolated.Run(() =>
    {
        Screen.Resize(width, height);
        var popup = Box().Stretched(10).Add(new MissionPopupScaler()).Node;
        SceneManager.Active.Root.AddChild(Theme.NewScreen("Test", CanvasLayer.Popups).With(popup));
        popup.SetActive(false);
        // Switched off and on, the popup must keep its scale: shrinking again on each enabling
        // would give 0.64 instead of 0.8.
        popup.SetActive(true);

        Assert.Equal(scale, popup.LocalScale.X, 1e-4f);
        Assert.Equal(top, popup.OffsetMax.Y, 0.01f);
    });

    [Fact]
    public void A_safe_panel_reaches_a_little_way_into_the_notch() => Isolated.Run(() =>
    {
        var canvas = Show();
        Screen.Resize(640, 1136, new Rect(10, 30, 620, 1006));
        // The safe area ends at 30 + 1006 = 1036, which leaves 100 above it. The panel reaches 41
        // into that, and its other edges stay put.
        AssertRect(new(10, 30, 620, 1047), canvas.Node.AddChild(SafeArea()).ScreenRect);
    });

    [Fact]
    public void The_catcher_counts_only_presses_that_no_other_widget_took() => Isolated.Run(() =>
    {
        var backdrop = Box().Stretched();
        backdrop.Add(new UIBase { IsDontDestroy = false });
        Show(backdrop, GoButton("Go"));
        static (bool, bool, bool) State() => (UIBase.GetMouseButtonDown(), UIBase.GetMouseButton(), UIBase.GetMouseButtonUp());

        // Zero frames still means the press and one step, so State reads the very frame of the
        // press.
        Finger.Hold(Middle, Middle, frames: 0);
        Assert.Equal((false, false, false), State());
        Finger.Lift();

        Finger.Hold(new(5, 5), new(5, 5), frames: 0);
        Assert.Equal((true, true, false), State());
        Frames.Run();
        Assert.Equal((false, true, false), State());
        Finger.Lift();
        Assert.Equal((false, false, true), State());

        // A catcher that goes away under the finger still tells of the press in its frame, and of no hold after it.
        Finger.Hold(new(5, 5), new(5, 5), frames: 0);
        backdrop.SetActive(false);
        Assert.Equal((true, true, false), State());
        Frames.Run();
        Assert.Equal((false, false, false), State());
        Finger.Lift();
    });
}
