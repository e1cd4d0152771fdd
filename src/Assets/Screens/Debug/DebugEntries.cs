/*
 * Builds the row templates that the debug lists are made of. Register passes each builder to Add,
 * which derives the resource path from the builder's return type, so changing that type also
 * changes the path. Each builder puts its item component on the row's own node and hands it the
 * title, left empty here, and the controls. In some rows the slab itself is the button; in those
 * with a number field only OK is.
 */
using static VelvetDune.Assets.Screens.Theme;

namespace VelvetDune.Assets.Screens;

/// <summary>The five kinds of line in a list of the debug menu.</summary>
internal static class DebugEntries
{
    private const float Width = ContentWidth - 24, Height = 76, ControlHeight = 52, FieldWidth = 150;
    /// <summary>
    /// Lift raises titles and controls above the row's middle by the same amount, which keeps them
    /// level with each other.
    /// </summary>
    private const float Inset = 30, Lift = 4;

    /// <summary>
    /// Eleven letters and a half, so that each switch's title breaks after its middle dot or before its bracket.
    /// </summary>
    private static readonly float SwitchTitleWidth = 11.5f * Lettering.Tiny.Size;

    public static void Register()
    {
        Add(Plain);
        Add(Switch);
        Add(NumberField);
        Add(Stepper);
        Add(NumberSlider);
    }

    /// <summary>
    /// T is inferred from the method passed in. The path must come from DebugListView.PathOf for
    /// that same T, or the row would be registered under another type's path.
    /// </summary>
    private static void Add<T>(Template<T> template) where T : DebugItem =>
        ResourceStore.AddTemplate(BXResource.PathOf(DebugListView.PathOf<T>()), template);

    private static DebugItem Plain()
    {
        var title = Title(Lettering.Caption, Width - Inset - Margin);
        var button = Pressable("Entry", Slab(), title);
        return button.Node.Add(new DebugItem { Title = title, Btn = button });
    }

    private static DebugToggleItem Switch()
    {
        var toggle = Toggle().Docked(Anchor.Right, TightGap, Lift);
        // The toggle lies on top of the row's button. Letting touches through means that a tap on
        // the switch presses the row, and the toggle does not flip by itself.
        toggle.Node.Add(new CanvasGroup { BlocksTouches = false });
        var title = Paragraph("", Lettering.Tiny, SwitchTitleWidth, Height - Margin, Anchor.Left)
            .Docked(Anchor.Left, Inset, Lift);
        var button = Pressable("Entry", Slab(), title, toggle);
        return button.Node.Add(new DebugToggleItem { Title = title, Btn = button, Toggle = toggle });
    }

    private static DebugInputFIeldItem NumberField()
    {
        // The title is narrower here because the field and OK take 150 + 76 on the right, besides
        // the gap.
        var (title, field, ok) = (Title(Lettering.Lead, 190), Field(), Ok());
        return Card(Width, Height).With(title, Controls(field, ok))
            .Node.Add(new DebugInputFIeldItem { Title = title, Btn = ok, Input = field });
    }

    private static DebugChangeValueItem Stepper()
    {
        var title = Title(Lettering.Caption, 280);
        var (minus, plus) = (Step("Minus", Icon.Minus), Step("Plus", Icon.Plus));
        var row = Slab().With(title, Controls(minus, plus)).Node;
        // The row gets a button of its own, so a tap beside minus and plus still counts as a press
        // of the entry. The initializer runs before the outer Add, so the button is on the row
        // before the item is.
        return row.Add(new DebugChangeValueItem { Title = title, Btn = row.Add(new Button()), Plus = plus, Minus = minus });

        static Button Step(string name, Sprite icon) => RoundButton(name, icon, Palette.Apricot, ControlHeight + Lift);
    }

    private static DebugSliderItem NumberSlider()
    {
        var (title, field, ok) = (Title(Lettering.Lead, 190), Field(), Ok());
        var slider = Slider(Width - Margin).Docked(Anchor.Bottom, 0, 14);
        // The upper box keeps the height of an ordinary row, so the title and controls line up as
        // in NumberField. The card is taller by ControlHeight + TightGap, which makes room for the
        // slider at the bottom.
        var top = Box(Width, Height).Docked(Anchor.Top).With(title, Controls(field, ok));
        return Card(Width, Height + ControlHeight + TightGap).With(top, slider)
            .Node.Add(new DebugSliderItem { Title = title, Btn = ok, Input = field, Slider = slider });
    }

    private static Image Slab() => Surface(Surfaces.Slab(Palette.Plum), Width, Height);

    private static Label Title(TextStyle style, float width) =>
        Text("", style, width, Anchor.Left).Docked(Anchor.Left, Inset, Lift);

    private static RectNode Controls(params IElement[] controls) => Row(TightGap, controls).Docked(Anchor.Right, 12, Lift);

    private static TextField Field() => TextField(wholeNumbersOnly: true).Sized(FieldWidth, ControlHeight);

    private static Button Ok() => GoButton("OK", new ButtonSize(76, ControlHeight, Lettering.Tiny));
}
