/*
 * Disables the button for the length of the dip, so that a second tap cannot open the scene again,
 * then hides the HUD until the skin scene reports that it has closed.
 */
namespace VelvetDune.Game.UI;

// The button that opens the skin list.
public sealed partial class MainUIPresenter
{
    partial void BindSkinButton() => SkinButton.Button.OnClick.Subscribe(_ => OnClickSkinButton()).AddTo(this);

    private void OnClickSkinButton()
    {
        SkinButton.Button.Interactable = false;
        SkinButton.PlayTapFeedback().OnComplete(() =>
        {
            Hide();
            SkinSceneAdapter.Required.OpenSkinScene(_ => OnCloseSkinScene());
        });
    }

    private void OnCloseSkinScene()
    {
        Show();
        SkinButton.Button.Interactable = true;
        // Init takes the badge from the saved flag, so hiding the image alone would not last.
        PlayerService.I.SetEnableSkinButtonNoti(false);
        SkinButton.HideNoti();
    }
}
