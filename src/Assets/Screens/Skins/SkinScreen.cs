/*
 * Builds the skin screen: a stage that fills the space above a drawer of fixed height, with a back
 * button over both. The drawer holds the tabs, the swiped pages with their dots, and the video
 * button. Its heights are added up from the constants below, and the stage ends where the drawer
 * begins. The finished parts go to a SkinView, and the model preview is made by the caller.
 */
using static VelvetDune.Assets.Screens.Theme;

namespace VelvetDune.Assets.Screens;

/// <summary>The skin list: the hero on a podium, over a drawer of tabs and pages.</summary>
internal static class SkinScreen
{
    private const float Lip = 10, PagesHeight = 420, DotsHeight = 20, TabHeight = 60, TabSink = 10;
    /// <summary>
    /// The foot clears the banner and the video button, which spans 8 to 86 above the banner. The
    /// drawer comes to the banner's height plus 542.
    /// </summary>
    private const float FootHeight = HouseAds.BannerHeight + 92, DrawerHeight = FootHeight + DotsHeight + PagesHeight + Lip;
    private const float DrawerOverhang = 40;

    public static SkinView Build(ModelPreview preview)
    {
        // The pages get no size of their own because they are stretched, less the strip of 20 in
        // which the dots stand.
        var (pages, dots) = (Pages(0, 0).Stretched(new Insets(0, 0, 0, DotsHeight)), Row(TightGap).At(Anchor.Bottom, 0, 9));
        var scroll = Box().Stretched(new Insets(0, Lip, 0, FootHeight)).With(pages, dots)
            .Add(new SkinScrollView { Scroller = pages, CellPrefab = SkinPage.Build, SkinIndex = PageDot, PageGroup = dots });

        // The panel runs 40 past the screen at the sides and the bottom, which leaves only its top
        // edge in view.
        SkinTabButton[] tabs = [Tab(), Tab(), Tab()];
        var panel = Surface(Surfaces.Slab(Palette.White))
            .Stretched(new Insets(-DrawerOverhang, 0, -DrawerOverhang, -DrawerOverhang));
        var video = VideoButton("Free diamonds", ButtonSize.Medium with { Width = 260, Height = 78 });
        // The caption moves from the right to the middle: it spans 74 to 174 of the 260, between
        // the video mark and the diamond, which starts at 182.
        video.Caption.Sized(100, 60).Docked(Anchor.Left, 74, 4);
        video.WithOnFace(Picture(Icon.Diamond, 54).Docked(Anchor.Right, 24, 4))
            .Docked(Anchor.Bottom, 0, HouseAds.BannerHeight + 8);

        var tabRow = Row(TightGap, tabs).At(Anchor.Top, 0, TabHeight / 2);
        // The panel comes before the tabs, so that the open tab can cover its outline.
        var drawer = Box().With(panel, tabRow, scroll, video);
        (drawer.AnchorMin, drawer.AnchorMax) = (Anchor.BottomLeft, Anchor.BottomRight);
        drawer.SetOffsets(Vector2.Zero, new(0, DrawerHeight));

        var back = RoundButton("Back", Icon.Back).Docked(Anchor.TopLeft, Margin, TightGap);
        var stage = Box().Stretched(new Insets(0, 0, 0, DrawerHeight)).With(SkinStage.Build(preview));
        return Box().Stretched().With(stage, drawer, SafeArea(back)).Add(new SkinView
        {
            ScrollView = scroll,
            ScrollPanel = panel.Solid(),
            TabButtons = tabs,
            ClaimDiamondButton = video,
            ClaimDiamondButtonText = video.Caption,
            BackBtn = back,
        });
    }

    // The open tab stands taller, and reaches down over the drawer's outline to be one with it.
    private static SkinTabButton Tab()
    {
        const float width = 196;
        var shape = Surface(Surfaces.Tab(Palette.White));
        var button = Pressable("Tab", shape, Text("", Lettering.Caption, width - 2 * Margin).At(Anchor.Center, 0, -2));
        // The box keeps its size in the row while SetOpen stretches the button inside it, so
        // opening a tab does not shift its neighbours.
        return Box(width, TabHeight).With(button).Add(new SkinTabButton
        {
            Btn = button,
            MainColor = shape,
            Text = button.Caption,
            SetOpen = isOpen => button.Stretched(isOpen ? new Insets(0, 0, 0, -4.5f) : new Insets(0, TabSink, 0, 0)),
        });
    }
}
