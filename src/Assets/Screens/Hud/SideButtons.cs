/*
 * Builds the two kinds of tile at the sides of the HUD: boosts paid for with a video, and menu
 * entries with a badge. Both put their view component on the button's own node and give it the
 * parts that change while playing.
 */
using static VelvetDune.Assets.Screens.Theme;

namespace VelvetDune.Assets.Screens;

/// <summary>The tiles down the two sides of the HUD.</summary>
internal static class SideButtons
{
    /// <summary>
    /// Shared with HudScreen, which uses it to line the zoom button up with the menu column.
    /// </summary>
    public const float MenuSize = 100;

    private const float BoostSize = 104;

    public static RewardButtonView Boost(string title, Sprite icon, bool hasNotice = false)
    {
        var caption = Text(title, Lettering.Tiny, BoostSize - 2 * TightGap).At(Anchor.Bottom, 0, 22);
        var video = Picture(Icon.Video, SmallIcon).At(Anchor.Right, 2, 12).Tilted(-10);
        // Without a notice this stays null, and so does NoticeText in the view, so code that reads
        // it has to allow for null.
        var notice = hasNotice ? Pill("", 96, Palette.Green).At(Anchor.Top, 0, 8) : null;
        // The tick covers the whole tile but starts hidden; it is added after the other parts so
        // that it lies on top of them.
        var used = Box().Stretched().With(Picture(Icon.Done).At(Anchor.Center, 0, 10)).Hidden().Popping();
        var button = Pressable(
            title,
            Surface(Surfaces.Slab(Palette.Yellow), BoostSize, BoostSize),
            Picture(Surfaces.Disc, 72).Tinted(Palette.Plum.Dark).At(Anchor.Center, 0, 7),
            Picture(icon, 64).At(Anchor.Center, 0, 8),
            video,
            caption).With(used).Popping();
        if (notice is not null)
            button.WithOnFace(notice);
        return button.Node.Add(new RewardButtonView
        {
            Button = button,
            AdImage = video,
            UsedOverlay = used,
            NoticeText = notice?.Label,
            TitleText = caption,
        });
    }

    public static MenuButtonView Menu(string title, Sprite icon)
    {
        var (button, badge) = (TileButton(title, icon, size: MenuSize), Badge());
        // With greying off, the tile keeps its colours even when it cannot be pressed.
        button.WithOnFace(badge).GreysOut = false;
        return button.Node.Add(new MenuButtonView { Button = button, Noti = badge });
    }
}
