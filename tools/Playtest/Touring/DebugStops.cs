/*
 * Walks through the debug menu page by page and photographs each, then does the same for every
 * style of touch marker. The menu visit is one long session in which steps depend on what is open:
 * Page opens, snaps and closes, while the steps written out singly keep a page open to change a
 * value or scroll before the picture.
 */
namespace VelvetDune.Playtest;

/// <summary>The developer's tools: every page of the debug menu, and the touch markers for trailers.</summary>
internal static class DebugStops
{
    public static Stop[] All => [new("debug-menu", VisitMenu, WithDebugMenu: true), new("touch-markers", VisitMarkers)];

    private static void VisitMenu(GameDriver game, Album album)
    {
        var menu = new DebugHand(game);
        game.BootToInGame();
        game.Run(1);
        album.Snap("button");
        Page("main");
        Page("ads", "広告");
        Page("settings", "設定");
        Page("crash", "Crash report");
        Page("master-data", "マスタ");
        Page("time-steppers", "時刻設定", "手動設定");

        menu.Choose("時刻設定", "手動設定");
        // The day is moved on first, so that the next picture shows a changed time.
        menu.Step("日", forward: true);
        Page("time", "時刻設定");

        menu.Choose("インゲーム");
        menu.Slide("所持金", 0.8f);
        Snap("in-game");
        menu.Reach<DebugItem>("データ削除");
        Snap("in-game-end");
        game.Tap("Close");

        menu.Choose("設定", "SQLCipher");
        Snap("cipher-version");

        // Without titles it shows the menu's first page. Closing at the end lets the next Choose
        // start afresh.
        void Page(string caption, params string[] titles)
        {
            menu.Choose(titles);
            Snap(caption);
            game.Tap("Close");
        }

        void Snap(string caption)
        {
            // Half a second lets the page settle before the picture.
            game.Run(0.5f);
            album.Snap(caption);
        }
    }

    private static void VisitMarkers(GameDriver game, Album album)
    {
        List<Picture> pictures = [];
        foreach (var look in Enum.GetValues<BXCreativeManager.TouchUI>())
        {
            game.Stage(root =>
            {
                root.AddChild(LoadingScreen.Build());
                root.AddChild(TouchMarker.Build(look));
            });
            // The finger stays down during the screenshot, as the marker is there to show a touch,
            // and is lifted before the next style is staged.
            game.Press(Screen.Size / 2);
            pictures.Add(game.Screenshot());
            game.Release();
        }
        album.Add(Picture.Sheet(pictures, columns: pictures.Count, scale: 0.5f));
    }
}
