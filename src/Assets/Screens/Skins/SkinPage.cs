/*
 * Builds one page of skin cards, with the animation that fades and shrinks it away from the middle
 * of the scroll. Build lays out the cells in a grid, puts them in a group that the animator poses,
 * and returns a SkinList holding both. Cell makes a single card as one button and hands its
 * changeable parts to a SkinCell.
 */
using static VelvetDune.Assets.Screens.Theme;

namespace VelvetDune.Assets.Screens;

/// <summary>Six cards of the skin list.</summary>
internal static class SkinPage
{
    private const int Columns = 3;
    private const float CardWidth = 192, CardHeight = 186, Rim = 4;

    private static readonly ObjectPose Aside = ObjectPose.Rest.Scaled(0.85f) with { Alpha = 0.4f };

    /// <summary>
    /// The clip is a position rather than a passage of time: 0 and 1 are the two sides, small and
    /// faint, and 0.5 is the page at rest in full size.
    /// </summary>
    private static readonly AnimatorController<ObjectPose> Scrolling = new(new AnimatorLayer<ObjectPose>("Base",
        new AnimatorState<ObjectPose>(SkinList.Scroll, Keyframes.From(Aside).To(0.5f, ObjectPose.Rest).To(1, Aside).Once(1))));

    public static SkinList Build()
    {
        // Whole-number division gives the row: slot 4 is column 1, row 1, so it stands at x 0 and
        // y (0.5 - 1) * 206 + 5 = -98. ToArray matters, since a lazy sequence would make new cells
        // each time it was read.
        var cells = Enumerable.Range(0, SkinView.SkinsPerPage).Select(slot => Cell().At(
            Anchor.Center, (slot % Columns - 1) * (CardWidth + 12), (0.5f - slot / Columns) * (CardHeight + 20) + 5)).ToArray();
        var cards = Box().With(cells).Add(new CanvasGroup());
        var page = Box().With(cards);
        // The rig moves the cards inside the page and not the page itself, whose own position
        // stays free for the scroller.
        var animator = page.Add(new Animator<ObjectPose>(Scrolling, new ObjectRig(cards.Node, alpha => cards.Alpha = alpha)));
        return page.Add(new SkinList { Animator = animator, SkinCells = cells });
    }

    private static SkinCell Cell()
    {
        // The backing is the button's shape, so its size becomes the size of the card.
        var backing = Surface(Surfaces.Rounded, CardWidth, CardHeight);
        var light = Picture(Surfaces.Glow, CardHeight + 16).Tinted(Palette.Cream.Light);
        var portrait = Picture(null, CardHeight - 2 * Rim);
        var frame = Surface(Surfaces.Frame).Stretched(-1).Tinted(Palette.Ink);
        var chosen = Surface(Surfaces.Frame).Stretched(4).Tinted(Palette.Yellow.Light)
            .With(Picture(Icon.Done, 52).At(Anchor.TopRight, -22, -22).Popping());

        // The effect drops to the card's foot once there is no price beneath it.
        var effectText = Text("", Lettering.Tiny, CardWidth - 52).At(Anchor.Center, 0, 1);
        var effect = Surface(Surfaces.Capsule, CardWidth - 32, 32).Tinted(Palette.Ink).With(effectText);
        var priceText = Text("", Lettering.Caption, 96).At(Anchor.Center, 0, 3);
        var price = Surface(Surfaces.Slab(Palette.Green), 124, 46).With(priceText);
        // The gap of -3 makes the two plates overlap, and the offset of -14 hangs them over the
        // card's lower edge.
        var foot = Column(gap: -3, effect, price).Docked(Anchor.Bottom, 0, -14);

        var button = Pressable("Skin", backing, light, portrait, frame, chosen, foot);
        button.GreysOut = false;
        return button.Node.Add(new SkinCell
        {
            SkinImage = portrait,
            SkinBtn = button,
            SelectImage = chosen,
            OutLine = backing,
            EffectPlate = effect,
            EffectText = effectText,
            PurchaseButtonImage = price,
            PurchaseButtonText = priceText,
        });
    }
}
