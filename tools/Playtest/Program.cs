/*
 * Runs the verb named by the first argument and reports through the exit code: 0 for success or
 * requested help, 2 for missing arguments, start or device problems, 1 for any other failure.
 */
using VelvetDune.Playtest;

GameCulture.UseEverywhere();

if (args.Length == 0 || args.Contains("--help"))
{
    Console.Write(Verb.Usage);
    return args.Length == 0 ? 2 : 0;
}

try
{
    var verb = Array.Find(Verb.All, verb => verb.Name == args[0])
        ?? throw new StartException($"Unknown verb '{args[0]}'. Try --help.");
    verb.Run(new CommandLine(args[1..], [.. verb.Options, .. DriverOptions.Known]));
    return 0;
}
catch (Exception problem) when (problem is StartException or DeviceException)
{
    Console.Error.WriteLine($"Playtest: {problem.Message}");
    return 2;
}
catch (Exception failure)
{
    Console.Error.WriteLine(failure);
    return 1;
}
