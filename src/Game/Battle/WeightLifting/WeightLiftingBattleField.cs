namespace VelvetDune.Game.Battle;

/// <summary>The arena with the barbell, which stands in for the boss.</summary>
public sealed class WeightLiftingBattleField : BaseBattleField
{
    public required Node PlayerStandPoint { get; init; }
    public required WeightLiftingBattleDumbbell Dumbbell { get; init; }

    public override BattleType BattleType => BattleType.WeightLifting;

    protected override BaseBattleStrategy CreateStrategy(InGameModel model, Fighter player) =>
        new WeightLiftingBattleStrategy(model, player, this);
}

/// <summary>The barbell. Once let go it falls faster than anything else, which is what makes it look heavy.</summary>
public sealed class WeightLiftingBattleDumbbell : Component, IFixedUpdate
{
    public required RigidBody Rigidbody { get; init; }

    /// <summary>The velocity that it leaves the hands with, so that it falls clear of the lifter.</summary>
    public Vector3 Toss { get; init; }

    public void FixedUpdate()
    {
        var gravity = -MathF.Abs(Parameters.Required.Data.BattleWeightLiftingDumbbellGravityY);
        Rigidbody.AddForce(Vector3.Up * (gravity - PhysicsWorld.Gravity.Y), ForceMode.Acceleration);
    }

    public void SetPositionIfKinematic(Vector3 position)
    {
        if (Rigidbody.IsKinematic) Node.Position = position;
    }

    public void EnablePhysics()
    {
        (Rigidbody.IsKinematic, Rigidbody.UseGravity) = (false, true);
        Rigidbody.AddForce(Toss, ForceMode.VelocityChange);
    }

    protected override void Awake() => Rigidbody.IsKinematic = true;
}
