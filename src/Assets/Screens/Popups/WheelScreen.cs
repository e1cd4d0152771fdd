/*
 * Builds the prize wheel pop-up as a tree of nodes and hands its parts to a SpinPopUp. Build lays
 * out the ribbon, the wheel and the buttons, and Wheel stacks the disc from its layers. Wheel
 * passes Sector and Pin on as methods, from which PrizeWheel gets its cells and pins. The drawing,
 * the sectors and the spokes share the constants below, so a change to one size shifts them all.
 */
using static VelvetDune.Assets.Screens.PopUpKit;
using static VelvetDune.Assets.Screens.Theme;

namespace VelvetDune.Assets.Screens;

/// <summary>The prize wheel: a fairground disc in a golden rim, under a pointer that its pins flick.</summary>
public static class WheelScreen
{
    /// <summary>
    /// As radii, the face is 244 and the pins stand at 259, about the middle of the golden band,
    /// which runs from 242 to 274. The band laps 2 units over the sectors and so hides their edge.
    /// </summary>
    private const float Diameter = 560, Face = 488, PinCircle = 518, PointerFlick = 26;

    private static readonly Sprite Rim = Pen.Paint(Diameter, Diameter, pen =>
    {
        const float middle = Diameter / 2;
        var (outer, face) = (Shape.Circle(middle, middle, middle - 6), Shape.Circle(middle, middle, Face / 2 - 2));
        pen.Radiate(face, Palette.Ink.WithAlpha(0.4f), Palette.Ink.WithAlpha(0.1f), Color.Clear, Color.Clear, Color.Clear);
        // The face less a copy of itself 12 lower leaves a crescent at the top, like a shadow cast
        // by the rim.
        pen.Fill(face - face.Moved(0, 12), Palette.Ink.WithAlpha(0.22f));
        pen.Outline(outer - face, 5);
        pen.Emboss(outer - face, Palette.Yellow, 7);
    });

    private static readonly Sprite Pointer = Icon.Draw(() =>
    [
        Icon.Solid(Shape.Polygon(50, 85, 23, 42, 28, 24, 72, 24, 77, 42).Grown(5), Palette.Red),
        Icon.Gloss(Shape.Line("M29 38 L32 29 L46 29", 4)),
    ]);

    public static SpinPopUp Build()
    {
        var (ribbon, wheel) = (Ribbon("", 480), Wheel());
        var close = CloseButton().At(Anchor.Center, 256, -92);
        var (spin, reward) = (GoButton("Spin!"), VideoButton("One more"));
        // Neither button turns grey while it cannot be pressed. Both take the same place in the
        // box below, so the reward starts hidden.
        spin.GreysOut = reward.GreysOut = false;
        var buttons = Box(ButtonSize.Large.Width, ButtonSize.Large.Height).With(spin, reward.Hidden());
        var wait = Text("", Lettering.Caption, Diameter);

        var stand = Box(Diameter, Diameter + 40).With(
            Sunburst(900, Palette.Pink.Base).At(Anchor.Center, 0, -20), wheel.At(Anchor.Center, 0, -20));
        var popup = Spotlit("Wheel", Titled(ribbon.With(close), stand, buttons, wait));
        popup.Container.Add(new ShrinkIfTallerThan_9_16());
        return popup.Node.Add(new SpinPopUp
        {
            Frame = popup.Frame,
            TitleText = ribbon.Label,
            Wheel = wheel,
            ButtonsScaleContainer = buttons,
            SpinButton = spin,
            RewardButton = reward,
            CloseButton = close,
            FreeSpinWaitTimeMessage = wait,
            FreeSpinWaitTimeMessageCanvasGroup = wait.Node.Add(new CanvasGroup()),
        });
    }

    private static PrizeWheel Wheel()
    {
        var (cells, pins) = (Box(Face, Face), Box(PinCircle, PinCircle));
        var hub = Surface(Surfaces.Knob(Palette.Plum), 116, 116).With(Picture(Icon.Star, 70).At(Anchor.Center, 0, 5));
        var pointer = Picture(Pointer, 104).Named(nameof(Pointer)).Pivoted(new(0.5f, 0.67f)).At(Anchor.Top, 0, 2);
        var wheel = Box(Diameter, Diameter).With(cells, Picture(Rim, Diameter), pins, hub, pointer)
            .Add(new PrizeWheel { CellsContainer = cells, PinsContainer = pins, CellTemplate = Sector, PinTemplate = Pin });

        // A comparison with null is false, so the first frame cannot flick the pointer.
        var (lastPin, lean) = ((float?)null, 0f);
        pointer.Animated((node, _) =>
        {
            // Only a falling angle flicks: with sectors of 45 degrees, going from 91 to 89 takes
            // the pin from 2 to 1, and the lean jumps to 26. After that it decays in real time, to
            // about 6.4 in 0.1 seconds.
            var pin = MathF.Floor(wheel.Angle / wheel.SectorAngle);
            lean = pin < lastPin ? PointerFlick : lean * MathF.Exp(-14 * Time.UnscaledDelta);
            lastPin = pin;
            node.Tilted(lean);
        });
        return wheel;
    }

    private static SpinCell Sector()
    {
        var disc = Surface(Surfaces.Disc, Face, Face);
        disc.FillMethod = FillMethod.Radial;
        var (money, diamond) = (Picture(Icon.Coin).At(Anchor.Center, 0, 186), Picture(Icon.Diamond).At(Anchor.Center, 0, 186));
        var amount = Text("", Lettering.Heading, 84).At(Anchor.Center, 0, 126);
        // Turning this box carries the icons round at radius 186 and the amount at 126. Coin and
        // diamond share one spot.
        var rotator = Box().With(money, diamond, amount);
        return disc.With(rotator).Node.Add(new SpinCell
        {
            BackgroundImage = disc,
            Rotator = rotator,
            MoneyIcon = money,
            DiamondIcon = diamond,
            ValueText = amount,
        });
    }

    /// <summary>A stud on the rim, with the spoke that runs from it to the hub.</summary>
    private static Image Pin()
    {
        const float size = 30, spokeGap = (PinCircle - Face) / 2;
        // The spoke starts 15 below the stud's centre, at the edge of the face (259 - 15 = 244),
        // and its length of 244 takes it to the wheel's centre, under the hub.
        var spoke = Surface(Surfaces.Capsule, 5, Face / 2).Pivoted(Anchor.Top).At(Anchor.Center, 0, -spokeGap);
        var stud = Picture(Surfaces.Disc, size - 8).Tinted(Palette.Cream.Light);
        return Picture(Surfaces.Disc, size).Tinted(Palette.Ink).With(spoke.Tinted(Palette.Ink), stud);
    }
}
