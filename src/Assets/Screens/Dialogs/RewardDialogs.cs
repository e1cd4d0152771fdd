/*
 * Makes reward popups, character models and a demo scene available by path or name. Register hands
 * builder methods to the resource store and the scene manager, so it has to run before any of
 * those paths or the scene is asked for. The three popups share the Display layout and differ in
 * title, light and buttons, while the gauge is put on a screen of its own.
 */
using static VelvetDune.Assets.Screens.PopUpKit;
using static VelvetDune.Assets.Screens.Theme;

namespace VelvetDune.Assets.Screens;

/// <summary>The shell's own ways to hand out a reward: three popups with their models, and the gauge on its own.</summary>
public static class RewardDialogs
{
    private const float PreviewSize = 520;

    public static void Register()
    {
        Add(BXPopupManager.PathOf(Game.Shell.Popup.ItemPopup), Item);
        Add(BXPopupManager.PathOf(Game.Shell.Popup.NormalSkinPopup), NormalSkin);
        Add(BXPopupManager.PathOf(Game.Shell.Popup.SpecialSkinPopup), SpecialSkin);
        // Each pass of a foreach has its own variable, so every stored lambda keeps the name it
        // was registered with.
        foreach (var name in Cast.Names)
            Add(SkinModelPopup.PathOf(name), () => Model(name));
        SceneManager.Register(DemoScene.SceneName, scene => scene.AddChild(GaugeDemo()));
    }

    /// <summary>
    /// The path is turned into the store's key here, so callers pass it as the popup classes give
    /// it.
    /// </summary>
    private static void Add<T>(string path, Template<T> template) where T : class, ISceneMember =>
        ResourceStore.AddTemplate(BXResource.PathOf(path), template);

    private static ItemPopup Item()
    {
        var (preview, get, close) = (Preview(PreviewSize), VideoButton("Get it"), QuietButton("No thanks"));
        return Display("New item!", preview, Palette.Blue, get, close)
            .Run(new ItemPopup { Preview = preview, GetBtn = get, CloseBtn = close });
    }

    private static NormalSkinPopup NormalSkin()
    {
        var (preview, get, close) = (Preview(PreviewSize), VideoButton("Get it"), QuietButton("No thanks"));
        return Display("New skin!", preview, Palette.Pink, get, close)
            .Run(new NormalSkinPopup { Preview = preview, GetBtn = get, CloseBtn = close });
    }

    /// <summary>
    /// There is no way to decline here: the coin button is the only choice. Its caption goes to the
    /// popup as CoinText, so "Get it" is only the first wording. The box has the button's own size
    /// and takes its place in the column.
    /// </summary>
    private static SpecialSkinPopup SpecialSkin()
    {
        var (preview, get) = (Preview(PreviewSize), TextButton("Get it", Palette.Green, icon: Icon.Coin));
        return Display("Special skin!", preview, Palette.Yellow, Box(get.Node.Width, get.Node.Height).With(get))
            .Run(new SpecialSkinPopup { Preview = preview, GetCoinBtn = get, CoinText = get.Caption });
    }

    /// <summary>
    /// The preview is made at 520 and the showcase is 440 wide, so when centred it reaches 40 past
    /// either side. The choices are spread into the same column and appear below it in the order
    /// given.
    /// </summary>
    private static ModalParts Display(string title, ModelPreview preview, Tone light, params IElement[] choices) =>
        Modal(title, Column([Window(440, Showcase(preview.At(Anchor.Center, 0, Gap), 440, 620, light.Base)), .. choices]));

    /// <summary>
    /// Hands back the bare node, since the store keeps a template of the model and not of its view.
    /// The turn of 165 degrees stops 15 short of a half turn, which shows the figure slightly from
    /// the side.
    /// </summary>
    private static Node Model(string name)
    {
        var view = Cast.Create(name);
        view.ChangeSize(level: -1, scale: 1, muscleRate: 1, withMotion: false);
        view.Node.LocalEulerAngles = new(0, 165, 0);
        view.Animator.Node.Add(new BaseAnimator());
        return view.Node;
    }

    private static DemoScene GaugeDemo()
    {
        var (gauge, reward, close) = (MultiplierGauge.Build(), VideoButton("Multiply"), QuietButton("Close"));
        var modal = Modal("Bonus!", Column(gauge, reward, close));
        // The panel is added to the modal's node directly, not through Run as the popups are,
        // because it belongs to a scene and DemoScene needs the reference to it.
        var panel = modal.Node.Add(new RoulettePanel
        {
            Roulette = gauge,
            RewardBtn = reward,
            RewardBtnText = reward.Caption,
            CloseBtn = close,
            CloseBtnText = close.Caption,
        });
        return NewScreen(DemoScene.SceneName, CanvasLayer.Popups).With(modal).Node.Add(new DemoScene { RoulettePanel = panel });
    }
}
