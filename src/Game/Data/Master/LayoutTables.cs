/*
 * Describes which objects stand on a field and which prefab a number means. A placement row
 * carries a PrefabType and a PrefabNumber, and the three prefab tables share the columns of
 * PrefabVO, differing in table name and asset folders.
 */
namespace VelvetDune.Game.Data;

/// <summary>An object placed on a field.</summary>
public sealed class StageLayoutDTO : MasterVO
{
    /// <summary>
    /// Rows with the same LayoutNumber form one layout, which a stage picks through its own
    /// LayoutNumber, where 0 means none.
    /// </summary>
    public int Id, LayoutNumber, PrefabType, Level;
    public float PositionX, PositionY, PositionZ, RotationX, RotationY, RotationZ, Scale;
    /// <summary>
    /// The item, wall and field object tables each key their rows by such a number, so it does not
    /// identify a prefab alone.
    /// </summary>
    public int PrefabNumber;
}

public sealed class StageLayoutDAO() : MasterDAO<StageLayoutDTO>("stage_layout");

/// <summary>The template that a number in a layout stands for.</summary>
public abstract class PrefabVO : MasterVO
{
    public int Id;
    public string PrefabName = "";
    [Key] public int PrefabNumber;
}

[Asset("Prefabs/Item/", Field = nameof(PrefabName))]
public sealed class ItemPrefabDTO : PrefabVO;

public sealed class ItemPrefabDAO() : MasterDAO<ItemPrefabDTO>("item_prefab");

[Asset("Prefabs/Wall/", Field = nameof(PrefabName))]
public sealed class WallPrefabDTO : PrefabVO;

public sealed class WallPrefabDAO() : MasterDAO<WallPrefabDTO>("wall_prefab");

/// <summary>
/// The prefab may lie in one of three folders, so PrefabName does not tell which.
/// </summary>
[Asset("Prefabs/BuffItem/", "Prefabs/SkinBox/", "Prefabs/FieldObject/", Field = nameof(PrefabName))]
public sealed class FieldObjectPrefabDTO : PrefabVO;

public sealed class FieldObjectPrefabDAO() : MasterDAO<FieldObjectPrefabDTO>("field_object_prefab");
