namespace VelvetDune.Game.InGame;

/// <summary>Goes ahead of the hero and makes real obstacles of the blocks and walls that are too much for them.</summary>
public sealed class ItemPhysicsActivator : Component
{
    private readonly SphereCollider _collider = new() { IsTrigger = true, Radius = 0 };
    private int _playerLevel;

    /// <summary>A negative level stands for the stage's highest.</summary>
    public void SetPlayerLevel(int level)
    {
        _playerLevel = level < 0 ? CurrentStage.MaxSizeLevel : level;
        _collider.Radius = CurrentStage.SizeGrade(_playerLevel).ColliderRadius
            * MathF.Max(1, Parameters.Required.Data.PhysicsActivationWidthRatio);
    }

    protected override void Awake() => Node.Add(_collider).Entered += OnEnter;

    private void OnEnter(Collider other)
    {
        if (!Parameters.Required.Data.ItemCollisionEnabled) return;

        switch (other.Node.Get<BaseFieldObject>())
        {
            case FieldBlock block when _playerLevel < block.Level:
                block.EnablePhysicsIfNotYet();
                break;
            case BreakWall wall when _playerLevel < wall.Level:
                wall.EnableCollision();
                break;
        }
    }
}
