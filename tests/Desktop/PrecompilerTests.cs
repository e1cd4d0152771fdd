/*
 * Checks how MethodReferences reads calls out of compiled method bodies, and how Instantiations
 * follows them to generic code that can be prepared before its first use. The nested types stand
 * for a game and a library it uses. Tests look their roots up by reflection and read the bodies,
 * so what matters in Walk, Store and Compare is the calls they contain, not their results.
 * HandedOut feeds the roots to a walk and drains it into a list for the assertions. Only the
 * Linger test prepares that list and then runs the method.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace VelvetDune.Tests;

public class PrecompilerTests
{
    /// <summary>
    /// An enum is a value type, so generic code over it is compiled for it alone.
    /// </summary>
    public enum Shade { None, Light, Dark }

    /// <summary>
    /// As a struct, it gives each generic type or method over it machine code of its own, whereas
    /// reference types share one compiled body.
    /// </summary>
    public readonly record struct Spot(int X, int Y);

    /// <summary>A collection as a library writes one: it grows itself and hands out a hidden walker.</summary>
    public sealed class Bag<T>
    {
        private T[] _items = new T[1];
        private int _count;

        public void Add(T item)
        {
            // The array starts with one slot, so the second Add would be the first to grow it.
            // Walk adds once, yet Grow must still be found, because the walk reads bodies and does
            // not wait for a branch to run.
            if (_count == _items.Length)
                Grow();
            _items[_count++] = item;
        }

        public IEnumerable<T> Each() => new Walker(this);

        private void Grow() => Array.Resize(ref _items, _items.Length * 2);

        /// <summary>
        /// Callers see only IEnumerable, so no body outside Bag names this type's MoveNext or
        /// Current. They can be found only by matching the interface slots called against the type
        /// that Each creates.
        /// </summary>
        private sealed class Walker(Bag<T> bag) : IEnumerable<T>, IEnumerator<T>
        {
            /// <summary>
            /// MoveNext increments before it compares, so -1 makes the first step land on item 0.
            /// </summary>
            private int _at = -1;

            public T Current => bag._items[_at];
            object? System.Collections.IEnumerator.Current => Current;

            public bool MoveNext() => ++_at < bag._count;
            public void Reset() => _at = -1;
            public void Dispose() { }
            public IEnumerator<T> GetEnumerator() => this;
            System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => this;
        }
    }

    /// <summary>
    /// Each method calls the next, which puts One to Four at depths 1 to 4 below Walk and lets a
    /// test see where the walk stops.
    /// </summary>
    public static class Chain<T>
    {
        public static int One(T value) => Two(value) + 1;
        public static int Two(T value) => Three(value) + 1;
        public static int Three(T value) => Four(value) + 1;
        public static int Four(T value) => value?.GetHashCode() ?? 0;
    }

    public abstract class Piece
    {
        public abstract int Size();
    }

    /// <summary>A query as a library writes one: a hidden generic type overrides a slot that is generic itself.</summary>
    public abstract class Shelf
    {
        /// <summary>
        /// Two sets of type arguments meet here: TKey comes from the Rack that was made, T from the
        /// call to Put.
        /// </summary>
        public abstract int Put<T>(T item);

        public static Shelf Of<TKey>() => new Rack<TKey>();

        private sealed class Rack<TKey> : Shelf
        {
            public override int Put<T>(T item) => item?.GetHashCode() ?? typeof(TKey).GetHashCode();
        }
    }

    public static class Game
    {
        public static int Plain() => 1;

        public static int Walk(int pick, Piece piece)
        {
            var bag = new Bag<Spot>();
            bag.Add(new Spot(1, 2));
            var total = 0;
            foreach (var spot in bag.Each())
                total += spot.X;
            // Over a reference type the code is shared, so this instantiation must not be handed
            // out.
            new Bag<string>().Add("no code of its own");
            return total + Chain<Spot>.One(default) + pick + Plain() + piece.Size();
        }

        public static int Store() => Shelf.Of<Shade>().Put(new Spot(1, 2));

        public static bool Compare(Shade one, Shade other) => EqualityComparer<Shade>.Default.Equals(one, other);

        public static async Task Pause()
        {
            await Task.Yield();
        }

        public static async Task Linger()
        {
            await Wait.NextFrame(CancellationToken.None);
        }
    }

    /// <summary>
    /// Make's body refers to the constructor of List&lt;T&gt; with T still open, so a reader must
    /// fill in T from the Holder it was asked about.
    /// </summary>
    public static class Holder<T>
    {
        public static List<T> Make() => [];
    }

    /// <summary>Each operand is made of bytes that, read as code, would be a call of its own.</summary>
    [Theory]
    [InlineData("21 28 28 28 28 28 28 28 28")] // ldc.i8
    [InlineData("23 28 28 28 28 28 28 28 28")] // ldc.r8
    [InlineData("20 28 28 28 28")] // ldc.i4
    [InlineData("1F 28")] // ldc.i4.s
    [InlineData("FE 09 28 28")] // ldarg
    [InlineData("72 28 28 28 28")] // ldstr
    [InlineData("45 02 00 00 00 28 28 28 28 28 28 28 28")] // switch between two targets
    public void A_body_is_read_instruction_by_instruction(string before)
    {
        // Appends call 0x0A000001, whose token is stored low byte first, and ret. In the case 1F
        // 28, a reader that forgot the one-byte operand would take 28 for a call and read 28 01 00
        // 00 as token 0x00000128, losing the real one.
        byte[] body = [.. Convert.FromHexString(before.Replace(" ", "")), 0x28, 0x01, 0x00, 0x00, 0x0A, 0x2A];

        var tokens = MethodReferences.MethodTokens(body).Select(token => token.Token).ToList();

        Assert.Equal(0x0A000001, tokens[^1]);
        // In the longer operands a misplaced start would read four bytes of 28 as a token, which
        // is this number.
        Assert.All(tokens, token => Assert.NotEqual(0x28282828, token));
    }

    [Fact]
    public void A_call_through_a_slot_is_told_from_a_call_of_a_sealed_method()
    {
        var named = MethodReferences.Of(typeof(Game).GetMethod(nameof(Game.Walk))!);

        // The flag tells whether the call goes through an overridable slot. It cannot follow from
        // the instruction alone, since C# also emits callvirt for ordinary instance methods such
        // as Add.
        Assert.Contains(new MethodReference(typeof(Bag<Spot>).GetMethod(nameof(Bag<Spot>.Add))!, false), named);
        Assert.Contains(new MethodReference(Method(typeof(IEnumerable<Spot>), nameof(IEnumerable<>.GetEnumerator)), true), named);
        // Reflection on an interface does not return members it inherits, so MoveNext has to be
        // looked up on the non-generic IEnumerator that declares it.
        var moveNext = Method(typeof(System.Collections.IEnumerator), nameof(System.Collections.IEnumerator.MoveNext));
        Assert.Contains(new MethodReference(moveNext, true), named);
        // A slot that the game's own module declares is still named; a plain method of its own has no code to find.
        Assert.Contains(new MethodReference(typeof(Piece).GetMethod(nameof(Piece.Size))!, true), named);
        Assert.DoesNotContain(named, reference => reference.Method == typeof(Game).GetMethod(nameof(Game.Plain)));
    }

    [Fact]
    public void A_closed_generic_body_names_closed_methods() =>
        Assert.Contains(typeof(List<Spot>).GetConstructor(Type.EmptyTypes)!,
            MethodReferences.Of(Method(typeof(Holder<Spot>), nameof(Holder<>.Make))).Select(reference => reference.Method));

    [Fact]
    public void What_the_game_reaches_over_its_own_value_types_is_handed_out_down_to_the_depth()
    {
        // With depth 3, Walk leads to One, Two and Three, while Four would be the fourth step.
        // Array.Resize is just within reach too, by way of Add and Grow.
        var handedOut = HandedOut(3, typeof(Game).GetMethod(nameof(Game.Walk))!);

        Assert.Contains(Method(typeof(Bag<Spot>), nameof(Bag<Spot>.Add)), handedOut);
        Assert.Contains(Method(typeof(Bag<Spot>), "Grow"), handedOut);
        Assert.Contains(typeof(Array).GetMethod(nameof(Array.Resize))!.MakeGenericMethod(typeof(Spot)), handedOut);
        Assert.Contains(Method(typeof(Chain<Spot>), nameof(Chain<Spot>.Three)), handedOut);
        Assert.DoesNotContain(Method(typeof(Chain<Spot>), nameof(Chain<Spot>.Four)), handedOut);
        Assert.DoesNotContain(handedOut, method => method.DeclaringType == typeof(Bag<string>));
    }

    [Fact]
    public void A_hidden_type_that_is_made_has_the_overrides_of_the_slots_called()
    {
        // A type nested in a generic type repeats its parameters, and GetNestedType returns the
        // open definition, so Spot has to be supplied again.
        var walker = typeof(Bag<Spot>).GetNestedType("Walker", BindingFlags.NonPublic)!.MakeGenericType(typeof(Spot));

        var overrides = HandedOut(typeof(Game).GetMethod(nameof(Game.Walk))!).Where(method => method.DeclaringType == walker)
            .Select(method => method.Name).ToHashSet();

        // A foreach over the interface calls these four slots, Dispose included. Nothing calls
        // Reset, so its override must stay out even though the type itself is made.
        Assert.Superset(new HashSet<string> { "MoveNext", "get_Current", "GetEnumerator", "Dispose" }, overrides);
        Assert.DoesNotContain("Reset", overrides);
    }

    [Fact]
    public void The_override_of_a_generic_slot_is_handed_out_over_the_types_of_the_call()
    {
        // Shelf is not generic, so the parameter is Rack's own and its metadata name carries the
        // suffix `1.
        var rack = typeof(Shelf).GetNestedType("Rack`1", BindingFlags.NonPublic)!.MakeGenericType(typeof(Shade));

        Assert.Contains(rack.GetMethod(nameof(Shelf.Put))!.MakeGenericMethod(typeof(Spot)),
            HandedOut(typeof(Game).GetMethod(nameof(Game.Store))!));
    }

    [Fact]
    public void The_comparer_that_the_library_picks_at_run_time_is_handed_out() =>
        Assert.Contains(HandedOut(typeof(Game).GetMethod(nameof(Game.Compare))!), method => method.Name == nameof(Equals)
            && method.DeclaringType!.IsSubclassOf(typeof(EqualityComparer<Shade>)) && method.GetParameters().Length == 2);

    [Fact]
    public void An_awaiting_method_has_its_resumption_handed_out()
    {
        var pause = typeof(Game).GetMethod(nameof(Game.Pause))!;
        var machine = pause.GetCustomAttribute<AsyncStateMachineAttribute>()!.StateMachineType;

        // The runtime resumes an await through a generic box closed over the state machine, so the
        // method is recognised by its declaring type having the machine among its type arguments.
        Assert.Contains(HandedOut(pause, Method(machine, "MoveNext")),
            method => method.Name == "MoveNext" && method.DeclaringType!.GenericTypeArguments.Contains(machine));
    }

    [Fact]
    public void An_awaiting_method_prepared_ahead_first_resumes_without_allocating() =>
        Assert.Equal(0, Allocation.Fewest(() => Isolated.Run(() =>
        {
            var linger = typeof(Game).GetMethod(nameof(Game.Linger))!;
            var machine = linger.GetCustomAttribute<AsyncStateMachineAttribute>()!.StateMachineType;
            // Both roots are needed: Linger's body only starts the state machine, while the await
            // itself is compiled into MoveNext.
            HandedOut(linger, Method(machine, "MoveNext"))
                .ForEach(method => Precompiler.Prepare(method));
            // Runs frames before measuring, so that what the frame loop does for the first time is
            // not counted against the await.
            Frames.Run(2);
            var lingering = Game.Linger();

            var bytes = Allocation.Of(() => Frames.Run(2));

            Assert.True(lingering.IsCompletedSuccessfully);
            return bytes;
        })));

    /// <summary>
    /// Finds non-public methods too. An overloaded name throws, and a missing one gives null
    /// despite the exclamation mark.
    /// </summary>
    internal static MethodInfo Method(Type type, string name) =>
        type.GetMethod(name, BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static)!;

    /// <summary>What the walk hands out from the roots, without preparing any of it.</summary>
    internal static List<MethodBase> HandedOut(params MethodBase[] roots) => HandedOut(5, roots);

    /// <summary>
    /// The depth limits how many calls away from a root the walk goes. Next ends the loop by
    /// returning null.
    /// </summary>
    private static List<MethodBase> HandedOut(int depth, params MethodBase[] roots)
    {
        var instantiations = new Instantiations(depth);
        foreach (var root in roots)
            instantiations.NamedBy(root);
        List<MethodBase> handedOut = [];
        while (instantiations.Next() is { } method)
            handedOut.Add(method);
        return handedOut;
    }
}
