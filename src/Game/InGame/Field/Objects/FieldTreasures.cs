namespace VelvetDune.Game.InGame;

/// <summary>A prize that is touched through a trigger, and turns solid for a hero too small to take it.</summary>
public abstract class FieldTreasure : FieldPickUp
{
    public required BoxCollider BoxCollider { get; init; }

    public void EnableCollisionIfNotYet() => BoxCollider.Enabled = true;

    public void DisableCollision() => BoxCollider.Enabled = false;
}

/// <summary>A diamond lying on the field.</summary>
public sealed class FieldDiamond : FieldTreasure
{
    public override FieldObjectType Type => FieldObjectType.Diamond;
    public StageDiamondDTO? DiamondDTO { get; private set; }

    public void Init(StageDiamondDTO row)
    {
        (DiamondDTO, Node.Tag) = (row, TagName.FieldDiamond);
        DisableCollision();
    }
}

/// <summary>A box that dresses the hero in a new skin.</summary>
public sealed class FieldSkinBox : FieldTreasure
{
    public override FieldObjectType Type => FieldObjectType.Skin;
    public SkinDTO? SkinDTO { get; private set; }

    public void Init(SkinDTO skin)
    {
        (SkinDTO, Node.Tag) = (skin, TagName.SkinBox);
        DisableCollision();
    }
}
