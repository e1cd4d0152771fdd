/*
 * Connects to the attribution SDK, listens for ad revenue and passes on the player's sharing
 * choice, using one API key throughout.
 */
namespace VelvetDune.Game.Platform;

/// <summary>The facade over the install-attribution SDK.</summary>
public sealed class AttributionService : Singleton<AttributionService>
{
    private static AttributionSdk Sdk => AttributionSdk.For(GlobalWord.ATTRIBUTION_API_KEY);

    public void Init()
    {
        Sdk.Connect();
        Sdk.SubscribeToAdRevenue();
    }

    public void SetShareMyData(bool enable) => Sdk.SetOptedIn(enable);
}
