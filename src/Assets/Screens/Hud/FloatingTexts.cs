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
        var text = Text("", Lettering.Title);
        text.PaintsAhead = Gains;
        text.Animated((node, time) =>
        {
            // Numbers come in floods, so they are small. Words stand above the clock.
            var (pop, isNumber) = (Ease.OutBack.Evaluate(time / PopSeconds), text.Text.StartsWith('+'));
            node.LocalScale = new(pop * (isNumber ? NumberScale : 1));
            node.AnchoredPosition = isNumber ? Vector2.Zero : new(0, WordLift);
        });
        return Box().With(text).Add(new FloatingMessage { Text = text });
    }

    public static UpgradeTimerEffect GainedSeconds()
    {
        var text = Text("", Lettering.Title).Tinted(Palette.Green.Light).Popping(PopSeconds);
        text.PaintsAhead = Seconds;
        return Box().With(text).Add(new UpgradeTimerEffect { Text = text });
    }
}
