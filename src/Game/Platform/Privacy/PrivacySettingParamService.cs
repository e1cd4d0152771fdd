using System.Globalization;

namespace VelvetDune.Game.Platform;

/// <summary>The privacy parameters. One that is missing or malformed reads as empty, 0 or false.</summary>
public sealed class PrivacySettingParamService : Singleton<PrivacySettingParamService>
{
    public string GetString(string key) =>
        BD.M.Game.PrivacySettingParam.Values.FirstOrDefault(row => row.Keyword == key)?.Param01 ?? "";

    public int GetInt(string key) => int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : 0;

    public float GetFloat(string key) => float.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : 0;

    public bool GetBool(string key) => GetInt(key) != 0;
}
