namespace VelvetDune.Assets.Screens;

/// <summary>What the house ads have to sell: advice about the game itself.</summary>
internal sealed record Tip(Sprite Icon, Tone Tone, string Headline, string Advice)
{
    private static readonly Tip[] All =
    [
        new(Icons.Icon.Size, Palette.Plum, "Start small", "Little things make you big enough for big things."),
        new(Icons.Icon.Magnet, Palette.Blue, "Be attractive", "A magnet pulls in all that you can lift."),
        new(Icons.Icon.Power, Palette.Apricot, "Walls are doors", "Come back bigger and walk straight through."),
        new(Icons.Icon.Shirt, Palette.Pink, "Dress to win", "Skins add power, speed or time."),
        new(Icons.Icon.Clock, Palette.Plum, "Buy time", "Every extra second is extra muscle."),
    ];

    private static int _dealt;

    public static Tip At(int index) => All[index % All.Length];

    /// <summary>The letters of one part of every tip, for a place that shows them all in turn.</summary>
    public static string LettersOf(Func<Tip, string> part) => new([.. All.SelectMany(tip => part(tip)).Distinct()]);

    /// <summary>The tips come in turn, which leaves the game's random source alone.</summary>
    public static Tip Next() => At(_dealt++);
}
