namespace VelvetDune.Game.Shell;

/// <summary>The environments that master data is published under.</summary>
public static class GlobalMasterEnv
{
    /// <summary>The remote value that picks one.</summary>
    public const string Key = "masterEnv";

    public const string Dev = "dev", Stg = "stg", Prd = "prd", Ctrl = "Ctrl", Old = "old", New = "new";

    /// <summary>The experiments, "testA" to "testZ".</summary>
    public static readonly IReadOnlyList<string> Tests = [.. Enumerable.Range('A', 26).Select(letter => $"test{(char)letter}")];

    public static readonly IReadOnlyList<string> All = [Dev, Stg, Prd, .. Tests, Ctrl, Old, New];
}
