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
    public static readonly Look[] All =
    [
        new("Robot", 0xA9BCD0, () =>
        [
            Face.Head(ears: false), Visor(Coal), Face.Lamps(Spark), Face.Mouth(), Antenna(Iron, Red),
            Pauldrons(Ginger), Core(Spark, Iron), WindUpKey(Gold), Joints(Coal), Bracers(Ginger), Hands.In(Iron),
            Shorts(Iron), Boots(Ginger, Coal),
        ], gloss: 0.9f),
        new("Sundae", 0xFFB3D1, () =>
        [
            Face.Plain(Chestnut), Sundae(White, Mint), Yoke(Chestnut, 4.1f), Hands.In(White), Wristbands(Mint),
            Trousers(Straw), Stripes(Tan, 0.12f, 1.2f, 1.6f, 2), Wear.Over(Zone.Height(2.4f, 3) & Zone.Trunk, Tan, 0.03f), Boots(Chestnut, White),
        ], gloss: 0.6f),
        new("Cupid", 0xFFC0A8, () =>
        [
            Face.Head(), Face.Eyes(Teal), Face.Brows(Tan), Face.Mouth(), Curls(Gold), Halo(Lemon), Feathers(White, Blush),
            Hands.Bare, Wristbands(Gold), Briefs(White), Sash(Pink), Boots(Gold, White),
        ]),
        new("Sparkle", 0xFBF0FF, () =>
        [
            Face.Head(ears: false), Face.Eyes(Plum), Face.Brows(Plum), Muzzle(Blush), Ears(White), SpiralHorn(Gold, White),
            Mane(Pink, Orange, Lemon, Lime, Teal), Plumes(Pink, Orange, Lemon, Lime, Teal), Hands.In(Plum), Wristbands(Gold),
            Shorts(Plum), Belt(Pink), Hooves(Gold),
        ], gloss: 0.6f),
        new("Dazzle", 0x2F8CE8, () =>
        [
            Face.Head(ears: false), Face.Eyes(), Face.Brows(Night), Beak(Gold, Teal), Feelers(Night, Mint),
            PeacockTrain(0x1FB582, Gold, Royal), Hands.Bare, Wristbands(Gold), Yoke(Mint), Shorts(Plum), Belt(Gold), Paws(Gold, Ivory),
        ], gloss: 0.7f),
        new("Scorch", 0x8F4FE0, () =>
        [
            Face.Head(ears: false), Face.Eyes(Lava, glow: 0.6f), Face.Brows(Night), Face.Mouth(), Tusks(White), Horns(Gold), Mohawk(Lime),
            BatWings(Night, Orange), Ridge(Lime), LizardTail(0x8F4FE0, Lime), Hands.Bare, Belly(Lemon), Shorts(Night), Paws(0x8F4FE0, Gold),
        ], gloss: 0.6f),
    ];
}
