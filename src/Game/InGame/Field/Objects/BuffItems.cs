/*
 * Gives five kinds of buff one shared behaviour; the sealed classes supply only their two type
 * values. Init tags the item and sets its ad sign by activation type. Later the inherited PickUp
 * calls Leap, which splits the item: stand and sign shrink in place while the token moves over to
 * the character and jumps.
 */
namespace VelvetDune.Game.InGame;

/// <summary>A buff on a stand: the token leaps into the hero and the stand shrinks away.</summary>
public abstract class BaseBuffItem(FieldObjectType type, FieldBuffItemType buffType) : FieldPickUp
{
    private const float StandShrinkSeconds = 0.35f, TokenScaleOnArrival = 0.5f, LingerSeconds = 2;

    /// <summary>The part that leaps.</summary>
    public required Node JumpContainer { get; init; }

    public Node? StandObject { get; init; }

    /// <summary>The mark of an item that costs a video.</summary>
    public Node? AdSignObject { get; init; }

    public override FieldObjectType Type => type;
    public FieldBuffItemType BuffType => buffType;
    public BuffItemActivationType ActivationType { get; private set; }

    public void Init(StageBuffItemDTO row)
    {
        Node.Tag = TagName.BuffItem;
        ActivationType = StageBuffItemService.I.GetActivationTypeOfCode(row.ActivationType);
        AdSignObject?.SetActive(ActivationType == BuffItemActivationType.Ad);
    }

    protected override void Leap(Node chara, float size, Action? onComplete)
    {
        // A common parent lets stand and sign shrink together with a single tween.
        var leftBehind = Node.AddChild(new Node("Scale"));
        StandObject?.SetParent(leftBehind, keepWorldPlacement: true);
        AdSignObject?.SetParent(leftBehind, keepWorldPlacement: true);
        leftBehind.TweenScale(0, StandShrinkSeconds).SetEase(Ease.InBack);

        // The end scale is absolute here, whereas the base Leap takes a share of the object's own
        // scale.
        Jump(JumpContainer, chara, size, new Vector3(TokenScaleOnArrival), () =>
        {
            onComplete?.Invoke();
            // Jump destroys only the token, which has left this node by now, so the root needs its
            // own removal.
            Node.Destroy(LingerSeconds);
        });
    }
}

public sealed class BuffInvincibleItem() : BaseBuffItem(FieldObjectType.Invincible, FieldBuffItemType.Invincible);

public sealed class BuffVehicleItem() : BaseBuffItem(FieldObjectType.Vehicle, FieldBuffItemType.Vehicle);

public sealed class BuffTimerUpItem() : BaseBuffItem(FieldObjectType.TimerUp, FieldBuffItemType.TimerUp);

public sealed class BuffMagnetItem() : BaseBuffItem(FieldObjectType.Magnet, FieldBuffItemType.Magnet);

public sealed class BuffSpeedUpItem() : BaseBuffItem(FieldObjectType.SpeedUp, FieldBuffItemType.SpeedUp);
