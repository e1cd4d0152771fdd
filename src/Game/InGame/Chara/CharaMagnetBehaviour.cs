namespace VelvetDune.Game.InGame;

/// <summary>Slides the blocks that the hero could take towards them, the faster the nearer they are.</summary>
public sealed class CharaMagnetBehaviour : Component, IUpdate
{
    private readonly SphereCollider _collider = new() { IsTrigger = true, Radius = 0, Enabled = false };
    private readonly List<(FieldBlock Block, Collider Collider)> _containingItems = new(512);
    private float _power;
    private int _playerLevel;

    /// <summary>The ring that shows the reach, made for a radius of 1.</summary>
    public required ParticleSystem FloorEffect { get; init; }

    public void SetPlayerLevel(int level)
    {
        var grade = CurrentStage.SizeGrade(level);
        (_playerLevel, _power, _collider.Radius) = (level, grade.MagnetPower, grade.MagnetRadius);
        FloorEffect.Node.LocalScale = new Vector3(grade.MagnetRadius * Parameters.Required.Data.RewardMagnetEffectSizeRatio);
    }

    public void SetEffectActive(bool on)
    {
        if (on == FloorEffect.IsEmitting) return;
        if (on) FloorEffect.Play();
        else FloorEffect.Stop();
    }

    // The sphere is only watched while it pulls, which spares most frames the search; it finds its blocks again in one step.
    public void SetVacuumingActive(bool on)
    {
        _collider.Enabled = on;
        if (!on) _containingItems.Clear();
    }

    public void Update()
    {
        foreach (var (block, collider) in _containingItems)
            if (!block.IsPickedUp && _playerLevel >= block.Level) MoveItem(block, collider, Time.Delta);
    }

    protected override void Awake()
    {
        Node.Add(_collider);
        _collider.Entered += other =>
        {
            if (other.Node.Get<FieldBlock>() is { } block) _containingItems.Add((block, other));
        };
        _collider.Exited += other =>
        {
            if (other.Node.Get<FieldBlock>() is { } block) _containingItems.Remove((block, other));
        };
    }

    private void MoveItem(FieldBlock block, Collider collider, float seconds)
    {
        var offset = (collider.ClosestPoint(Node.Position) - Node.Position) with { Y = 0 };
        var closeness = Math.Clamp(1 - offset.Length() / _collider.Radius, 0, 1);
        block.Node.Position -= offset.Normalized * (closeness * _power * seconds);
    }
}
