using System.Globalization;
using System.Runtime.ExceptionServices;

namespace VelvetDune.Device;

/// <summary>Stands in for a crash reporter: each different exception leaves one text file in the data folder.</summary>
public static class CrashReports
{
    public const string FolderName = "crashes";

    private const int MostKept = 20;

    private static readonly SdkJournal Journal = new("crashReports");
    private static readonly HashSet<string> Reported = [];

    /// <summary>Reports the faults that the game survives, and the ones on any thread that end it.</summary>
    public static void Install()
    {
        Faults.Handler = Report;
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => Report((Exception)crash.ExceptionObject);
    }

    public static void SetCollection(bool enabled)
    {
        Journal.IsCollecting = enabled;
        Journal.Note("collection", enabled);
    }

    public static void Report(Exception exception)
    {
        lock (Reported)
        {
            // A fault in a per-frame step comes back sixty times a second.
            if (!Reported.Add($"{exception.GetType()}{exception.StackTrace}")) return;

            Console.Error.WriteLine(exception);
            if (Phone.Current is { } phone && Journal.IsCollecting) Write(phone.Folder, phone.Facts, exception);
        }
    }

    /// <summary>Crashes on purpose.</summary>
    public static void Crash(string reason)
    {
        Report(ExceptionDispatchInfo.SetCurrentStackTrace(new AccessViolationException(reason)));
        Phone.Options.Abort();
    }

    private static void Write(DataFolder dataFolder, DeviceFacts facts, Exception exception)
    {
        var now = Time.WallClock.GetUtcNow();
        var name = string.Create(CultureInfo.InvariantCulture, $"crash-{now:yyyyMMdd-HHmmss}-{Reported.Count:D3}.txt");
        try
        {
            dataFolder.Change(() =>
            {
                var folder = Directory.CreateDirectory(dataFolder.PathOf(FolderName));
                foreach (var old in folder.GetFiles("crash-*.txt").OrderByDescending(file => file.Name).Skip(MostKept - 1))
                    old.Delete();

                File.WriteAllText(
                    Path.Combine(folder.FullName, name),
                    $"Velvet Dune {facts.AppVersion} on {facts.OperatingSystem}, {facts.Model}\n{now:u}\n\n{exception}\n");
            });
            Journal.Collect("report", name);
        }
        catch (Exception error) when (FileError.Is(error))
        {
            Console.Error.WriteLine($"Cannot write a crash report: {error.Message}");
        }
    }
}
