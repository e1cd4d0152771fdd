namespace VelvetDune.Tests;

/// <summary>How long a test waits for work on another thread before it calls that work hung. Only a hang runs into it.</summary>
public static class Patience
{
    public static readonly TimeSpan HangGuard = TimeSpan.FromMinutes(1);
}
