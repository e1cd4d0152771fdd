/*
 * Shows and shifts the game's clock by way of an offset in seconds that DebugService keeps. Time
 * turns the offset off or opens ManualTimeMenu, whose steps start from GameClock and go through
 * UpdateTime to store a new offset. The clock titles are rewritten at every update while their
 * list is open.
 */
namespace VelvetDune.Game.Debug;

public static partial class DebugMenu
{
    private const string TimeTitle = "時刻設定";

    private static DateTime GameClock => BXTimeUtil.GetDateTime(BXTimeUtil.GetNow());

    /// <summary>Shows the game's clock, in green while it is set by hand.</summary>
    public sealed class Time() : Menu(TimeTitle)
    {
        public required Menu ManualTimeMenu { get; init; }

        public override void Show()
        {
            var list = CreateList();
            var clock = list.AddItem("");
            // Prepend fills in the title at once instead of leaving it empty until the first
            // update.
            clock.EveryUpdate().Prepend(Unit.Default).Subscribe(_ => clock.SetTitle(
                FormattableString.Invariant($"設定時刻: {GameClock:yyyy/MM/dd HH:mm:ss}"),
                DebugService.IsManualDateTime ? ColorEnum.Green : ColorEnum.White)).AddTo(clock);
            list.AddItem("サーバー時刻と同期", () => DebugService.SetManualDateTime(false, 0));
            list.AddItem("手動設定", ManualTimeMenu.Show);
        }
    }

    /// <summary>Steps the game's clock by one unit of the calendar.</summary>
    public sealed class ManualTimeMenu() : Menu(TimeTitle)
    {
        /// <summary>
        /// Calendar steps clip the day, so they do not always undo each other: a month on from 31
        /// January is the last day of February, and a month back from there is 28 or 29 January.
        /// </summary>
        private static readonly (string Name, Func<DateTime, int> Read, Func<DateTime, int, DateTime> Step)[] Units =
        [
            ("年", time => time.Year, (time, by) => time.AddYears(by)),
            ("月", time => time.Month, (time, by) => time.AddMonths(by)),
            ("日", time => time.Day, (time, by) => time.AddDays(by)),
            ("時", time => time.Hour, (time, by) => time.AddHours(by)),
            ("分", time => time.Minute, (time, by) => time.AddMinutes(by)),
            ("秒", time => time.Second, (time, by) => time.AddSeconds(by)),
        ];

        public override void Show()
        {
            var list = CreateList();
            foreach (var (name, read, step) in Units)
            {
                // From the clock at the click: from the one at the opening, a second forward would mostly be a step back.
                var item = list.AddItem("", isForward => UpdateTime(step(GameClock, isForward ? 1 : -1)));
                item.EveryUpdate().Prepend(Unit.Default).Subscribe(_ => item.SetTitle($"{name}: {read(GameClock)}")).AddTo(item);
            }
        }

        private static void UpdateTime(DateTime time)
        {
            // Takes off the offset already in force, which would otherwise be lost from the new
            // one. With an unshifted time of 1000 and an offset of 50 the clock reads 1050; a
            // minute on is 1110, stored as 1110 - 1000 = 110.
            var unshifted = BXTimeUtil.GetNow() - DebugService.ClockOffset;
            DebugService.SetManualDateTime(true, BXTimeUtil.GetUnixTime(time) - unshifted);
        }
    }
}
