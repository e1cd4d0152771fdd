/*
 * Holds the hero's own state, such as skin, size, scale and base speed, and reaches through to the
 * InGameModel for what belongs to the attempt: power, the bought size level and the buffs. Power
 * and size are separate here: AddPowerOnField and SetPowerOnField write the attempt's raw power,
 * while the size level changes only through SetSizeLevel. Speeds are worked out at each read from
 * the buffs then in force, so nothing has to be reset when a buff runs out.
 */
namespace VelvetDune.Game.InGame;

/// <summary>What the hero is doing: waiting for the first touch, collecting, out of time, or fighting.</summary>
public enum CharaStateType { Ready, Normal, TimeUp, Battle }

/// <summary>What the game knows of the hero: state, skin, size, speed, buffs in force and things picked up.</summary>
public sealed class CharaModel(InGameModel inGameModel) : Model, IDisposable
{
    private readonly ReactiveProperty<CharaStateType> _currentStateType = new();
    private readonly Subject<(SkinDTO Skin, Color Color)> _onChangeSkinSubject = new();
    private readonly ReactiveProperty<int> _sizeLevel = new(1);
    private readonly ReactiveProperty<float> _scale = new(1), _muscleRate = new();
    private float _baseMoveSpeed;

    public IInput? Input { get; set; }
    public ReadOnlyReactiveProperty<CharaStateType> CurrentStateType => _currentStateType;

    public SkinDTO? CurrentSkin { get; private set; }
    public Color CurrentSkinColor { get; private set; }
    public SkinDTO? PickedUpSkinDTO { get; private set; }
    public int PickedUpDiamondCount { get; private set; }

    public ReadOnlyReactiveProperty<float> PowerWithoutSpirit => inGameModel.PlayerPowerWithoutSpirit;
    /// <summary>
    /// Read through at each access rather than kept in a field: the attempt creates the hero before
    /// it assigns PlayerPower, so a copy taken at construction would be null.
    /// </summary>
    public ReadOnlyReactiveProperty<float> Power => inGameModel.PlayerPower;
    public ReadOnlyReactiveProperty<int> InitialSizeLevel => inGameModel.InitialSizeLevel;
    public ReadOnlyReactiveProperty<int> SizeLevel => _sizeLevel;
    public ReadOnlyReactiveProperty<float> Scale => _scale;
    public ReadOnlyReactiveProperty<float> MuscleRate => _muscleRate;

    /// <summary>Size levels on top of the bought ones.</summary>
    public ReactiveProperty<int> KZ__AdditionalLevel { get; } = new();

    public bool MagnetIsActive => inGameModel.MagnetReward.IsOngoing;
    public bool IsInvincible => inGameModel.Invincible.IsOngoing;
    public bool IsOnVehicle => inGameModel.Vehicle.IsOngoing;

    /// <summary>
    /// The factors multiply: a base of 4 with a speed-up of 1.5 and a vehicle of 2 gives 12, before
    /// the skin's factor. Until SetBaseMoveSpeed is called the result is 0.
    /// </summary>
    public float MoveSpeed => _baseMoveSpeed * SpeedUp * (IsOnVehicle ? Parameters.Required.Data.VehicleBuffMultiplier : 1)
        * SkinEffectService.I.GetMultipleSpeedValueOfSkin(CurrentSkin);

    /// <summary>
    /// Follows the size grade and the speed-up only; vehicle and skin change the pace of travel but
    /// not of the animation. Throws if the stage has no grade for the current size level.
    /// </summary>
    public float RunMotionSpeed => CurrentStage.SizeGrade(_sizeLevel.Value).RunAnimationSpeed * SpeedUp;

    private float SpeedUp => inGameModel.SpeedUpReward.IsOngoing ? Parameters.Required.Data.RewardSideSpeedUpMultiplier : 1;

    public void SetState(CharaStateType state) => _currentStateType.Value = state;

    public Observable<(SkinDTO Skin, Color Color)> OnChangeSkinAsObservable() => _onChangeSkinSubject;

    public void SetSkin(SkinDTO skin)
    {
        CurrentSkin = skin;
        CurrentSkinColor = BXUtil.GetColorFromCode(skin.Color);
        // Sent last, so that a subscriber who reads CurrentSkin or CurrentSkinColor already finds
        // the new values.
        _onChangeSkinSubject.OnNext((skin, CurrentSkinColor));
    }

    public void PickUpSkin(SkinDTO skin)
    {
        // Kept apart from CurrentSkin, which SetSkin also changes when nothing was picked up.
        PickedUpSkinDTO = skin;
        SetSkin(skin);
        AnalyticsService.I.SendPickUpSkinEvent(ProgressService.I.CumulativeStageNumber, ProgressService.I.AttemptCount);
    }

    public void PickUpDiamond() => PickedUpDiamondCount++;

    public void AddPowerOnField(float delta) => inGameModel.PlayerPowerWithoutSpirit.Value += delta;

    public void SetPowerOnField(float power) => inGameModel.PlayerPowerWithoutSpirit.Value = power;

    public void SetSizeLevel(int level) => _sizeLevel.Value = level;
    public void SetScale(float scale) => _scale.Value = scale;
    public void SetMuscleRate(float rate) => _muscleRate.Value = rate;
    public void SetBaseMoveSpeed(float speed) => _baseMoveSpeed = speed;

    /// <summary>
    /// An equal level is enough: a hero of level 3 passes against 3 but not against 4, unless
    /// invincible.
    /// </summary>
    public bool IsStrongerThan(int level) => IsInvincible || _sizeLevel.Value >= level;

    /// <summary>
    /// The difference is signed: level 5 against a wall of 3 looks up 2, and an invincible hero of
    /// level 1 against the same wall looks up -2.
    /// </summary>
    public int GetAttackMotionId(int wallLevel) =>
        AttackMotionService.I.FindAttackMotionNumberByDifference(_sizeLevel.Value - wallLevel);

    public void ActivateBuff(FieldBuffItemType type)
    {
        // A type without a buff throws here, before anything is switched on or reported.
        BaseBuffModel buff = type switch
        {
            FieldBuffItemType.Invincible => inGameModel.Invincible,
            FieldBuffItemType.Vehicle => inGameModel.Vehicle,
            FieldBuffItemType.TimerUp => inGameModel.TimerUpReward,
            FieldBuffItemType.Magnet => inGameModel.MagnetReward,
            FieldBuffItemType.SpeedUp => inGameModel.SpeedUpReward,
            _ => throw new NotImplementedException(),
        };
        // Null leaves the length to the buff's own default, which for TimerUp and SpeedUp is
        // endless. The magnet's default is endless too, so one found on the field needs its limit
        // passed in.
        buff.Activate(type == FieldBuffItemType.Magnet ? Parameters.Required.Data.FieldMagnetDuration : null);
        AnalyticsService.I.SendActivateBuffItem(ProgressService.I.CumulativeStageNumber, ProgressService.I.AttemptCount, type);
    }

    public void Dispose() => _onChangeSkinSubject.Dispose();
}
