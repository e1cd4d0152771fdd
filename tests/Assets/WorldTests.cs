/*
 * Checks the generated scenery and the bundled stage data against the sizes that play relies on.
 * The first two tests build fields and props and measure their meshes, while the last reads every
 * stage from a test database and compares its layout with the field it names.
 */
namespace VelvetDune.Tests;

public class WorldTests
{
    /// <summary>
    /// Points are in world space, so the placing of each node counts as well as its mesh.
    /// </summary>
    private static IEnumerable<Vector3> Points(Node node) =>
        from renderer in node.GetAllInChildren<MeshRenderer>()
        from point in renderer.Mesh.Positions
        select renderer.Node.TransformPoint(point);

    [Fact]
    public void The_floor_ends_at_the_fence_draws_its_top_layers_first_and_has_no_scenery_inside() => Isolated.Run(() =>
    {
        foreach (var world in World.All)
        {
            var field = world.BuildField(new FieldSize("Test", Columns: 2, Rows: 3)).Node;
            var tiles = field.Children.Single(child => child.Name == "Floor");
            var floor = Bounds.Of([.. Points(tiles)]);
            // A cell is 16 by 16. Two columns are centred on X = 0, from -16 to 16, and three rows
            // start half a cell behind Z = 0, from -8 to 40.
            Assert.Equal((-16, -8, 16, 40), (floor.Min.X, floor.Min.Z, floor.Max.X, floor.Max.Z));
            Assert.True(floor.Max.Y < 0, $"{world.Name}'s decals would cover the rings that effects draw on the ground.");
            // Tiles may share a mesh, so each is checked once.
            foreach (var tile in tiles.GetAllInChildren<MeshRenderer>().Select(renderer => renderer.Mesh).Distinct())
            {
                // The sum of the three corner heights is enough to rank triangles in the order
                // they are drawn.
                var heights = tile.Indices.Chunk(3).Select(triangle => triangle.Sum(corner => tile.Positions[corner].Y)).ToList();
                // Each triangle is compared with the next; equal heights pass, so a flat layer may
                // hold many triangles.
                var descending = heights.Zip(heights.Skip(1)).All(pair => pair.First >= pair.Second);
                Assert.True(descending, $"{world.Name}'s floor is drawn bottom up.");
            }

            // A border may lean a little over the line.
            Assert.DoesNotContain(
                Points(field.Children.Single(child => child.Name == "Scenery")),
                point => point.Y > 0 && Math.Abs(point.X) < 15.3f && point.Z is > -7.3f and < 39.3f);
        }
    });

    [Fact]
    public void Props_stand_on_the_ground_and_outgrow_those_of_the_level_before() => Isolated.Run(() =>
    {
        foreach (var family in World.All.Select(world => world.Props).Append(MoneyProps.Family))
        {
            Assert.All(family, prop => Assert.Equal(0, prop.Mesh.Bounds.Min.Y, tolerance: 0.001f));
            // Zipping the list with itself shifted by one pairs each prop with the next level's,
            // and the diagonal of its bounds must grow at every step.
            Assert.All(family.Zip(family.Skip(1)), pair => Assert.True(
                pair.Second.Mesh.Bounds.Size.Length() > pair.First.Mesh.Bounds.Size.Length(),
                    $"{pair.Second.Name} looks too small."));
        }
    });

    [Fact]
    public void Every_stage_fits_inside_its_fence_and_every_wall_shows_its_true_level() => Isolated.Run(() =>
    {
        using var db = TestDatabase.StartBundled();
        var master = DBModel.I.Game;
        foreach (var stage in master.Stage.Cache)
        {
            // Single makes the test fail when a template's ending matches no field size, or more
            // than one.
            var size = FieldSize.All.Single(size => stage.FieldTemplate.EndsWith(size.Name, StringComparison.Ordinal));
            foreach (var row in master.StageLayout.Cache.Where(row => row.LayoutNumber == stage.LayoutNumber))
            {
                string place = $"stage {stage.StageNumber} at {row.PositionX}, {row.PositionZ}";
                // The distance is zero for a point inside the field, so this covers every placed
                // object, whatever its type.
                Assert.True(size.DistanceTo(new(row.PositionX, row.PositionZ)) == 0, $"Out of reach: {place}");
                // Only walls carry their level in their name; other objects are done after the
                // distance check.
                if (row.PrefabType != (int)FieldObjectType.Wall) continue;

                string wall = master.WallPrefab.Cache.Single(prefab => prefab.PrefabNumber == row.PrefabNumber).PrefabName;
                // A wall placed at level 12 must use a prefab whose name ends in 12, or players
                // would read a wrong number.
                Assert.True(wall.EndsWith($"{row.Level}", StringComparison.Ordinal), $"{wall} has level {row.Level}: {place}");
            }
        }
    });
}
