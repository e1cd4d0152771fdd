namespace VelvetDune.Device;

/// <summary>Where the game's assets must put the look of each thing that the ad SDK shows.</summary>
public static class AdTemplates
{
    public const string Banner = "Ads/Banner";
    public const string Rectangle = "Ads/Rectangle";
    public const string Interstitial = "Ads/Interstitial";
    public const string Rewarded = "Ads/Rewarded";
    public const string Consent = "Ads/Consent";
    public const string Debugger = "Ads/Debugger";

    /// <summary>An SDK's views belong to the phone and not to a scene.</summary>
    internal static T Open<T>(string path) where T : class, ISceneMember
    {
        var template = ResourceStore.Load<Template<T>>(path) ?? throw new InvalidOperationException($"No template at {path}.");
        var view = template.Instantiate();
        view.Node.KeepAcrossScenes();
        return view;
    }
}
