/*
 * Holds a table of twelve looks, each with a name, a colour and a lambda that lists the pieces to
 * wear. The lambdas capture nothing and run only when invoked, so building the table costs little
 * and a change to a recipe shows the next time its pieces are made. Entries are independent of one
 * another: Ninja and Wizard both have the colour 0xF2B48C, but as separate literals, so retuning
 * one leaves the other as it was. Optional arguments follow the list, with gloss set for Disco,
 * Knight, Astro and King, and isSolidWhenInvincible for Knight alone.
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

/// <summary>The skins that diamonds buy: people with a calling.</summary>
internal static class ShopSkins
{
    /// <summary>
    /// Seven recipes start from Face.Plain, and six of those repeat its colour in their Hair or
    /// Bun, so recolour both together; Floatie differs on purpose of contrast, with Ginger and
    /// Teal. The recipes that build a face piece by piece leave out what something else replaces:
    /// Disco has Shades and no Face.Eyes, Pirate a Beard and no Face.Mouth, Ninja a Hood and no
    /// Face.Mouth. Each recipe names one Hands piece and one kind of footwear, so a new one should
    /// too. Arm ranges are written as start and end, as in Astro's Armbands from 0.25 to 0.55.
    /// </summary>
    public static readonly Look[] All =
    [
        new("Rookie", 0xFFB584, () =>
        [
            Face.Plain(Chestnut), Hair(Chestnut), Quiff(Chestnut), Headband(Red),
            Hands.Bare, Wristbands(White), Shorts(Teal), SideStripes(White), Belt(White), Sneakers(Red, White),
        ]),
        new("Ninja", 0xF2B48C, () =>
        [
            Face.Head(ears: false), Face.Eyes(), Face.Brows(Coal), Hood(Night), Headband(Red), Swords(Coal, Gold),
            Shirt(Night), Trousers(Night), Sash(Red), Belt(Red), Bracers(Coal), Hands.Bare, Boots(Coal, Iron),
        ]),
        new("Floatie", 0xFFA98C, () =>
        [
            Face.Plain(Ginger), Hair(Teal), Goggles(Pink), Snorkel(Lime, Orange), RubberDuck(Lemon, Orange),
            Surfboard(White, Red), Hands.Bare, Briefs(Royal), Wear.Over(Zone.Arms(0.5f, 0.9f), Orange, 0.035f), Flippers(Lime),
        ]),
        new("Chef", 0xF0B088, () =>
        [
            Face.Plain(Chestnut), Moustache(Chestnut), Hair(Chestnut), Toque(White, Red), FryingPan(Coal),
            Hands.Bare, Shirt(White, sleeve: 0.9f), Trousers(Night), Yoke(Red, 4.6f), Belt(Red), Sneakers(Coal, White),
        ]),
        new("Sheriff", 0xD9956A, () =>
        [
            Face.Plain(Ivory), Moustache(Ivory), Hair(Ivory), Stetson(Leather, Gold), Guitar(Orange), Badge(Gold),
            Hands.In(Tan), Shirt(Teal, sleeve: 1.2f), Trousers(Night), Yoke(Red), Belt(Leather), Buckle(Gold),
            Boots(Leather, Tan),
        ]),
        new("Prima", 0xFFC4A3, () =>
        [
            Face.Plain(Chestnut), Bun(Chestnut, Gold), Tutu(Pink, Blush), Bow(Pink),
            Hands.Bare, Trousers(White), Singlet(Pink), Wristbands(Blush), Sneakers(Pink, Blush),
        ]),
        new("Disco", 0x9A5C3A, () =>
        [
            Face.Head(), Face.Mouth(), Shades(Gold, Pink), Afro(0x45263A), MirrorBall(Ice, Pink), Hands.Bare,
            Shirt(Plum, sleeve: 1.8f), Trousers(Orange), Yoke(Gold, 4.1f), Belt(Gold), Sneakers(White, Orange),
            Flares(Orange),
        ], gloss: 0.5f),
        new("Pirate", 0xE0A070, () =>
        [
            Face.Head(ears: false), Face.Eyes(), Face.Brows(Coal), Beard(Coal), Hair(Coal), EyePatch(Coal),
            Tricorne(Coal, Gold), Parrot(Red, Lime), Anchor(Gold),
            Hands.Bare, Shirt(White), Stripes(Red, 0.3f, 3.2f, 3.8f, 4.4f), Trousers(Night), Belt(Wine), Boots(Coal, Leather),
        ]),
        new("Knight", 0xF7BC94, () =>
        [
            Face.Head(ears: false), Face.Eyes(Royal), Face.Brows(Tan), Face.Mouth(), Cowl(Steel, Iron), Plume(Red, Gold),
            Shield(Royal, Gold), Pennant(Red), Pauldrons(Steel), Hands.In(Iron),
            Overalls(Steel), Joints(Iron), Shorts(Royal), Kilt(Royal, White), Boots(Iron, Gold),
        ], gloss: 0.8f, isSolidWhenInvincible: true),
        new("Wizard", 0xF2B48C, () =>
        [
            Face.Plain(White, brows: 0.11f), Beard(White), Hair(White), WizardHat(Royal, Gold), Cape(Royal), Stars(Gold),
            Hands.Bare, Bracers(Royal), Shorts(Plum), Belt(Gold), Buckle(Spark), Boots(Plum, Gold),
        ]),
        new("Astro", 0xB87850, () =>
        [
            Face.Earless(Coal), Cowl(White, Orange, radius: 1.38f),
            Aerial(Orange, Spark), Jetpack(Steel, Red),
            Hands.In(Orange), Overalls(White), Armbands(Orange, 0.25f, 0.55f), Yoke(Royal, 4.5f), Belt(Iron), Boots(Orange, Iron),
        ], gloss: 0.5f),
        new("King", 0xFFB996, () =>
        [
            Face.Plain(Tan), Moustache(Tan), Hair(Tan), Crown(Gold, Wine, Spark), Cape(Red), Ermine(White, Coal), Mantle(White),
            Hands.Bare, Bracers(Gold), Briefs(Plum), Buckle(Gold), Boots(Wine, White),
        ], gloss: 0.5f),
    ];
}
