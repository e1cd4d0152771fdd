using System.Runtime.ExceptionServices;

namespace VelvetDune.Tests;

/// <summary>Steps the engine by hand inside <see cref="Isolated"/>, at sixty frames a second unless told otherwise.</summary>
public static class Frames
{
    public const float Length = 1 / 60f;

    private static readonly List<Exception> Reported = [];

    public static void Run(int count = 1, float length = Length)
    {
        for (var i = 0; i < count; i++)
        {
            GameLoop.Step(length);
            GameLoop.EndFrame();
            ThrowIfFaulted();
        }
    }

    public static void RunFor(float seconds) => Run((int)MathF.Ceiling(seconds / Length));

    public static void RunUntil(Func<bool> condition, float limitSeconds = 30)
    {
        for (var left = limitSeconds / Length; !condition(); left--)
        {
            Assert.True(left > 0, $"Still waiting after {limitSeconds} s.");
            Run();
        }
    }

    /// <summary>Puts a node, or a component on a node of its own, into the active scene.</summary>
    public static T Spawn<T>(T member) where T : ISceneMember
    {
        SceneManager.Active.Root.AddChild(member as Node ?? new Node().Add((Component)(ISceneMember)member).Node);
        return member;
    }

    internal static void CollectFaults() => Faults.Handler = Reported.Add;

    internal static void ThrowIfFaulted()
    {
        if (Reported is not [var first, ..])
            return;
        Reported.Clear();
        ExceptionDispatchInfo.Throw(first);
    }
}
