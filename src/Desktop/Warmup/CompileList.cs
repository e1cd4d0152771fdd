using System.Globalization;
using System.Reflection;
using System.Text;

namespace VelvetDune.Desktop;

/// <summary>
/// The methods that a start prepared, kept in a file, so that a later start of the same build prepares them again without
/// reading the assemblies' code to find them. That reading makes a reflection object for every call in the game, and the
/// collections that it causes fall in the first seconds of play.
/// </summary>
/// <remarks>
/// A method is kept as its definition's token and the types it is instantiated over, each named with its assembly's
/// plain name. Types are found again only in assemblies that the game already has loaded or references, so a damaged or
/// doctored file can prepare nothing outside the game. A line that does not resolve is left out.
/// </remarks>
internal sealed class CompileList(string path, IReadOnlyCollection<Assembly> assemblies)
{
    private const char Separator = '\t';

    // A line names its method's module, token and owner's share, then the types; none is made over more than a few.
    private const int MostFields = 64;
    private const char ModulePrefix = '#';

    /// <summary>What the list is valid for: the assemblies as built, and the runtime under them.</summary>
    private readonly string _stamp =
        string.Join(' ', assemblies.Select(assembly => assembly.ManifestModule.ModuleVersionId.ToString("N")))
        + $" {Environment.Version}";

    /// <summary>The lines that name the methods, or null without a list for this build.</summary>
    public string[]? Read()
    {
        try
        {
            var lines = File.ReadAllLines(path);
            return lines.Length > 0 && lines[0] == _stamp ? lines[1..] : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Replaces the list whole or not at all; a folder that cannot be written keeps what it had.</summary>
    public void Write(IEnumerable<MethodBase> prepared)
    {
        var text = new StringBuilder(_stamp).Append('\n');
        var modules = new Dictionary<Module, int>();
        foreach (var method in prepared)
            Append(method, modules, text);
        try
        {
            var draft = path + ".new";
            File.WriteAllText(draft, text.ToString());
            File.Move(draft, path, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The next start finds its methods by reading the code again.
        }
    }

    private static string Invariant(int number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The method's line, after its module's the first time that module comes; a method no name can find is left out.
    /// </summary>
    private static void Append(MethodBase method, Dictionary<Module, int> modules, StringBuilder text)
    {
        var owner = method.DeclaringType is { IsConstructedGenericType: true } type ? type.GenericTypeArguments : [];
        var own = method is MethodInfo { IsGenericMethod: true } ? method.GetGenericArguments() : [];
        var names = owner.Concat(own).Select(TypeNames.Of).ToList();
        if (names.Any(name => name is null))
            return;
        if (!modules.TryGetValue(method.Module, out var index))
        {
            modules[method.Module] = index = modules.Count;
            text.Append(ModulePrefix).Append(method.Module.Assembly.GetName().Name).Append('\n');
        }
        var token = method.MetadataToken.ToString("x", CultureInfo.InvariantCulture);
        text.AppendJoin(Separator, [Invariant(index), token, Invariant(owner.Length), .. names]).Append('\n');
    }

    /// <summary>Turns the lines back into methods that can be prepared. Safe to share among threads.</summary>
    public sealed class Reader(string[] lines)
    {
        private readonly Lock _gate = new();
        private readonly List<Module?> _modules = [];
        private readonly Dictionary<string, Type?> _types = [];
        private readonly Dictionary<(Module, int), Type?> _definitions = [];
        private readonly HashSet<Type> _mapped = [];
        private int _next;

        /// <summary>The next method in the list, or null once there are none.</summary>
        public Prepared? Next()
        {
            while (true)
            {
                string line;
                lock (_gate)
                {
                    while (_next < lines.Length && lines[_next].StartsWith(ModulePrefix))
                        _modules.Add(TypeNames.FindAssembly(lines[_next++][1..])?.ManifestModule);
                    if (_next == lines.Length)
                        return null;
                    line = lines[_next++];
                }
                if (Parse(line) is { } method)
                    return method;
            }
        }

        /// <remarks>
        /// Read field by field in place, and each type looked up by the name as it stands in the line: the lines are read
        /// in the first seconds of play, where a string for every field of thirty thousand lines brought on collections.
        /// </remarks>
        private Prepared? Parse(string line)
        {
            var text = line.AsSpan();
            var count = text.Count(Separator) + 1;
            if (count is < 3 or > MostFields)
                return null;
            Span<Range> fields = stackalloc Range[count];
            text.Split(fields, Separator);
            if (!int.TryParse(text[fields[0]], NumberStyles.None, CultureInfo.InvariantCulture, out var index)
                || !int.TryParse(text[fields[1]], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var token)
                || !int.TryParse(text[fields[2]], NumberStyles.None, CultureInfo.InvariantCulture, out var ownerCount)
                || ownerCount > count - 3)
                return null;
            Module? module;
            lock (_gate)
                module = index < _modules.Count ? _modules[index] : null;
            if (module is null)
                return null;
            var (handles, ownerArguments) =
                (count > 3 ? new RuntimeTypeHandle[count - 3] : null, ownerCount > 0 ? new Type[ownerCount] : []);
            for (var i = 3; i < count; i++)
            {
                if (TypeOf(text[fields[i]]) is not { } argument)
                    return null;
                handles![i - 3] = argument.TypeHandle;
                if (i - 3 < ownerCount)
                    ownerArguments[i - 3] = argument;
            }
            try
            {
                var definition = module.ModuleHandle.ResolveMethodHandle(token);
                var owner = ownerCount > 0 ? Mapped(DefinitionOwning(module, token)?.MakeGenericType(ownerArguments)) : null;
                return new(definition, handles, owner);
            }
            catch (Exception error) when (error is ArgumentException or BadImageFormatException or TypeLoadException
                or InvalidOperationException)
            {
                return null;
            }
        }

        /// <summary>
        /// The generic type that declares a method. The list names each such method over a dozen sets of types on average,
        /// and finding it makes a reflection object each time.
        /// </summary>
        private Type? DefinitionOwning(Module module, int token)
        {
            lock (_gate)
            {
                if (_definitions.TryGetValue((module, token), out var known))
                    return known;
            }
            var owner = module.ResolveMethod(token)?.DeclaringType;
            lock (_gate)
                _definitions[(module, token)] = owner;
            return owner;
        }

        /// <summary>
        /// The runtime leaves a slot's code to be compiled at its first call, even when asked to prepare it, until the
        /// interfaces of the type that fills the slot have been mapped: the walk maps them on its way to the slot.
        /// </summary>
        private Type? Mapped(Type? owner)
        {
            if (owner is null)
                return null;
            // The other thread may be about to prepare a method of the same type.
            lock (_mapped)
            {
                if (_mapped.Add(owner))
                    MapInterfaces(owner);
            }
            return owner;
        }

        private static void MapInterfaces(Type owner)
        {
            foreach (var face in owner.GetInterfaces())
            {
                try
                {
                    owner.GetInterfaceMap(face);
                }
                catch (Exception error) when (error is ArgumentException or InvalidOperationException)
                {
                    // A slot of this one is compiled at its first call.
                }
            }
        }

        private Type? TypeOf(ReadOnlySpan<char> name)
        {
            lock (_gate)
            {
                if (_types.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(name, out var known))
                    return known;
            }
            var text = name.ToString();
            var type = TypeNames.Find(text);
            lock (_gate)
                _types[text] = type;
            return type;
        }
    }

    /// <summary>
    /// A method's definition, the types that its owner's parameters and then its own take, and the owner made over its
    /// share of them, whose statics are made with the method.
    /// </summary>
    public readonly record struct Prepared(RuntimeMethodHandle Method, RuntimeTypeHandle[]? Instantiation, Type? Owner);
}
