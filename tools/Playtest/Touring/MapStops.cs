/*
 * Jumps to chosen stages in the map scene and pictures the map there, as stills for the islands
 * and the bosses ahead, and as strips for the hero's moves. Each stop boots once and then goes
 * from stage to stage with SkipTo, letting the scene run before it captures.
 */
namespace VelvetDune.Playtest;

/// <summary>The stage map: each island, and each way of taking a stage.</summary>
internal static class MapStops
{
    public static Stop[] All => [new("map", Islands), new("map-ahead", Ahead), new("map-moves", Moves)];

    private static void Islands(GameDriver game, Album album)
    {
        game.BootToInGame();
        game.SkipTo(1, GlobalSceneName.MapGame);
        game.Run(4);
        game.WaitForLighterMeshes();
        album.Snap("before-any-win");

        // The number of the first stage on the current island. It grows by the island's cell
        // count, so if the first island has 10 cells, the pictures are taken at stages 3 and 13.
        var first = 1;
        foreach (var piece in MapLayoutService.I.GetMapLayoutDTOs().DistinctBy(row => row.PieceName))
        {
            game.SkipTo(first + 2, GlobalSceneName.MapGame);
            game.Run(4);
            game.WaitForLighterMeshes();
            album.Snap(piece.PieceName.ToLowerInvariant());
            first += game.WaitFor<MapPresenter>().CurrentCellPiece?.Cells.Count ?? 0;
        }
    }

    /// <summary>Early on a few bosses wait ahead; after the five hundredth stage every stage ahead has one.</summary>
    private static void Ahead(GameDriver game, Album album)
    {
        game.BootToInGame();
        foreach (var stage in (ReadOnlySpan<int>)[5, 500])
        {
            game.SkipTo(stage, GlobalSceneName.MapGame);
            game.Run(6);
            game.WaitForLighterMeshes();
            album.Snap($"after-{stage}");
        }
    }

    private static void Moves(GameDriver game, Album album)
    {
        game.BootToInGame();
        Film("walk", won: 2);
        // The count is read from the map that the walk left on screen. With 10 cells, 11 stages
        // are won and the skip goes to stage 12.
        Film("jump", won: game.WaitFor<MapPieceView>().Cells.Count + 1);

        var stages = StageService.I.GetStageDTOs();
        if (stages.FirstOrDefault(stage => stage.IsBonusStage != 0) is { } bonus)
            Film("bonus", bonus.StageNumber);
        if (stages.FirstOrDefault(stage => stage.IsBonusStage == 0 && !MapPresenter.ShouldShowBossChara(stage)) is { } lifting)
            Film("lifting", lifting.StageNumber);

        void Film(string caption, int won)
        {
            game.SkipTo(won + 1, GlobalSceneName.MapGame);
            game.Run(0.8f);
            // The strips are taken one after the other, so the lower row carries on where the
            // upper one ends.
            album.Add(Picture.Sheet([game.Strip(7, 0.2f), game.Strip(7, 0.2f)], columns: 1, scale: 1), caption);
        }
    }
}
