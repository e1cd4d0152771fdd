/*
 * Checks rays, overlap tests, closest points and trigger events against colliders placed in the
 * world. Queries answer for the present state of the nodes with no frame run first, while Entered
 * and Exited are looked for after frames have run.
 */
using R3;
using static VelvetDune.Tests.Yard;

namespace VelvetDune.Tests;

public class PhysicsQueryTests
{
    [Fact]
    public void A_ray_finds_the_nearest_solid_on_its_layers() => Isolated.Run(() =>
    {
        var floor = Floor();
        floor.Node.Layer = 2;
        var ball = Place(new SphereCollider { Radius = 0.5f }, new(250, 1, -250));
        ball.Node.LocalScale = new(2);
        Box(new(250, 4, -250), Vector3.One, isTrigger: true);
        var above = new Vector3(250, 9, -250);

        Assert.True(PhysicsWorld.Raycast(above, Vector3.Down, 10, PhysicsWorld.AllLayers, out var hit));
        // The trigger box at height 4 is nearer but is passed over. The ball's scale of 2 doubles
        // its radius to 1, so its top is at 2.
        Assert.Same(ball, hit.Collider);
        Near.Equal(new(250, 2, -250), hit.Point, 0.01f);

        Assert.True(PhysicsWorld.Raycast(above, Vector3.Down, 10, 1 << 2, out hit));
        Assert.Equal(new RaycastHit(floor, new(250, 0, -250), Vector3.Up, 9), hit);
        Assert.False(PhysicsWorld.Raycast(above, Vector3.Down, 8.9f, 1 << 2, out _));
        // The floor is 600 wide, so it ends at x = 300.
        Assert.False(PhysicsWorld.Raycast(above with { X = 300.1f }, Vector3.Down, 10, 1 << 2, out _));
    });

    [Fact]
    public void Queries_see_a_collider_where_its_parent_has_just_taken_it() => Isolated.Run(() =>
    {
        var parent = Frames.Spawn(new Node());
        var box = parent.AddChild(new Node()).Add(new BoxCollider());
        static List<Collider> At(float x) =>
            PhysicsWorld.OverlapCapsule(new(x, 0, 0), new(x, 1, 0), 0.5f, PhysicsWorld.AllLayers);
        Assert.Equal([box], At(0.9f));

        parent.Position = new(512, 0, 0);
        parent.LocalScale = new(4);

        Assert.Empty(At(0));
        // At four times its size the box reaches to 512 + 2, and the capsule's radius adds 0.5, so
        // they touch up to 514.5.
        Assert.Equal([box], At(514.4f));
        Assert.Empty(At(514.6f));
        Near.Equal(new(510, 1, 2), box.ClosestPoint(new(500, 1, 9)), 0.01f);
        Near.Equal(new(512, 1, 1), box.ClosestPoint(new(512, 1, 1)), 0.01f);

        parent.SetActive(false);
        Assert.Empty(At(512));
    });

    [Fact]
    public void A_trigger_reports_each_coming_and_going_once() => Isolated.Run(() =>
    {
        var trigger = Place(new SphereCollider { IsTrigger = true, Radius = 2 }, default);
        // The box's nearest corner is (1.6, 0, 1.6), which is 2.26 from the centre: outside a
        // radius of 2, although the bounding boxes overlap, and inside one of 2.3.
        var box = Box(new(2.1f, 0, 2.1f), Vector3.One);
        var log = "";
        trigger.Entered += _ => log += "in ";
        trigger.Exited += _ => log += "out ";

        Action[] changes =
        [
            () => { },
            () => trigger.Radius = 2.3f,
            () => box.Node.Position = default,
            () => box.Node.Position = new(9, 0, 0),
            () => trigger.Node.Position = new(8, 0, 0),
            () => box.Node.Destroy(),
        ];
        foreach (var change in changes)
        {
            change();
            Frames.Run(5);
            log += "| ";
        }

        Assert.Equal("| in | | out | in | out | ", log);
    });

    [Fact]
    public void Walking_through_a_crowded_field_allocates_nothing() => Assert.Equal(0, Allocation.Fewest(() => Isolated.Run(() =>
    {
        Floor();
        for (var i = 0; i < 10_000; i++) Box(new(i % 100 * 2 - 100, 0.25f, i / 100 * 2 - 100), new(0.5f), yaw: i);
        var walker = Walker(new(1, 0, 1));
        var met = 0;
        walker.Entered += _ => met++;
        walker.Node.AddChild(new Node()).Add(new SphereCollider { IsTrigger = true, Radius = 8 }).Entered += _ => met++;
        walker.EveryPhysicsStep().Subscribe(_ => walker.Move(new(0.05f, 0, 0.1f)));
        // The first 60 frames are left out of the count, so that the costs of starting up do not
        // show in it.
        Frames.Run(60);

        var metBefore = met;
        var bytes = Allocation.Of(() => Frames.Run(300));

        // Zero bytes would prove little if nothing happened, so the measured frames must have met
        // more than 50 new obstacles.
        Assert.True(met > metBefore + 50);
        return bytes;
    })));
}
