using System.Reflection;
using System.Runtime.CompilerServices;

namespace VelvetDune.Engine.Loop;

/// <summary>
/// Compiles every method of some assemblies on a thread of its own. Otherwise the runtime compiles a method the first
/// time it runs, and the first battle or popup after a start pays for hundreds of them in one frame.
/// </summary>
public static class Precompiler
{
    private const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    /// <summary>The engine and the physics library under it come first, then the game's own assemblies.</summary>
    public static void Start(params Assembly[] game)
    {
        Assembly[] assemblies = [typeof(Precompiler).Assembly, typeof(Jitter2.World).Assembly, .. game];
        new Thread(() => Compile(assemblies)) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "Precompiler" }
            .Start();
    }

    private static void Compile(Assembly[] assemblies)
    {
        foreach (var assembly in assemblies)
        {
            foreach (var type in TypesOf(assembly))
            {
                if (type.ContainsGenericParameters)
                    continue;
                foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
                {
                    if (method.IsAbstract || method.ContainsGenericParameters || method.GetMethodBody() is null)
                        continue;
                    try
                    {
                        RuntimeHelpers.PrepareMethod(method.MethodHandle);
                    }
                    catch (Exception)
                    {
                        // A method that cannot be prepared ahead is compiled when it first runs, as it would have been.
                    }
                }
            }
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
