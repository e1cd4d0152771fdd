using System.Reflection;
using System.Runtime.CompilerServices;

namespace VelvetDune.Engine.Loop;

/// <summary>
/// Compiles every method of some assemblies, and the instantiations of library generics that they reach, on threads of
/// its own. Otherwise the runtime compiles a method the first time it runs, and the first battle or popup after a start
/// pays for hundreds of them in one frame.
/// </summary>
public static class Precompiler
{
    internal const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    /// <summary>
    /// How many calls deep a library's generic code is followed from the game's own. An awaiting method reaches the
    /// box that resumes it five calls down: its builder's await, the builder's inner await, the box's making, the box's
    /// resumption and the step that the resumption takes.
    /// </summary>
    private const int Depth = 5;

    /// <summary>
    /// The first touch comes a moment after the first playable frame, and one thread is not done by then. A third thread
    /// finished no sooner and held the loading back.
    /// </summary>
    private static int Workers => Math.Clamp(Environment.ProcessorCount / 4, 1, 2);

    /// <summary>The engine and the physics library under it come first, then the game's own assemblies.</summary>
    public static void Start(params Assembly[] game)
    {
        Assembly[] assemblies = [typeof(Precompiler).Assembly, typeof(Jitter2.World).Assembly, .. game];
        var work = new Work(assemblies);
        for (var i = 0; i < Workers; i++)
            new Thread(work.Run) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "Precompiler" }.Start();
    }

    /// <summary>
    /// What the threads share. An instantiation goes before the next method of the assemblies, so that what a method
    /// reaches is ready soon after the method itself.
    /// </summary>
    private sealed class Work(Assembly[] assemblies)
    {
        private readonly IEnumerator<MethodBase> _own = assemblies.SelectMany(TypesOf).Where(type => !type.ContainsGenericParameters)
            .SelectMany(MethodsOf).Where(method => !method.ContainsGenericParameters).GetEnumerator();
        private readonly Lock _ownGate = new();
        private readonly Instantiations _instantiations = new(Depth);

        public void Run()
        {
            while (true)
            {
                if (_instantiations.Next() is { } instantiation)
                {
                    Prepare(instantiation);
                    continue;
                }
                if (NextOwn() is not { } own)
                    break;
                Prepare(own);
                _instantiations.NamedBy(own);
            }
        }

        private MethodBase? NextOwn()
        {
            lock (_ownGate)
                return _own.MoveNext() ? _own.Current : null;
        }
    }

    /// <summary>Methods with a body, constructors included, and the accessors whose bodies the runtime writes.</summary>
    private static IEnumerable<MethodBase> MethodsOf(Type type) =>
        type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)).Where(Instantiations.HasBody);

    /// <remarks>
    /// A library's generic type over one of the game's types also has statics of its own, made when it is first used: the
    /// box that resumes an awaiting method makes its callback at the method's first resumption, in the middle of play.
    /// </remarks>
    internal static void Prepare(MethodBase method)
    {
        try
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
            if (method.DeclaringType is { IsConstructedGenericType: true } owner)
                RuntimeHelpers.RunClassConstructor(owner.TypeHandle);
        }
        catch (Exception)
        {
            // A method that cannot be prepared ahead is compiled when it first runs, as it would have been.
        }
    }

    private static IEnumerable<Type> TypesOf(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            return partly.Types.OfType<Type>();
        }
    }
}
