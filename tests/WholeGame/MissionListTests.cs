/*
 * Checks the mission list as a player uses it: claiming rewards, swapping a mission for a video
 * and renewal at midnight. Progress is set directly through the mission service, and Open then
 * brings up the list and returns the cells of one period. An open list has to be closed before
 * Open is called again, and cells kept from a closed list go on showing that list's missions. The
 * last test needs no game and reads the bundled tables alone.
 */
namespace VelvetDune.Tests;

// The driver's calendar starts on Monday, 7 January 2030, at nine in the morning.
public sealed class MissionListTests : IDisposable
{
    private readonly Installation _install = new();

    /// <summary>
    /// This and the two lookups below search anew at each read, so they follow a restart or a
    /// reopened list.
    /// </summary>
    private static MissionChallengeService Missions => MissionChallengeService.I;
    private static InGameModel Model => SceneManager.Find<InGamePresenter>()!.Model;
    private static List<ChallengeEventCell> Cells => MainPopUpManager.Required.Node.GetAllInChildren<ChallengeEventCell>();

    public void Dispose() => _install.Dispose();

    [Fact]
    public void Finished_missions_pay_once_and_stay_claimed_after_a_restart()
    {
        Isolated.Run(() =>
        {
            using var game = _install.Open();
            game.BootAsVeteran();
            Assert.False(MainUIPresenter.Required.MissionButton.Noti.Node.IsActive);
            // Progress is counted by the type of challenge and not by mission, so each daily row
            // raises its type by the count it needs.
            foreach (var row in Missions.GetActivePlayerMissionAchievements().Where(row => row.MissionType == "daily"))
                Missions.UpdateProgressCounts(Missions.GetChallengeTypeOfCode(row.ChallengeType), row.NeedCount);

            var daily = Open(game, "daily");
            foreach (var cell in daily)
            {
                // Checked before each claim, so the event for the whole set may come only after
                // the last one.
                Assert.DoesNotContain("analytics Mission:GetAll_daily", _install.Events);
                Assert.False(cell.SkipShowBtn.Node.IsActive);
                game.Tap(cell.GetBtn);
                // The second tap goes to the bare point, as the button may be gone after the
                // claim; it must not pay again.
                game.Tap(cell.GetBtn.Node.ScreenRect.Center);
            }

            game.Run(1.5f);
            // The balances equal the sums of the rewards exactly, so a mission paid twice or left
            // out would show here.
            Assert.Equal((Reward("money"), Reward("diamond")), ((int)Model.Money.Value, Model.Diamond.Value));
            Assert.All(daily, cell => Assert.True(cell.HasGetIcon.IsActive));
            Assert.Contains("analytics Mission:GetAll_daily", _install.Events);

            int Reward(string type) => daily.Where(cell => cell.Mission.RewardType == type).Sum(cell => cell.Mission.RewardCount);
        });
        Isolated.Run(() =>
        {
            using var game = _install.Open();
            game.BootAsVeteran();
            Assert.True(Model.Money.Value > 0);
            Assert.All(Open(game, "daily"), cell => Assert.True(cell.HasGetIcon.IsActive && !cell.GetBtn.Node.IsActive));
        });
    }

    [Fact]
    public void A_skin_at_the_foot_of_the_list_is_scrolled_to_and_claimed() => Isolated.Run(() =>
    {
        using var game = _install.Open();
        game.BootAsVeteran();
        Missions.UpdateProgressCounts(ChallengeType.WinBossBattles, 999);
        var cell = Open(game, "monthly").First(cell => cell.RewardCountText.Text == "SKIN");
        // No point of the button can be touched yet, which proves that the drag is needed.
        Assert.Null(HitTest.FindTouchPoint(cell.GetBtn));

        // The drag covers 0.7 of the screen's height; the two seconds after it let the list come
        // to rest before the tap.
        game.Drag(Screen.Size * new Vector2(0.5f, 0.25f), Screen.Size * new Vector2(0.5f, 0.95f));
        game.Run(2);
        game.Tap(cell.GetBtn);

        Assert.True(SkinService.I.IsUnlocked(cell.Mission.SkinId));
        Assert.True(PlayerService.I.EnableSkinButtonNoti);
        Assert.True(cell.HasGetIcon.IsActive);
    });

    [Fact]
    public void A_mission_is_swapped_only_for_a_video_watched_to_its_end() => Isolated.Run(() =>
    {
        using var game = _install.Open();
        game.BootAsVeteran();
        var cell = Open(game, "daily")[0];
        var old = cell.Mission;

        game.Tap(cell.SkipShowBtn);
        game.Run(0.6f);
        game.Tap(cell.SkipBtn);
        // Leaving the video early earns nothing: the offer can be put away and opened again, and
        // the cell still holds the same mission.
        game.Tap("Leave");
        game.Tap(cell.KeepBtn);
        game.Tap(cell.SkipShowBtn);
        game.Run(1);
        Assert.Same(old, cell.Mission);

        game.Tap(cell.SkipBtn);
        game.Tap("Claim");
        game.Run(1);
        Assert.False(cell.SkipCell.IsActive);
        // The text must be drawn anew for the new mission, with its count in place of the {$}
        // mark.
        Assert.Equal(cell.Mission.Desc.Replace("{$}", $"{cell.Mission.NeedCount}"), cell.DescText.Text);
        // The event names the mission given up, its number padded to four digits: 12 would be
        // 0012.
        Assert.Contains($"analytics Mission:Skip_daily:{old.ChallengeNumber:D4}", _install.Events);

        // Opening the list again shows that the swap was made in the missions themselves and not
        // just in the cell.
        game.Tap("Close");
        var numbers = Open(game, "daily").Select(other => other.Mission.ChallengeNumber).ToList();
        Assert.Contains(cell.Mission.ChallengeNumber, numbers);
        Assert.DoesNotContain(old.ChallengeNumber, numbers);
    });

    /// <summary>
    /// The days lead to the evenings of 7, 13 and 31 January. On the 7th, the week has six full
    /// days left and the month 24. The 13th is a Sunday and ends the week, and the 31st is a
    /// Thursday, which leaves the week three days.
    /// </summary>
    [Theory]
    [InlineData(0, "0h 0m|6d 0h|24d 0h", "daily")]
    [InlineData(6, "0h 0m|0d 0h|18d 0h", "daily weekly")]
    [InlineData(24, "0h 0m|3d 0h|0d 0h", "daily monthly")]
    public void Midnight_renews_the_periods_that_end_with_it(int daysOn, string timesLeft, string renewed) => Isolated.Run(() =>
    {
        using var game = _install.Open();
        game.BootAsVeteran();
        // Nine o'clock plus 14 hours 59 minutes is just before midnight, and the minute skipped
        // later crosses it.
        game.LeaveFor(new TimeSpan(daysOn, 14, 59, 0));
        Missions.UpdateProgressCounts(ChallengeType.WinBossBattles, 1);
        Open(game, "daily");
        // The lookup is built at once, so it holds the old missions after the list is closed.
        var before = Cells.ToLookup(cell => cell.Mission.MissionType, cell => cell.Mission);
        var lists = MainPopUpManager.Required.Node.GetInChildren<MissionPopUp>()!.Lists;
        Assert.Equal(timesLeft, string.Join('|', lists.Select(list => list.TimeLimitText.Text)));

        game.Tap("Close");
        game.LeaveFor(TimeSpan.FromMinutes(1));
        Open(game, "daily");

        var after = Cells.ToLookup(cell => cell.Mission.MissionType, cell => cell.Mission);
        foreach (var period in before)
        {
            // This looks for the period's name within the text, so "daily weekly" matches both. A
            // renewed period may not bring back any of its old numbers.
            if (renewed.Contains(period.Key))
                Assert.DoesNotContain(after[period.Key], now => period.Any(old => old.ChallengeNumber == now.ChallengeNumber));
            else
                Assert.Equal(period, after[period.Key]);
            // A lookup gives an empty sequence for a missing key, and the check for old numbers
            // would pass on that.
            Assert.NotEmpty(after[period.Key]);
        }
    });

    [Fact]
    public void Every_period_has_tracks_to_alternate_and_every_kind_of_challenge_is_dealt() => Isolated.Run(() =>
    {
        using var db = TestDatabase.StartBundled();
        var timetable = DBModel.I.Game.MissionTimetable.Values;
        // Only challenges whose number stands in the timetable count as dealt; a row that is never
        // scheduled does not help its type.
        var dealt = DBModel.I.Game.MissionChallenge.Values
            .IntersectBy(timetable.Select(row => row.ChallengeNumber), row => row.ChallengeNumber);

        // Periods are numbers in this table, not names as in the service. Each of the three needs
        // a second track, or it would have nothing to alternate with.
        Assert.Equal([1, 2, 3], timetable.Where(row => row.TrackNumber == 2).Select(row => row.MissionType).Distinct().Order());
        // The first name, the one with the lowest value, is left out and need not be dealt.
        Assert.Empty(Enum.GetNames<ChallengeType>().Skip(1).Except(dealt.Select(row => row.ChallengeType)));
    });

    private static List<ChallengeEventCell> Open(GameDriver game, string period)
    {
        game.Tap(MainUIPresenter.Required.MissionButton.Button);
        game.Run(0.5f);
        // The cells of all periods are in the list together, so those of the wanted one are picked
        // by their mission's type.
        return Cells.FindAll(cell => cell.Mission.MissionType == period);
    }
}
