using System.Reflection;
using System.Runtime.ExceptionServices;
using System.Runtime.Loader;

namespace VelvetDune.Tests;

/// <summary>
/// Runs a test in a fresh copy of our assemblies. Singletons, clocks and scenes start as in a new process, tests can run
/// side by side, and two runs in one test are a restart. Any fault that the engine is told of fails the test.
/// </summary>
public static class Isolated
{
    [ThreadStatic] private static WeakReference? _lastCopy;

    /// <summary>The copy of this thread's latest run, so that a test can watch it unload.</summary>
    internal static WeakReference? LastCopy => _lastCopy;

    /// <summary>The body may capture plain values, such as a theory's arguments or a path.</summary>
    public static void Run(Action body) => Enter(body);

    /// <summary>The result must be of the base library's types, since ours belong to the copy.</summary>
    public static T Run<T>(Func<T> body) => (T)Enter(body)!;

    private static object? Enter(Delegate body)
    {
        var copy = new Copy();
        _lastCopy = new WeakReference(copy);
        var (result, failure) = (default(object), default(ExceptionDispatchInfo));
        // A thread of its own, because the engine claims the synchronisation context and the game sets the culture.
        var thread = new Thread(() =>
        {
            try
            {
                result = copy.Call(((Delegate)Host).Method, null, copy.Find(body.Method), copy.Translate(body.Target));
            }
            catch (Exception exception)
            {
                failure = ExceptionDispatchInfo.Capture(exception);
            }
        });
        thread.Start();
        thread.Join();
        copy.Unload();
        ForgetCopiedTypes();
        failure?.Throw();
        return result;
    }

    /// <summary>
    /// The base library caches what it learnt of our types, such as how to write them as JSON, and those caches would
    /// keep every copy alive. They are emptied the way they are when code is replaced while it runs.
    /// </summary>
    private static void ForgetCopiedTypes()
    {
        var handlers = AssemblyLoadContext.Default.Assemblies
            .SelectMany(assembly => assembly.GetCustomAttributes<System.Reflection.Metadata.MetadataUpdateHandlerAttribute>());
        // Two runs that end together would empty the same caches at once, which a reload never does, and which has
        // ended the test process.
        lock (Forgetting)
        {
            foreach (var handler in handlers)
            {
                const BindingFlags anyStatic = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
                handler.HandlerType.GetMethod("ClearCache", anyStatic, [typeof(Type[])])?.Invoke(null, [null]);
            }
        }
    }

    private static readonly Lock Forgetting = new();

    private static object? Host(MethodBase body, object? target)
    {
        GameLoop.Start();
        Rng.Seed(1);
        Frames.CollectFaults();
        var result = body.Invoke(target, BindingFlags.DoNotWrapExceptions, null, null, null);
        Frames.ThrowIfFaulted();
        return result;
    }

    private sealed class Copy() : AssemblyLoadContext(isCollectible: true)
    {
        private const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

        public MethodBase Find(MethodInfo method) => Twin(method.Module).ResolveMethod(method.MetadataToken)!;

        public object? Call(MethodInfo method, object? target, params object?[] arguments) =>
            Find(method).Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null);

        /// <summary>
        /// Rebuilds a closure, and whatever of ours it holds, from the copy's types. The copy must not keep what it
        /// built: an object of the copy's types, held by the copy, would keep it from ever unloading.
        /// </summary>
        public object? Translate(object? value) => Translate(value, new(ReferenceEqualityComparer.Instance));

        private object? Translate(object? value, Dictionary<object, object> translated)
        {
            if (value is null || !IsCopied(value.GetType().Assembly.GetName()))
                return value;
            if (translated.TryGetValue(value, out var known))
                return known;

            var type = Twin(value.GetType().Module).ResolveType(value.GetType().MetadataToken);
            var twin = translated[value] = System.Runtime.CompilerServices.RuntimeHelpers.GetUninitializedObject(type);
            for (var (from, to) = (value.GetType(), type); from is not null && to is not null; (from, to) = (from.BaseType, to.BaseType))
            {
                foreach (var field in from.GetFields(Fields | BindingFlags.DeclaredOnly))
                    to.GetField(field.Name, Fields)!.SetValue(twin, Translate(field.GetValue(value), translated));
            }
            return twin;
        }

        protected override Assembly? Load(AssemblyName name) =>
            IsCopied(name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll")) : null;

        // R3 keeps its default clocks and its exception handler in statics.
        private static bool IsCopied(AssemblyName name) => name.Name is "R3" || name.Name?.StartsWith("VelvetDune") == true;

        private Module Twin(Module module) => LoadFromAssemblyName(module.Assembly.GetName()).ManifestModule;
    }
}
