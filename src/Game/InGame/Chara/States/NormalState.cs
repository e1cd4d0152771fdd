namespace VelvetDune.Game.InGame;

/// <summary>The collect phase: the hero runs where they are steered and takes, breaks or shoves what they meet.</summary>
public sealed class NormalState(CharaModel model, CharacterController controller, Func<CharaView> currentView) : BaseState
{
    private readonly GroundWalker _walker = new(controller);

    private static ParametersData Data => Parameters.I.Data;
    private CharaView View => currentView();
    private Node Root => controller.Node;

    public override void OnStart()
    {
        var center = Root.TransformPoint(controller.Center);
        var half = Vector3.Up * MathF.Max(0, controller.Height / 2 - controller.Radius);
        var touching = PhysicsWorld.OverlapCapsule(center + half, center - half, controller.Radius, 1 << GameLayer.Block);
        foreach (var collider in touching)
            if (collider.Node.Get<FieldBlock>() is { } block) PickUp(block);
    }

    public override void OnEnd() => View.PlayIdleMotion();

    public override void OnUpdate(Vector2 direction)
    {
        if (direction.LengthSquared() < 1e-10f)
        {
            View.PlayIdleMotion();
            return;
        }
        View.PlayRunMotion(model.IsOnVehicle);
        _walker.TurnTowards(new Vector3(direction.X, 0, direction.Y), Data.RotateSpeed * Time.PhysicsStep);
        _walker.Advance(model.MoveSpeed * Time.PhysicsStep);
    }

    public override void OnEnter(Collider collider)
    {
        if (collider.Node.Tag == TagName.BlockForceReceiver) Push(collider.Node.GetInParents<FieldBlock>());
        else if (collider.Node.Get<BreakWall>() is { } wall) BreakWallIfPossible(wall);
        else if (collider.Node.Get<FieldPickUp>() is { } item) PickUp(item);
    }

    public override void OnCollide(Collider collider)
    {
        if (collider.Node.Get<BreakWall>() is { } wall && !BreakWallIfPossible(wall)) View.Damage();
        else if (collider.Node.Get<FieldPickUp>() is { } item) PickUp(item);

        // A prop that is wider at the top stops the hero before the activator at their feet has reached it.
        if (collider.Node.Get<FieldBlock>() is { IsPickedUp: false } heavy && Data.ItemCollisionEnabled)
            heavy.EnablePhysicsIfNotYet();
    }

    private void Push(FieldBlock? block)
    {
        if (block is null || model.IsStrongerThan(block.Level) || !Data.ItemCollisionEnabled) return;

        var momentum = model.MoveSpeed * CurrentStage.SizeGrade(model.SizeLevel.CurrentValue).Mass;
        var impulse = controller.Velocity.Normalized with { Y = 0 } * momentum;
        block.EnablePhysicsIfNotYet().AddForceAtPosition(impulse, Root.TransformPoint(controller.Center), ForceMode.Impulse);
    }

    private bool BreakWallIfPossible(BreakWall wall)
    {
        if (!model.IsStrongerThan(wall.Level))
        {
            wall.EnableCollision();
            return false;
        }
        Break(wall);
        return true;
    }

    private void Break(BreakWall wall)
    {
        View.PlayAttackMotion(model.GetAttackMotionId(wall.Level));
        wall.BreakBy(Root, () =>
        {
            Acknowledge(Parameters.I.Stage.IsBonusStage ? Data.BreakWallBonusSEName : Data.BreakWallSEName);
            model.AddPowerOnField(wall.Power);
        });
    }

    private void PickUp(FieldPickUp item)
    {
        if (item.IsPickedUp) return;
        if (!model.IsStrongerThan(item.Level))
        {
            (item as FieldTreasure)?.EnableCollisionIfNotYet();
            View.Damage();
            return;
        }
        item.PickUp(Root, model.Scale.CurrentValue);
        RewardOnArrival(item).Forget();
    }

    private async Task RewardOnArrival(FieldPickUp item)
    {
        await Wait.Seconds(Data.ItemJumpHapticsDelay, controller.Lifetime);
        Acknowledge(Data.PickUpSEName);
        switch (item)
        {
            case FieldBlock block:
                model.AddPowerOnField(block.Power);
                break;
            case BaseBuffItem { ActivationType: BuffItemActivationType.Free } buff:
                model.ActivateBuff(buff.BuffType);
                break;
            case BaseBuffItem buff:
                ActivateAfterVideo(buff.BuffType);
                break;
            case FieldSkinBox { SkinDTO: { } skin }:
                model.PickUpSkin(skin);
                View.PlayChangeSkinEffect();
                break;
            case FieldDiamond:
                model.PickUpDiamond();
                View.PlayPickUpDiamondEffect();
                break;
        }
    }

    private void ActivateAfterVideo(FieldBuffItemType type) => InGameUtility.PlayInGameRewardVideoAd(() =>
    {
        AnalyticsService.I.SendBuffItemRewardEvent(ProgressService.I.CumulativeStageNumber, type);
        model.ActivateBuff(type);
    });

    private static void Acknowledge(string sound)
    {
        SEUtil.PlayIfDefied(sound);
        HapticsUtil.Play(VibrateType.Selection);
    }
}
