namespace VelvetDune.Game.InGame;

/// <summary>A wall that stops a small hero and bursts into bricks before a big one.</summary>
public sealed class BreakWall : BaseFieldObject
{
    // The blow is level; it is by spinning against the ground and each other that the bricks take to the air.
    private const float BrickBounciness = 0.6f;

    private Collider? _selfCollidableCollider, _selfTriggerCollider;
    private float _breakSpeed;

    public required IReadOnlyList<MeshRenderer> Bricks { get; init; }

    /// <summary>A cheaper stand-in for the bricks, shown until the wall breaks.</summary>
    public Node? WholeWall { get; init; }

    public EffectsContainer? EffectsContainer { get; init; }

    /// <summary>Whether the bricks shrink away rather than fade.</summary>
    public bool IsSizeSmallFade { get; init; }

    public override FieldObjectType Type => FieldObjectType.Wall;
    public bool IsBroken { get; private set; }
    public float Power { get; private set; }

    private static ParametersData Data => Parameters.Required.Data;

    public void Init()
    {
        Node.Tag = TagName.BreakWall;
        var row = CurrentStage.Wall(Level);
        (Power, _breakSpeed) = (row.Power, row.BreakSpeed);
        ShowBricks(false);

        if (Node.Components.OfType<Collider>().OrderBy(collider => collider.IsTrigger).ToArray()
            is not [{ IsTrigger: false } solid, { IsTrigger: true } trigger])
            throw new InvalidOperationException(
                "BreakWall には Trigger の Collider と非 Trigger の Collider を 1 つずつアタッチしてください");
        (_selfCollidableCollider, _selfTriggerCollider) = (solid, trigger);
        solid.Enabled = false;
    }

    public void EnableCollision() => _selfCollidableCollider?.Enabled = !IsBroken;

    public void BreakBy(Node player, Action? onBreak = null)
    {
        if (IsBroken) return;

        IsBroken = true;
        _selfCollidableCollider?.Enabled = false;
        _selfTriggerCollider?.Enabled = false;
        Break(player, onBreak).Forget();
    }

    private async Task Break(Node player, Action? onBreak)
    {
        var windUpPosition = player.Position;
        await Wait.Seconds(Data.AttackWallDelay, Lifetime);
        var travel = (player.Position - windUpPosition).Normalized;

        ShowBricks(true);
        EffectsContainer?.Play();
        foreach (var brick in Bricks) Throw(brick, player.Position, travel);
        onBreak?.Invoke();

        await (IsSizeSmallFade ? ShrinkBricks() : FadeBricks());
        Node.Destroy();
    }

    private void ShowBricks(bool show)
    {
        if (WholeWall is null) return;

        WholeWall.SetActive(!show);
        foreach (var brick in Bricks) brick.Node.SetActive(show);
    }

    private void Throw(MeshRenderer brick, Vector3 from, Vector3 travel)
    {
        var node = brick.Node;
        node.Layer = GameLayer.BreakWallBrick;
        if (node.Get<BoxCollider>() is null)
            node.Add(new BoxCollider { Center = brick.Mesh.Bounds.Center, Size = brick.Mesh.Bounds.Size });
        var body = node.Get<RigidBody>() ?? node.Add(new RigidBody { Bounciness = BrickBounciness });
        (body.IsKinematic, body.UseGravity) = (false, true);

        var away = ((node.Position - from) with { Y = 0 }).Normalized;
        var push = away * _breakSpeed * Rng.Range(Data.PunchWallPowerRandomMin, Data.PunchWallPowerRandomMax);
        // By now the hero has run past some bricks; those too should fly ahead.
        if (Vector3.Dot(push, travel) < 0) push = Vector3.Reflect(push, travel);
        body.AddForce(push, ForceMode.VelocityChange);
        body.AddTorque(Rng.InsideUnitSphere * Data.AttackWallTorqueRandomMax, ForceMode.VelocityChange);
    }

    // One tween for the whole heap: a wall has dozens of bricks, and they all shrink alike. It is made as the wall bursts,
    // so that nothing is made later, while the player is only running about.
    private async Task ShrinkBricks()
    {
        var sizes = Array.ConvertAll([.. Bricks], brick => brick.Node.LocalScale);
        await Tween.Value(this, 1, 0, Data.PunchCrashObjectScaleDuration, share =>
        {
            for (var i = 0; i < sizes.Length; i++) Bricks[i].Node.LocalScale = sizes[i] * share;
        }).SetEase(Ease.Linear).SetDelay(Data.PunchCrashObjectLifeTime);
    }

    private async Task FadeBricks()
    {
        var copies = Bricks.SelectMany(brick => brick.Materials).Distinct()
            .ToDictionary(shared => shared, shared => shared.Copy());
        foreach (var brick in Bricks) brick.Materials = Array.ConvertAll(brick.Materials, shared => copies[shared]);
        foreach (var copy in copies.Values)
            _ = Tween.Value(this, copy.Alpha, 0, Data.PunchWallBricksLifetime, alpha => copy.Alpha = alpha).SetEase(Ease.InExpo);
        await Wait.Seconds(Data.PunchWallBricksLifetime, Lifetime);
    }
}
