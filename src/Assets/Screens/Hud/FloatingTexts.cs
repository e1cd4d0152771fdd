using static VelvetDune.Assets.Screens.Theme;

namespace VelvetDune.Assets.Screens;

/// <summary>The words and numbers that spring from the hero and from the clock.</summary>
public static class FloatingTexts
{
    private const float PopSeconds = 0.18f;

    public static FloatingMessageEmitter Build() =>
        NewScreen(nameof(FloatingTexts), CanvasLayer.FloatingTexts).Node.Add(new FloatingMessageEmitter());

    public static FloatingMessage Message()
    {
        var text = Text("", Lettering.Heading).Popping(PopSeconds);
        return Box().With(text).Add(new FloatingMessage { Text = text });
    }

    public static UpgradeTimerEffect GainedSeconds()
    {
        var text = Text("", Lettering.Title).Tinted(Palette.Green.Light).Popping(PopSeconds);
        return Box().With(text).Add(new UpgradeTimerEffect { Text = text });
    }
}
