namespace VelvetDune.Game.InGame;

/// <summary>The parent of one family of field objects, which it prepares for the attempt.</summary>
public abstract class FieldContainer<T> : Component where T : BaseFieldObject
{
    protected List<T> Located => Node.GetAllInChildren<T>();

    /// <summary>The master data know an object by its place in the count from near to far, then from left to right.</summary>
    protected static IEnumerable<(T Item, int Number)> Numbered(IEnumerable<T> items) =>
        items.OrderBy(item => item.Node.Position.Z).ThenBy(item => item.Node.Position.X)
            .Select((item, index) => (item, index + 1));

    // Smallest first and in double precision, so that a pebble beside a lighthouse still counts.
    protected static float Sum(IEnumerable<float> powers) => (float)powers.Order().Sum(power => (double)power);
}

/// <summary>Holds the blocks.</summary>
public sealed class FieldBlockContainer : FieldContainer<FieldBlock>
{
    public float PowersSum { get; private set; }

    public void InitLocatedBlocks()
    {
        var blocks = Located;
        blocks.ForEach(block => block.Init());
        PowersSum = Sum(blocks.Select(block => block.Power));
    }
}

/// <summary>Holds the breakable walls.</summary>
public sealed class FieldWallContainer : FieldContainer<BreakWall>
{
    public float PowersSum { get; private set; }

    public void InitLocatedWalls()
    {
        var walls = Located;
        walls.ForEach(wall => wall.Init());
        PowersSum = Sum(walls.Select(wall => wall.Power));
    }
}

/// <summary>Holds the buff items, each kind numbered by itself.</summary>
public sealed class FieldBuffItemsContainer : FieldContainer<BaseBuffItem>
{
    public void InitLocatedItems(int stageNumber, int attemptCount)
    {
        foreach (var (item, number) in Located.GroupBy(item => item.BuffType).SelectMany(Numbered))
        {
            var row = StageBuffItemService.I.GetBuffItemDTO(stageNumber, attemptCount, item.BuffType, number);
            if (row is { Enabled: not 0 }) item.Init(row);
            else item.Node.SetActive(false);
        }
    }
}

/// <summary>Holds the diamonds.</summary>
public sealed class FieldDiamondsContainer : FieldContainer<FieldDiamond>
{
    public void InitLocatedItems(int stageNumber, int attemptCount)
    {
        foreach (var (diamond, number) in Numbered(Located))
        {
            var row = StageDiamondService.I.GetDiamondDTO(stageNumber, attemptCount, number);
            if (row is { Enabled: not 0 }) diamond.Init(row);
            else diamond.Node.SetActive(false);
        }
    }
}

/// <summary>Holds the skin boxes, which offer the next skin that the player does not own yet.</summary>
public sealed class FieldSkinBoxesContainer : FieldContainer<FieldSkinBox>
{
    public bool HasSkinBox { get; private set; }

    public void InitLocatedItems(int stageNumber, int attemptCount)
    {
        foreach (var (box, number) in Numbered(Located))
        {
            var isOffered = !PlayerService.I.ShouldHideFieldSkinsUntilWin
                && SkinService.I.GetStageSkinDTO(stageNumber, attemptCount, number) is { Enabled: not 0 };
            if (isOffered && NextSkin() is { } skin)
            {
                box.Init(skin);
                HasSkinBox = true;
            }
            else box.Node.SetActive(false);
        }
    }

    private static SkinDTO? NextSkin()
    {
        var player = PlayerService.I;
        if (SkinService.I.FindNextFieldSkinOrder(player.NextFieldSkinOrder) is not { } next) return null;

        if (next.SkinOrder != player.NextFieldSkinOrder) player.SetNextFieldSkinOrder(next.SkinOrder);
        return SkinService.I.GetSkinDTO(next.SkinId);
    }
}
