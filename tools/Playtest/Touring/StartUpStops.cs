namespace VelvetDune.Playtest;

/// <summary>What a player sees before the first stage.</summary>
internal static class StartUpStops
{
    public static Stop[] All =>
    [
        new("loading", (game, album) =>
        {
            game.Boot();
            album.Snap();
        }),
    ];
}
