using static VelvetDune.Assets.Screens.Theme;

namespace VelvetDune.Assets.Screens;

/// <summary>The tiles down the two sides of the HUD.</summary>
internal static class SideButtons
{
    public const float MenuSize = 96;

    public static RewardButtonView Boost(string title, Sprite icon, bool hasNotice = false)
    {
        var button = TileButton(title, icon, Palette.Yellow).Popping();
        var caption = button.Caption;
        var video = Picture(Icon.Video, SmallIcon).At(Anchor.TopRight, -6, -6).Tilted(-10);
        var notice = hasNotice ? Text("", Lettering.Tiny, 70).Tinted(Palette.Green.Light).At(Anchor.TopLeft, 30, -2).Tilted(8) : null;
        var used = Box().Stretched().With(Picture(Icon.Done).At(Anchor.Center, 0, 10)).Hidden().Popping();
        button.WithOnFace(notice is null ? [video] : [video, notice]).With(used);
        return button.Node.Add(new RewardButtonView
        {
            Button = button,
            AdImage = video,
            UsedOverlay = used,
            NoticeText = notice,
            TitleText = caption,
        });
    }

    public static MenuButtonView Menu(string title, Sprite icon)
    {
        var (button, badge) = (TileButton(title, icon, size: MenuSize), Badge());
        button.WithOnFace(badge).GreysOut = false;
        return button.Node.Add(new MenuButtonView { Button = button, Noti = badge });
    }
}
