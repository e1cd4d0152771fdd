using static VelvetDune.Assets.Screens.Theme;

namespace VelvetDune.Assets.Screens;

/// <summary>The debug menu: a tab on the screen's edge, and the sheet that its pages fill.</summary>
internal static class DebugScreen
{
    private const float TallestList = 760;

    // The tab stays narrower than the margin beside every sheet and popup, so that it never lies over one.
    private const float TabWidth = 34, TabHeight = 64, TabTuck = 34, TabDepth = 690;

    public static void Register()
    {
        ResourceStore.AddTemplate(BXResource.PathOf(DebugListView.ListPath), List);
        DebugEntries.Register();
    }

    public static DebugPresenter Build()
    {
        var root = Box().Stretched();
        var button = Tab().Docked(Anchor.TopLeft, 0, TabDepth);
        var canvas = NewScreen(nameof(DebugMenu), CanvasLayer.Debug).With(root, SafeArea(button)).Node;
        var menu = canvas.Add(new DebugMenu.MainMenu
        {
            Root = root,
            Btn = button,
            Menus =
            [
                canvas.Add(new DebugMenu.InGame { Root = root }),
                canvas.Add(new DebugMenu.Ad { Root = root }),
                canvas.Add(new DebugMenu.MasterData { Root = root }),
                canvas.Add(new DebugMenu.Time
                {
                    Root = root,
                    ManualTimeMenu = canvas.Add(new DebugMenu.ManualTimeMenu { Root = root }),
                }),
                canvas.Add(new DebugMenu.Setting { Root = root }),
                canvas.Add(new DebugMenu.CrashReport { Root = root }),
            ],
        });
        return canvas.Add(new DebugPresenter { Menu = menu });
    }

    /// <summary>A slab pulled out from behind the screen's left edge, with the bug on its visible end.</summary>
    private static Button Tab()
    {
        var slab = Surface(Surfaces.Slab(Palette.Cream), TabWidth, TabHeight);
        var tab = Pressable("Debug", slab, Picture(Icon.Bug, 28).At(Anchor.Center, 0, 3));
        slab.Stretched(new Insets(-TabTuck, 0, 0, 0));
        return tab;
    }

    private static DebugListView List()
    {
        var (scroll, close) = (ScrollList(ContentWidth, TallestList), CloseButton());
        scroll.Node.Add(new NoTallerThanContent(scroll));
        var modal = Modal("", scroll, close);
        return modal.Node.Add(new DebugListView { Heading = modal.Title, Scroll = scroll, CloseBtn = close });
    }

    /// <summary>Lets a short page have a short sheet.</summary>
    private sealed class NoTallerThanContent(ScrollView scroll) : Layout
    {
        public override void Arrange() => Node.Height = MathF.Min(scroll.Content.Height, TallestList);
    }
}
