namespace VelvetDune.Game.UI;

// The missions' button.
public sealed partial class MainUIPresenter
{
    private void ShowMissionPopUp()
    {
        MissionButton.HideNoti();
        MainPopUpManager.I.Show(Parameters.I.Prefabs.MissionPopUp, popUp =>
        {
            popUp.Init(new() { OnClickClose = () => popUp.Hide() });
            RefreshMissionPopUpItems(popUp);
        });
    }

    private static void RefreshMissionPopUpItems(MissionPopUp popUp) => popUp.RefreshMission();
}
