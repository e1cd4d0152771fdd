/*
 * Lets a developer try out the ads through AdService. The interstitial and reward entries ask for
 * an ad directly, while the footer and ad-free switches store a flag first and then let
 * RefreshBanner bring the banner into line with CanShowBanner.
 */
namespace VelvetDune.Game.Debug;

public static partial class DebugMenu
{
    /// <summary>Shows each kind of ad on demand, or none.</summary>
    public sealed class Ad() : Menu("広告")
    {
        private static AdService Ads => AdService.I;

        public override void Show()
        {
            var list = CreateList();
            // The game has no header banner for this one to act on.
            list.AddItem("ヘッダーバナーの表示・非表示", null, isOn: true);
            // The entry shows the flag inverted: on means that the banner is not withheld, so
            // switching it on passes true and stores false.
            list.AddItem("フッターバナーを表示・非表示", ShowFooterBanner, isOn: !Ads.IsBannerWithheld);
            list.AddItem("インステ広告を表示する", ShowInterstitialAd);
            list.AddItem("動画リワード広告を表示する", ShowRewardVideoAd);
            list.AddItem("広告のデバックモード(表示しない)", SetShowAds, isOn: DebugService.IsDebugRemoveAdMode);
        }

        private static void ShowFooterBanner(bool show)
        {
            Ads.IsBannerWithheld = !show;
            RefreshBanner();
        }

        private static void ShowInterstitialAd() => Ads.ShowFullScreenAd(null);

        private static void ShowRewardVideoAd() => Ads.ShowRewardVideoAd(null, null);

        private static void SetShowAds(bool removeAds)
        {
            DebugService.IsDebugRemoveAdMode = removeAds;
            RefreshBanner();
        }

        private static void RefreshBanner()
        {
            if (Ads.CanShowBanner) Ads.ShowBannerBottom();
            else Ads.HideBannerBottom();
        }
    }
}
