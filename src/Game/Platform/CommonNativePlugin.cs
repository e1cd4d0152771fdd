namespace VelvetDune.Game.Platform;

/// <summary>The two facts about the phone that the privacy rules need.</summary>
public static class CommonNativePlugin
{
    public static string GetTimeZoneNeme() => Phone.Facts.TimeZoneId;

    public static string GetAndroidADID() => AdvertisingId.Value;
}
