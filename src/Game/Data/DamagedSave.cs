using System.Globalization;

namespace VelvetDune.Game.Data;

/// <summary>Keeps an unreadable save under a dated name, because it may yet be rescued.</summary>
internal static class DamagedSave
{
    // A journal left behind would be read into the fresh save that takes the old one's place.
    private static readonly string[] Journals = ["-journal", "-wal", "-shm"];

    public static SaveProblem MoveAside()
    {
        string save = SQLiteHelper.DatabasePath;
        string date = DateTime.Now.ToString("yyyy-MM-dd-HHmmss", CultureInfo.InvariantCulture);
        string stem = Phone.DataFolder.PathOf($"tmp.damaged-{date}");
        string aside = stem + ".png";
        for (int copy = 2; Path.Exists(aside); copy++)
            aside = $"{stem}-{copy}.png";

        try
        {
            File.Move(save, aside);
            foreach (var journal in Journals.Where(journal => File.Exists(save + journal)))
                File.Move(save + journal, aside + journal);
            return new(SaveProblemKind.MovedAside, aside);
        }
        catch (Exception error) when (FileError.Is(error))
        {
            return new(SaveProblemKind.CannotWrite, error.Message);
        }
    }
}
