using System.Reflection;
using System.Runtime.CompilerServices;

namespace VelvetDune.Desktop;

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

    private static readonly TaskCompletionSource Done = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private static readonly List<Thread> Threads = [];
    private static volatile bool _isStopping;

    /// <summary>Completes once every method is prepared and the list for a later start is written, or once stopped.</summary>
    public static Task Finished => Done.Task;

    /// <summary>
    /// The engine and the physics library under it come first, then the game's own assemblies. A list that an earlier
    /// start of this build left in <paramref name="listPath"/> spares the threads reading the code; without one, they
    /// read it and leave the list there. Without a path, they read the code at every start.
    /// </summary>
    public static void Start(string? listPath, params Assembly[] game)
    {
        Assembly[] assemblies = [typeof(GameLoop).Assembly, typeof(Jitter2.World).Assembly, .. game];
        var work = new Work(listPath is null ? null : new CompileList(listPath, assemblies), assemblies, Workers);
        lock (Threads)
        {
            for (var i = 0; i < Workers; i++)
            {
                var thread = new Thread(work.Run)
                {
                    IsBackground = true,
                    Priority = ThreadPriority.BelowNormal,
                    Name = "Precompiler",
                };
                Threads.Add(thread);
                thread.Start();
            }
        }
    }

    /// <summary>
    /// Ends the threads after the method that each is preparing, and returns once they have ended. A game that ends
    /// before they are done writes no list: the folder that would hold it is no longer the game's.
    /// </summary>
    public static void Stop()
    {
        _isStopping = true;
        lock (Threads)
        {
            foreach (var thread in Threads)
                thread.Join();
            Threads.Clear();
        }
        Done.TrySetResult();
    }

    /// <summary>
    /// What the threads share. The first to start reads the list, or else begins the walk; in the walk, an instantiation
    /// goes before the next method of the assemblies, so that what a method reaches is ready soon after the method itself.
    /// </summary>
    private sealed class Work(CompileList? list, Assembly[] assemblies, int workers)
    {
        private readonly Lazy<CompileList.Reader?> _earlier =
            new(() => list?.Read() is { } lines ? new CompileList.Reader(lines) : null);
        private readonly Lazy<IEnumerator<MethodBase>> _own = new(() => assemblies.SelectMany(TypesOf)
            .Where(type => !type.ContainsGenericParameters)
            .SelectMany(MethodsOf).Where(method => !method.ContainsGenericParameters).GetEnumerator());
        private readonly Lock _gate = new();
        private readonly Instantiations _instantiations = new(Depth);
        private readonly List<MethodBase> _prepared = [];
        private int _running = workers;

        public void Run()
        {
            try
            {
                if (_earlier.Value is { } earlier)
                    Replay(earlier);
                else
                    Walk();
            }
            finally
            {
                if (Interlocked.Decrement(ref _running) == 0)
                    Finish();
            }
        }

        private static void Replay(CompileList.Reader earlier)
        {
            while (!_isStopping && earlier.Next() is { } method)
                Prepare(method);
        }

        private void Walk()
        {
            while (!_isStopping)
            {
                if (_instantiations.Next() is { } instantiation)
                {
                    Note(instantiation);
                    continue;
                }
                if (NextOwn() is not { } own)
                    break;
                Note(own);
                _instantiations.NamedBy(own);
            }
        }

        private void Note(MethodBase method)
        {
            if (!Prepare(method))
                return;
            lock (_gate)
                _prepared.Add(method);
        }

        private MethodBase? NextOwn()
        {
            lock (_gate)
                return _own.Value.MoveNext() ? _own.Value.Current : null;
        }

        private void Finish()
        {
            if (_earlier.Value is null && !_isStopping)
                list?.Write(_prepared);
            _prepared.Clear();
            Done.TrySetResult();
        }
    }

    /// <summary>Methods with a body, constructors included, and the accessors whose bodies the runtime writes.</summary>
    private static IEnumerable<MethodBase> MethodsOf(Type type) =>
        type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)).Where(Instantiations.HasBody);

    /// <remarks>
    /// A library's generic type over one of the game's types also has statics of its own, made when it is first used: the
    /// box that resumes an awaiting method makes its callback at the method's first resumption, in the middle of play.
    /// </remarks>
    internal static bool Prepare(MethodBase method) => Prepare(method.MethodHandle, null, method.DeclaringType);

    internal static bool Prepare(CompileList.Prepared method) => Prepare(method.Method, method.Instantiation, method.Owner);

    private static bool Prepare(RuntimeMethodHandle method, RuntimeTypeHandle[]? instantiation, Type? owner)
    {
        try
        {
            if (owner is { IsConstructedGenericType: true })
                RuntimeHelpers.RunClassConstructor(owner.TypeHandle);
            RuntimeHelpers.PrepareMethod(method, instantiation);
            return true;
        }
        catch (Exception)
        {
            // A method that cannot be prepared ahead is compiled when it first runs, as it would have been.
            return false;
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
