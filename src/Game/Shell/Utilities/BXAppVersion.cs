namespace VelvetDune.Game.Shell;

/// <summary>The version name of the running package.</summary>
public static class BXAppVersion
{
    public static string GetAppVersion() => Phone.Facts.AppVersion;
}

/// <summary>The folder for the application's own files.</summary>
public static class BXAndroidPath
{
    public static string GetInternalFilePath() => Phone.DataFolder.FullPath;
}
