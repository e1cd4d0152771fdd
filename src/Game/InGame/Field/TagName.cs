namespace VelvetDune.Game.InGame;

/// <summary>The tags that mark each kind of field object once it is ready for play.</summary>
public static class TagName
{
    public const string Block = "Block";
    public const string BlockForceReceiver = "BlockForceReceiver";
    public const string BreakWall = "BreakWall";
    public const string BuffItem = "BuffItem";
    public const string SkinBox = "SkinBox";
    public const string FieldDiamond = "FieldDiamond";
}
