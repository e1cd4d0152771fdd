/*
 * Registers the builder of the skin scene, which makes one preview and one popup and hands the
 * same objects to the screen and to the presenter, so that what the presenter changes is what the
 * player sees.
 */
namespace VelvetDune.Assets.Scenes;

/// <summary>The skin list, which lies over the in-game scene.</summary>
public static class SkinScene
{
    public static void Register() => SceneManager.Register(GlobalSceneName.Skin, Build);

    private static void Build(Node root)
    {
        var (preview, popUp) = (SkinStage.Preview(), SmallPopUps.NotEnoughDiamond());
        var view = SkinScreen.Build(preview);
        root.AddChild(Theme.NewScreen("Skins", CanvasLayer.Scene).With(view, popUp));
        root.Add(new SkinPresenter { View = view, Preview = preview, NotEnoughDiamondPopUp = popUp });
    }
}
