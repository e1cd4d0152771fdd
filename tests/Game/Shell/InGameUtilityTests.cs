/*
 * Checks two helpers that run over several frames: walking a character to a point and slowing time
 * for a while. The walk needs a booted game and a stage's parameters, so the test sets both up
 * before it starts. The slow motion needs only the frame loop. Both calls are given a node's
 * Lifetime, which ties them to that node.
 */
namespace VelvetDune.Tests;

public sealed class InGameUtilityTests
{
    [Theory]
    [InlineData(0, 0, 3)]
    [InlineData(0, 0, -3)]
    [InlineData(0.3f, 0, 0)]
    [InlineData(2, 0.5f, -2)]
    public void A_walk_arrives_wherever_the_destination_lies(float x, float y, float z) => Isolated.Run(() =>
    {
        using var game = new GameDriver();
        SceneManager.Register(GlobalSceneName.InGame, _ => { });
        game.BootToInGame();
        Parameters.Required.Init(DBModel.I.Game.Stage.Values[0]);
        var (walker, destination) = (Frames.Spawn(new Node()), new Vector3(x, y, z));

        var walk = InGameUtility.MoveCharacterTo(destination, walker, 3, walker.Lifetime);
        game.RunUntil(() => walk.IsCompletedSuccessfully, 2);

        // Height is left out of the comparison, so the walker may stay on its own level when the
        // destination lies at 0.5.
        Assert.InRange((walker.Position - destination).WithY(0).Length(), 0, 0.01f);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Slow_motion_ends_after_real_seconds_or_with_its_owner(bool isCutShort) => Isolated.Run(() =>
    {
        var owner = Frames.Spawn(new Node());
        InGameUtility.SlowdownTemporarily(0.1f, 1, owner.Lifetime).Forget();
        Frames.RunFor(0.9f);
        // The physics step shrinks with the time scale, here from 0.02 to 0.002.
        Assert.Equal((0.1f, 0.02f * 0.1f), (Time.Scale, Time.PhysicsStep));

        if (isCutShort) owner.DestroyNow();
        // In the full run 0.9 + 0.15 passes the one second. Measured in slowed time, only about
        // 0.1 would have gone by. When the owner is destroyed, the reset must come well before
        // that second is over.
        Frames.RunFor(isCutShort ? 0.01f : 0.15f);
        Assert.Equal((1, 0.02f), (Time.Scale, Time.PhysicsStep));
    });
}
