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

    public static Tween TweenFill(this Image image, float amount, float seconds) =>
        Tween.Value(image, () => image.FillAmount, amount, seconds, value => image.FillAmount = value);

    public static Tween TweenAnchoredPosition(this RectNode node, Vector2 position, float seconds) =>
        Tween.Value(node, () => node.AnchoredPosition, position, seconds, value => node.AnchoredPosition = value);

    public static Tween TweenAnchoredX(this RectNode node, float x, float seconds) =>
        Tween.Value(node, () => node.AnchoredPosition.X, x, seconds,
            to => node.AnchoredPosition = node.AnchoredPosition with { X = to });

    public static Tween TweenAnchoredY(this RectNode node, float y, float seconds) =>
        Tween.Value(node, () => node.AnchoredPosition.Y, y, seconds,
            to => node.AnchoredPosition = node.AnchoredPosition with { Y = to });

    public static Tween TweenAnchorMin(this RectNode node, Vector2 anchor, float seconds) =>
        Tween.Value(node, () => node.AnchorMin, anchor, seconds, value => node.AnchorMin = value);

    public static Tween TweenAnchorMax(this RectNode node, Vector2 anchor, float seconds) =>
        Tween.Value(node, () => node.AnchorMax, anchor, seconds, value => node.AnchorMax = value);

    public static Tween TweenSize(this RectNode node, Vector2 size, float seconds) =>
        Tween.Value(node, () => node.Size, size, seconds, value => node.Size = value);
}
