/*
 * Puts the badge out at the tap, then gives the popup its close handler before filling in its
 * missions, both inside the callback that receives the popup.
 */
namespace VelvetDune.Game.UI;

// The missions' button.
public sealed partial class MainUIPresenter
{
    private void ShowMissionPopUp()
    {
        MissionButton.HideNoti();
        MainPopUpManager.Required.Show(Parameters.Required.Prefabs.MissionPopUp, popUp =>
        {
            popUp.Init(new() { OnClickClose = () => popUp.Hide() });
            RefreshMissionPopUpItems(popUp);
        });
    }

    private static void RefreshMissionPopUpItems(MissionPopUp popUp) => popUp.RefreshMission();
}
