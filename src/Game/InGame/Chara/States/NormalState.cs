/*
 * Turns steering into movement and contacts into pushes, broken walls and pick-ups while the hero
 * collects. Overlaps arrive through OnEnter and solid hits through OnCollide, and both compare the
 * hero's strength with the level of what was met. What the hero can take is picked up at once but
 * rewarded after a delay, through the model. Blocks already touching when the phase begins are
 * handled by OnStart.
 */
namespace VelvetDune.Game.InGame;

/// <summary>The collect phase: the hero runs where they are steered and takes, breaks or shoves what they meet.</summary>
public sealed class NormalState : BaseState
{
    private static ParametersData Data => Parameters.Required.Data;
    private GroundWalker Walker => new(Controller);

    /// <summary>
    /// Contacts made before this phase went to a state that ignores them, so blocks the hero
    /// already overlaps are searched for here.
    /// </summary>
    public override void OnStart()
    {
        var center = Transform.TransformPoint(Controller.Center);
        // Distance from the middle to the centre of each end sphere: a height of 2 and a radius of
        // 0.5 give 0.5. A capsule no taller than twice its radius gives 0, which makes it a
        // sphere.
        var half = Vector3.Up * MathF.Max(0, Controller.Height / 2 - Controller.Radius);
        var touching = PhysicsWorld.OverlapCapsule(center + half, center - half, Controller.Radius, 1 << GameLayer.Block);
        foreach (var collider in touching)
            if (collider.Node.Get<FieldBlock>() is { } block) PickUp(block);
    }

    public override void OnEnd() => View.PlayIdleMotion();

    public override void OnUpdate(Vector2 direction) => Move(direction);

    public override void OnEnter(Collider collider)
    {
        if (collider.Node.Tag == TagName.BlockForceReceiver) Push(collider.Node.GetInParents<FieldBlock>());
        else if (collider.Node.Get<BreakWall>() is { } wall) BreakWallIfPossible(wall);
        else if (collider.Node.Get<FieldPickUp>() is { } item) PickUp(item);
    }

    public override void OnCollide(Collider collider)
    {
        // The condition itself breaks the wall if the hero is strong enough; View.Damage answers
        // only a failed attempt.
        if (collider.Node.Get<BreakWall>() is { } wall && !BreakWallIfPossible(wall)) View.Damage();
        else if (collider.Node.Get<FieldPickUp>() is { } item) PickUp(item);

        // A prop that is wider at the top stops the hero before the activator at their feet has reached it.
        if (collider.Node.Get<FieldBlock>() is { IsPickedUp: false } heavy && Data.ItemCollisionEnabled)
            heavy.EnablePhysicsIfNotYet();
    }

    private void Move(Vector2 direction)
    {
        // Steering shorter than 0.00001 counts as none, which also keeps a zero direction away
        // from the turn below.
        if (direction.LengthSquared() < 1e-10f)
        {
            View.PlayIdleMotion();
            return;
        }
        View.PlayRunMotion(Model.IsOnVehicle);
        // Steering's Y becomes the world's Z. The turn is limited per step, and the hero then
        // advances the way they face, so a sharp change of direction is run as a curve. At a
        // RotateSpeed of 10 and steps of 0.02 seconds, that is at most 0.2 radians a step.
        Walker.TurnTowards(new Vector3(direction.X, 0, direction.Y), Data.RotateSpeed * Time.PhysicsStep);
        Walker.Advance(Model.MoveSpeed * Time.PhysicsStep);
    }

    private void Push(FieldBlock? block)
    {
        // Blocks weaker than the hero are left unpushed, as those can be picked up.
        if (block is null || Model.IsStrongerThan(block.Level) || !Data.ItemCollisionEnabled) return;

        var momentum = Model.MoveSpeed * CurrentStage.SizeGrade(Model.SizeLevel.CurrentValue).Mass;
        // Speed times the mass of the current size: 5 and 2 give an impulse of 10 when the hero
        // moves level. Any vertical part of the velocity is dropped after normalising, which
        // weakens the push.
        var impulse = Controller.Velocity.Normalized with { Y = 0 } * momentum;
        block.EnablePhysicsIfNotYet().AddForceAtPosition(impulse, Transform.TransformPoint(Controller.Center), ForceMode.Impulse);
    }

    private bool BreakWallIfPossible(BreakWall wall)
    {
        if (!Model.IsStrongerThan(wall.Level))
        {
            wall.EnableCollision();
            return false;
        }
        Break(wall);
        return true;
    }

    private void Break(BreakWall wall)
    {
        View.PlayAttackMotion(Model.GetAttackMotionId(wall.Level));
        // Sound and power wait for BreakBy to call back, while the attack motion has already
        // begun.
        wall.BreakBy(Transform, () =>
        {
            Acknowledge(Parameters.Required.Stage.IsBonusStage ? Data.BreakWallBonusSEName : Data.BreakWallSEName);
            Model.AddPowerOnField(wall.Power);
        });
    }

    private void PickUp(FieldPickUp item)
    {
        // The same item can be met by overlap and by collision, so one already picked up must not
        // be rewarded again.
        if (item.IsPickedUp) return;
        if (!Model.IsStrongerThan(item.Level))
        {
            (item as FieldTreasure)?.EnableCollisionIfNotYet();
            View.Damage();
            return;
        }
        item.PickUp(Transform, Model.Scale.CurrentValue);
        RewardOnArrival(item).Forget();
    }

    /// <summary>
    /// The wait is bound to the controller's lifetime. A skin box without a skin matches no case
    /// and yields just sound and haptics.
    /// </summary>
    private async Task RewardOnArrival(FieldPickUp item)
    {
        await Wait.Seconds(Data.ItemJumpHapticsDelay, Controller.Lifetime);
        Acknowledge(Data.PickUpSEName);
        switch (item)
        {
            case FieldBlock block:
                Model.AddPowerOnField(block.Power);
                break;
            case BaseBuffItem { ActivationType: BuffItemActivationType.Free } buff:
                Model.ActivateBuff(buff.BuffType);
                break;
            case BaseBuffItem buff:
                ActivateAfterVideo(buff.BuffType);
                break;
            case FieldSkinBox { SkinDTO: { } skin }:
                Model.PickUpSkin(skin);
                View.PlayChangeSkinEffect();
                break;
            case FieldDiamond:
                Model.PickUpDiamond();
                View.PlayPickUpDiamondEffect();
                break;
        }
    }

    /// <summary>
    /// The callback keeps the buff's type rather than the item, so it does not depend on the item
    /// still being there when the video ends.
    /// </summary>
    private void ActivateAfterVideo(FieldBuffItemType type) => InGameUtility.PlayInGameRewardVideoAd(() =>
    {
        AnalyticsService.I.SendBuffItemRewardEvent(ProgressService.I.CumulativeStageNumber, type);
        Model.ActivateBuff(type);
    });

    private static void Acknowledge(string sound)
    {
        SEUtil.PlayIfDefied(sound);
        HapticsUtil.Play(VibrateType.Selection);
    }
}
