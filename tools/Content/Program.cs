/*
 * Checks a content folder and, for pack, writes its documents only when no problem was found. The
 * exit code is 0 on success, 1 for content problems or a device or file error, and 2 for a wrong
 * command line.
 */
using VelvetDune.Content;

if (args is not (["check", _] or ["pack", _, _]))
{
    Console.Error.WriteLine("Usage: VelvetDune.Content check CONTENT_DIR | pack CONTENT_DIR OUT_DIR");
    return 2;
}

try
{
    AssetCatalog.Register();
    var content = new ContentFolder(args[1], [.. ResourceStore.Paths]);
    foreach (var problem in content.Problems)
        Console.Error.WriteLine(problem);
    if (content.Problems.Count > 0)
        return 1;

    if (args is ["pack", _, var outDirectory])
        new Packer(content, Settings.Load(Path.Combine(args[1], Settings.FileName)).MasterMask).Pack(outDirectory);
    return 0;
}
catch (Exception error) when (error is DeviceException || FileError.Is(error))
{
    Console.Error.WriteLine($"error: {error.Message}");
    return 1;
}
