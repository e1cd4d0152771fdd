/*
 * Turns a skin into a number that callers can add or multiply without checking whether it has an
 * effect. ValueOf looks the skin's effect id up in the table RefreshCache builds, and ExtractValue
 * then picks the row's value or a neutral one. Before the first refresh, skins therefore get
 * neutral values.
 */
namespace VelvetDune.Game.Services;

/// <summary>The one advantage a skin may carry.</summary>
public enum SkinEffectType { None, AddPower, AddTimer, AddSpeed, MultiplePower, MultipleTimer, MultipleSpeed }

/// <summary>What a skin does to the hero's time, power and speed.</summary>
public sealed class SkinEffectService : Singleton<SkinEffectService>
{
    /// <summary>
    /// Effect rows with a code missing from this table are left out by RefreshCache, and their
    /// skins then act as if they had no effect.
    /// </summary>
    public static readonly CodeTable<SkinEffectType> SkinEffectCodes = new(
        (SkinEffectType.AddPower, "add_power"),
        (SkinEffectType.AddTimer, "add_timer"),
        (SkinEffectType.AddSpeed, "add_speed"),
        (SkinEffectType.MultiplePower, "multiple_power"),
        (SkinEffectType.MultipleTimer, "multiple_timer"),
        (SkinEffectType.MultipleSpeed, "multiple_speed"));

    private Dictionary<string, SkinEffectDTO> _skinEffects = [];

    public void RefreshCache() => _skinEffects = DBModel.I.Game.SkinEffect.Values
        .Where(row => SkinEffectCodes.Contains(row.SkinEffectCode))
        .ToDictionary(row => row.SkinEffectId);

    public SkinEffectType GetSkinEffectTypeOfCode(string code) => SkinEffectCodes.TypeOf(code);

    public string GetSkinEffectCodeOfType(SkinEffectType type) => SkinEffectCodes.CodeOf(type);

    /// <summary>
    /// The null test comes first because a dictionary lookup throws on a null key.
    /// </summary>
    public SkinEffectDTO? GetSkinEffectById(string? effectId) =>
        effectId is null ? null : _skinEffects.GetValueOrDefault(effectId);

    /// <summary>The effect's value if it is of that type, and otherwise the value that changes nothing.</summary>
    public float ExtractValue(SkinEffectType type, SkinEffectDTO? effect)
    {
        if (effect is not null && SkinEffectCodes.TypeOf(effect.SkinEffectCode) == type) return effect.EffectValue;
        // The neutral value is 1 for a factor and 0 for an addition: an add_timer effect of 5
        // gives 5 for AddTimer but 1 for MultiplePower.
        return type is SkinEffectType.MultiplePower or SkinEffectType.MultipleTimer or SkinEffectType.MultipleSpeed ? 1 : 0;
    }

    public float GetAddTimerValueOfSkin(SkinDTO? skin) => ValueOf(SkinEffectType.AddTimer, skin);

    public float GetMultiplePowerValueOfSkin(SkinDTO? skin) => ValueOf(SkinEffectType.MultiplePower, skin);

    public float GetMultipleSpeedValueOfSkin(SkinDTO? skin) => ValueOf(SkinEffectType.MultipleSpeed, skin);

    /// <summary>
    /// A null skin passes a null id along and ends at the neutral value.
    /// </summary>
    private float ValueOf(SkinEffectType type, SkinDTO? skin) => ExtractValue(type, GetSkinEffectById(skin?.SkinEffectId));
}
