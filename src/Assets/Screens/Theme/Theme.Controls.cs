/*
 * Builds the controls that are not plain buttons: switches, sliders, text fields, lists, pages and
 * a joystick. Each method draws its parts from Surfaces and then adds the component that runs
 * them, with references to the parts it has to move or show. The order of the children counts,
 * since later ones lie over earlier ones.
 */
namespace VelvetDune.Assets.Screens;

public static partial class Theme
{
    public static Toggle Toggle(bool isOn = false)
    {
        // Half of what the knob leaves free: (124 - 56) / 2 = 34 to either side of the middle.
        const float width = 124, height = 56, travel = (width - height) / 2;
        var on = Group(Filling(Palette.Green, height), Text("ON", Lettering.Tiny, 50).At(Anchor.Center, -22, 1));
        var off = Text("OFF", Lettering.Tiny, 50).At(Anchor.Center, 22, 1).Tinted(Palette.Grey.Light);
        var knob = Surface(Surfaces.Knob(Palette.Cream), height + 6, height + 6);
        // Pose takes a share from 0 to 1: at 0.5 the knob is in the middle and the green side half
        // opaque. That side lies over OFF and covers it as it fades in.
        return Surface(Surfaces.Groove, width, height).Named(nameof(Toggle)).With(off, on, knob).Node.Add(new Toggle
        {
            IsOn = isOn,
            Pose = share => (on.Alpha, knob.Node.AnchoredPosition) = (share, new(float.Lerp(-travel, travel, share), 0)),
        });
    }

    public static Slider Slider(float width = 280, float value = 0)
    {
        const float knobSize = 56, grooveHeight = 30;
        var (fill, knob) = (Filling(Palette.Apricot, grooveHeight), Surface(Surfaces.Knob(Palette.Cream), knobSize, knobSize));
        // The groove is one knob shorter than the control, 224 of 280, so a knob centred on either
        // end still stays within the width.
        var groove = Surface(Surfaces.Groove, width - knobSize, grooveHeight).With(fill, knob);
        // Initialisers run in the order written, so the handle and the fill are in place when
        // Value is set.
        return new RectNode(nameof(Slider), width, knobSize).With(groove)
            .Add(new Slider { Handle = knob.Node, Fill = fill, Value = value });
    }

    public static TextField TextField(string placeholder = "", float width = 280, bool wholeNumbersOnly = false)
    {
        var caret = Surface(null, 3, Lettering.Lead.Size).Tinted(Palette.Apricot.Dark);
        // Tags are off, so that what a player types is shown as it stands and not read as markup.
        // The caret is a child of the label and as tall as its lettering.
        var label = Box().Stretched(new Insets(Margin, 0)).With(caret).Add(new Label(Lettering.Lead) { ReadsTags = false });
        var hint = Text(placeholder, Lettering.Body, width - 2 * Margin).Tinted(Palette.Grey.Base);
        return Surface(Surfaces.Field, width, 68).Named(nameof(TextField)).With(hint, label).Node
            .Add(new TextField { Label = label, Placeholder = hint, Caret = caret, WholeNumbersOnly = wholeNumbersOnly });
    }

    /// <summary>A line of a settings sheet: what it is on the left, its control on the right.</summary>
    public static RectNode SettingRow(Sprite icon, string name, IElement control) => Box(ContentWidth, 72).With(
        Picture(icon, 56).Docked(Anchor.Left),
        Text(name, Lettering.Lead, ContentWidth - 84 - control.Node.Width, Anchor.Left).Docked(Anchor.Left, 72),
        control.Docked(Anchor.Right));

    /// <summary>A column in a well. Add further entries to its content at any time.</summary>
    public static ScrollView ScrollList(float width, float height, params IElement[] entries)
    {
        var content = Arranged(
            Box().With(entries).Docked(Anchor.Top),
            new StackLayout(Orientation.Vertical) { Spacing = TightGap, Padding = new(0, 12) });
        // The rim follows the content, so entries scroll beneath it. The mask's corner radius of
        // 22 repeats that of the well's picture, and the two must change together.
        var rim = Surface(Surfaces.Frame).Stretched(-1).Tinted(Palette.Sand.Dark);
        var well = Well(width, height).Named(nameof(ScrollList)).With(content, rim).Node;
        well.Add(new Mask { CornerRadius = 22 });
        return well.Add(new ScrollView { Content = content });
    }

    /// <summary>Pages that are swiped sideways. It has no backing of its own.</summary>
    public static PagedView Pages(float width, float height, params IElement[] pages)
    {
        var content = Box().Stretched();
        var node = new RectNode(nameof(Pages), width, height).With(content);
        node.Add(new Mask());
        var view = node.Add(new PagedView { Content = content });
        // The index sets a page's place in the row. With no pages given the view starts empty, as
        // the skin screen uses it.
        foreach (var (index, page) in pages.Index())
            view.Place(page, index);
        return view;
    }

    /// <summary>Fills its parent, and shows itself only while it is in use.</summary>
    public static Joystick Joystick()
    {
        // The knob is a child of the ring, so it moves and fades with it. The ring starts with an
        // alpha of 0.
        var knob = Surface(Surfaces.Knob(Palette.Cream), 84, 84);
        var ring = Picture(Surfaces.StickRing, 190).At(Anchor.Bottom, 0, 280).With(knob).Node.Add(new CanvasGroup { Alpha = 0 });
        return new RectNode(nameof(Joystick)).Stretched().With(ring).Add(new Joystick { Ring = ring, Knob = knob.Node });
    }

    /// <summary>A dimmer with a hole over the one button that a tutorial wants pressed.</summary>
    public static Unmask Spotlight() =>
        new RectNode(nameof(Spotlight)).Stretched().Add(new Unmask()).Tinted(Palette.Dimmer).Solid();
}
