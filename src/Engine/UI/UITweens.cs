/*
 * Wraps Tween.Value for widget properties: each method passes the widget, a getter, the end value,
 * the seconds and a setter, and returns the tween so that the caller can go on configuring it.
 */
namespace VelvetDune.Engine.UI;

/// <summary>Tweens of the things only widgets have.</summary>
public static class UITweens
{
    public static Tween TweenFade(this CanvasGroup group, float alpha, float seconds) =>
        Tween.Value(group, () => group.Alpha, alpha, seconds, value => group.Alpha = value);

    public static Tween TweenGrey(this CanvasGroup group, float grey, float seconds) =>
        Tween.Value(group, () => group.Grey, grey, seconds, value => group.Grey = value);

    public static Tween TweenFade(this Graphic graphic, float alpha, float seconds) =>
        Tween.Value(graphic, () => graphic.Alpha, alpha, seconds, value => graphic.Alpha = value);

    public static Tween TweenColor(this Graphic graphic, Color color, float seconds) =>
        Tween.Value(graphic, () => graphic.Color, color, seconds, value => graphic.Color = value);

    /// <summary>
    /// Each step reads the position again and replaces only Y, so X can be moved by something else
    /// meanwhile.
    /// </summary>
    public static Tween TweenAnchoredY(this RectNode node, float y, float seconds) =>
        Tween.Value(node, () => node.AnchoredPosition.Y, y, seconds,
            to => node.AnchoredPosition = node.AnchoredPosition with { Y = to });
}
