/*
 * Builds the money props and registers them with the game. Register goes through Family and passes
 * prop.Register a factory for the banknote and null for the rest. That factory builds the note,
 * and Spinning adds a BonusMoney node that refers to its first child. The mesh methods chain
 * shapes on a MeshBuilder, and Banknote, CashStack and Safe share Notes for their bills.
 */
using static VelvetDune.Assets.Props.Paints;

namespace VelvetDune.Assets.Props;

/// <summary>The loot of a bonus stage, in any world.</summary>
public static class MoneyProps
{
    public static readonly Prop[] Family = Prop.Family(Coin, Banknote, CashStack, MoneyBag, GoldBars, PiggyBank, Safe);

    public static void Register()
    {
        // The test relies on a prop's Name being the name of its mesh method. Build runs when the
        // factory is called, not in this loop.
        foreach (var prop in Family)
            prop.Register(prop.Name == nameof(Banknote) ? () => Spinning(prop.Build()) : null);
    }

    private static FieldBlock Spinning(FieldBlock note)
    {
        // Children[0] is read before Add runs, so the note must already have a child when it gets
        // here.
        note.Node.Add(new BonusMoney { Bill = note.Node.Children[0] });
        return note;
    }

    private static MeshBuilder Coin(MeshBuilder b) => b.At(default, new(-55, 0, 0), b => b
        .Bands(Amber, Amber, Lemon, Amber, Gold).Smooth(40)
        .Lathe(default, [new(0, 0), new(1, 0), new(1, 0.34f), new(0.76f, 0.36f), new(0.7f, 0.26f), new(0, 0.26f)], sides: 10)
        .Paint(Cream).Patch([new(0, -0.45f), new(0.3f, 0), new(0, 0.45f), new(-0.3f, 0)], 0.28f));

    /// <summary>
    /// Notes rises from y = 0, and the turn of -90 moves that base to z = 0. The mirrored copy
    /// meets it there, so the note is printed on both sides and 0.18 thick.
    /// </summary>
    private static MeshBuilder Banknote(MeshBuilder b) =>
        b.MirrorZ(b => b.At(default, new(-90, 0, 0), b => b.At(default, new(0, 20, 0), b => b.Notes(0.09f))));

    private static MeshBuilder CashStack(MeshBuilder b) => b.Repeat(3, new(0, 0.36f, 0), (b, i) => b
        .At(default, new(0, i * 24 - 24, 0), b => b.Notes(0.34f).Paint(Gold).Box(new(0, 0.17f, 0), new(0.3f, 0.4f, 0.96f))));

    private static MeshBuilder MoneyBag(MeshBuilder b) => b
        .Bands(Wood, Tan, Tan, Red, Tan, Gold).Lathe(default,
        [
            new(0.55f, 0), new(0.8f, 0.4f), new(0.68f, 0.9f), new(0.28f, 1.25f),
            new(0.26f, 1.4f), new(0.52f, 1.7f), new(0, 1.55f),
        ], sides: 8)
        .Paint(Pine).Dot(new(0, 0.66f, -0.72f), 0.3f, tip: 14, sides: 8)
        .Paint(Cream).Dot(new(0, 0.665f, -0.74f), 0.15f, tip: 14, sides: 4);

    /// <summary>
    /// Rows 0, 1 and 2 hold 3, 2 and 1 bars, each row shifted by half the spacing of 0.66. A bar is
    /// 0.36 × 1.4 = 0.504 high, so the step of 0.5 leaves no gap.
    /// </summary>
    private static MeshBuilder GoldBars(MeshBuilder b) => b.Repeat(3, new(0.33f, 0.5f, 0), (b, row) => b
        .Repeat(3 - row, new(0.66f, 0, 0), b => b.At(default, default, new(0.45f, 1.4f, 1.15f), b => b
            .Flat().Bands(Amber, Cream, Gold)
            .Lathe(default, [new(1, 0), new(0.84f, 0.32f), new(0.76f, 0.36f), new(0, 0.36f)], 4))));

    private static MeshBuilder PiggyBank(MeshBuilder b) => b.At(default, new(0, 25, 0), b => b
        .Gradient(Pink, Blush).Ellipsoid(new(0, 0.85f, 0), new(0.78f, 0.68f, 0.92f), sides: 9)
        .Paint(Pink).Cylinder(new(0, 0.82f, -0.7f), new(0, 0.82f, -1.08f), 0.28f, sides: 7)
        .MirrorX(b => b
            .MirrorZ(b => b.Rod(new(0.38f, 0, 0.42f), new(0.36f, 0.5f, 0.4f), 0.2f))
            .Cone(new(0.36f, 1.25f, -0.4f), new(0.56f, 1.72f, -0.55f), 0.22f, sides: 4)
            .Paint(Ink).Dot(new(0.1f, 0.82f, -1.09f), 0.06f).Dot(new(0.28f, 1.17f, -0.75f), 0.09f, tip: 30, turn: -22))
        .Paint(Gold).Cylinder(new(0, 1.62f, 0.05f), new(0, 1.62f, 0.17f), 0.32f, sides: 8));

    private static MeshBuilder Safe(MeshBuilder b) => b
        .Gradient(Navy, Blue).Box(new(0, 0.8f, 0), new(1.5f, 1.6f, 1.3f), bevel: 0.14f)
        .Paint(Silver).Box(new(0, 0.8f, -0.66f), new(1.14f, 1.24f, 0.14f), bevel: 0.05f)
        .Paint(Gold).Extrude(new(0, 0.8f, -0.78f), Outline.Star(6, 0.42f, 0.22f), 0.12f)
        .Paint(Red).Dot(new(0, 0.8f, -0.85f), 0.14f)
        .At(new(0, 1.6f, 0), new(0, 20, 0), new(0.6f), b => b.Notes(0.34f));

    /// <summary>
    /// The patch and dot lie 0.01 and 0.02 above the box, so the layers don't share a plane.
    /// </summary>
    private static MeshBuilder Notes(this MeshBuilder b, float thickness) => b
        .Paint(Green).Box(new(0, thickness / 2, 0), new(1.7f, thickness, 0.9f))
        .Paint(Lime).Patch(Outline.RoundedRectangle(new(1.46f, 0.68f), 0.14f, steps: 1), thickness + 0.01f)
        .Paint(Pine).Dot(new(0, thickness + 0.02f, 0), 0.27f, tip: 90, sides: 8);
}
