/*
 * Holds a table of six looks, each with a name, a colour and a lambda that lists its pieces when
 * it is invoked, not when the table is built. Chomp and Dash also set a gloss, and the other four
 * leave it at its default. Bare piece names resolve through the static imports, so a helper class
 * has to be imported here before its pieces can be used without a prefix.
 */
using static VelvetDune.Assets.Characters.Beast;
using static VelvetDune.Assets.Characters.Clothes;
using static VelvetDune.Assets.Characters.Gear;
using static VelvetDune.Assets.Characters.Headwear;
using static VelvetDune.Assets.Characters.Masks;
using static VelvetDune.Assets.Characters.Outfits;
using static VelvetDune.Assets.Characters.Packs;
using static VelvetDune.Assets.Characters.Pigments;
using static VelvetDune.Assets.Characters.Plumage;

namespace VelvetDune.Assets.Characters;

/// <summary>The skins that turn up in boxes on the field: wildlife, more or less.</summary>
internal static class BoxSkins
{
    /// <summary>
    /// Each serves one look: Shark ties together Chomp's cowl, hammerhead, hands and overalls, and
    /// Terracotta the flowerpot and shorts of Prickles.
    /// </summary>
    private const uint Shark = 0x6BA6E0, Terracotta = 0xD96A3E;

    /// <summary>
    /// Prickles and Dash write their own colour a second time, in Boughs and Feelers, so both
    /// places must change together. Nugget's Lava paint joins two zones with &amp;, which confines
    /// it to the trunk between heights -1 and 1.1.
    /// </summary>
    public static readonly Look[] All =
    [
        new("Viking", 0xFFC4A3, () =>
        [
            Face.Plain(Ginger), Beard(Ginger), Helmet(Steel, Gold), Horns(Ivory), Axe(0x2F7D5B, Ivory), Mantle(Ivory),
            Hands.Bare, Bracers(Leather), Trousers(0x4B5F8F), Belt(Leather), Buckle(Gold), Boots(Leather, Ivory),
        ]),
        new("Bumble", 0xFFD02E, () =>
        [
            Face.Earless(Coal), Hair(Coal), Feelers(Coal, Lemon), BeeWings(Ice), Sting(Gold, Coal), Hands.In(Coal),
            Stripes(Coal, 0.42f, 3.2f, 4.05f), Bracers(Coal), Trousers(Coal), Sneakers(Gold, White),
        ]),
        new("Prickles", 0x58BF5A, () =>
        [
            Face.Earless(0x24693A), Blossom(Pink, Lemon), Prickles(Ivory),
            Boughs(0x58BF5A), Flowerpot(Terracotta), Hands.Bare, Shorts(Terracotta), Boots(Leather, Tan),
        ]),
        new("Chomp", 0xFFB584, () =>
        [
            Face.Earless(Chestnut), Cowl(Shark, Red), Hammerhead(Shark), Fin(Night), FishTail(Night),
            Hands.In(Shark), Overalls(Shark), Belly(White), Shorts(Orange), Belt(White), Sneakers(Orange, White),
        ], gloss: 0.6f),
        new("Nugget", 0xFFF4E4, () =>
        [
            Face.Head(ears: false), Face.Eyes(), Scowl(Ginger), Beak(Lava, Red), Comb(Red),
            Sickles(Teal, Leaf, Night, Leaf, Teal), Hands.Bare, Yoke(Ginger, 4.2f),
            Wear.Over(Zone.Height(-1, 1.1f) & Zone.Trunk, Lava), Shorts(Red), Paws(Lava, Ginger),
        ]),
        new("Dash", 0xB9DE7A, () =>
        [
            Face.Earless(Leaf), Headband(White), Feelers(0xB9DE7A, Orange),
            SnailShell(Orange, Wine), Hands.Bare, Belly(Ivory), Shorts(Red), SideStripes(White), Sneakers(Royal, White),
        ], gloss: 0.8f),
    ];
}
