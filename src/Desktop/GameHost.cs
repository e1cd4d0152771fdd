namespace VelvetDune.Desktop;

/// <summary>Switches the phone on and starts the game on it, the same way with or without a window.</summary>
public sealed class GameHost : IDisposable
{
    /// <summary>The calling thread becomes the game's. A process can host one game.</summary>
    public GameHost(PhoneOptions phone)
    {
        GameLoop.Start();
        Phone.Start(phone);
        _ = SaveReadAhead.Start();
        AssetCatalog.Register();
    }

    /// <summary>What the game's start prepared, for a later start to prepare without reading its code for it.</summary>
    public const string CompileListName = "compiled.list";

    /// <summary>A game that a player plays compiles itself while it loads; a test has no use for it.</summary>
    public static void PrecompileInBackground() =>
        Precompiler.Start(Phone.DataFolder.PathOf(CompileListName), typeof(Phone).Assembly, typeof(GlobalSceneName).Assembly, typeof(AssetCatalog).Assembly, typeof(GameHost).Assembly);

    public void Boot() => SceneManager.Load(GlobalSceneName.Loading);

    /// <summary>The game goes to the background first, which is when it saves, and leaves its save whole in one file.</summary>
    public void Dispose()
    {
        Application.SetPaused(true);
        PlayerSave.TryNow();
        SQLiteHelper.I.Close();
        Phone.Stop();
    }
}
