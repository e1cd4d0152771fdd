namespace VelvetDune.Game.Shell;

/// <summary>Numbers that are fixed with the build; what designers tune lives in master data.</summary>
public static class GlobalParameter
{
    public const int Fps = 60;
    public const int TimeOutSeconds = 30;
    public const int StageMaxCount = 36, StageSheetMaxCount = 9;
    public const int InvalidFlagNum = -1;
    public const int EventBannerScrollIntervalSeconds = 5, EventBannerScrollDurationSeconds = 1, EventPreviousShowCount = 3;
    public const int RankMin = 1, RankMax = 50;
    public const int Star_01 = 1, Star_02 = 2, Star_03 = 3;

    public static readonly Vector2 ScreenSize = new(640, 1136);
    public static readonly IReadOnlyList<string> FoodOffsetKeys = ["FoodOffset1", "FoodOffset2", "FoodOffset3"];
}
