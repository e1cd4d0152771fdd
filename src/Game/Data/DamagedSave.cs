using System.Globalization;

namespace VelvetDune.Game.Data;

/// <summary>Keeps an unreadable save under a dated name, because it may yet be rescued.</summary>
internal static class DamagedSave
{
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
            if (File.Exists(save + "-journal"))
                File.Move(save + "-journal", aside + "-journal");
            return new(SaveProblemKind.MovedAside, aside);
        }
        catch (Exception error) when (FileError.Is(error))
        {
            return new(SaveProblemKind.CannotWrite, error.Message);
        }
    }
}
