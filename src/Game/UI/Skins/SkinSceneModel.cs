/*
 * Holds the selected skin as an observable value and owns the posed preview hero built from it.
 * SetSkin only changes the value; the preview follows when CreateSkinPreviewObject is called
 * afterwards.
 */
namespace VelvetDune.Game.UI;

/// <summary>The skin on show in the list, and the hero who models it.</summary>
public sealed class SkinSceneModel(SkinDTO initialSkin)
{
    private readonly ReactiveProperty<SkinDTO> _skinReactiveProperty = new(initialSkin);

    public ReadOnlyReactiveProperty<SkinDTO> SkinReactiveProperty => _skinReactiveProperty;
    public SkinDTO Skin => _skinReactiveProperty.Value;
    public Node? SkinPreviewObject { get; private set; }

    public void SetSkin(SkinDTO skin) => _skinReactiveProperty.Value = skin;

    public void CreateSkinPreviewObject(Node parent)
    {
        // The old hero goes before the new one is made, and on the first call there is none to
        // destroy.
        SkinPreviewObject?.Destroy();

        var data = Parameters.Required.Data;
        var view = CharaView.CreateAtFullStrength(Skin.Name, Skin.Color, scale: 1, parent);
        view.Node.LocalPosition = data.SkinScenePreviewObjectPosition;
        view.Node.LocalEulerAngles = data.SkinScenePreviewObjectRotation;
        view.Node.LocalScale = data.SkinScenePreviewObjectScale;
        // The time offset starts the victory motion at a configured point.
        view.Animator.Play(CharaAnimName.Victory1, Animator.AnyLayer, data.SkinScenePreviewAnimationTimeOffset);
        SkinPreviewObject = view.Node;
    }
}
