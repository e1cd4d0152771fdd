/*
 * Builds the playground from layout rows and prepares what stands on it. Init first places an
 * object for each row that has a template, under the container for its type, then lets each
 * container initialise what it finds beneath it, so the placing has to come first. The power total
 * and the skin box flag read 0 and false until the containers have done so.
 */
namespace VelvetDune.Game.InGame;

/// <summary>The playground of one attempt: a world's scenery, filled from the stage's layout.</summary>
public sealed class Field : Component
{
    public required FieldBlockContainer BlockContainer { get; init; }
    public required FieldWallContainer WallContainer { get; init; }
    public required FieldBuffItemsContainer BuffItemsContainer { get; init; }
    public required FieldSkinBoxesContainer SkinBoxesContainer { get; init; }
    public required FieldDiamondsContainer DiamondsContainer { get; init; }

    /// <summary>
    /// Each container adds up its powers once, while it initialises, so the total does not fall as
    /// blocks are taken or walls broken.
    /// </summary>
    public float TotalPowerOnField => BlockContainer.PowersSum + WallContainer.PowersSum;
    public bool HasSkinBox => SkinBoxesContainer.HasSkinBox;

    public void Init(int stageNumber, int attemptCount, int layoutNumber)
    {
        InstantiateFieldObjects(StageLayoutService.I.GetLayout(layoutNumber));
        BlockContainer.InitLocatedBlocks();
        WallContainer.InitLocatedWalls();
        BuffItemsContainer.InitLocatedItems(stageNumber, attemptCount);
        SkinBoxesContainer.InitLocatedItems(stageNumber, attemptCount);
        DiamondsContainer.InitLocatedItems(stageNumber, attemptCount);
    }

    public void InstantiateFieldObjects(IEnumerable<StageLayoutDTO> rows)
    {
        // Remembers failures too: a null entry means that a missing template is looked up and
        // logged once per call, however many rows ask for it.
        var templates = new Dictionary<(FieldObjectType, int), Template<BaseFieldObject>?>();
        foreach (var row in rows)
        {
            var type = (FieldObjectType)row.PrefabType;
            if (!templates.TryGetValue((type, row.PrefabNumber), out var template))
                templates[(type, row.PrefabNumber)] = template = LoadTemplate(type, row);
            if (template is null)
                continue;

            var rotation = Quaternion.Euler(row.RotationX, row.RotationY, row.RotationZ);
            // Rows give X and Z, and the height is 0. The level set below must be in place before
            // the containers initialise, or blocks and walls would read their stage data for the
            // default level 1.
            var placed = template.Instantiate(new Vector3(row.PositionX, 0, row.PositionZ), rotation, GetContainerOfType(type));
            placed.Node.LocalScale = new Vector3(row.Scale);
            placed.Level = row.Level;
        }
    }

    /// <summary>
    /// The buff case is a range, so it takes in any enum value between Invincible and SpeedUp. A
    /// type with no container throws, but a row without a template is skipped before it gets here.
    /// </summary>
    public Node GetContainerOfType(FieldObjectType type) => type switch
    {
        FieldObjectType.Item => BlockContainer.Node,
        FieldObjectType.Wall => WallContainer.Node,
        >= FieldObjectType.Invincible and <= FieldObjectType.SpeedUp => BuffItemsContainer.Node,
        FieldObjectType.Skin => SkinBoxesContainer.Node,
        FieldObjectType.Diamond => DiamondsContainer.Node,
        _ => throw new NotImplementedException(),
    };

    public List<Node> GetAllContainerTransforms() =>
        [BlockContainer.Node, WallContainer.Node, BuffItemsContainer.Node, SkinBoxesContainer.Node, DiamondsContainer.Node];

    public void EnterBattle() => Node.SetActive(false);

    /// <summary>
    /// Null, with a line in the log, for an object that this build cannot show: the content tool refuses one, but a server
    /// may send a layout made for a newer build, and the rest of the field is still worth playing.
    /// </summary>
    private static Template<BaseFieldObject>? LoadTemplate(FieldObjectType type, StageLayoutDTO row)
    {
        // The folder is checked first, so a type without one never reaches the prefab name lookup.
        var template = PrefabsLoader.GetFieldObjectFolder(type) is null
            ? null
            : PrefabsLoader.LoadFieldObject(type, StageLayoutService.I.GetFieldObjectPrefabName(row));
        if (template is null)
            BXAdvancedDebugLog.LogWarning($"Layout {row.LayoutNumber}: {type} {row.PrefabNumber} has no template; left out.");
        return template;
    }
}
