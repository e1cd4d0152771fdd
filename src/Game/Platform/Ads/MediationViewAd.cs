namespace VelvetDune.Game.Platform;

/// <summary>An ad that stays on a part of the screen until it is hidden.</summary>
public abstract class MediationViewAd(AdView view) : BXAbstractAd
{
    public void LoadAd(string adUnitId)
    {
        AdUnitId = adUnitId;
        view.Create();
    }

    public override bool Show()
    {
        WillShow?.Invoke();
        view.Show();
        IsShow = true;
        return true;
    }

    public void Hide()
    {
        if (!IsShow) return;

        view.Hide();
        IsShow = false;
    }
}

public sealed class MediationBannerAd() : MediationViewAd(MediationSdk.Banner);

public sealed class MediationRectangleBannerAd() : MediationViewAd(MediationSdk.Rectangle);
