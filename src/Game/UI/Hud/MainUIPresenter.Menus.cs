/*
 * Sets each button's visibility and badge once, during Init, and binds its tap. The spin and
 * mission buttons share OpenWith, which shows the popup without waiting for the dip; the skin
 * button has its own handler because it does wait. When play starts, all three are shrunk away.
 */
namespace VelvetDune.Game.UI;

// The three buttons that lead away from play before the first touch.
public sealed partial class MainUIPresenter
{
    public required MenuButtonView SkinButton { get; init; }
    public required MenuButtonView SpinButton { get; init; }
    public required MenuButtonView MissionButton { get; init; }

    private void BindMenuButtons()
    {
        SkinButton.Init(Model.Stage.ShowSkinButton, () => PlayerService.I.EnableSkinButtonNoti);
        SpinButton.Init(Model.Stage.ShowSpinButton, SpinService.I.CanPlayFreeSpinOrRewardedSpin);
        MissionButton.Init(Model.Stage.ShowMissionButton, MissionChallengeService.I.CanGetAchievement);
        BindSkinButton();
        OpenWith(SpinButton, ShowSpinPopUp);
        OpenWith(MissionButton, ShowMissionPopUp);
    }

    private void OpenWith(MenuButtonView view, Action showPopUp) => view.Button.OnClick.Subscribe(_ =>
    {
        view.PlayTapFeedback();
        showPopUp();
    }).AddTo(this);

    /// <summary>
    /// Minimize also switches off Interactable, so a button takes no taps while it shrinks.
    /// </summary>
    private void MinimizeMenuButtons()
    {
        foreach (var view in new[] { SkinButton, SpinButton, MissionButton })
            view.Button.Minimize(withMotion: true);
    }

    partial void BindSkinButton();
}
