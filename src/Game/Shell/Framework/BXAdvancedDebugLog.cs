/*
 * Funnels each logging method into Write, which sends one line to standard error, or nothing while
 * IsEnabled is false. Callers still pay for building their message when the log is off.
 */
namespace VelvetDune.Game.Shell;

/// <summary>The developer's log. Start-up switches it off, so a player's console stays clean.</summary>
public static class BXAdvancedDebugLog
{
    public static bool IsEnabled { get; set; } = true;

    public static void Log(object? message, Node? context = null) => Write("info", message, context);
    public static void LogWarning(object? message, Node? context = null) => Write("warning", message, context);
    public static void LogError(object? message, Node? context = null) => Write("error", message, context);
    /// <summary>
    /// DBLog and AdLog come out at info level, with nothing to tell them from Log.
    /// </summary>
    public static void DBLog(string message) => Log(message);
    public static void AdLog(string message) => Log(message);

    private static void Write(string level, object? message, Node? context)
    {
        // A null message leaves the text after the level empty, and the node is added only when
        // one is given.
        if (IsEnabled)
            Console.Error.WriteLine(context is null ? $"{level}: {message}" : $"{level}: {message} ({context})");
    }
}
