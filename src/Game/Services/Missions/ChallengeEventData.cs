namespace VelvetDune.Game.Services;

/// <summary>One mission as the mission list shows it: a snapshot that does not follow later progress.</summary>
public sealed record ChallengeEventData
{
    public required string MissionType { get; init; }
    public required int ChallengeNumber { get; init; }

    /// <summary>Holds "{$}" where the target goes.</summary>
    public required string Desc { get; init; }

    public required string IconPath { get; init; }
    public required string RewardType { get; init; }
    public int RewardCount { get; init; }
    public int SkinId { get; init; }
    public int NeedCount { get; init; }
    public int CurrentCount { get; init; }
    public bool IsComplete { get; init; }

    /// <summary>The reward has been claimed.</summary>
    public bool HasGet { get; init; }
}
