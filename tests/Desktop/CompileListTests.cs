/*
 * Tests the file that carries compiled methods from one start to the next: Write stores them, Read
 * gives the contents or null, and a Reader steps through the entries. The tests compare methods by
 * runtime handles, through the two Described overloads, so an entry passes only when both its
 * definition and its type arguments come back. Other tests cover a list made for different
 * assemblies, missing files and damaged lines. The last one prepares methods from a list and
 * counts what is still compiled when an awaiting method resumes.
 */
using System.Reflection;
using System.Runtime;
using System.Runtime.CompilerServices;
using static VelvetDune.Tests.PrecompilerTests;
using Sample = VelvetDune.Tests.PrecompilerTests.Game;
using Spot = VelvetDune.Tests.PrecompilerTests.Spot;

namespace VelvetDune.Tests;

public sealed class CompileListTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("velvet-dune-").FullName;

    private string ListPath => Path.Combine(_folder, "compiled.list");

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void A_later_start_finds_the_same_methods_over_the_same_types()
    {
        var linger = typeof(Sample).GetMethod(nameof(Sample.Linger))!;
        var machine = linger.GetCustomAttribute<AsyncStateMachineAttribute>()!.StateMachineType;
        // HandedOut yields several methods; the wanted one is the MoveNext whose declaring type is
        // made over the state machine itself.
        var box = HandedOut(linger, Method(machine, "MoveNext"))
            .First(method => method.Name == "MoveNext" && method.DeclaringType!.GenericTypeArguments.Contains(machine));
        // The mix covers a plain method, a generic type's method, a private nested type, a generic
        // method on a plain type, a tuple and a list as type arguments, and the async box.
        MethodBase[] prepared =
        [
            typeof(Sample).GetMethod(nameof(Sample.Plain))!,
            typeof(Bag<Spot>).GetMethod(nameof(Bag<Spot>.Add))!,
            Method(typeof(Bag<Spot>).GetNestedType("Walker", BindingFlags.NonPublic)!.MakeGenericType(typeof(Spot)), "MoveNext"),
            typeof(Array).GetMethod(nameof(Array.Resize))!.MakeGenericMethod(typeof(Spot[])),
            typeof(Dictionary<(Shade, int), List<Spot>>).GetMethod(nameof(Dictionary<int, int>.TryAdd))!,
            box,
        ];
        List(typeof(Sample).Assembly).Write(prepared);

        var found = ReadAll(List(typeof(Sample).Assembly));

        Assert.Equal(prepared.Select(Described), found.Select(Described));
        // An owner is expected only where the declaring type is a constructed generic.
        // Sample.Plain and Array.Resize must give null, although Resize has type arguments of its
        // own.
        Assert.Equal(prepared.Select(method => method.DeclaringType is { IsConstructedGenericType: true } owner ? owner : null),
            found.Select(method => method.Owner));
    }

    [Fact]
    public void A_list_left_by_another_build_is_not_read()
    {
        List(typeof(Sample).Assembly).Write([typeof(Sample).GetMethod(nameof(Sample.Plain))!]);

        // One more assembly is enough to make the list foreign. The second read shows that
        // refusing it leaves the file usable for the matching set.
        Assert.Null(List(typeof(Sample).Assembly, typeof(Jitter2.World).Assembly).Read());
        Assert.NotNull(List(typeof(Sample).Assembly).Read());
    }

    [Fact]
    public void No_list_or_a_list_in_a_folder_that_is_gone_reads_as_none_and_is_not_written()
    {
        Assert.Null(List(typeof(Sample).Assembly).Read());

        var gone = new CompileList(Path.Combine(_folder, "gone", "compiled.list"), [typeof(Sample).Assembly]);
        // Must neither throw nor create the missing folder.
        gone.Write([typeof(Sample).GetMethod(nameof(Sample.Plain))!]);

        Assert.Null(gone.Read());
    }

    /// <summary>Each damaged line stands between two good ones.</summary>
    [Theory]
    [InlineData("rubbish")]
    [InlineData("0\tnot hex\t0")]
    [InlineData("0\t7fffffff\t0")] // a token the module does not have
    [InlineData("9\t6000001\t0")] // a module that the list never named
    [InlineData("-1\t6000001\t0")]
    [InlineData("0\t6000001\t3\tSystem.Int32, System.Private.CoreLib")] // more of the owner's types than are given
    [InlineData("#No.Such.Assembly\n2\t6000001\t0")] // an assembly that the game neither has nor references
    [InlineData("1\t6000001\t1\tNo.Such.Type, System.Private.CoreLib")]
    [InlineData("1\t6000001\t1\tSystem.Int32, No.Such.Assembly")]
    [InlineData("1\t6000001\t1\tSystem.Int32[[System.Int32, System.Private.CoreLib]], System.Private.CoreLib")]
    public void A_damaged_line_is_left_out(string damaged)
    {
        MethodBase[] good = [Method(typeof(Sample), nameof(Sample.Plain)), Method(typeof(List<Spot>), nameof(List<>.Add))];
        List(typeof(Sample).Assembly).Write(good);
        var lines = File.ReadAllLines(ListPath).ToList();
        // The stamp, this assembly as module 0, its plain method, the base library as module 1 and the list's method.
        lines.Insert(4, damaged);
        File.WriteAllText(ListPath, string.Join('\n', lines));

        // The good entry after the damaged one must also be found, so the reader has to skip the
        // line and carry on, not stop there.
        Assert.Equal(good.Select(Described), ReadAll(List(typeof(Sample).Assembly)).Select(Described));
    }

    /// <summary>
    /// Replayed from the list alone on a later start, without the walk that found it, the box that resumes an awaiting
    /// method is ready before the method first resumes.
    /// </summary>
    [Fact]
    public void An_awaiting_method_prepared_from_the_list_first_resumes_without_compiling()
    {
        // A local copy, so that the lambdas capture a string and not the test instance.
        var path = ListPath;
        Isolated.Run(() =>
        {
            var linger = typeof(Sample).GetMethod(nameof(Sample.Linger))!;
            var machine = linger.GetCustomAttribute<AsyncStateMachineAttribute>()!.StateMachineType;
            new CompileList(path, [typeof(Sample).Assembly])
                .Write(HandedOut(linger, Method(machine, "MoveNext")));
        });

        var compiled = Isolated.Run(() =>
        {
            foreach (var method in ReadAll(new CompileList(path, [typeof(Sample).Assembly])))
                Precompiler.Prepare(method);
            Frames.Run(2);
            // The call runs as far as its first await before counting starts, so only the
            // resumption is measured.
            var lingering = Sample.Linger();

            var before = JitInfo.GetCompiledMethodCount(currentThread: true);
            Frames.Run(2);

            // Without this check, a method that never resumed would also count zero compilations.
            Assert.True(lingering.IsCompletedSuccessfully);
            return JitInfo.GetCompiledMethodCount(currentThread: true) - before;
        });

        Assert.Equal(0, compiled);
    }

    private CompileList List(params Assembly[] assemblies) => new(ListPath, assemblies);

    /// <summary>The definition and the types it is made over, as the runtime is handed them.</summary>
    private static string Described(MethodBase method)
    {
        // Type arguments count only from a constructed generic owner; the method's own follow
        // below, in that order. Bag<Spot>.Add gives its definition and Spot, and Array.Resize over
        // Spot[] gives its definition and Spot[].
        var owner = method.DeclaringType is { IsConstructedGenericType: true } type ? type.GenericTypeArguments : [];
        var own = method is MethodInfo { IsGenericMethod: true } ? method.GetGenericArguments() : [];
        // Resolving the bare token gives the open definition, the same for every instantiation, so
        // the arguments have to be added to tell them apart.
        var definition = method.Module.ModuleHandle.ResolveMethodHandle(method.MetadataToken);
        return string.Join(' ', [definition.Value, .. owner.Concat(own).Select(argument => argument.TypeHandle.Value)]);
    }

    /// <summary>
    /// Must build the same text as the overload above, since the tests compare the two; no
    /// instantiation counts as no arguments.
    /// </summary>
    private static string Described(CompileList.Prepared method) =>
        string.Join(' ', [method.Method.Value, .. (method.Instantiation ?? []).Select(argument => argument.Value)]);

    private static List<CompileList.Prepared> ReadAll(CompileList list)
    {
        // An unreadable list throws, so it cannot pass for an empty one.
        var reader = new CompileList.Reader(list.Read() ?? throw new InvalidOperationException("The list was not read."));
        List<CompileList.Prepared> found = [];
        while (reader.Next() is { } method)
            found.Add(method);
        return found;
    }
}
