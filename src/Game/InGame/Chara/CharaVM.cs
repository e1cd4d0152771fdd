/*
 * Joins the hero's model to their body. Init makes the view and the magnet, and the bindings carry
 * changes in the model to them, the controller and the camera. The model's state type picks the
 * state object that receives steering in each physics step and contacts as they happen. LookUpSize
 * turns power into a size grade and writes it back to the model, where a new level leads to a
 * resize at the end of the frame.
 */
namespace VelvetDune.Game.InGame;

/// <summary>The hero: keeps view, controller, magnet and camera in step with the model, and runs its states.</summary>
public sealed partial class CharaVM : VM<CharaModel>
{
    private const float BattleRadius = 0.1f, BattleSkinWidth = 0.01f;

    /// <summary>
    /// The state objects are made once and reused, so whatever a state keeps outlives its phase. A
    /// state type without an entry here would throw when BindStates looks it up.
    /// </summary>
    private readonly Dictionary<CharaStateType, BaseState> _stateDic = new()
    {
        [CharaStateType.Ready] = new ReadyState(),
        [CharaStateType.Normal] = new NormalState(),
        [CharaStateType.TimeUp] = new TimeUpState(),
        [CharaStateType.Battle] = new BattleState(),
    };

    private IState? _currentState;
    /// <summary>
    /// The controller's measures as Init finds them. Each resize multiplies these rather than the
    /// current ones, so that ratios do not pile up: 1.2 and then 1.5 gives 1.5 times the authored
    /// height, not 1.8.
    /// </summary>
    private (float SkinWidth, Vector3 Center, float Height) _authored;

    public required PlayerType PlayerType { get; init; }
    public required CharacterController Controller { get; init; }

    private static ParametersData Data => Parameters.Required.Data;
    private CharaView View { get => field ?? throw NotReady(); set; }
    private CharaMagnetBehaviour Magnet { get => field ?? throw NotReady(); set; }
    private CharaStateType State => Prop.CurrentStateType.CurrentValue;

    /// <summary>
    /// The order matters: BindStates and Resize read View or Magnet, whose getters throw while
    /// unset, and Resize scales from _authored. A player whose skin is not found gets the first of
    /// all skins.
    /// </summary>
    public override void Init(CharaModel model)
    {
        var skin = SkinService.I.GetSkinDTO(PlayerService.I.PlayerSkinId) ?? SkinService.I.GetAllSkins()[0];
        model.SetSkin(skin);
        View = CreateView(skin.Name, model.CurrentSkinColor);
        _authored = (Controller.SkinWidth, Controller.Center, Controller.Height);
        Magnet = Parameters.Required.Prefabs.CharaMagnet.Instantiate(Node);
        Magnet.SetEffectActive(false);

        base.Init(model);
        model.Input = KZInputManager.Required.Create(PlayerType);
        Resize(withMotion: false);
        SetDefaultState();
    }

    public CharaView GetCurrentCharaView() => View;

    public CharacterController GetCharacterController() => Controller;

    public void SetDefaultState() => Prop.SetState(CharaStateType.Ready);

    public void StartCollection() => Prop.SetState(CharaStateType.Normal);

    public void TimeUp() => Prop.SetState(CharaStateType.TimeUp);

    public void EnterBattle()
    {
        // This also writes the controller's radius and skin width, so the battle's values must
        // come after it. The state changes last; from then on LookUpSize and a resize still
        // waiting for the end of the frame leave the size alone.
        UpdateCharaSizeAndCameraDistance(View.CharaConfig.BattleBodyScale, withMotion: false);
        (Controller.DetectCollisions, Controller.Radius, Controller.SkinWidth) = (false, BattleRadius, BattleSkinWidth);
        Prop.SetState(CharaStateType.Battle);
    }

    protected override void Bind()
    {
        BindStates();
        Prop.OnChangeSkinAsObservable().Subscribe(worn => ChangeView(worn.Skin, worn.Color)).AddTo(this);
        BindSize();
        BindPowerGains();
        BindBuffs();
    }

    protected override void SetEvent()
    {
        // The handlers look up _currentState at each call, so they follow a change of state
        // without subscribing again.
        this.EveryPhysicsStep().Subscribe(_ => _currentState?.OnUpdate(KZInputManager.Required.GetInput(PlayerType)));
        this.EveryUpdate().Subscribe(_ => _currentState?.OnFrameUpdate());
        Controller.Entered += other => _currentState?.OnEnter(other);
        Controller.Hit += other => _currentState?.OnCollide(other);
    }

    private static InvalidOperationException NotReady() => new("The hero has no body before Init.");

    private void BindStates()
    {
        // The states need their arguments before the subscription below, which can run OnStart at
        // once with the current type.
        foreach (var state in _stateDic.Values) state.Init(new StateArguments(Prop, View, Controller, Node));
        Prop.CurrentStateType.Subscribe(type =>
        {
            // The old state ends before the new one starts, so a motion set by OnStart is not
            // undone by the other's OnEnd.
            _currentState?.OnEnd();
            _currentState = _stateDic[type];
            _currentState.OnStart();
        }).AddTo(this);
    }

    private void BindSize()
    {
        // However often the power changes within a frame, the size is looked up once, and from the latest value.
        Prop.InitialSizeLevel.Merge(Prop.KZ__AdditionalLevel).Subscribe(_ => LookUpSize()).AddTo(this);
        EveryChange(() => Prop.Power.CurrentValue, _ => LookUpSize());

        // Skip(1) passes over the level that is there on subscribing, since Init does the first
        // resize itself, without motion.
        Prop.SizeLevel.Skip(1).Subscribe(_ => ResizeAtEndOfFrame().Forget()).AddTo(this);
    }

    private void BindBuffs()
    {
        // State is part of the compared value because the pull depends on it as well as the ring.
        // With an active magnet, Ready shows the ring without pulling, Normal does both, TimeUp
        // keeps the ring but stops the pull, and Battle ends both.
        EveryChange(() => (IsShown: Prop.MagnetIsActive && State != CharaStateType.Battle, State), magnet =>
        {
            Magnet.SetVacuumingActive(magnet is (true, CharaStateType.Normal));
            Magnet.SetEffectActive(magnet.IsShown);
        });
        EveryChange(() => Prop.RunMotionSpeed, speed => View.SetRunMotionSpeed(speed));
        EveryChange(() => Prop.IsInvincible, isOn =>
        {
            View.SetInvincibleActive(isOn);
            if (isOn) PlayActivateInvincibleEffect();
        });
        EveryChange(() => Prop.IsOnVehicle, isOn =>
        {
            View.SetScooterActive(isOn);
            if (isOn) PlaySpeedUpEffect();
        });
    }

    /// <summary>
    /// Applies the value found in the first frame, then again whenever it differs from the frame
    /// before. A value that changes and returns between two reads goes unnoticed.
    /// </summary>
    private void EveryChange<T>(Func<T> read, Action<T> apply) =>
        this.EveryUpdate().Select(_ => read()).DistinctUntilChanged().Subscribe(apply);

    private void LookUpSize()
    {
        if (State == CharaStateType.Battle) return;

        var startLevel = Prop.InitialSizeLevel.CurrentValue + Prop.KZ__AdditionalLevel.Value;
        var grade = CurrentStage.SizeGradeByPower(Prop.Power.CurrentValue, startLevel);
        // A new level starts ResizeAtEndOfFrame, whose wait lets the scale and muscle rate set
        // below arrive before they are read.
        Prop.SetSizeLevel(grade.Level);
        Prop.SetScale(grade.Scale);
        Prop.SetBaseMoveSpeed(grade.MoveSpeed);
        Prop.SetMuscleRate(grade.MuscleRate);
    }

    // In the frame of the growth, once the size has settled: a frame later, the work would fall in a frame of its own.
    private async Task ResizeAtEndOfFrame()
    {
        await Wait.EndOfFrame(Lifetime);
        if (State != CharaStateType.Battle) Resize(withMotion: true);
    }

    private void Resize(bool withMotion) => UpdateCharaSizeAndCameraDistance(Prop.Scale.CurrentValue, withMotion);

    private void UpdateCharaSizeAndCameraDistance(float scale, bool withMotion)
    {
        var level = Prop.SizeLevel.CurrentValue;
        View.ChangeSize(level, scale, Prop.MuscleRate.CurrentValue, withMotion);
        Magnet.SetPlayerLevel(level);

        // The scale relative to grade 1: with 2 for grade 1 and 3 now, the ratio is 1.5. The
        // radius comes from the stage's grade instead. The camera's distance is the ratio raised
        // to a factor, so a factor of 0.5 turns a ratio of 4 into 2.
        var ratio = scale / CurrentStage.SizeGrade(1).Scale;
        Controller.Radius = CurrentStage.SizeGrade(level).ColliderRadius;
        Controller.SkinWidth = _authored.SkinWidth * ratio;
        Controller.Center = _authored.Center * ratio;
        Controller.Height = _authored.Height * ratio;
        var distance = MathF.Pow(ratio, Data.PlayerMuscleRateCameraMoveFactor);
        CameraController.Required.UpdateMainCameraDistanceRatio(distance, withMotion);
    }

    /// <summary>
    /// The new view knows nothing of the current buffs, and EveryChange would not repeat values
    /// that stay the same, so they are set again here. Doing so directly also avoids a second
    /// invincible or speed-up message. The states hold their own reference to the view and must be
    /// handed the new one.
    /// </summary>
    private void ChangeView(SkinDTO skin, Color color)
    {
        View.Node.SetActive(false);
        View = CreateView(skin.Name, color);
        foreach (var state in _stateDic.Values) state.SetView(View);
        View.SetRunMotionSpeed(Prop.RunMotionSpeed);
        View.SetInvincibleActive(Prop.IsInvincible);
        View.SetScooterActive(Prop.IsOnVehicle);
        Resize(withMotion: false);
    }

    private CharaView CreateView(string skinName, Color color)
    {
        var template = PrefabsLoader.LoadCharaView(skinName)
            ?? throw new InvalidOperationException($"No view for skin {skinName}.");
        var view = template.Instantiate(Node);
        view.Init(color);
        view.PrepareEffects();
        return view;
    }
}
