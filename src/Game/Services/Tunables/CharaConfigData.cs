namespace VelvetDune.Game.Services;

/// <summary>How one character's body is sized and posed in battles. Rotations are Euler angles in degrees.</summary>
public sealed class CharaConfigData
{
    public float BattleBodyScale { get; init; } = 1;
    public Vector3 ArmWrestlingHandsRotation { get; init; }
    public Vector3 ArmWrestlingBodyRotationOffset { get; init; }

    /// <summary>One offset for each build, from the thinnest up.</summary>
    public IReadOnlyList<Vector3> ArmWrestlingHandsPositionOffsetByLevel { get; init; } = [Vector3.Zero];

    public Vector3 PunchBattleBodyRotationOffset { get; init; } = new(0, 30, 0);
}
