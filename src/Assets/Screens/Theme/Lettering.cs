/*
 * Defines the font and the text styles, through two factories: Outlined for white text with a dark
 * edge, and Plain for dark text without one. Styles that differ only in colour are copies made
 * with a with expression.
 */
namespace VelvetDune.Assets.Screens;

/// <summary>The text styles. White, outlined ones stand on anything; plain ones are for cream panels.</summary>
public static class Lettering
{
    /// <summary>
    /// Keep this above the styles. Static fields are set in the order in which they are written,
    /// and a style made earlier would get a null font.
    /// </summary>
    public static readonly Font Font = new(FontFile("LilitaOne.ttf"))
    {
        Fallback = new(FontFile("MPLUSRounded1c-ExtraBold.ttf")),
        Sprites = { ["money"] = Icon.Coin, ["diamond"] = Icon.Diamond, ["video"] = Icon.Video },
    };

    /// <summary>
    /// The outline value rises as the size falls, from 0.075 at 88 to 0.12 at 22, and the tracking
    /// grows with it at a fifth of its value.
    /// </summary>
    public static readonly TextStyle Huge = Outlined(88, 0.075f);
    public static readonly TextStyle Title = Outlined(48, 0.085f);
    public static readonly TextStyle Heading = Outlined(38, 0.095f);
    public static readonly TextStyle Caption = Outlined(29, 0.105f);
    public static readonly TextStyle Tiny = Outlined(22, 0.12f);

    /// <summary>For the amount that the player has just won.</summary>
    public static readonly TextStyle Prize = Outlined(64, 0.08f) with { Color = Palette.Yellow.Light };

    public static readonly TextStyle Lead = Plain(34);
    public static readonly TextStyle Body = Plain(27);
    public static readonly TextStyle Note = Plain(22) with { Color = Palette.Plum.Base };
    public static readonly TextStyle Warning = Plain(24) with { Color = Palette.Red.Dark };

    private static TextStyle Outlined(float size, float outline) => new(Font, size, Color.White)
    {
        Outline = outline,
        Drop = 0.07f,
        Tracking = outline * 0.2f,
        OutlineColor = Palette.Ink,
        LinkColor = Palette.Blue.Light,
    };

    private static TextStyle Plain(float size) => new(Font, size, Palette.Night.Base) { LinkColor = Palette.Blue.Dark };

    /// <summary>
    /// Starts from the program's own folder, so the working directory does not matter.
    /// </summary>
    private static string FontFile(string name) => Path.Combine(AppContext.BaseDirectory, "content", "fonts", name);
}
