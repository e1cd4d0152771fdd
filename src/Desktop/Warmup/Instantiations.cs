using System.Reflection;

namespace VelvetDune.Desktop;

/// <summary>
/// The closed generic methods that the game's code reaches, over value types. The runtime shares one compiled body among
/// instantiations over classes, and the libraries' own ahead-of-time code holds those; an instantiation over one of the
/// game's structs or enums has code of its own, which nothing compiles before it first runs. Safe to share among threads.
/// </summary>
/// <remarks>
/// An override runs where a call names only its slot, so the overrides are found by matching the slots called with the
/// types made. A library's hidden types, such as an awaiting method's box, are also driven through slots that only the
/// library can call, and those count as called.
/// </remarks>
internal sealed class Instantiations(int depth)
{
    private readonly Lock _gate = new();
    private readonly HashSet<(nint Method, nint Type)> _seen = [];
    private readonly Queue<(MethodBase Method, int Depth)> _waiting = new();
    private readonly HashSet<Type> _made = [];

    /// <summary>
    /// The types made, under each interface and base class that they have, and not by assignability, which variance
    /// stretches to interfaces that a type does not itself implement.
    /// </summary>
    private readonly Dictionary<Type, List<Type>> _madeAs = [];
    private readonly Dictionary<Type, List<MethodBase>> _slots = [];
    private readonly Dictionary<(Type Made, Type Interface), InterfaceMapping> _maps = [];
    private readonly Dictionary<Type, (MethodInfo Method, MethodInfo Root)[]> _overrides = [];

    /// <summary>Notes what the method's body names, to be followed as far as the depth allows.</summary>
    public void NamedBy(MethodBase method) => Follow(method, 0);

    /// <summary>
    /// The next instantiation not handed out yet, after noting what it names in turn; null once there are none.
    /// </summary>
    public MethodBase? Next()
    {
        (MethodBase Method, int Depth) next;
        lock (_gate)
        {
            if (!_waiting.TryDequeue(out next))
                return null;
        }
        if (next.Depth < depth)
            Follow(next.Method, next.Depth);
        return next.Method;
    }

    private void Follow(MethodBase method, int level)
    {
        try
        {
            var named = MethodReferences.Of(method);
            var chosen = named.Select(reference => ChosenComparer(reference.Method)).OfType<Type>().ToList();
            lock (_gate)
            {
                foreach (var (callee, isVirtualCall) in named)
                {
                    Add(callee, level + 1);
                    if (isVirtualCall)
                        CallSlot(callee, level + 1);
                    if (callee is ConstructorInfo { DeclaringType: { IsConstructedGenericType: true } made })
                        Make(made, level + 1);
                }
                foreach (var comparer in chosen)
                    Make(comparer, level + 1);
            }
        }
        catch (Exception)
        {
            // What cannot be followed is compiled when it first runs, as it would have been.
        }
    }

    /// <summary>
    /// A library picks the class of a default comparer while the game runs, so the default is fetched here to learn it.
    /// </summary>
    private static Type? ChosenComparer(MethodBase method)
    {
        if (method is not MethodInfo
            {
                Name: "get_Default", IsStatic: true, DeclaringType: { IsConstructedGenericType: true } owner
            }
            || owner.GetGenericTypeDefinition() is var definition
                && definition != typeof(EqualityComparer<>) && definition != typeof(Comparer<>)
            || !owner.GenericTypeArguments[0].IsValueType)
            return null;
        try
        {
            return method.Invoke(null, null)?.GetType() is { IsConstructedGenericType: true } type ? type : null;
        }
        catch (Exception)
        {
            return null;
        }
    }

    private void Make(Type made, int level)
    {
        if (!_made.Add(made))
            return;
        var hidden = !made.GetGenericTypeDefinition().IsVisible;
        foreach (var slotOwner in made.GetInterfaces().Concat(BaseTypes(made)))
        {
            if (!_madeAs.TryGetValue(slotOwner, out var kin))
                _madeAs[slotOwner] = kin = [];
            kin.Add(made);
            var called = _slots.GetValueOrDefault(slotOwner) ?? [];
            foreach (var slot in hidden && !slotOwner.IsGenericType ? called.Union(LibrarySlotsOf(slotOwner)) : called)
                AddOverride(made, slot, level);
        }
    }

    private void CallSlot(MethodBase slot, int level)
    {
        var owner = slot.DeclaringType!;
        // Every type overrides a few of these, and matching them against every type made would cost the walk a third
        // of its time for what only printing uses.
        if (owner == typeof(object))
            return;
        if (!_slots.TryGetValue(owner, out var slots))
            _slots[owner] = slots = [];
        if (slots.Contains(slot))
            return;
        slots.Add(slot);
        foreach (var made in _madeAs.GetValueOrDefault(owner)?.ToList() ?? [])
            AddOverride(made, slot, level);
    }

    private void AddOverride(Type made, MethodBase slot, int level)
    {
        var owner = slot.DeclaringType!;
        if (owner.IsInterface)
        {
            // A map is made anew on each request, and a collection meets many slots of the same interface.
            if (!_maps.TryGetValue((made, owner), out var map))
                _maps[(made, owner)] = map = made.GetInterfaceMap(owner);
            var index = Array.FindIndex(map.InterfaceMethods, method => method.MetadataToken == slot.MetadataToken);
            if (index >= 0)
                Add(Closed(map.TargetMethods[index], slot), level);
        }
        else if (slot is MethodInfo called)
        {
            var root = called.GetBaseDefinition();
            foreach (var type in BaseTypes(made).Prepend(made).TakeWhile(type => type != owner))
            {
                if (Array.Find(OverridesOf(type), method => Same(method.Root, root)) is { Method: { } found })
                {
                    Add(Closed(found, called), level);
                    return;
                }
            }
        }
    }

    /// <summary>An override of a generic method's slot takes the types that the call gave the slot.</summary>
    private static MethodInfo Closed(MethodInfo found, MethodBase slot)
    {
        if (!found.IsGenericMethodDefinition || slot is not MethodInfo { IsConstructedGenericMethod: true } called)
            return found;
        try
        {
            return found.MakeGenericMethod(called.GetGenericArguments());
        }
        catch (ArgumentException)
        {
            // An override that narrows what it takes is left to its first call.
            return found;
        }
    }

    private (MethodInfo Method, MethodInfo Root)[] OverridesOf(Type type)
    {
        if (!_overrides.TryGetValue(type, out var overrides))
        {
            _overrides[type] = overrides = type.GetMethods(Precompiler.Declared).Where(method => method.IsVirtual)
                .Select(method => (method, method.GetBaseDefinition())).ToArray();
        }
        return overrides;
    }

    private void Add(MethodBase method, int level)
    {
        // The same method found through another type is another reflection object.
        if (method.DeclaringType is not { } owner
            || !_seen.Add((method.MethodHandle.Value, owner.TypeHandle.Value)) || !NeedsOwnCode(method))
            return;
        _waiting.Enqueue((method, level));
        if (owner.TypeInitializer is { } initializer)
            Add(initializer, level);
    }

    /// <summary>The slots that only the library itself can call, such as the one that resumes an awaiting method.</summary>
    private static IEnumerable<MethodBase> LibrarySlotsOf(Type owner) =>
        owner.GetMethods(Precompiler.Declared)
            .Where(method => method.IsVirtual && (!owner.IsVisible || method.IsAssembly || method.IsFamilyAndAssembly));

    private static IEnumerable<Type> BaseTypes(Type type)
    {
        for (var at = type.BaseType; at is not null; at = at.BaseType)
            yield return at;
    }

    private static bool Same(MethodInfo one, MethodInfo other) =>
        one.MetadataToken == other.MetadataToken && one.Module == other.Module && one.DeclaringType == other.DeclaringType;

    /// <summary>A closed instantiation with a value type among its arguments, whose code no one else has compiled.</summary>
    private static bool NeedsOwnCode(MethodBase method) =>
        (method.DeclaringType is { IsConstructedGenericType: true } type && type.GenericTypeArguments.Any(IsValue)
            || method is MethodInfo { IsGenericMethod: true } generic && generic.GetGenericArguments().Any(IsValue))
        && !method.ContainsGenericParameters && HasBody(method);

    /// <summary>
    /// Without reading the body, which would cost the walk as much again. An accessor whose body the runtime writes is
    /// declared external with no import, and counts.
    /// </summary>
    internal static bool HasBody(MethodBase method) =>
        !method.IsAbstract && (method.Attributes & MethodAttributes.PinvokeImpl) == 0
        && (method.MethodImplementationFlags & (MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime)) == 0;

    private static bool IsValue(Type type) => type.IsValueType;
}
