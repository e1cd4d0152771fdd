/*
 * Holds a table of six looks, each pairing a name and a colour with a lambda that lists its pieces
 * on demand. Invoking a lambda calls the piece helpers again, so nothing is sculpted just by
 * building the table from here. Two named colours feed the recipes: Crimson for Scorch and
 * Spectrum for Sparkle.
 */
using static VelvetDune.Assets.Characters.Beast;
using static VelvetDune.Assets.Characters.Clothes;
using static VelvetDune.Assets.Characters.Gear;
using static VelvetDune.Assets.Characters.Hats;
using static VelvetDune.Assets.Characters.Headwear;
using static VelvetDune.Assets.Characters.Masks;
using static VelvetDune.Assets.Characters.Outfits;
using static VelvetDune.Assets.Characters.Packs;
using static VelvetDune.Assets.Characters.Pigments;
using static VelvetDune.Assets.Characters.Plumage;

namespace VelvetDune.Assets.Characters;

/// <summary>The skins that missions award: the stuff of legend.</summary>
internal static class MissionSkins
{
    /// <summary>
    /// Scorch's own colour as well as that of his Snout, LizardTail and Paws, so one edit keeps
    /// body and parts matched.
    /// </summary>
    private const uint Crimson = 0xDB2B45;

    /// <summary>
    /// Mane, Ponytail and Rainbow receive this same array, not copies, so writing to it in one
    /// would change the others' input. It stands before All because static fields are set in the
    /// order they are written.
    /// </summary>
    private static readonly uint[] Spectrum = [Pink, Orange, Lemon, Lime, Teal];

    /// <summary>
    /// Cupid alone leaves gloss at its default. Robot alone sets isSolidWhenInvincible, along with
    /// the highest gloss here, 0.9. Sparkle and Scorch turn off the head's ears and add an Ears
    /// piece of their own.
    /// </summary>
    public static readonly Look[] All =
    [
        new("Robot", 0xA9BCD0, () =>
        [
            Face.Head(ears: false), Visor(Coal), Face.Lamps(Spark), Face.Mouth(), Antenna(Iron, Red),
            Pauldrons(Ginger), Core(Spark, Iron), WindUpKey(Gold), Joints(Coal), Bracers(Ginger), Hands.In(Iron),
            Shorts(Iron), Boots(Ginger, Coal),
        ], gloss: 0.9f, isSolidWhenInvincible: true),
        new("Sundae", 0xFFB3D1, () =>
        [
            Face.Plain(Chestnut), Whip(White, Pink), Scoops(Mint, Red, Lemon, Chestnut), Spoon(Gold), Yoke(Chestnut, 4.1f),
            Hands.In(White), Wristbands(Mint), Trousers(Straw), Stripes(Tan, 0.12f, 1.3f, 1.8f), Belt(Tan),
            Boots(Chestnut, White),
        ], gloss: 0.6f),
        new("Cupid", 0xFFC0A8, () =>
        [
            Face.Head(), Face.Eyes(Teal), Face.Brows(Tan), Face.Mouth(), Curls(Gold), Halo(Lemon), Feathers(White, Blush),
            Hands.Bare, Wristbands(Gold), Briefs(White), Sash(Pink), Boots(Gold, White),
        ]),
        new("Sparkle", 0xFBF0FF, () =>
        [
            Face.Head(ears: false), Face.Eyes(Plum), Face.Brows(Plum), Muzzle(Blush), Ears(White), SpiralHorn(Gold, White),
            Mane(Spectrum), Ponytail(Spectrum), Rainbow(Spectrum), Hands.In(Plum), Wristbands(Gold), Shorts(Plum), Hooves(Gold),
        ], gloss: 0.6f),
        new("Dazzle", 0x2F8CE8, () =>
        [
            Face.Head(ears: false), Face.Eyes(), Face.Brows(Night), Beak(Gold, Teal), Topknot(Night, Mint),
            PeacockTrain(0x1FB582, Gold, Royal), Hands.Bare, Wristbands(Gold), Yoke(Mint), Shorts(Plum), Belt(Gold),
            Paws(Gold, Ivory),
        ], gloss: 0.7f),
        new("Scorch", Crimson, () =>
        [
            Face.Head(ears: false), Face.Eyes(Lava, glow: 0.6f), Scowl(Wine), Snout(Crimson, Straw), Mohawk(Gold),
            Ears(Wine, pitch: 25), BatWings(Wine, Lava), Ridge(Gold), LizardTail(Crimson, Gold), Hands.Bare, Belly(Straw),
            Shorts(Night), Paws(Crimson, Ivory),
        ], gloss: 0.6f),
    ];
}
