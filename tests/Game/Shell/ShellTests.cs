/*
 * Checks the general helpers beneath the game: number and version text, searching, time, timers,
 * singletons, resources and stored switches. The pure functions are called directly. Tests that
 * touch shared state, such as the clock, the scenes or the resource store, run inside
 * Isolated.Run.
 */
namespace VelvetDune.Tests;

public class ShellTests
{
    /// <summary>
    /// The unit is chosen after rounding: 999.6 would round to 1000, which has four digits, so it
    /// becomes 1.00k, and 999,500 becomes 1.00M in the same way.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(999, "999")]
    [InlineData(999.6, "1.00k")]
    [InlineData(12_345, "12.3k")]
    [InlineData(20_000, "20.0k")]
    [InlineData(123_456, "123k")]
    [InlineData(999_500, "1.00M")]
    [InlineData(2_500_000_000, "2.50B")]
    [InlineData(-1500, "-1.50k")]
    public void Money_is_shortened_to_three_digits(double amount, string shown) => Assert.Equal(shown, NumberUtil.Shorten(amount));

    /// <summary>
    /// Parts are compared as numbers, so 1.10.0 is above 1.2.0. A missing or unreadable part counts
    /// as 0. A target without any dot, "null" or "7", counts as reached whatever the app's version.
    /// </summary>
    [Theory]
    [InlineData("null", "1.0.0", true)]
    [InlineData("7", "1.0.0", true)]
    [InlineData("1.10.0", "1.2.0", false)]
    [InlineData("1.2.0", "1.10.0", true)]
    [InlineData("1.2.3", "1.2.2", false)]
    [InlineData("1.2", "1.2.0", true)]
    [InlineData("1.x.5", "1.0.5", true)]
    public void Versions_compare_as_numbers(string target, string app, bool reached) =>
        Assert.Equal(reached, BXUtil.IsUnlockTargetAppVer(target, app));

    [Theory]
    [InlineData(0, 0)]
    [InlineData(5, 1)]
    [InlineData(8, 3)]
    [InlineData(9, 4)]
    public void Sorted_search_finds_the_first_match(int least, int index)
    {
        int[] sorted = [3, 5, 5, 8];
        // The predicate must be false up to some index and true from there on. For 5 the first of
        // the two equal entries is found, and when nothing matches, as for 9, the array's length
        // is returned.
        Assert.Equal(index, MiscUtil.SearchSorted(sorted, i => sorted[i] >= least));
    }

    [Fact]
    public void Now_is_the_local_wall_clock_in_whole_seconds() => Isolated.Run(() =>
    {
        Time.WallClock = new NewYearAtNineHoursEast();
        // The clock shows 15:00:00.9 UTC, which is midnight of 1 January 2024 nine hours east. The
        // number is that local time counted as though it were UTC, with the fraction dropped.
        Assert.Equal(1_704_067_200, BXTimeUtil.GetNow());
        Assert.Equal(new DateTime(2024, 1, 1), BXTimeUtil.GetDateTime(BXTimeUtil.GetNow()));
        // The address already has a query, so the stamp is joined with an ampersand.
        Assert.Equal("a?b=1&t=1704067200", BXUtil.GetTimeStampUrl("a?b=1"));
    });

    [Fact]
    public void A_count_down_reports_what_is_left_and_a_new_one_replaces_it() => Isolated.Run(() =>
    {
        List<float> reports = [];
        var timer = new CountDownTimer();
        timer.Start(9, reports.Add, null, 1);
        Frames.Run();
        // Replaces the running count before its next report; if the old one went on, 8 would show
        // up in the list.
        timer.Start(2.5f, reports.Add, () => reports.Add(-1), 1);
        Frames.RunFor(5);

        // Each start reports its full length at once, then one report follows per second. The last
        // 0.5 is waited out before the completion callback adds -1.
        Assert.Equal([9, 2.5f, 1.5f, 0.5f, -1], reports);
        Assert.False(timer.IsPlaying);
    });

    [Theory]
    [InlineData(5, 3)]
    [InlineData(2, 2)]
    [InlineData(0, 0)]
    [InlineData(-1, 0)]
    public void The_key_panel_lights_one_icon_a_key_and_never_more_than_three(int keys, int lit)
    {
        var panel = new Node().Add(new KeyPanel { Keys = [.. Enumerable.Range(0, 4).Select(_ => new Node())] });
        panel.Init(4);
        // The second call must also switch off icons lit by the first, which had already reached
        // the limit of three.
        panel.Init(keys);
        Assert.Equal(lit, panel.Keys.Count(icon => icon.ActiveSelf));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_singleton_either_outlives_its_scene_or_is_found_anew(bool lasts) => Isolated.Run(() =>
    {
        SceneManager.Register("Stage", root => root.AddChild(new Node()).Add(new Manager { IsDontDestroy = lasts }));
        Assert.Equal((null, null), (Manager.Instance, Manager.I));
        Assert.Contains(nameof(Manager), Assert.Throws<InvalidOperationException>(() => Manager.Required).Message);

        var (first, second) = (LoadStage(), LoadStage());
        Assert.Equal(lasts, first == second);
        // Each load adds another Manager, so the surplus one has to go: the newcomer if the first
        // outlives its scene, otherwise the first together with its scene.
        Assert.Single(SceneManager.All.SelectMany(scene => scene.Root.GetAllInChildren<Manager>()));

        static Manager LoadStage()
        {
            SceneManager.Load("Stage");
            Frames.Run();
            return Manager.I!;
        }
    });

    /// <summary>
    /// The remainder operator of C# keeps the sign, so -1 % 5 would be -1; here it has to be 4.
    /// Likewise -90 degrees becomes 270.
    /// </summary>
    [Fact]
    public void Wheel_rows_and_angles_wrap_round_to_positive_values() => Assert.Equal(
        (4, 2, 270f, 0f),
        (MiscUtil.UnsignedMod(-1, 5), MiscUtil.UnsignedMod(7, 5), MiscUtil.UnsignedDegrees(-90), MiscUtil.UnsignedDegrees(720)));

    [Fact]
    public void Built_in_resources_come_from_their_folder_whatever_the_load_type_and_only_as_their_own_type() => Isolated.Run(() =>
    {
        ResourceStore.Add("BuildIn/Sprites/Skin/Cow", () => "cow");

        Assert.Equal(
            ("cow", "cow", null),
            (BXResource.LoadTextAsset("Sprites/Skin/Cow", BXResource.LoadType.BuildIn),
                BXResource.LoadTextAsset("Sprites/Skin/Cow", BXResource.LoadType.WorkSpace),
                BXResource.LoadTextAsset("Sprites/Skin/Horse", BXResource.LoadType.BuildIn)));
        // The entry exists but holds a string, so asking for a Node gives null and not a failed
        // cast.
        Assert.Null(BXResource.LoadPrefab<Node>("Sprites/Skin/Cow"));
    });

    [Fact]
    public void A_stored_switch_keeps_the_default_that_it_was_first_read_with() => Isolated.Run(() =>
    {
        using var install = new Installation();
        Phone.Start(new PhoneOptions { DataDirectory = install.DataDirectory });
        try
        {
            Assert.Equal(
                (false, false, "first", "first"),
                (KeyStoreUtility.Get("Switch", false), KeyStoreUtility.Get("Switch", true),
                    KeyStoreUtility.GetStr("Word", "first"), KeyStoreUtility.GetStr("Word", "second")));
        }
        finally
        {
            // Runs even when the assertion fails, so the started phone does not stay on after the
            // test.
            Phone.Stop();
        }
    });

    private sealed class Manager : BXSingletonComponent<Manager>;

    private sealed class NewYearAtNineHoursEast : TimeProvider
    {
        public override TimeZoneInfo LocalTimeZone { get; } = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(9), null, null);

        public override DateTimeOffset GetUtcNow() => new(2023, 12, 31, 15, 0, 0, 900, TimeSpan.Zero);
    }
}
