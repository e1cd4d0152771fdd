namespace VelvetDune.Game.Debug;

public static partial class DebugMenu
{
    /// <summary>The privacy popups, and the deletion of everything that is saved about the player.</summary>
    public sealed class Setting() : Menu("設定")
    {
        private static BXPopupManager Popups => BXPopupManager.Required;

        public override void Show()
        {
            var list = CreateList();
            list.AddItem("利用規約ポップアップを表示する", ShowConfirmationOfTermsPopup);
            list.AddItem("GDPRポップアップを表示する", ShowGDPRConfigPopup);
            list.AddItem("プライバシー設定ポップアップを表示する", ShowPrivacySettingPopup);
            list.AddItem("データ削除", ResetAll);
            list.AddItem("SQLCipherのバージョン表示", ShowSQLCipherVersion);
        }

        private static void ShowConfirmationOfTermsPopup() =>
            Popups.Open<ConfirmationOfTermsPopup>(Popup.ConfirmationOfTermsPopup);

        private static void ShowGDPRConfigPopup() => Popups.Open<GDPRConfigPopup>(Popup.GDPRConfigPopup);

        private static void ShowPrivacySettingPopup() => Popups.PrivacySetting.Open<PrivacySettingPopup>();

        private static void ShowSQLCipherVersion() => CommonPopup.Notice("SQLCipher", SQLiteHelper.I.GetCipherVersion());

        private static void ResetAll()
        {
            if (!DropTables(BD.M.Player.Tables)) return;

            // The old rows are still in memory, and the game saves on its way out.
            SQLiteHelper.I.RefuseWrites();
            Application.Quit();
        }
    }
}
