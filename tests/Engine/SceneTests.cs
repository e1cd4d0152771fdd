/*
 * Checks how scenes load, wake, hide, move and die, by building node trees and stepping frames by
 * hand. Each test body runs inside Isolated.Run, since scenes, resources and frames are reached
 * through static classes. A test registers a builder or spawns a tree, runs frames, then reads a
 * log, counter or flag. The allocation tests first do similar work unmeasured, so that one-time
 * costs stay out of the bytes they return, which must come to zero.
 */
namespace VelvetDune.Tests;

public class SceneTests
{
    /// <summary>
    /// The presenter is added first yet must wake after the hidden probe, so its place in the tree
    /// does not decide the order. That "built" comes before the awakes shows that nodes added by
    /// the builder stay asleep until it returns.
    /// </summary>
    [Fact]
    public void A_scene_wakes_whole_and_its_presenter_last() => Isolated.Run(() =>
    {
        List<string> log = [];
        SceneManager.Register("Stage", root =>
        {
            root.AddChild(new Node()).Add(new Presenter(log));
            root.AddChild(new Node()).Add(new Probe("hud", log));
            // Switched off before the tree wakes, this probe must still get its awake, but neither
            // enable nor start.
            root.AddChild(new Node()).Add(new Probe("hidden", log)).Node.SetActive(false);
            log.Add("built");
        });

        SceneManager.Load("Stage");
        Frames.Run(1, 0);

        // Just the first six entries are compared; the range would throw if fewer had been logged.
        Assert.Equal(["built", "hud awake", "hidden awake", "hud enable", "presenter awake", "presenter enable"], log[..6]);
        Assert.DoesNotContain("hidden start", log);
    });

    [Fact]
    public void Loading_replaces_every_scene_but_spares_what_is_kept() => Isolated.Run(() =>
    {
        foreach (var name in (string[])["Stage", "Shop"])
            SceneManager.Register(name, root => root.AddChild(new Node("Thing")));
        var kept = Frames.Spawn(new Node());
        kept.KeepAcrossScenes();

        SceneManager.Load("Stage");
        var opened = SceneManager.LoadAdditive("Shop");
        Frames.Run();
        // The list is built now, because a lazy query would run again after the second load and
        // find the new Thing instead of the old two.
        var things = SceneManager.All.Select(scene => scene.Root.Find("Thing")).OfType<Node>().ToList();
        Assert.True(opened.IsCompleted);
        // Loading Shop additively leaves Stage the active scene, and one Thing from each makes
        // two.
        Assert.Equal(("Stage", 2), (SceneManager.Active.Name, things.Count));

        SceneManager.Load("Stage");
        Frames.Run();
        Assert.All(things, thing => Assert.True(thing.IsDestroyed));
        Assert.False(SceneManager.IsLoaded("Shop"));
        Assert.True(kept.IsActive);
    });

    /// <summary>
    /// One zero-length frame has to outlast the 100 ms sleep, so the load must block on the tasks
    /// given to LoadWaitsFor. A failed task counts as finished, and its exception must not come out
    /// of the frame.
    /// </summary>
    [Fact]
    public void The_frame_that_loads_a_scene_ends_with_its_work_done_and_what_it_made_old() => Isolated.Run(() =>
    {
        Task[] works = [];
        var maker = new Maker();
        SceneManager.Register("Stage", root =>
        {
            root.Add(maker);
            // The work that fails is reported by whoever started it; the load carries on without it.
            works = [Task.Run(() => Thread.Sleep(100)), Task.Run(() => throw new InvalidOperationException("No meshes"))];
            Array.ForEach(works, SceneManager.LoadWaitsFor);
        });

        SceneManager.Load("Stage");
        // Maker.Start runs in this frame too, so a collection has to come after it for Made to
        // leave generation 0.
        Frames.Run(1, 0);

        Assert.Equal([TaskStatus.RanToCompletion, TaskStatus.Faulted], works.Select(work => work.Status));
        // Whether the second collection promotes so little again is the collector's choice; it has been through one.
        Assert.InRange(GC.GetGeneration(maker.Made!), 1, GC.MaxGeneration);
    });

    [Fact]
    public void A_load_that_makes_megabytes_leaves_less_than_one_of_them_young() => Isolated.Run(() =>
    {
        // The scene's lasting data, as a field's things and their meshes would be: many small objects.
        List<byte[]> made = [];
        SceneManager.Register("Stage", _ =>
        {
            // The outer list keeps the arrays reachable, so a collection can promote them but not
            // free them.
            for (var i = 0; i < 40_000; i++)
                made.Add(new byte[200]);
        });

        SceneManager.Load("Stage");
        Frames.Run(1, 0);

        // An array of 200 bytes takes 224 with its header on a 64-bit runtime, about 9 MB for the
        // 40,000. Whatever is below the top generation counts as young, so at most 4,681 arrays
        // may be: 4,681 * 224 = 1,048,544, just under 1 << 20.
        var young = made.Count(bytes => GC.GetGeneration(bytes) < GC.MaxGeneration) * 224L;
        Assert.True(young < 1 << 20, $"{young} bytes of what the load made are still young");
    });

    [Fact]
    public void A_tree_that_leaves_its_scene_while_waking_runs_whole() => Isolated.Run(() =>
    {
        var scene = new Node();
        // The probe sits one node below BXGameManager's, so it tells whether waking still goes on
        // down that branch.
        var child = scene.AddChild(new Node().Add(new BXGameManager())).Node.AddChild(new Node()).Add(new Probe("child", []));

        Frames.Spawn(scene);

        // No frame has run, so Spawn by itself must leave the probe running.
        Assert.True(child.IsRunning);
    });

    [Fact]
    public void Switching_a_parent_off_stops_its_descendants_without_restarting_them() => Isolated.Run(() =>
    {
        List<string> log = [];
        var parent = Frames.Spawn(new Node());
        parent.AddChild(new Node()).Add(new Probe("child", log));
        // This frame uses up the probe's awake and start; with the log cleared after it, a second
        // start would show as an extra entry.
        Frames.Run(1, 0);
        log.Clear();

        foreach (var active in (bool[])[false, true])
        {
            parent.SetActive(active);
            Frames.Run(1, 0);
        }

        Assert.Equal(["child disable", "child enable", "child update", "child late"], log);
    });

    [Fact]
    public void A_node_can_change_parents_and_stay_where_it_is() => Isolated.Run(() =>
    {
        var hero = Frames.Spawn(
            new Node { LocalPosition = new(10, 0, 0), LocalEulerAngles = new(0, 90, 0), LocalScale = new(2) });
        var prop = Frames.Spawn(new Node { LocalPosition = new(14, 2, 0) });

        prop.SetParent(hero, keepWorldPlacement: true);
        // The prop is (4, 2, 0) away from the hero. Undoing the quarter turn gives (0, 2, 4), and
        // dividing by the scale of 2 gives (0, 1, 2). Its own scale is halved for the same reason.
        Near.Equal(new(0, 1, 2), prop.LocalPosition);
        Near.Equal(new(0.5f), prop.LocalScale);
        Near.Equal(Vector3.Forward, prop.Forward);

        // With the turn gone, local (0, 1, 2) times 2 is (0, 2, 4), which is added to the hero's
        // (10, 0, 0).
        hero.Rotation = Quaternion.Identity;
        Near.Equal(new(10, 2, 4), prop.Position);
    });

    [Fact]
    public void Resources_are_found_by_type_and_made_once_on_first_use() => Isolated.Run(() =>
    {
        var made = 0;
        ResourceStore.Add("Words/Hello", () => $"hello {++made}");
        ResourceStore.AddTemplate("Prefabs/Presenter", () => new Node().Add(new Presenter([])));

        Assert.True(ResourceStore.Exists<string>("Words/Hello"));
        Assert.Equal(0, made);
        // The factory builds a new string on each call, so getting one instance twice means that
        // the first was stored.
        Assert.Same(ResourceStore.Load<string>("Words/Hello"), ResourceStore.Load<string>("Words/Hello"));
        // The template makes a Presenter, which derives from Probe, so asking for the base type
        // finds it. Asking for a wrong type gives null, not an exception.
        Assert.NotNull(ResourceStore.Load<Template<Probe>>("Prefabs/Presenter"));
        Assert.Null(ResourceStore.Load<Template<Probe>>("Words/Hello"));
    });

    /// <summary>
    /// The tree holds four enders: two on the root, one on its child and one on its grandchild. The
    /// first removes the second as it ends, so the second could be ended twice, by that removal and
    /// by the tree; a total of 4 rules this out.
    /// </summary>
    [Fact]
    public void Destroying_a_tree_ends_every_member_once_and_allocates_nothing() =>
        Assert.Equal(0, Allocation.Fewest(() => Isolated.Run(() =>
        {
            var ended = new int[1];
            Node Tree()
            {
                var root = new Node();
                var second = new Ender(ended);
                root.Add(new Ender(ended) { Removes = second }).Node.Add(second);
                var child = root.AddChild(new Node().Add(new Ender(ended)).Node);
                child.AddChild(new Node().Add(new Ender(ended)).Node);
                return Frames.Spawn(root);
            }
            Tree().Destroy();
            Frames.Run();
            var tree = Tree();
            Frames.Run();
            ended[0] = 0;

            tree.Destroy();
            // Measures the frame that follows Destroy, not the call itself.
            var bytes = Allocation.Of(() => Frames.Run());

            Assert.Equal(4, ended[0]);
            Assert.True(tree.IsDestroyed);
            return bytes;
        })));

    [Fact]
    public void Showing_many_hidden_members_that_run_each_frame_allocates_nothing() =>
        Assert.Equal(0, Allocation.Fewest(() => Isolated.Run(() =>
        {
            var calls = new int[1];
            Node Hidden(int members)
            {
                var hidden = new Node();
                hidden.SetActive(false);
                for (var i = 0; i < members; i++)
                    hidden.AddChild(new Node().Add(new Ticker(calls)).Node);
                return Frames.Spawn(hidden);
            }
            var (few, many) = (Hidden(2), Hidden(40));
            Frames.Run();
            // The small group is the warm-up. The other is twenty times its size, so a buffer that
            // had grown just enough for two members would have to grow again and be caught.
            few.SetActive(true);
            Frames.Run();

            var bytes = Allocation.Of(() =>
            {
                many.SetActive(true);
                calls[0] = 0;
                Frames.Run();
            });

            // The 2 tickers already shown and the 40 new ones each count an Update and a
            // LateUpdate, 84 in all, so the newcomers must run both in their first frame.
            Assert.Equal(42 * 2, calls[0]);
            return bytes;
        })));

    [Fact]
    public void Dooming_a_burst_of_things_for_later_allocates_nothing() =>
        Assert.Equal(0, Allocation.Fewest(() => Isolated.Run(() =>
        {
            Node[] things = [.. Enumerable.Range(0, 40).Select(_ => Frames.Spawn(new Node()))];
            // One early death warms up the delayed path, which leaves 39 things to doom in the
            // measured burst.
            things[0].Destroy(delay: 0.05f);
            Frames.Run(5);

            var bytes = Allocation.Of(() =>
            {
                for (var i = 1; i < things.Length; i++)
                    things[i].Destroy(delay: 1);
                Frames.Run();
            });

            Frames.RunFor(1.1f);
            Assert.All(things, thing => Assert.True(thing.IsDestroyed));
            return bytes;
        })));

    [Fact]
    public void Clearing_away_things_that_were_picked_up_allocates_nothing() =>
        Assert.Equal(0, Allocation.Fewest(() => Isolated.Run(() =>
        {
            Node[] things = [.. Enumerable.Range(0, 40).Select(_ => Thing())];
            Frames.Run();
            for (var i = 0; i < 20; i++)
                things[i].DestroyNow();

            var bytes = Allocation.Of(() =>
            {
                for (var i = 20; i < things.Length; i++)
                    things[i].DestroyNow();
            });

            Assert.All(things.SelectMany(thing => thing.Children.Prepend(thing)), node => Assert.True(node.IsDestroyed));
            return bytes;

            static Node Thing()
            {
                var thing = Frames.Spawn(new Node()).Add(new Marker()).Node;
                for (var i = 0; i < 3; i++)
                    thing.AddChild(new Node()).Add(new Marker());
                return thing;
            }
        })));

    /// <summary>
    /// The child list changes while the tree is being torn down. The sibling after the rescued
    /// child and the member added after the rescuer must still be reached.
    /// </summary>
    [Fact]
    public void A_child_that_a_hook_moves_out_of_a_dying_tree_is_spared_and_the_rest_ends() => Isolated.Run(() =>
    {
        var tree = Frames.Spawn(new Node());
        var rescued = tree.AddChild(new Node()).Add(new Marker());
        var lost = tree.AddChild(new Node()).Add(new Marker());
        tree.Add(new Rescuer(rescued.Node));
        var last = tree.Add(new Marker());
        Frames.Run();

        tree.DestroyNow();

        Assert.Equal((false, true, true), (rescued.IsDestroyed, lost.IsDestroyed, last.IsDestroyed));
    });

    private sealed class Marker : Component;

    /// <summary>Makes something in its first step.</summary>
    private sealed class Maker : Component
    {
        public object? Made { get; private set; }

        protected override void Start() => Made = new object();
    }

    /// <summary>On its way out it moves a child to safety.</summary>
    private sealed class Rescuer(Node child) : Component
    {
        protected override void OnDestroy() => child.SetParent(SceneManager.Active.Root);
    }

    private sealed class Presenter(List<string> log) : Probe("presenter", log), IScenePresenter;

    /// <summary>Counts its end, and may take another member off its node as it goes.</summary>
    private sealed class Ticker(int[] calls) : Component, IUpdate, ILateUpdate
    {
        public void Update() => calls[0]++;
        public void LateUpdate() => calls[0]++;
    }

    /// <summary>
    /// The array is shared by the enders of a tree, so their endings add up in one place.
    /// </summary>
    private sealed class Ender(int[] ended) : Component
    {
        /// <summary>
        /// Null for an ender that ends alone. When set, it is removed from within OnDestroy, while
        /// its node is itself being destroyed.
        /// </summary>
        public Component? Removes { get; init; }

        protected override void OnDestroy()
        {
            ended[0]++;
            Removes?.Remove();
        }
    }
}
