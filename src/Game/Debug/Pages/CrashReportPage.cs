namespace VelvetDune.Game.Debug;

public static partial class DebugMenu
{
    /// <summary>Crashes the game on purpose, to see that the report arrives.</summary>
    public sealed class CrashReport() : Menu("Crash report")
    {
        public override void Show() => CreateList().AddItem("テストクラッシュを送信する", SendTestCrash);

        private static void SendTestCrash() => CrashReports.Crash("Test crash from the debug menu.");
    }
}
