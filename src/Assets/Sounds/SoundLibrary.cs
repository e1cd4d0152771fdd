/*
 * Ties resource names to the methods that render them, and adds both tables to ResourceStore under
 * their folders. What it hands over is a factory that passes the render method on to an AudioClip,
 * so Register itself computes no samples.
 */
namespace VelvetDune.Assets.Sounds;

/// <summary>Every sound, under the name by which the tunables ask for it.</summary>
public static class SoundLibrary
{
    /// <summary>
    /// The initializer assigns by key, so a name written twice would silently replace the earlier
    /// entry.
    /// </summary>
    internal static readonly Dictionary<string, Func<float[]>> Effects = new()
    {
        ["pickup"] = SoundEffects.PickUp,
        ["size_up"] = SoundEffects.SizeUp,
        ["power_up"] = SoundEffects.PowerUp,
        ["timer_up"] = SoundEffects.TimerUp,
        ["wall_break"] = SoundEffects.WallBreak,
        ["wall_break_bonus"] = SoundEffects.BonusWallBreak,
        ["battle_start"] = SoundEffects.BattleStart,
        ["battle_punch"] = SoundEffects.Punch,
        ["battle_win"] = Jingles.Win,
        ["battle_lose"] = Jingles.Lose,
        ["result"] = Jingles.Result,
        ["new_item"] = Jingles.NewItem,
        ["claim_skin"] = Jingles.ClaimSkin,
    };

    internal static readonly Dictionary<string, Func<float[]>> Music = new()
    {
        ["bgm_field"] = FieldMusic.Render,
        ["bgm_battle"] = BattleMusic.Render,
    };

    public static void Register()
    {
        Register(ResourcesData.SE, Effects);
        Register(ResourcesData.BGM, Music);
    }

    private static void Register(string folder, Dictionary<string, Func<float[]>> sounds)
    {
        // The loop variables are new on each pass, so every factory keeps its own name and method.
        foreach (var (name, render) in sounds)
            ResourceStore.Add(BXResource.PathOf($"{folder}/{name}"), () => new AudioClip(name, render));
    }
}
