/*
 * Turns a name from master data into a resource path by putting a folder in front, then asks
 * ResourceStore to load it or to say whether it exists. Field objects get their folder from their
 * type, everything else from a constant. A Load method and its Exists partner must use the same
 * folder and the same component type, or a check could pass for something that then fails to load.
 * Nothing is kept between calls.
 */
namespace VelvetDune.Game.InGame;

/// <summary>Knows the folder of each kind of template and icon that master data names.</summary>
public static class PrefabsLoader
{
    /// <summary>
    /// The closing slash is part of each folder, since the name is appended as it is: without it,
    /// "Rock" would become "Sprites/ItemIconsRock".
    /// </summary>
    public const string ItemIconFolder = "Sprites/ItemIcons/";
    public const string FieldFolder = "Prefabs/Field/";
    public const string BattleFieldFolder = "Prefabs/BattleField/";
    public const string CharaViewFolder = "Prefabs/Chara/View/";

    /// <summary>Characters on show, who never change their size: only their strongest build is made.</summary>
    public const string FullStrengthCharaViewFolder = "Prefabs/Chara/FullStrength/";
    public const string MapPieceFolder = "Prefabs/StageMap/MapPiece/";
    public const string MapPieceOutlineFolder = "Prefabs/StageMap/MapPieceOutline/";

    /// <exception cref="NotImplementedException">The type has no folder.</exception>
    public static string GetFieldObjectPath(FieldObjectType type, string? name) =>
        (GetFieldObjectFolder(type) ?? throw new NotImplementedException()) + name;

    /// <summary>The folder of a kind of field object; null for a type that has none.</summary>
    public static string? GetFieldObjectFolder(FieldObjectType type) => type switch
    {
        FieldObjectType.Item => "Prefabs/Item/",
        FieldObjectType.Wall => "Prefabs/Wall/",
        >= FieldObjectType.Invincible and <= FieldObjectType.SpeedUp => "Prefabs/BuffItem/",
        FieldObjectType.Skin => "Prefabs/SkinBox/",
        FieldObjectType.Diamond => "Prefabs/FieldObject/",
        _ => null,
    };

    /// <summary>
    /// Goes through the type rather than a constant, so that the folder is written down once, in
    /// GetFieldObjectFolder.
    /// </summary>
    public static string GetItemPath(string name) => GetFieldObjectPath(FieldObjectType.Item, name);
    public static string GetWallPath(string name) => GetFieldObjectPath(FieldObjectType.Wall, name);

    /// <summary>The template at a path; null when there is none, or its root is not a <typeparamref name="T"/>.</summary>
    public static Template<T>? Load<T>(string path) where T : Component => ResourceStore.Load<Template<T>>(path);

    /// <summary>
    /// Two failures differ: a type without a folder throws, a missing template gives null. A null
    /// name adds nothing to the path and leaves the bare folder.
    /// </summary>
    public static Template<BaseFieldObject>? LoadFieldObject(FieldObjectType type, string? name) =>
        Load<BaseFieldObject>(GetFieldObjectPath(type, name));

    /// <summary>
    /// Finds the same path as LoadFieldObject with the Item type, but gives null unless the root is
    /// a FieldBlock.
    /// </summary>
    public static Template<FieldBlock>? LoadItem(string name) => Load<FieldBlock>(GetItemPath(name));
    public static Template<BreakWall>? LoadWall(string name) => Load<BreakWall>(GetWallPath(name));
    /// <summary>
    /// A sprite is no component and has no template around it, so this bypasses the generic Load.
    /// </summary>
    public static Sprite? LoadItemIcon(string name) => ResourceStore.Load<Sprite>(ItemIconFolder + name);
    /// <summary>
    /// The types from Invincible to SpeedUp, in the order of the enum, share one folder, so among
    /// them the name alone decides which template is found. A new enum member placed between the
    /// two would fall into that folder as well.
    /// </summary>
    public static Template<BaseBuffItem>? LoadBuffItem(FieldObjectType type, string name) =>
        Load<BaseBuffItem>(GetFieldObjectPath(type, name));

    public static Template<Field>? LoadField(string name) => Load<Field>(FieldFolder + name);
    public static Template<CharaView>? LoadCharaView(string name) => Load<CharaView>(CharaViewFolder + name);
    /// <summary>
    /// Takes the same kind of name as LoadCharaView but looks in another folder: "Hero" is sought
    /// as "Prefabs/Chara/FullStrength/Hero", not "Prefabs/Chara/View/Hero". A character needs a
    /// template in each to be found by both.
    /// </summary>
    public static Template<CharaView>? LoadFullStrengthCharaView(string name) =>
        Load<CharaView>(FullStrengthCharaViewFolder + name);
    public static Template<BaseBattleField>? LoadBattleField(string name) => Load<BaseBattleField>(BattleFieldFolder + name);
    public static Template<MapPieceView>? LoadMapPieceView(string name) => Load<MapPieceView>(MapPieceFolder + name);
    /// <summary>
    /// Loaded as a resource in its own right, not as a template to instantiate.
    /// </summary>
    public static MapPieceOutline? LoadMapPieceOutline(string name) => ResourceStore.Load<MapPieceOutline>(MapPieceOutlineFolder + name);

    /// <summary>
    /// False means only that the template is absent. A type without a folder throws, so where that
    /// can happen, ask GetFieldObjectFolder first.
    /// </summary>
    public static bool ExistsFieldObject(FieldObjectType type, string name) =>
        Exists<BaseFieldObject>(GetFieldObjectPath(type, name));
    public static bool ExistsItem(string name) => Exists<FieldBlock>(GetItemPath(name));
    public static bool ExistsWall(string name) => Exists<BreakWall>(GetWallPath(name));
    public static bool ExistsBuffItem(FieldObjectType type, string name) => Exists<BaseBuffItem>(GetFieldObjectPath(type, name));
    public static bool ExistsItemIcon(string name) => ResourceStore.Exists<Sprite>(ItemIconFolder + name);
    public static bool ExistsField(string name) => Exists<Field>(FieldFolder + name);
    public static bool ExistsBattleField(string name) => Exists<BaseBattleField>(BattleFieldFolder + name);
    /// <summary>
    /// Looks only in the ordinary folder; true says nothing about a full-strength build.
    /// </summary>
    public static bool ExistsCharaView(string name) => Exists<CharaView>(CharaViewFolder + name);
    public static bool ExistsMapPieceView(string name) => Exists<MapPieceView>(MapPieceFolder + name);

    /// <summary>
    /// The component type is part of the question, so T has to be the one that the matching loader
    /// asks for.
    /// </summary>
    private static bool Exists<T>(string path) where T : Component => ResourceStore.Exists<Template<T>>(path);
}
