using static VelvetDune.Assets.Screens.Theme;

namespace VelvetDune.Assets.Screens;

/// <summary>The words and numbers that spring from the hero and from the clock.</summary>
public static class FloatingTexts
{
    private const float PopSeconds = 0.18f, NumberScale = 0.7f, WordLift = 150;

    // Every gain shows a new number: its letters are painted with the first one, not in the frame that first needs them.
    private const string Gains = "+0123456789.,", Seconds = Gains + "s";

    public static FloatingMessageEmitter Build() =>
        NewScreen(nameof(FloatingTexts), CanvasLayer.FloatingTexts).Node.Add(new FloatingMessageEmitter());

    public static FloatingMessage Message()
    {
        var (text, side) = (Text("", Lettering.Title), 0f);
        text.PaintsAhead = Gains;
        text.Animated((node, time) =>
        {
            // Numbers come in floods, so they are small and fan out to either side. Words stand above the clock.
            if (time == 0)
                side = Scatter(Time.Frame);
            var (pop, isNumber) = (Ease.OutBack.Evaluate(time / PopSeconds), text.Text.StartsWith('+'));
            node.LocalScale = new(pop * (isNumber ? NumberScale : 1));
            node.AnchoredPosition = isNumber ? new(side * pop, 0) : new(0, WordLift);
        });
        return Box().With(text).Add(new FloatingMessage { Text = text });
    }

    public static UpgradeTimerEffect GainedSeconds()
    {
        var text = Text("", Lettering.Title).Tinted(Palette.Green.Light).Popping(PopSeconds);
        text.PaintsAhead = Seconds;
        return Box().With(text).Add(new UpgradeTimerEffect { Text = text });
    }

    // Steps of the golden ratio scatter evenly, and leave the game's random source alone.
    private static float Scatter(long step)
    {
        var spread = (float)(step * 0.618 % 1 * 2 - 1);
        return MathF.CopySign(85, spread) + 60 * spread;
    }
}
