using static VelvetDune.Assets.Characters.Clothes;
using static VelvetDune.Assets.Characters.Gear;
using static VelvetDune.Assets.Characters.Headwear;

namespace VelvetDune.Assets.Characters;

/// <summary>Every skin and boss. Later things are worn over earlier ones.</summary>
public static class Cast
{
    private const uint White = 0xFFF8EE, Red = 0xF0343E, Teal = 0x12A5C4, Gold = 0xFFC531, Chestnut = 0x5A2E22, Coal = 0x2B2438;
    private const uint Night = 0x33366B, Steel = 0xB4C0D2, Iron = 0x66708A, Leather = 0x7A4A2E, Ginger = 0xE8722A;
    private const uint Ivory = 0xFFEFCB, Plum = 0x7B3FB8, Spark = 0x4DF3FF, Lava = 0xFFB52E, Basalt = 0x3D2A35;

    internal static readonly Look[] Skins =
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
        new("Viking", 0xFFC4A3, () =>
        [
            Face.Plain(Ginger), Beard(Ginger), Helmet(Steel, Gold), Horns(Ivory), Cape(0x2F7D5B), Mantle(Ivory),
            Hands.Bare, Bracers(Leather), Trousers(0x4B5F8F), Belt(Leather), Buckle(Gold), Boots(Leather, Ivory),
        ]),
        new("Robot", 0xA9BCD0, () =>
        [
            Face.Head(ears: false), Visor(Coal), Face.Lamps(Spark), Face.Mouth(), Antenna(Iron, Red),
            Pauldrons(Ginger), Core(Spark, Iron), Joints(Coal), Bracers(Ginger), Hands.In(Iron),
            Shorts(Iron), Boots(Ginger, Coal),
        ], gloss: 0.9f),
    ];

    internal static readonly Look[] Bosses =
    [
        new("Bruno", 0xC9794A, () =>
        [
            Face.Plain(Coal, brows: 0.1f), Moustache(Coal), Bowler(Coal, Red),
            Hands.Bare, Wristbands(Leather), Singlet(Red), Hoops(White), Belt(Coal), Buckle(Gold), Boots(Coal, Gold),
        ]),
        new("Ironjaw", 0x8FB573, () =>
        [
            Face.Head(), Face.Eyes(), Face.Brows(Coal, 0.1f), IronJaw(Steel), Mohawk(Plum), Pauldrons(Iron), Spikes(Steel),
            Gloves(Red), Wristbands(White), Shorts(Plum), SideStripes(Gold), Belt(Gold), Boots(Coal, Steel),
        ]),
        new("Magma", 0xE8502E, () =>
        [
            Face.Head(), Face.Eyes(Ginger, glow: 1), Face.Brows(Basalt, 0.11f), Face.Mouth(), Horns(Basalt), Flames(Lava, Red),
            Pauldrons(Basalt), Spikes(Lava), Tail(Basalt, Lava), Bracers(Basalt), Hands.In(Basalt), Trousers(Basalt),
            Belt(Lava, glow: 1), Boots(Basalt, Lava),
        ]),
    ];

    public static IEnumerable<string> Names => Skins.Concat(Bosses).Select(look => look.Name);

    public static CharaView Create(string name) => Skins.Concat(Bosses).Single(look => look.Name == name).CreateView();

    /// <summary>Starts sculpting the body while the game is still loading.</summary>
    public static void Prepare() => Skins[0].Prepare();

    public static void Register()
    {
        foreach (var look in Skins.Concat(Bosses))
            ResourceStore.AddTemplate(PrefabsLoader.CharaViewFolder + look.Name, look.CreateView);
    }
}
