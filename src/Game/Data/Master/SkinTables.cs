namespace VelvetDune.Game.Data;

/// <summary>A skin. One with a negative price cannot be bought.</summary>
public sealed class SkinDTO : MasterVO
{
    public int Id, SkinId;
    public string Name = "", Color = "", ThumImgName = "";
    public int IsVisible, SkinType, PriceDiamond;
    public string SkinEffectId = "";
}

public sealed class SkinDAO() : MasterDAO<SkinDTO>("skin");

/// <summary>The advantage that a skin gives its wearer.</summary>
public sealed class SkinEffectDTO : MasterVO
{
    public int Id;
    public string SkinEffectId = "", SkinEffectCode = "";
    public float EffectValue;
    public string EffectText = "";
}

public sealed class SkinEffectDAO() : MasterDAO<SkinEffectDTO>("skin_effect");

/// <summary>A place in the order in which the field's boxes offer skins.</summary>
public sealed class FieldSkinOrderDTO : MasterVO
{
    public int Id, SkinOrder, SkinId;
}

public sealed class FieldSkinOrderDAO() : MasterDAO<FieldSkinOrderDTO>("field_skin_order");
