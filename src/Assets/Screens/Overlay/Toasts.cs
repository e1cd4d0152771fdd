using static VelvetDune.Assets.Screens.Theme;

namespace VelvetDune.Assets.Screens;

/// <summary>Notices that spring up, stay long enough to be read, and shrink away.</summary>
public static class Toasts
{
    private const float Spring = 0.3f, Stay = 2.6f;

    public static RectNode AdNotReady() => Notice("No video yet. Try again soon!", Icon.Video);

    public static RectNode NewSkin() => Notice("You got a new skin!", Icon.Shirt);

    private static RectNode Notice(string text, Sprite icon) => Toast(text, icon).Node.Named(nameof(Toast)).Animated(
        (node, time) => node.LocalScale = new(Ease.OutBack.Evaluate(MathF.Min(time, Stay + 2 * Spring - time) / Spring)));
}
