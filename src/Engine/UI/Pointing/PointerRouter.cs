/*
 * Route is one step of a small state machine and reads Pointer afresh on each run. A press picks
 * the nearest running handler above the hit node, later steps report to that holder, and a release
 * empties the state. The order of the checks matters: a cancelled touch or a stopped holder is let
 * go before a new press is taken.
 */
namespace VelvetDune.Engine.UI;

/// <summary>Hands each touch to one handler, from the press to the release.</summary>
internal static class PointerRouter
{
    /// <summary>How far a finger may stray, as a share of the screen's height, and still be tapping.</summary>
    private const float TapSlop = 0.012f;

    private static IPointerHandler? _holder;
    private static IScrollHandler? _scroller;
    private static Vector2 _pressPoint;

    public static void Route() => Faults.Guard(static () =>
    {
        var point = Pointer.Position;
        if (Pointer.WasCancelled || _holder is Component { IsRunning: false })
            Release(point);

        if (Pointer.WentDown)
            Press(point);
        else if (_holder is not null)
            Follow(point);

        // Release runs only on the step in which the finger lifts. If a scroller took the touch
        // over, it is the scroller that comes back here, so the button first pressed gets no
        // click.
        if (Pointer.WentUp && Release(point) is { } handler && Above<IPointerHandler>(HitTest.At(point)) == handler)
            handler.OnPointerClick(point);

        if (Pointer.Scroll != 0)
            Above<IScrollHandler>(HitTest.At(point))?.OnWheel(Pointer.Scroll);
    });

    private static void Press(Vector2 point)
    {
        var hit = HitTest.At(point);
        TextField.EndEditUnlessOn(hit);
        (_holder, _pressPoint) = (Above<IPointerHandler>(hit), point);
        _scroller = _holder is { KeepsDrag: false } ? Above<IScrollHandler>(hit) : null;
        _holder?.OnPointerDown(point);
    }

    private static void Follow(Vector2 point)
    {
        // On a screen 1000 pixels high the finger must stray more than 12 pixels.
        if (_scroller is { } scroller && Vector2.Distance(point, _pressPoint) > TapSlop * Screen.Height)
        {
            Release(point);
            _holder = scroller;
            scroller.OnPointerDown(_pressPoint);
        }

        _holder?.OnPointerHeld(point);
    }

    private static IPointerHandler? Release(Vector2 point)
    {
        // The fields are emptied before OnPointerUp runs, so a handler that throws is not left
        // holding the touch.
        var holder = _holder;
        (_holder, _scroller) = (null, null);
        if (holder is not Component { IsDestroyed: true })
            holder?.OnPointerUp(point);
        return holder;
    }

    private static T? Above<T>(Node? node) where T : class => node is null ? null : node.Running<T>() ?? Above<T>(node.Parent);
}
