namespace VelvetDune.Game.InGame;

/// <summary>Spins a banknote of a bonus stage.</summary>
public sealed class BonusMoney : Component, IUpdate
{
    public required Node Bill { get; init; }

    /// <summary>Degrees a second about the bill's own axes.</summary>
    public Vector3 RotateVec { get; init; } = new(0, 40, 0);

    public void Update() => Bill.Rotate(RotateVec * Time.Delta);
}

/// <summary>Sways a searchlight from side to side for ever.</summary>
public sealed class SuperGoalLight : Component
{
    private const float SwayDegrees = 30, SwaySeconds = 1;

    protected override void Start()
    {
        var rest = Node.LocalEulerAngles;
        new Sequence(this)
            .Append(Node.TweenLocalRotation(Quaternion.Euler(rest.WithZ(SwayDegrees)), SwaySeconds).SetEase(Ease.InOutSine))
            .Append(Node.TweenLocalRotation(Quaternion.Euler(rest.WithZ(-SwayDegrees)), SwaySeconds).SetEase(Ease.InOutSine))
            .SetLoops(Tween.Forever, LoopType.Yoyo);
    }
}
