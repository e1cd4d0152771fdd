using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace VelvetDune.Game.Services;

/// <summary>A keyword that a field reads, from the word table or else from the parameter table.</summary>
public readonly record struct TunableKey(string Keyword, bool IsWord, FieldInfo Field);

/// <summary>Marks a vector that master data gives as one number, the strength of a pull straight down.</summary>
[AttributeUsage(AttributeTargets.Field)]
internal sealed class DownwardAttribute : Attribute;

/// <summary>Fills fields from master data under keys derived from their names, a struct's fields under their owner's.</summary>
internal static partial class TunableReader
{
    public static IEnumerable<TunableKey> KeysOf(Type type, string prefix = "") => FieldsOf(type).SelectMany(field =>
        ConverterOf(field) is null
            ? KeysOf(field.FieldType, prefix + field.Name)
            : [new(KeywordOf(prefix + field.Name), IsWord(field), field)]);

    public static object Fill(object target, Type type, string prefix = "")
    {
        foreach (var field in FieldsOf(type))
        {
            var name = prefix + field.Name;
            var value = ConverterOf(field) is { } read
                ? read(KeywordOf(name))
                : Fill(RuntimeHelpers.GetUninitializedObject(field.FieldType), field.FieldType, name);
            field.SetValue(target, value);
        }
        return target;
    }

    private static bool IsWord(FieldInfo field) => field.FieldType == typeof(string) || field.FieldType == typeof(Color);

    private static FieldInfo[] FieldsOf(Type type) => type.GetFields(BindingFlags.Public | BindingFlags.Instance);

    /// <summary>How the field is made from its keyword; null for a group of further fields.</summary>
    private static Func<string, object>? ConverterOf(FieldInfo field) => field.FieldType switch
    {
        var type when type == typeof(string) => WordService.I.GetWord,
        var type when type == typeof(Color) => key => BXUtil.GetColorFromCode(WordService.I.GetWord(key)),
        var type when type == typeof(float) => key => ParameterService.I.GetParam(key),
        var type when type == typeof(int) => key => (int)ParameterService.I.GetParam(key),
        var type when type == typeof(bool) => key => ParameterService.I.GetParam(key) != 0,
        _ when field.IsDefined(typeof(DownwardAttribute)) => key => new Vector3(0, -ParameterService.I.GetParam(key), 0),
        _ => null,
    };

    /// <summary>The name in snake case, but for the few words that master data spells differently.</summary>
    private static string KeywordOf(string name) => string.Join('_', Words().Matches(name)).ToLowerInvariant()
        .Replace("playing_cam_", "collect_camera_")
        .Replace("_cam_", "_camera_")
        .Replace("life_time", "lifetime")
        .Replace("name_tab_", "name_tab");

    [GeneratedRegex(@"[A-Z][a-z]+|[A-Z]+(?![a-z])|\d+")]
    private static partial Regex Words();
}
