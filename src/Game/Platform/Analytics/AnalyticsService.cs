namespace VelvetDune.Game.Platform;

/// <summary>The facade over the analytics SDK, and the keeper of the player's analytics counters.</summary>
public sealed partial class AnalyticsService : Singleton<AnalyticsService>
{
    public string MasterEnv { get; set; } = "";
}
