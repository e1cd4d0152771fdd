namespace VelvetDune.Playtest;

/// <summary>A part of the game to be photographed. Its visit begins with a game that has not booted, and a new player.</summary>
internal sealed record Stop(string Name, Action<GameDriver, Album> Visit, bool WithDebugMenu = false);

/// <summary>Where a stop keeps its pictures: as "stop.png", or with a caption as "stop-caption.png".</summary>
internal sealed class Album(GameDriver game, string directory, string stop)
{
    public void Snap(string? caption = null) => Add(game.Screenshot(), caption);

    public void Add(Picture picture, string? caption = null)
    {
        var path = Path.Combine(directory, caption is null ? $"{stop}.png" : $"{stop}-{caption}.png");
        picture.Save(path);
        Console.WriteLine(path);
    }
}
