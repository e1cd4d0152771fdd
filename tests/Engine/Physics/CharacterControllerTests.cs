/*
 * Walks a CharacterController against boxes and checks where it ends up, using the builders from
 * Yard. Walker has a radius of 0.48 and a skin of 0.02, so its centre rests 0.5 from a surface,
 * and the expected stopping places follow from that. Move is called directly and acts at once,
 * with no frame run in between.
 */
using static VelvetDune.Tests.Yard;

namespace VelvetDune.Tests;

public class CharacterControllerTests
{
    [Theory]
    [InlineData(0.1f, 3)]
    [InlineData(0.1f, 0.1f)]
    [InlineData(40, 3)]
    public void A_thin_wall_of_any_height_stops_it_at_any_speed(float stride, float wallHeight) => Isolated.Run(() =>
    {
        Floor();
        Box(new(0, wallHeight / 2, 5), new(20, wallHeight, 0.1f));
        var walker = Walker();

        for (var i = 0; i < 100; i++) walker.Move(new(0, 0, stride));

        // The wall's near face is at 5 - 0.05 = 4.95, and 0.5 less gives 4.45. A stride of 40
        // would end far beyond the wall, so the whole path has to be tested.
        Near.Equal(new(0, 0, 4.45f), walker.Node.Position, 0.003f);
        Near.Equal(Vector3.Zero, walker.Velocity, 0.01f);
    });

    [Fact]
    public void It_slides_evenly_over_the_seams_of_a_row_of_boxes() => Isolated.Run(() =>
    {
        Floor();
        for (var x = 0; x < 30; x++) Box(new(x, 1, 1), new(1, 2, 1));
        var walker = Walker();

        for (var i = 0; i < 200; i++)
        {
            var before = walker.Node.Position;
            walker.Move(new(0.1f, 0, 0.1f));
            // The boxes' faces lie at z = 0.5 and touch the walker from the start; a seam taken
            // for an edge would hold back the movement along x.
            Near.Equal(new(0.1f, 0, 0), walker.Node.Position - before, 0.015f);
        }
    });

    [Fact]
    public void It_rolls_round_an_outer_corner() => Isolated.Run(() =>
    {
        // The box begins at x = 0.1, so the walker's centre just misses it while its side catches
        // the corner and has to give way by 0.4.
        Box(new(2.1f, 1, 4), new(4, 2, 4));
        var walker = Walker();

        for (var i = 0; i < 100; i++) walker.Move(new(0, 0, 0.1f));

        Assert.True(walker.Node.Position.Z > 8);
    });

    [Theory]
    [InlineData(60)]
    [InlineData(45)]
    [InlineData(10)]
    public void It_comes_to_rest_in_a_wedge_and_can_back_out(float halfAngle) => Isolated.Run(() =>
    {
        Box(new(0, 1, 6), new(0.1f, 2, 20), halfAngle);
        Box(new(0, 1, 6), new(0.1f, 2, 20), -halfAngle);
        var walker = Walker();
        for (var i = 0; i < 100; i++) walker.Move(new(0.01f, 0, 0.15f));

        var rest = walker.Node.Position;
        for (var i = 0; i < 50; i++)
        {
            walker.Move(new(0.01f, 0, 0.15f));
            Near.Equal(rest, walker.Node.Position, 0.005f);
        }
        // The walls are 0.05 thick on their inner side, so the centre stays 0.55 from both middle
        // planes, which cross at z = 6. At 45 degrees it rests 0.55 / 0.7071 = 0.778 short of
        // that.
        Near.Equal(new(0, 0, 6 - 0.55f / MathF.Sin(halfAngle * Mathf.Deg2Rad)), rest, 0.01f);

        walker.Move(new(0, 0, -0.15f));
        Near.Equal(rest - new Vector3(0, 0, 0.15f), walker.Node.Position, 0.01f);
    });

    [Fact]
    public void Caught_inside_an_obstacle_it_leaves_by_the_nearest_side() => Isolated.Run(() =>
    {
        Box(new(0, 0.25f, 0.3f), new(10, 0.5f, 1));
        var walker = Walker();

        walker.Move(Vector3.Zero);

        // The box reaches from z = -0.2 to 0.8, so the near way out ends at -0.2 - 0.5 = -0.7. Its
        // top is only 0.5 up, but the walker must not be lifted.
        Near.Equal(new(0, 0, -0.7f), walker.Node.Position, 0.01f);
    });

    [Fact]
    public void Too_wide_for_a_corridor_it_still_walks_along_it() => Isolated.Run(() =>
    {
        Box(new(-0.9f, 1, 0), new(1, 2, 40));
        Box(new(0.9f, 1, 0), new(1, 2, 40));
        var walker = Walker();

        for (var i = 0; i < 50; i++) walker.Move(new(0.05f, 0, 0.1f));

        Near.Equal(new(0, 0, 5), walker.Node.Position, 0.02f);
    });

    [Fact]
    public void What_the_listener_clears_away_does_not_slow_it() => Isolated.Run(() =>
    {
        Floor();
        var (pebble, wall) = (Box(new(0, 0.1f, 1), new(0.2f)), Box(new(0, 1, 3), new(4, 2, 1)));
        var walker = Walker();
        List<Collider> hits = [];
        walker.Hit += other =>
        {
            hits.Add(other);
            pebble.Enabled = false;
        };

        walker.Move(new(0, 0, 1.5f));
        Near.Equal(new(0, 0, 1.5f), walker.Node.Position, 0.01f);
        walker.Move(new(0, 0, 1.5f));

        Assert.Equal([pebble, wall], hits);
    });

    [Fact]
    public void Triggers_and_ignored_layers_let_it_through() => Isolated.Run(() =>
    {
        Box(new(0, 1, 2), Vector3.One, isTrigger: true);
        Box(new(0, 1, 4), Vector3.One).Node.Layer = 3;
        LayerMatrix.Ignore(3, 0);
        var walker = Walker();

        walker.Move(new(0, 0, 6));

        Near.Equal(new(0, 0, 6), walker.Node.Position, 0.01f);
    });
}
