using static VelvetDune.Assets.Screens.Theme;

namespace VelvetDune.Assets.Screens;

/// <summary>Six cards of the skin list.</summary>
internal static class SkinPage
{
    private const int Columns = 3;
    private const float CardSize = 192, Rim = 5;

    private static readonly ObjectPose Aside = ObjectPose.Rest.Scaled(0.85f) with { Alpha = 0.4f };

    private static readonly AnimatorController<ObjectPose> Scrolling = new(new AnimatorLayer<ObjectPose>("Base",
        new AnimatorState<ObjectPose>(SkinList.Scroll, Keyframes.From(Aside).To(0.5f, ObjectPose.Rest).To(1, Aside).Once(1))));

    public static SkinList Build()
    {
        var cells = Enumerable.Range(0, SkinView.SkinsPerPage).Select(slot => Cell().At(
            Anchor.Center, (slot % Columns - 1) * (CardSize + 12), (0.5f - slot / Columns) * (CardSize + 12))).ToArray();
        var cards = Box().With(cells).Add(new CanvasGroup());
        var page = Box().With(cards);
        var animator = page.Add(new Animator<ObjectPose>(Scrolling, new ObjectRig(cards.Node, alpha => cards.Alpha = alpha)));
        return page.Add(new SkinList { Animator = animator, SkinCells = cells });
    }

    private static SkinCell Cell()
    {
        var portrait = Picture(null, CardSize - 2 * Rim);
        var window = Surface(null).Stretched(Rim).Tinted(Palette.Sand.Base).With(Picture(Surfaces.Glow, CardSize * 1.3f), portrait).Node;
        window.Add(new Mask { CornerRadius = 17 });

        var effectText = Text("", Lettering.Tiny, CardSize - 24).At(Anchor.Center, 0, 1);
        var effect = Surface(null, CardSize, 36).Tinted(Palette.Ink.WithAlpha(0.72f)).Docked(Anchor.Bottom).With(effectText);
        window.With(effect);

        var priceText = Text("", Lettering.Caption, 84).At(Anchor.Center, 0, 3);
        var price = Surface(Surfaces.Slab(Palette.Green), 108, 48).Docked(Anchor.BottomRight, 2, 40).With(priceText);
        var chosen = Surface(Surfaces.Frame).Stretched(-2).Tinted(Palette.Yellow.Light)
            .With(Picture(Icon.Done, 54).At(Anchor.TopRight, -26, -26).Popping());

        var outline = Surface(Surfaces.Rounded, CardSize, CardSize);
        var button = Pressable("Skin", outline, window, chosen, price);
        return button.Node.Add(new SkinCell
        {
            SkinImage = portrait,
            SkinBtn = button,
            SelectImage = chosen,
            OutLine = outline,
            EffectPlate = effect,
            EffectText = effectText,
            PurchaseButtonImage = price,
            PurchaseButtonText = priceText,
        });
    }
}
