namespace VelvetDune.Device;

/// <summary>A random id in place of the phone's advertising id, made on first use and kept with the preferences.</summary>
public static class AdvertisingId
{
    private const string Key = "advertisingId";

    public static string Value
    {
        get
        {
            if (!Phone.Preferences.Has(Key)) Phone.Preferences.Set(Key, Guid.NewGuid().ToString());
            return Phone.Preferences.Get(Key, "");
        }
    }
}
