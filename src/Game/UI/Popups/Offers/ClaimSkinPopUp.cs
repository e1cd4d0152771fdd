/*
 * Poses a character in the offered skin before a preview that renders to a texture, with buttons
 * to claim or decline. Init stores the skin and must precede Show, which builds the preview; Hide
 * releases the texture.
 */
namespace VelvetDune.Game.UI;

public sealed class ClaimSkinPopUpParameter
{
    public required SkinDTO Skin { get; init; }
    public required Action OnClaim { get; init; }
    public required Action OnCancel { get; init; }
}

/// <summary>Shows the hero in the skin that he found on the field, and offers it for a video.</summary>
public sealed class ClaimSkinPopUp : BaseMainPopUp
{
    private SkinDTO? _skin;

    public required Button ClaimButton { get; init; }
    public required NoThanks NoThanks { get; init; }
    public required ModelPreview Preview { get; init; }

    public void Init(ClaimSkinPopUpParameter parameter)
    {
        _skin = parameter.Skin;
        Bind(ClaimButton, parameter.OnClaim);
        Bind(NoThanks.Button, parameter.OnCancel);
    }

    public override void Show(Action? onComplete = null)
    {
        Celebrate(Data.ClaimSkinPopupShowSEName);
        NoThanks.Conceal();
        base.Show(() =>
        {
            // The delay counts from the end of the entry, as this callback runs only then.
            NoThanks.Reveal(Data.ClaimSkinPopUpNoThanksDelay);
            onComplete?.Invoke();
        });
        Preview.CreateRenderTexture();
        PoseHero();
    }

    /// <summary>
    /// The release runs before onComplete, once the fade has ended or at once when motion is
    /// skipped. The base Awake also hides the popup, so the release is called before any texture
    /// has been created.
    /// </summary>
    public override void Hide(Action? onComplete = null, bool skipMotion = false) =>
        base.Hide(Preview.ReleaseRenderTexture + onComplete, skipMotion);

    private void PoseHero()
    {
        // Without a skin or a view for it, the popup still opens and its buttons work, but no hero
        // appears.
        if (_skin is null || !PrefabsLoader.ExistsCharaView(_skin.Name))
            return;

        var view = CharaView.CreateAtFullStrength(_skin.Name, _skin.Color, scale: 1, Preview.Set);
        view.Node.LocalPosition = Data.ClaimSkinPopUpPreviewObjectPosition;
        view.Node.LocalEulerAngles = Data.ClaimSkinPopUpPreviewObjectRotation;
        view.Node.LocalScale = Data.ClaimSkinPopUpPreviewObjectScale;
        view.Animator.Play(CharaAnimName.Victory1);
    }
}
