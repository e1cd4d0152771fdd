/*
 * Drives buttons, lists, pages, the joystick, sliders, toggles and text fields with simulated
 * input, and checks what they report. Controls are shown on a test canvas, Finger or InputQueue
 * feeds in touches and keys, and frames carry them to the controls. Positions are in screen units
 * with Y pointing up.
 */
using R3;
using static VelvetDune.Assets.Screens.Theme;
using static VelvetDune.Tests.TestCanvas;

namespace VelvetDune.Tests;

public class ControlTests
{
    [Fact]
    public void A_drag_on_a_button_scrolls_its_list_instead_of_clicking() => Isolated.Run(() =>
    {
        var (buttons, clicks) = (Enumerable.Range(0, 10).Select(_ => GoButton("Go").Sized(300, 92)).ToArray(), 0);
        var list = ScrollList(400, 416, buttons);
        Show(list);
        buttons.Select(button => button.OnClick).Merge().Subscribe(_ => clicks++);
        var second = buttons[1].Node.ScreenRect.Center;

        // Five units are still a tap: the button clicks and the list stays put.
        Finger.Drag(second, second + new Vector2(0, 5));
        Assert.Equal((1, 0f), (clicks, list.Offset));

        // Resting for 40 frames before the release takes away the speed, so the list stops where
        // the finger left it, at 100.
        Finger.Drag(second, second + new Vector2(0, 100), restFrames: 40);
        Frames.RunFor(1);
        Assert.Equal(1, clicks);
        Assert.Equal(100, list.Offset, 1f);
        Assert.Null(HitTest.FindTouchPoint(buttons[9]));

        // Three quick frames make a flick. The drag itself reaches 300, and the list coasts on to
        // 600, where the last button can be touched.
        Finger.Drag(Middle, Middle + new Vector2(0, 200), frames: 3);
        Frames.RunFor(3);
        Assert.Equal(600, list.Offset, 1f);
        Assert.NotNull(HitTest.FindTouchPoint(buttons[9]));

        InputQueue.MovePointer(Middle);
        InputQueue.Scroll(50);
        Frames.Run();
        Assert.Equal(0, list.Offset);
    });

    [Fact]
    public void A_cancelled_touch_lets_its_button_go_without_a_click() => Isolated.Run(() =>
    {
        var (button, clicks) = (GoButton("Go"), 0);
        Show(button);
        button.OnClick.Subscribe(_ => clicks++);
        Finger.Hold(Middle, Middle);
        Assert.True(button.IsPressed);

        InputQueue.CancelTouch();
        Finger.Lift();
        Assert.Equal((0, false, false), (clicks, button.IsPressed, Pointer.IsHeld));

        // Hold, cancel and tap follow one another with no frame run by the test after the cancel,
        // which must not swallow the new touch.
        Finger.Hold(Middle, Middle);
        InputQueue.CancelTouch();
        Finger.Tap(button);
        Assert.Equal(1, clicks);
    });

    /// <summary>
    /// The view is 400 wide. After a rest, a drag of 100 falls back and one of 250 turns the page;
    /// without a rest, 100 is enough. At the first and last page, a drag outwards stays there.
    /// </summary>
    [Theory]
    [InlineData(1, -100, 40, 1)]
    [InlineData(1, -250, 40, 2)]
    [InlineData(1, -100, 0, 2)]
    [InlineData(1, 100, 0, 0)]
    [InlineData(2, -300, 0, 2)]
    [InlineData(0, 300, 0, 0)]
    public void Pages_turn_on_a_long_drag_or_a_flick(int start, float drag, int restFrames, int expected) => Isolated.Run(() =>
    {
        RectNode[] pages = [Box(), Box(), Box()];
        var view = Pages(400, 300, pages);
        Show(view);
        view.JumpTo(start);

        Finger.Drag(Middle, Middle + new Vector2(drag, 0), frames: 6, restFrames);
        Frames.RunFor(1.5f);
        Assert.Equal(expected, view.Page);
        AssertRect(view.Node.ScreenRect, pages[expected].ScreenRect);
    });

    [Fact]
    public void The_joystick_points_from_the_touch_and_trails_a_finger_that_outruns_it() => Isolated.Run(() =>
    {
        var stick = Theme.Joystick();
        Show(stick);

        // The finger moves (21, 28), a length of 35, and the stick reads half of full tilt, so
        // full tilt is at 70.
        Finger.Hold(new(100, 100), new(121, 128));
        Assert.Equal(0, Vector2.Distance(new(0.3f, 0.4f), stick.Direction), 1e-3f);
        Finger.Lift();
        Assert.Equal(Vector2.Zero, stick.Direction);

        Finger.Hold(new(100, 100), new(500, 100));
        // The base has trailed to 500 - 70 = 430, so 360 is full tilt to the left. Had it stayed
        // at 100, the stick would still point right.
        InputQueue.MovePointer(new(360, 100));
        Frames.Run();
        Assert.Equal(-1, stick.Direction.X, 1e-3f);
    });

    [Fact]
    public void Keys_move_the_joystick_only_while_a_finger_could() => Isolated.Run(() =>
    {
        var (stick, dimmer) = (Theme.Joystick(), Dimmer().Hidden());
        var group = Group(stick);
        Show(group, GoButton("In the middle"), dimmer);
        InputQueue.SetKey(Key.Up, down: true);
        Frames.Run();
        Assert.Equal(Vector2.UnitY, stick.Direction);

        // The key stays down and no frame runs before the check, so Direction has to look at what
        // covers the stick whenever it is read.
        dimmer.Node.SetActive(true);
        Assert.Equal(Vector2.Zero, stick.Direction);

        dimmer.Node.SetActive(false);
        group.BlocksTouches = false;
        Assert.Equal(Vector2.Zero, stick.Direction);
    });

    [Fact]
    public void A_slider_keeps_its_drag_inside_a_list_and_a_toggle_flips() => Isolated.Run(() =>
    {
        var (slider, toggle, reports) = (Theme.Slider(256), Theme.Toggle(), new List<bool>());
        var list = ScrollList(400, 300, slider, toggle, Box(10, 900));
        Show(list);
        // The first report, false, comes from subscribing; the tap adds the second.
        toggle.OnValueChanged.Subscribe(reports.Add);

        // The drag goes further up than across, yet the slider keeps it. Moving 50 adds 0.25 to
        // the middle value of 0.5.
        Finger.Drag(slider.Node.ScreenRect.Center, slider.Node.ScreenRect.Center + new Vector2(50, 80));
        Finger.Tap(toggle);
        Assert.Equal(0.75f, slider.Value, 1e-3f);
        Assert.Equal(0, list.Offset);
        Assert.Equal([false, true], reports);
    });

    [Fact]
    public void A_field_takes_keys_from_a_tap_on_it_until_a_touch_elsewhere() => Isolated.Run(() =>
    {
        var (field, edits) = (Theme.TextField(wholeNumbersOnly: true), new List<string>());
        Show(field);
        field.OnEndEdit.Subscribe(edits.Add);

        // Typed before the field has focus, the 9 must be dropped.
        InputQueue.Type("9");
        Frames.Run();
        Finger.Tap(field);
        // The field keeps 157 of this, and the backspace leaves 15.
        InputQueue.Type("1x-57");
        Frames.Run();
        InputQueue.SetKey(Key.Backspace, down: true);
        Frames.Run();
        Assert.True(Keyboard.IsTyping);

        // Faster than the frames: each key in turn, none lost.
        InputQueue.Type("3");
        InputQueue.SetKey(Key.Backspace, down: true);
        InputQueue.SetKey(Key.Backspace, down: true);
        InputQueue.Type("4");
        // From 15 the queue gives 153, 15, 1 and then 14, which is reported once when the touch
        // elsewhere ends the edit.
        Frames.RunFor(0.2f);

        Finger.Tap(Vector2.Zero);
        Assert.Equal(["14"], edits);
        Assert.False(Keyboard.IsTyping);
    });
}
