namespace VelvetDune.Game.Shell;

/// <summary>The scenes.</summary>
public static class GlobalSceneName
{
    public const string Loading = "Loading", InGame = "InGame", MapGame = "MapGame", Skin = "Skin";
}

/// <summary>The kinds of scene.</summary>
public static class GlobalIngameSceneName
{
    public const string In = "In", Out = "Out", Other = "Other";
}

/// <summary>The framework's rewards.</summary>
public static class GlobalRewardName
{
    public const string Gem = "Gem", Music = "Music";
}

/// <summary>The framework's tags.</summary>
public static class GlobalTagName
{
    public const string Cone = "Cone", Skin = "Skin";
}

/// <summary>The framework's sound effects; the game's own are named in master data.</summary>
public static class GlobalSEName
{
    public const string Cheer = "cheer";
}

/// <summary>The framework's music; the game's own is named in master data.</summary>
public static class GlobalBGMName
{
    public const string Muteki = "bgm_muteki";
    public const string InGameNightBGM = "bgm_in_game_night_bgm", InGameNoonBGM = "bgm_in_game_noon_bgm";
}
