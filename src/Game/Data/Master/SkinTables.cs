namespace VelvetDune.Game.Data;

/// <summary>A skin. One with a negative price cannot be bought.</summary>
[NeverEmpty]
public sealed class SkinDTO : MasterVO
{
    public int Id;
    [Key] public int SkinId;
    [Asset(PrefabsLoader.CharaViewFolder)] public string Name = "";
    public string Color = "";
    [Asset("Sprites/Skin/")] public string ThumImgName = "";
    public int IsVisible, SkinType, PriceDiamond;
    [References("skin_effect", "skin_effect_id", None = "")] public string SkinEffectId = "";
}

public sealed class SkinDAO() : MasterDAO<SkinDTO>("skin");

/// <summary>The advantage that a skin gives its wearer.</summary>
public sealed class SkinEffectDTO : MasterVO
{
    public int Id;
    [Key] public string SkinEffectId = "";
    [Codes(typeof(SkinEffectService), nameof(SkinEffectService.SkinEffectCodes))] public string SkinEffectCode = "";
    public float EffectValue;
    public string EffectText = "";
}

public sealed class SkinEffectDAO() : MasterDAO<SkinEffectDTO>("skin_effect");

/// <summary>A place in the order in which the field's boxes offer skins.</summary>
public sealed class FieldSkinOrderDTO : MasterVO
{
    public int Id;
    [Key] public int SkinOrder;
    [References("skin", "skin_id")] public int SkinId;
}

public sealed class FieldSkinOrderDAO() : MasterDAO<FieldSkinOrderDTO>("field_skin_order");
