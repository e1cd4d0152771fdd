/*
 * Checks small scene components by spawning nodes and running frames. Their work hangs on moments
 * in a node's life, such as being shown, starting or a scene being loaded, so the order of
 * changing a node, spawning it and running a frame decides each result.
 */
namespace VelvetDune.Tests;

public class SceneComponentTests
{
    [Theory]
    [InlineData(false, 30)]
    [InlineData(true, 80)]
    public void A_billboard_turns_like_the_camera_when_shown_or_always(bool always, float yawAfterPan) => Isolated.Run(() =>
    {
        var camera = Frames.Spawn(new Node { LocalRotation = Quaternion.Euler(20, 30, 0) }.Add(new Camera()).Node);
        var sign = Frames.Spawn(new Node().Add(new LookAtMainCamera { AlwaysUpdate = always }).Node);
        // The sign takes the camera's yaw of 30 in this frame. After the pan to 80, only the one
        // that always updates follows.
        Frames.Run();
        camera.Rotation = Quaternion.Euler(20, 80, 0);
        Frames.Run();
        // A quaternion and its negative describe the same rotation, so the absolute dot product is
        // compared with 1.
        Assert.Equal(1, MathF.Abs(Quaternion.Dot(Quaternion.Euler(20, yawAfterPan, 0), sign.Rotation)), 1e-5f);

        // Hiding and showing the sign aligns it again at once, without a frame in between and even
        // when it does not update always.
        sign.SetActive(false);
        sign.SetActive(true);
        Assert.Equal(1, MathF.Abs(Quaternion.Dot(camera.Rotation, sign.Rotation)), 1e-5f);
    });

    [Fact]
    public void Only_the_renderers_that_are_active_at_the_start_are_switched_off() => Isolated.Run(() =>
    {
        var root = new Node().Add(new DisableRenderersOnStart()).Node;
        Renderer[] renderers = [Draw(root), Draw(root.AddChild(new Node())), Draw(root.AddChild(new Node()))];
        // This node is made inactive before the spawn, so the component passes over its renderer
        // when it starts.
        renderers[2].Node.SetActive(false);
        Frames.Spawn(root);
        Frames.Run();
        Assert.Equal([false, false, true], renderers.Select(renderer => renderer.Enabled));

        static Renderer Draw(Node node) => node.Add(new MeshRenderer(Mesh.Quad));
    });

    [Fact]
    public void The_touch_marker_follows_the_finger_and_R_restarts_the_scene() => Isolated.Run(() =>
    {
        using var game = new GameDriver();
        game.Stage(root => root.AddChild(TouchMarker.Build(BXCreativeManager.TouchUI.GreenPencil)));
        var marker = BXCreativeManager.Required;
        game.Press(new(100, 700));
        Assert.Equal((false, true, false), (marker.Hand.IsActive, marker.GreenPencil.IsActive, marker.YellowPencil.IsActive));
        // The marker's position equals the touched screen point, with 0 for depth.
        Assert.Equal(0, Vector3.Distance(new(100, 700, 0), marker.TouchPoint.Position), 0.01f);

        game.Release();
        Assert.False(marker.TouchPoint.IsActive);
        game.HoldKey(Key.R);
        // The restart builds the scene anew, so the current instance is another object than the
        // one held in marker.
        Assert.NotSame(marker, BXCreativeManager.I);
    });
}
