/*
 * Builds the cells for a screen of gift boxes and keys. A gift is a button with the box drawn over
 * its prize; an animator rocks the box while it waits, then bursts it while the prize fades in.
 * BoxCell supplies the state names and receives the parts, so cell and animation must agree on
 * those names.
 */
using static VelvetDune.Assets.Screens.Theme;

namespace VelvetDune.Assets.Screens;

/// <summary>The cells of a screen on which boxes are opened with keys.</summary>
public static class RewardBoxes
{
    private const float CellSize = 152;

    /// <summary>
    /// Static fields are set in the order they are written, and Motions reads both poses, so these
    /// must stay above it.
    /// </summary>
    private static readonly ObjectPose Shut = ObjectPose.Rest, Burst = Shut.Scaled(1.6f) with { Alpha = 0 };

    /// <summary>
    /// All gifts share this one controller. The rocking ends at 0.28 and the box rests until the
    /// loop starts again. Opening squashes it to 1.15 by 0.75 before the burst.
    /// </summary>
    private static readonly AnimatorController<ObjectPose> Motions = new(new AnimatorLayer<ObjectPose>(
        "Base",
        new("Still", Clip<ObjectPose>.Empty),
        new(BoxCell.WaitStateName, Keyframes.From(Shut).To(0.08f, Rocked(9)).To(0.18f, Rocked(-9)).To(0.28f, Shut).Loop(1.6f)),
        new(BoxCell.OpenStateName,
            Keyframes.From(Shut).To(0.4f, Shut with { Scale = new(1.15f, 0.75f, 1) }).To(1, Burst, Ease.OutQuad).Once(0.4f))));

    public static BoxCell Gift()
    {
        var coins = Text("", Lettering.Heading, CellSize - 2 * Margin).At(Anchor.Center, 0, -40);
        var skin = Picture(null, CellSize + Margin);
        var coinItem = Box().With(Picture(Icon.Coin, 84).At(Anchor.Center, 0, 20), coins).Hidden();
        // Coin and skin both start hidden and both go to the cell, which can then show the one
        // that was won.
        var prize = Group(Sunburst(CellSize, Palette.Apricot.Base), coinItem, skin.Hidden());
        var gift = Picture(Icon.Gift, LargeIcon);
        var button = Pressable(nameof(Gift), Card(CellSize, CellSize), prize, gift);
        button.GreysOut = false;

        prize.Alpha = 0;
        // One value drives both fades: at 0.25 the gift has an alpha of 0.25 and the prize 0.75.
        var rig = new ObjectRig(gift.Node, shut => (gift.Alpha, prize.Alpha) = (shut, 1 - shut));
        button.Node.Add(new Animator<ObjectPose>(Motions, rig));
        return button.Node.Add(new BoxCell
        {
            Animator = button.Node.Add(new BaseAnimator()),
            Btn = button,
            Coin = coins,
            SkinItem = skin.Node,
            CoinItem = coinItem,
            SkinImage = skin,
        });
    }

    public static KeyCell KeySlot()
    {
        // The faint imprint lies under the key, and only the key's node goes to the cell. With the
        // key switched off, the imprint still marks the slot.
        var (imprint, key) = (Picture(Icon.Key).Tinted(Palette.Ink.WithAlpha(0.25f)), Picture(Icon.Key));
        return Well(92, 92).With(imprint, key).Node.Add(new KeyCell { OnKey = key.Node });
    }

    private static ObjectPose Rocked(float degrees) => Shut.Scaled(1.06f) with { Turn = new(0, 0, degrees) };
}
