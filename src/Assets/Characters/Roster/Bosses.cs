/*
 * Holds a table of twelve looks, each made of a name, a colour packed as a number, a lambda that
 * lists its pieces and, for Stinger, Gumball and Zorp, a gloss. The table is built when the class
 * is initialised, but a list of pieces is evaluated only when its lambda is invoked, and afresh on
 * each call. Pieces written bare, such as Scowl or Belt, resolve through the static imports, while
 * Face, Hands, Wear and Zone are written with their type name. The class holds no state beyond the
 * table, so a boss is changed by editing its own entry.
 */
using static VelvetDune.Assets.Characters.Armoury;
using static VelvetDune.Assets.Characters.Beast;
using static VelvetDune.Assets.Characters.Clothes;
using static VelvetDune.Assets.Characters.Gear;
using static VelvetDune.Assets.Characters.Headwear;
using static VelvetDune.Assets.Characters.Masks;
using static VelvetDune.Assets.Characters.Outfits;
using static VelvetDune.Assets.Characters.Pigments;
using static VelvetDune.Assets.Characters.Villainy;

namespace VelvetDune.Assets.Characters;

/// <summary>The bosses, world by world: the dunes, the meadow, the ice, the cake and the moon.</summary>
internal static class Bosses
{
    /// <summary>
    /// Shared by the Stripes, Armbands and Paws of Gymhotep, so that the three stay one shade when
    /// it is retuned. Being a constant, it does not depend on the order in which static fields are
    /// set.
    /// </summary>
    private const uint Linen = 0xB5A582;

    /// <summary>
    /// A new entry should cover what these do: head, hands and feet. Gourdon's Pumpkin replaces the
    /// Face pieces and the Scowl that the other eleven have, Stinger's Pincers take the place of a
    /// Hands piece or Gloves, and Beefcake, Blubber and Ironjaw have Muzzle, Whiskers and IronJaw
    /// instead of Face.Mouth. Some numbers belong together: Gourdon's shirt has a sleeve of 1.3 and
    /// his Straw arm zone starts at the same 1.3, and Beefcake's 0x8A4B32 is repeated for Ears and
    /// Tail. The field is readonly, but the array's elements can still be replaced.
    /// </summary>
    public static readonly Look[] All =
    [
        new("Bruno", 0xC9794A, () =>
        [
            Face.Head(), Face.Eyes(), Scowl(Coal), Face.Mouth(), Moustache(Coal), Bowler(Coal, Red), Barbell(Coal),
            Hands.Bare, Wristbands(Leather), Singlet(Red), Hoops(White), Belt(Coal), Buckle(Gold), Boots(Coal, Gold),
        ]),
        new("Stinger", 0xC8462E, () =>
        [
            Face.Head(ears: false), Face.Eyes(Lime, glow: 1), Scowl(Basalt), Face.Mouth(), Tusks(Ivory),
            Helmet(Basalt, Ginger), ScorpionTail(Ginger, Lime), Pincers(Ginger), Belly(Straw), Bracers(Basalt),
            Trousers(Basalt), Belt(Lime), Paws(Basalt, Straw),
        ], gloss: 0.8f),
        new("Gymhotep", 0xE8DCC0, () =>
        [
            Face.Head(ears: false), Face.Eyes(Spark, glow: 1), Scowl(Night), Face.Mouth(), Nemes(Gold, Royal),
            Regalia(Gold, Royal), Hands.Bare, Stripes(Linen, 0.1f, 0.9f, 3.3f, 3.8f), Armbands(Linen, 0.1f, 0.45f, 1),
            Bracers(Gold), Shorts(White), Kilt(White, Gold), Buckle(Teal), Paws(Linen, Gold),
        ]),
        new("Gourdon", 0xFF8A1E, () =>
        [
            Pumpkin(Lemon), StrawHat(Straw, Wine), Shards(Straw, 1), Pitchfork(Steel), Hands.In(Straw),
            Shirt(Wine, sleeve: 1.3f), Wear.Over(Zone.Arms(1.3f, 3), Straw), Trousers(Royal), Singlet(Royal), Belt(Straw),
            Boots(Leather, Straw),
        ]),
        new("Beefcake", 0x8A4B32, () =>
        [
            Face.Head(ears: false), Face.Eyes(Red, glow: 0.6f), Scowl(Coal), Muzzle(0xF0A898), NoseRing(Gold), Longhorns(Ivory),
            Ears(0x8A4B32, pitch: 5), Quiff(Coal), Cowbell(Gold), Tail(0x8A4B32, Coal), Hands.In(Coal), Wristbands(Gold),
            Yoke(Coal, 4.5f), Shorts(Red), SideStripes(White), Belt(White), Hooves(Coal),
        ]),
        new("Blubber", 0xA9766A, () =>
        [
            Face.Head(ears: false), Face.Eyes(), Scowl(White), Whiskers(0x6E463E, White), Bicorne(Night, Gold), Epaulettes(Gold),
            Hands.Bare, Shirt(Night, sleeve: 1.8f), Wristbands(Gold), Trousers(White), Sash(Red), Belt(Gold), Flippers(0x7D5248),
        ]),
        new("Brrrute", 0xEAF6FF, () =>
        [
            Face.Head(ears: false), Face.Eyes(Teal, glow: 0.7f), Scowl(Coal), Face.Mouth(), Carrot(Orange),
            TopHat(Coal, Red), Shards(0x7FD8FF, 1.6f), Scarf(Red, White), Buttons(Coal, Coal, Coal), Gloves(Red),
            Wristbands(Leaf), Shorts(Leaf), Boots(Coal, White),
        ]),
        new("Snap", 0xC47A3A, () =>
        [
            Face.Head(ears: false), Face.Eyes(Leaf), Scowl(Chestnut), Face.Mouth(), Hair(White), Quiff(White),
            CandyCanes(Red, White), Buttons(Red, Lime, Plum), Hands.Bare, Armbands(White, 0.1f, 1.5f, 1.72f),
            Stripes(White, 0.12f, 0.85f, 1.1f), Briefs(Chestnut), Belt(White), Boots(Chestnut, White),
        ]),
        new("Gumball", 0xFF7FB8, () =>
        [
            Face.Head(ears: false), Face.Eyes(Teal), Scowl(Plum), Face.Mouth(),
            Gumballs(Red, Lemon, Teal, Pink, Lime, Orange, Plum), Crank(Steel), Scoops(Teal, White, Pink, Lemon),
            Gloves(Lemon), Shirt(Red, sleeve: 0.3f), Trousers(Red), Belt(Steel), Boots(Coal, Steel),
        ], gloss: 0.9f),
        new("Ironjaw", 0x8FB573, () =>
        [
            Face.Head(), Face.Eyes(), Scowl(Coal), IronJaw(Steel), Mohawk(Pink), Pauldrons(Iron), Exhausts(Steel, Spark),
            Gloves(Red), Wristbands(White), Shorts(Plum), SideStripes(Gold), Belt(Gold), Boots(Coal, Steel),
        ]),
        new("Magma", 0xE8502E, () =>
        [
            Face.Head(), Face.Eyes(Ginger, glow: 1), Scowl(Basalt), Face.Mouth(), Horns(Basalt), Flames(Lava, Red),
            Pauldrons(Basalt), Spikes(Lava), Tail(Basalt, Lava), Bracers(Basalt), Hands.In(Basalt), Trousers(Basalt),
            Belt(Lava, glow: 1), Boots(Basalt, Lava),
        ]),
        new("Zorp", 0x7BE06A, () =>
        [
            Face.Head(ears: false), Face.Eyes(Plum, glow: 1), Scowl(0x2F7D3B), Face.Mouth(), Brain(Pink),
            HighCollar(Plum, Spark), Cape(Plum), Core(Spark, Gold), Hands.In(Steel), Bracers(Steel), Yoke(Night, 4.1f),
            Trousers(Night), Belt(Spark, glow: 1), Boots(Steel, Plum),
        ], gloss: 0.6f),
    ];
}
