namespace VelvetDune.Tests;

/// <summary>
/// The disk fails for real: a small one that fills up, one that becomes read-only, and another process that holds the
/// save's write lock. Each time the game plays the same whole attempts as on a good disk, tells the player at most once,
/// and once the fault is over, a restart finds everything that was shown.
/// </summary>
public sealed class RealDiskFaultTests
{
    [MountedDiskTheory]
    [InlineData("full at start-up")]
    [InlineData("full at a first start")]
    [InlineData("full in play")]
    [InlineData("read-only at start-up")]
    [InlineData("read-only in play")]
    public void On_a_disk_that_fills_up_or_turns_read_only(string fault)
    {
        var root = Directory.CreateTempSubdirectory("velvet-dune-disk-");
        try
        {
            using var disk = SmallDisk.TryMount(root.FullName, out var whyNot, megabytes: 48)
                ?? throw new InvalidOperationException(whyNot);
            PlayThrough(new Installation(root.FullName), disk, fault);
        }
        finally
        {
            root.Delete(recursive: true);
        }
    }

    [OtherProcessTheory]
    [InlineData("lock at start-up")]
    [InlineData("brief lock in play")]
    [InlineData("long lock in play")]
    public void While_another_process_holds_the_write_lock(string fault) => PlayThrough(new Installation(), null, fault);

    private static void PlayThrough(Installation install, SmallDisk? disk, string fault)
    {
        using var _ = install;
        bool isAtStart = fault.Contains("start", StringComparison.Ordinal);
        if (fault.EndsWith("at start-up", StringComparison.Ordinal))
        {
            // A start before this one left a save.
            Isolated.Run(() =>
            {
                using var game = install.OpenShell();
                game.BootToInGame();
            });
        }

        var (shown, wasHeld, isHeld, notices) = Isolated.Run(() =>
        {
            // Reading ahead at the start may keep a file open for writing, which would stop the disk from turning read-only.
            if (fault == "read-only at start-up")
                disk!.MakeReadOnly();
            using var game = install.Open();
            OtherProcessLock? other = null;
            var save = install.PathOf(SQLiteHelper.DB_NAME);
            void Begin()
            {
                if (fault.Contains("lock"))
                    other = new OtherProcessLock(save, KeyStoreUtility.GetDBKey()!);
                else if (fault.StartsWith("full", StringComparison.Ordinal))
                    disk!.Fill();
                else if (fault != "read-only at start-up")
                    disk!.MakeReadOnly();
            }
            void End()
            {
                other?.Dispose();
                other = null;
                if (fault.StartsWith("full", StringComparison.Ordinal))
                    disk!.Free();
                else if (fault.StartsWith("read-only", StringComparison.Ordinal))
                    disk!.MakeWritable();
            }

            if (isAtStart)
                Begin();
            bool wasHeld = false;
            var script = new FaultScript(game)
            {
                AfterStart = () =>
                {
                    if (isAtStart || fault.StartsWith("brief", StringComparison.Ordinal))
                        return;
                    // The system turns a disk read-only only while no file on it is open for writing.
                    if (fault.StartsWith("read-only", StringComparison.Ordinal))
                        SQLiteHelper.I.Close();
                    Begin();
                },
                AfterStep = step =>
                {
                    wasHeld |= PlayerSave.IsHoldingBack;
                    if ((fault, step) is ("brief lock in play", "spin") or ("lock at start-up", "loss"))
                        End();
                    else if ((fault, step) is ("brief lock in play", "upgrade"))
                        Begin();
                },
            };
            try
            {
                script.Run();
            }
            finally
            {
                End();
            }
            game.Run((float)PlayerSave.LongestRetry.TotalSeconds + 1);
            return (script.Shown, wasHeld, PlayerSave.IsHoldingBack, script.Notices);
        });
        var stored = Isolated.Run(() =>
        {
            using var game = install.OpenShell();
            game.BootToInGame();
            return FaultScript.Stored();
        });

        Assert.Equal(FaultScript.Untroubled.Value, shown);
        Assert.Equal((true, false), (wasHeld, isHeld));
        // A first start says so as it begins, which play does not repeat.
        bool isToldInPlay = !fault.StartsWith("brief", StringComparison.Ordinal)
            && !fault.EndsWith("first start", StringComparison.Ordinal);
        Assert.Equal(isToldInPlay ? 1 : 0, notices);
        Assert.EndsWith(stored, shown[^1]);
    }
}
