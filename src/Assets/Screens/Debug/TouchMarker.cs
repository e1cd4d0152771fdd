/*
 * Builds an overlay with three pictures under one point node, so moving the point moves them all.
 * The point starts hidden, and BXCreativeManager gets each picture along with the look to use.
 */
using static VelvetDune.Assets.Screens.Theme;
using TouchUI = VelvetDune.Game.Shell.BXCreativeManager.TouchUI;

namespace VelvetDune.Assets.Screens;

/// <summary>The hand or pencil that shows a trailer's viewers where the finger is.</summary>
public static class TouchMarker
{
    public static BXCreativeManager Build(TouchUI look = TouchUI.Hand)
    {
        var hand = Marker(Icon.Hand, Icon.HandTip);
        var (green, yellow) = (Marker(Icon.GreenPencil, Icon.PencilTip), Marker(Icon.YellowPencil, Icon.PencilTip));
        var point = Box().With(hand, green, yellow).Hidden();
        var canvas = NewScreen(nameof(TouchMarker), CanvasLayer.System).With(point);
        return canvas.Node.Add(new BXCreativeManager
        {
            IsDontDestroy = false,
            Canvas = canvas,
            TouchPoint = point,
            Hand = hand,
            GreenPencil = green,
            YellowPencil = yellow,
            Look = look,
        });
    }

    /// <summary>
    /// The pivot is the icon's tip, so the tip and not the picture's middle lies on the point,
    /// whichever look is used.
    /// </summary>
    private static RectNode Marker(Sprite icon, Vector2 tip) => Picture(icon, LargeIcon).Pivoted(tip).At(Anchor.Center).Node;
}
