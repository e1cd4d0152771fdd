using VelvetDune.Engine.Physics;

namespace VelvetDune.Desktop;

/// <summary>Switches the phone on and starts the game on it, the same way with or without a window.</summary>
public sealed class GameHost : IDisposable
{
    private readonly Task _readingAhead;

    /// <summary>The calling thread becomes the game's. A process can host one game.</summary>
    public GameHost(PhoneOptions phone)
    {
        GameCulture.UseEverywhere();
        GameLoop.Start();
        Phone.Start(phone);
        _readingAhead = SaveReadAhead.Start();
        AssetCatalog.Register();
    }

    /// <summary>What the game's start prepared, for a later start to prepare without reading its code for it.</summary>
    public const string CompileListName = "compiled.list";

    /// <summary>
    /// A game that a player plays compiles itself while it loads; a test has no use for it. Without the list, every start
    /// reads the code again to find what to compile.
    /// </summary>
    public static void PrecompileInBackground(bool keepsList = true) =>
        Precompiler.Start(keepsList ? Phone.DataFolder.PathOf(CompileListName) : null,
            typeof(Phone).Assembly, typeof(GlobalSceneName).Assembly, typeof(AssetCatalog).Assembly, typeof(GameHost).Assembly);

    /// <summary>
    /// Readies the physics solver ahead of play, so that neither its first sweep nor its lists' growth falls in a frame.
    /// </summary>
    public static void ReadySolver(bool rehearses = true, bool makesRoom = true)
    {
        PhysicsWorld.Rehearsal = rehearses ? Rehearsal.Run : null;
        PhysicsWorld.SolverRoom = makesRoom ? new SolverRoom() : null;
    }

    public void Boot() => SceneManager.Load(GlobalSceneName.Loading);

    /// <summary>
    /// The game goes to the background first, which is when it saves, and leaves its save whole in one file. Whatever
    /// works on other threads in the data folder ends before it is released, so that nothing changes there afterwards.
    /// </summary>
    public void Dispose()
    {
        Application.SetPaused(true);
        Precompiler.Stop();
        _readingAhead.Wait();
        PlayerSave.TryNow();
        SQLiteHelper.I.Close();
        Phone.Stop();
    }
}
