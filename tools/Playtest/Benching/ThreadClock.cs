using System.Runtime.InteropServices;

namespace VelvetDune.Playtest;

/// <summary>
/// The processor time that the calling thread has had. A frame's wall time on a machine busy with other work also holds
/// the time that the game's thread waited for a processor, which this leaves out, so that runs made side by side with
/// other work can be compared. It also leaves out the time that the thread stood still while another thread collected.
/// </summary>
internal static class ThreadClock
{
    private const int ThisThreadsTime = 3;

    /// <summary>Milliseconds since the thread began, or 0 where the system does not tell.</summary>
    public static double Milliseconds =>
        OperatingSystem.IsLinux() && clock_gettime(ThisThreadsTime, out var time) == 0
            ? time.Seconds * 1e3 + time.Nanoseconds / 1e6
            : 0;

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int clock_gettime(int clock, out ClockReading time);

    [StructLayout(LayoutKind.Sequential)]
    private struct ClockReading
    {
        public long Seconds;
        public long Nanoseconds;
    }
}
