/*
 * Works out which stages and map pieces lie around the player's cumulative stage, builds the
 * pieces end to end, and stands the characters on their cells. Foresee and Init draw on the same
 * StagesAround and PiecesAround, so the names given for preparing match what is built later. Init
 * fills the pieces first, then finds the won and the current cell, then places the bosses and the
 * hero; each step reads what the one before it left. Cells are looked up by cumulative number,
 * which runs on across pieces, while StageDTO carries the stage's own number.
 */
namespace VelvetDune.Game.UI;

/// <summary>Builds the stretch of the map around the player's stage, and stands the hero and the bosses on it.</summary>
public sealed class MapPresenter : Component
{
    // Only what the camera can come to see is built, so the five hundredth stage opens as fast as the fifth.
    private const int CellsBehind = 5, CellsAhead = 10, StagesForeseen = 100;

    /// <summary>
    /// In path order, which the lookup of cells and the fallback to the first entrance rely on.
    /// </summary>
    private readonly List<MapPieceView> _mapPieces = [];

    public required Node Sea { get; init; }

    /// <summary>
    /// Throws until Init has run, so a call made too early fails here and not on a null further on.
    /// </summary>
    public CharaView Player { get => field ?? throw NotBuilt; private set; }

    /// <summary>The stage to play next.</summary>
    public MapCellView CurrentCell { get => field ?? throw NotBuilt; private set; }

    /// <summary>The stage just won; none before the first win.</summary>
    public MapCellView? PrevCell { get; private set; }

    public CharaView? PrevCellEnemy { get; private set; }
    public CharaView? CurrentCellEnemy { get; private set; }
    public MapPieceView? PrevCellPiece => PieceOf(PrevCell);
    public MapPieceView? CurrentCellPiece => PieceOf(CurrentCell);

    /// <summary>The path on from the stage just won; none where the sea lies between it and the next.</summary>
    public MapCellEdge? PrevEdge => PrevCellPiece?.EdgeFrom(PrevCell);

    /// <summary>
    /// The hero starts one stage behind the one just won: with stage 7 to play, 6 is won and he
    /// stands on 5. For stages 1 and 2 there is no such cell, and he starts at the entrance of the
    /// first piece.
    /// </summary>
    public Vector3 PlayerInitialPosition =>
        CellOf(CurrentCell.Data.CumulativeStageNumber - 2)?.Node.Position ?? _mapPieces[0].EnterPosition;

    private static InvalidOperationException NotBuilt => new("The map has not been built.");
    private IEnumerable<MapCellView> Cells => _mapPieces.SelectMany(piece => piece.Cells);

    private static int CurrentStage => Math.Max(1, ProgressService.I.CumulativeStageNumber);
    private static SkinDTO PlayerSkin => SkinService.I.GetSkinDTO(PlayerService.I.PlayerSkinId) ?? SkinService.I.GetAllSkins()[0];

    public static bool ShouldShowBossChara(StageDTO stage) => stage.IsBonusStage == 0 && !IsWeightLifting(stage);

    /// <summary>The pieces and the looks that the map will show, by name, so that they can be made before it is built.</summary>
    public static (IReadOnlyList<string> Pieces, IReadOnlyList<string> Looks) Foresee()
    {
        var (current, stages) = (CurrentStage, StagesAround(CurrentStage));
        var pieces = PiecesAround(current).ToList();
        // Stages without data, bonus stages and weight lifting give a null name, which OfType
        // drops below.
        var bosses = pieces.SelectMany(piece => Enumerable.Range(piece.First, piece.Count))
            .Select(number => BossOf(stages.GetValueOrDefault(number))?.EnemyName);
        return ([.. pieces.Select(piece => piece.Row.PieceName).Distinct()],
            [.. bosses.Append(PlayerSkin.Name).OfType<string>().Distinct()]);
    }

    public void Init()
    {
        var current = CurrentStage;
        var stages = StagesAround(current);
        InstantiateMapPieces(stages, current);
        (PrevCell, CurrentCell) = (CellOf(current - 1), Cells.Single(cell => cell.Data.CumulativeStageNumber == current));
        // Needs PrevCell and CurrentCell, as it decides by them which boss keeps his colours and
        // which ones to remember.
        PlaceBosses(stages);

        var skin = PlayerSkin;
        Player = CreateCharaOnCell(CurrentCell, skin.Name, skin.Color);
        // The sea moves under the hero but keeps its own height.
        Sea.Position = PlayerInitialPosition.WithY(Sea.Position.Y);
    }

    /// <summary>The stage just won and those to come, by their cumulative number.</summary>
    private static Dictionary<int, StageDTO> StagesAround(int current)
    {
        var service = StageService.I;
        // Holds a saved stage number within the stages that exist, from 1 to the highest.
        int Known(int number) => Math.Clamp(number, 1, service.GetMaxStageNumber());
        var (won, next) = (Known(PlayerService.I.PreviousStageNum), Known(PlayerService.I.CurrentStageNum));

        // The order sets the keys: the won stage falls on current - 1, the next on current, later
        // ones after it. At current 7 these are 6, 7, 8 and on. At current 1 the won stage gets
        // key 0, which no cell bears, since cells count from 1.
        int[] numbers = [won, next, .. service.GetNextStageNumbersOf(next, current, StagesForeseen)];
        return numbers.Index().ToDictionary(
            entry => current - 1 + entry.Index,
            entry => service.GetStageDTO(entry.Item) ?? throw new InvalidOperationException($"There is no stage {entry.Item}."));
    }

    private static bool IsWeightLifting(StageDTO stage) =>
        EnemyService.I.GetBattleType(stage.StageNumber) == BattleType.WeightLifting;

    /// <summary>
    /// A stage without data lies before the one just won or beyond those foreseen, and its cell is
    /// plain. The won stage opens as Current and the one to play as Forward; StageTransition moves
    /// each on a step while the hero walks.
    /// </summary>
    private static MapCellViewData DataOf(int cumulative, int current, StageDTO? stage) => stage is null
        ? new(cumulative < current ? MapCellType.Back : MapCellType.Forward, cumulative, false, false)
        : new(cumulative < current ? MapCellType.Current : MapCellType.Forward, cumulative, stage.IsBonusStage != 0,
            stage.IsBonusStage == 0 && IsWeightLifting(stage));

    private static Template<MapPieceView> TemplateOf(MapLayoutDTO row) =>
        PrefabsLoader.LoadMapPieceView(row.PieceName) ?? throw new InvalidOperationException($"No map piece '{row.PieceName}'.");

    /// <summary>The pieces within reach of the camera, in order, each with the cumulative number of its first stage.</summary>
    private static IEnumerable<(MapLayoutDTO Row, int First, int Count)> PiecesAround(int current)
    {
        var layout = MapLayoutService.I.GetMapLayoutDTOs();
        if (layout.Count == 0) throw new InvalidOperationException("The map layout has no rows.");

        // The layout repeats from its first row when it runs out. With pieces of 4 cells and
        // current 12, totals run 4, 8, 12, 16, 20, 24 and stop at 22 or more; the piece ending at
        // 4 is passed over, as it lies below 7, and the first one returned holds stages 5 to 8.
        for (int total = 0, index = 0; total < current + CellsAhead; index++)
        {
            var row = layout[index % layout.Count];
            var count = PrefabsLoader.LoadMapPieceOutline(row.PieceName)?.CellCount
                ?? throw new InvalidOperationException($"No map piece '{row.PieceName}'.");
            total += count;
            if (total >= current - CellsBehind) yield return (row, total - count + 1, count);
        }
    }

    private static StageEnemyDTO? BossOf(StageDTO? stage) =>
        stage is not null && ShouldShowBossChara(stage) ? EnemyService.I.GetStageEnemyDTO(stage.StageNumber) : null;

    private void InstantiateMapPieces(Dictionary<int, StageDTO> stages, int current)
    {
        var point = Vector3.Zero;
        foreach (var (row, first, count) in PiecesAround(current))
        {
            var piece = TemplateOf(row).Instantiate(Node);
            // Shifts the new piece by the gap between its entrance and the wanted point, so the
            // entrance lands there wherever the template had it.
            piece.Node.Position += point - piece.EnterPosition;
            var numbers = Enumerable.Range(first, count);
            piece.Init([.. numbers.Select(number => DataOf(number, current, stages.GetValueOrDefault(number)))]);
            _mapPieces.Add(piece);
            point = piece.ExitPosition + Vector3.Forward * row.DistanceToNext;
        }
    }

    private void PlaceBosses(Dictionary<int, StageDTO> stages)
    {
        foreach (var cell in Cells)
        {
            if (BossOf(stages.GetValueOrDefault(cell.Data.CumulativeStageNumber)) is not { } enemy) continue;

            var boss = CreateCharaOnCell(cell, enemy.EnemyName, enemy.EnemyColor);
            // The boss just beaten shows his colours; the current one stays black until
            // StageTransition lights his stage.
            if (cell == PrevCell) PrevCellEnemy = boss;
            else CharaBlackPainter.Required.Paint(boss);
            if (cell == CurrentCell) CurrentCellEnemy = boss;
        }
    }

    private CharaView CreateCharaOnCell(MapCellView cell, string look, string colorCode)
    {
        var data = Parameters.Required.Data;
        var chara = CharaView.CreateAtFullStrength(look, colorCode, data.MapCharaScale, Node);
        (chara.Node.Position, chara.Node.LocalEulerAngles) = (cell.Node.Position + data.MapCharaPosition, data.MapCharaRotation);
        return chara;
    }

    private MapCellView? CellOf(int cumulative) => Cells.FirstOrDefault(cell => cell.Data.CumulativeStageNumber == cumulative);

    /// <summary>
    /// A null cell is in no piece, so before the first win this gives null, and PrevEdge with it.
    /// </summary>
    private MapPieceView? PieceOf(MapCellView? cell) => _mapPieces.Find(piece => piece.Cells.Contains(cell));
}
