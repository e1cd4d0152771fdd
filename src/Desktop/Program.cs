/*
 * Parses the command line, then prints the help or the version or runs the game, with help winning
 * if both are given. A StartException or DeviceException becomes a message on standard error and
 * exit code 1.
 */
using VelvetDune.Desktop;

GameCulture.UseEverywhere();

Option help = new("--help", null, "shows this help"), version = new("--version", null, "shows the version");
Option[] options = [Option.DataDir, Option.Settings, Option.Size, Option.DebugMenu, help, version];

try
{
    var line = new CommandLine(args, options);
    if (line.Has(help))
        Console.WriteLine($"Usage: play.sh [options]\n\n  {string.Join<Option>("\n  ", options)}");
    else if (line.Has(version))
        Console.WriteLine($"{GameWindow.Title} {typeof(GameWindow).Assembly.GetName().Version?.ToString(3)}");
    else
        DesktopGame.Run(line);
    return 0;
}
catch (Exception problem) when (problem is StartException or DeviceException)
{
    Console.Error.WriteLine($"{GameWindow.Title}: {problem.Message}");
    return 1;
}
