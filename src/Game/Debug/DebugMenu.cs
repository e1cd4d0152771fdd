namespace VelvetDune.Game.Debug;

/// <summary>The pages of the debug menu. They are nested here because their plain names are taken elsewhere.</summary>
public static partial class DebugMenu
{
    /// <summary>A page, which builds a fresh list each time that it is shown.</summary>
    public abstract class Menu(string title) : Component
    {
        private DebugListView? _list;

        /// <summary>Holds the open lists of all pages, oldest first.</summary>
        public required Node Root { get; init; }

        public string Title => title;

        public abstract void Show();

        public void Hide() => _list?.Close();

        protected DebugListView CreateList()
        {
            _list = BXResource.Instantiate<DebugListView>(DebugListView.ListPath, Root);
            _list.Heading.Text = Title;
            return _list;
        }
    }

    /// <summary>The list of pages.</summary>
    public sealed class MainMenu() : Menu("Debug menu")
    {
        public required Button Btn { get; init; }
        public required IReadOnlyList<Menu> Menus { get; init; }

        public void Init() => Btn.OnClick.Subscribe(_ => Show()).AddTo(this);

        public override void Show()
        {
            var list = CreateList();
            foreach (var page in Menus) list.AddMenu(page.Title, page.Show);
        }
    }

    /// <summary>Runs start-up again, having first cleared away what would otherwise outlast the scene.</summary>
    private static void Reboot()
    {
        BXPopupManager.Required.RemoveAll();
        BXPopupManager.Required.PrivacySetting.RemoveAll();
        AdService.I.IsBannerWithheld = false;
        AdService.I.HideBannerBottom();
        BAM.I.StopBGM();
        BM.I.Reboot();
        SceneManager.Load(GlobalSceneName.Loading);
    }

    /// <summary>Drops all the tables or, answering false, none.</summary>
    private static bool DropTables(IEnumerable<ITable> tables) => SQLiteHelper.I.ExecuteWithTransaction(() =>
    {
        foreach (var table in tables) SQLiteHelper.I.DropTable(table.TableName);
        return true;
    });
}
