/*
 * Switches the game between master data environments. A click stores the chosen environment and a
 * request for a forced download in DebugService and only then reboots, so that both are in place
 * when start-up runs again.
 */
namespace VelvetDune.Game.Debug;

public static partial class DebugMenu
{
    /// <summary>Says which master data are installed, and reboots into those of another environment.</summary>
    public sealed class MasterData() : Menu("マスタ")
    {
        private static readonly string[] Environments =
            [GlobalMasterEnv.Dev, .. GlobalMasterEnv.Tests, GlobalMasterEnv.Stg, GlobalMasterEnv.Prd];

        public override void Show()
        {
            var list = CreateList();
            list.AddItem($"マスタ環境: {PlayerService.I.MasterEnv}");
            list.AddItem($"マスタバージョン: {PlayerService.I.GameVersion}");
            foreach (var environment in Environments)
                list.AddItem($"{LabelOf(environment)}マスタを読み込む", () => DownloadMasterData(environment));
        }

        /// <summary>
        /// Turns "testP" into "TestP". The pattern needs exactly five characters, the last being P
        /// or later; other names stay as they are.
        /// </summary>
        private static string LabelOf(string environment) =>
            environment is ['t', 'e', 's', 't', >= 'P' and var letter] ? $"Test{letter}" : environment;

        private static void DownloadMasterData(string environment)
        {
            DebugService.MasterEnv = environment;
            DebugService.IsForceUpdateMaster = true;
            Reboot();
        }
    }
}
