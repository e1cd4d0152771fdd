using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.Loader;

namespace VelvetDune.Desktop;

/// <summary>
/// Names for types that find them again in a later run of the same build: each assembly is named plainly, without the
/// version and key that a full name carries.
/// </summary>
internal static class TypeNames
{
    /// <summary>The game's own load context: a test may load a copy of the game beside another.</summary>
    private static readonly AssemblyLoadContext Home =
        AssemblyLoadContext.GetLoadContext(typeof(TypeNames).Assembly) ?? AssemblyLoadContext.Default;

    private static readonly ConcurrentDictionary<string, Assembly> Found = [];

    /// <summary>The name, or null for a type that a name cannot find again, such as an open generic parameter.</summary>
    public static string? Of(Type type) => Parts(type) is var (name, assembly) ? $"{name}, {assembly}" : null;

    /// <summary>
    /// The type, or null when it cannot be found. Only assemblies that the game has loaded already, or that one of them
    /// references, are looked in.
    /// </summary>
    public static Type? Find(string name)
    {
        try
        {
            return Type.GetType(name, FindAssembly, null, throwOnError: false);
        }
        catch (Exception error) when (error is ArgumentException or InvalidOperationException or IOException
            or BadImageFormatException or TypeLoadException)
        {
            return null;
        }
    }

    public static Assembly? FindAssembly(string name)
    {
        try
        {
            return FindAssembly(new AssemblyName(name));
        }
        catch (Exception error) when (error is ArgumentException or IOException or BadImageFormatException)
        {
            return null;
        }
    }

    private static Assembly? FindAssembly(AssemblyName wanted)
    {
        if (wanted.Name is not { } name)
            return null;
        if (Found.TryGetValue(name, out var known))
            return known;
        var loaded = Home.Assemblies.Concat(AssemblyLoadContext.Default.Assemblies).ToList();
        var found = loaded.Find(assembly => assembly.GetName().Name == name)
            ?? (loaded.Any(assembly => assembly.GetReferencedAssemblies().Any(reference => reference.Name == name))
                ? Home.LoadFromAssemblyName(new AssemblyName(name))
                : null);
        return found is null ? null : Found.GetOrAdd(name, found);
    }

    private static string ArraySuffix(Type type) => type switch
    {
        { IsSZArray: true } => "[]",
        { IsArray: true } when type.GetArrayRank() == 1 => "[*]",
        { IsArray: true } => $"[{new string(',', type.GetArrayRank() - 1)}]",
        _ => throw new ArgumentException($"{type} is not an array.", nameof(type)),
    };

    private static (string Name, string Assembly)? Parts(Type type)
    {
        if (type.IsGenericParameter || type.IsByRef || type.IsPointer || type.IsFunctionPointer)
            return null;
        if (type.HasElementType)
        {
            return Parts(type.GetElementType()!) is var (element, assembly)
                ? (element + ArraySuffix(type), assembly)
                : null;
        }
        var home = type.Assembly.GetName().Name!;
        if (!type.IsConstructedGenericType)
            return type.FullName is { } plain ? (plain, home) : null;
        var arguments = type.GenericTypeArguments.Select(Of).ToList();
        return arguments.Any(argument => argument is null)
            ? null
            : ($"{type.GetGenericTypeDefinition().FullName}[{string.Join(',', arguments.Select(argument => $"[{argument}]"))}]",
                home);
    }
}
