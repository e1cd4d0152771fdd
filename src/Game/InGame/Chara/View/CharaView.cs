/*
 * Drives how one character looks and moves: it shows one of several skinned meshes, scales the
 * body, sets the mass and grip blend shapes and passes motion requests to the animator. Init comes
 * first, since the scooter and the physics activator are null until then and calls on them are
 * skipped. ChangeSize stops running tweens, picks the mesh, then sets or tweens scale and muscle
 * rate. The current muscle and grab rates live in fields, so a newly shown mesh can be given the
 * values the last one had.
 */
namespace VelvetDune.Game.InGame;

/// <summary>The visible character: its size and build, its motions, its looks and its effects.</summary>
public sealed partial class CharaView : Component
{
    private const float GrabDuration = 0.2f;

    private ItemPhysicsActivator? _itemPhysicsActivator;
    private Node? _scooterObject;
    private Tween? _muscleTween;
    private int _currentSkinnedMeshIndex;
    private float _currentMuscleRate, _grabRate, _runMotionSpeed = 1;
    private double _nextAttackTime;

    public required CharaConfigData CharaConfig { get; init; }
    public required Node ScalingOrigin { get; init; }
    public required Node HeadTop { get; init; }

    /// <summary>One for each build, from the thinnest up. All ride one skeleton, so a motion plays on across a switch.</summary>
    public required SkinnedMeshRenderer[] SkinnedMeshByLevel { get; init; }

    public required CharacterAnimator Animator { get; init; }

    public Vector3 HeadTopPosition => HeadTop.Position;
    public Vector3 RemainingTimerPosition => HeadTop.Position;
    public Vector3 SpinePosition => Animator.GetSpinePosition();

    private static ParametersData Data => Parameters.Required.Data;
    private static PrefabReferencesData Prefabs => Parameters.Required.Prefabs;
    private SkinnedMeshRenderer CurrentSkinnedMesh => SkinnedMeshByLevel[_currentSkinnedMeshIndex];

    /// <summary>A character on show: as strong as they come, with fists closed, and never any weaker.</summary>
    public static CharaView CreateAtFullStrength(string look, string colorCode, float scale, Node parent)
    {
        var template = PrefabsLoader.LoadFullStrengthCharaView(look)
            ?? throw new InvalidOperationException($"There is no look '{look}'.");
        var view = template.Instantiate(parent);
        view.Init(BXUtil.GetColorFromCode(colorCode));
        // Init ends by setting the size for level 1 with muscle rate 0, so this must follow it.
        // The negative level makes the activator take the stage's highest.
        view.ChangeSize(level: -1, scale, muscleRate: 1, withMotion: false);
        view.Grab();
        return view;
    }

    public void Init(Color? overrideColor = null)
    {
        InitLooks(overrideColor);
        _scooterObject = Prefabs.PlayerScooter.Instantiate(ScalingOrigin);
        _scooterObject.SetActive(false);
        // Made before the ChangeSize call below, which gives the activator its first level.
        _itemPhysicsActivator = Node.AddChild(new Node("Physics Activator")).Add(new ItemPhysicsActivator());
        ChangeSize(1, 1, 0, withMotion: false);
    }

    public int GetCurrentModelIndex() => _currentSkinnedMeshIndex;

    public void ChangeSize(int level, float scale, float muscleRate, bool withMotion)
    {
        _itemPhysicsActivator?.SetPlayerLevel(level);

        // A change still under way would otherwise carry on and undo this one.
        ScalingOrigin.KillTweens();
        _muscleTween?.Kill();

        // The mesh for the target rate appears at once, but with motion its mass shape starts from
        // the old rate. With three meshes and a change from 0.2 to 0.8, index 2 shows immediately
        // while its weight eases from 80 to 20.
        UpdateSkinnedMesh(GetSkinnedMeshIndexByMuscleRate(muscleRate), withMotion ? _currentMuscleRate : muscleRate);
        if (!withMotion)
        {
            ScalingOrigin.LocalScale = new Vector3(scale);
            return;
        }
        ScalingOrigin.TweenScale(scale, Data.PlayerScaleMotionDuration).SetEase(Data.PlayerScaleMotionEase);
        _muscleTween = Tween.Value(this, _currentMuscleRate, muscleRate, Data.PlayerMuscleRateMotionDuration, SetMuscleRate)
            .SetEase(Data.PlayerMuscleRateMotionEase);
    }

    public void Grab() => Tween.Value(this, 0, 1, GrabDuration, SetGrabRate);

    public void SetScooterActive(bool isActive)
    {
        _scooterObject?.SetActive(isActive);
        Animator.SetBool(CharaAnimParameter.IsOnScooter, isActive);
    }

    /// <summary>
    /// Stored here and handed to the animator by PlayRunMotion, so the call alone does not alter a
    /// run under way.
    /// </summary>
    public void SetRunMotionSpeed(float speed) => _runMotionSpeed = speed;

    public void PlayIdleMotion() => Animator.Play(CharaAnimName.Idle);

    public void PlayRunMotion(bool isOnVehicle)
    {
        Animator.SetFloat(CharaAnimParameter.RunSpeed, _runMotionSpeed);
        Animator.SetBool(CharaAnimParameter.IsOnScooter, isOnVehicle);
        Animator.Play(isOnVehicle ? CharaAnimName.Idle : CharaAnimName.Run);
    }

    /// <summary>
    /// A call that comes before the interval has passed is dropped, not queued. While
    /// AttackMotionLevelEnabled is off, the given number gives way to a random one.
    /// </summary>
    public void PlayAttackMotion(int motionNumber)
    {
        if (Time.Now < _nextAttackTime) return;

        _nextAttackTime = Time.Now + Data.AttackWallMinInterval;
        Animator.SetInt(CharaAnimParameter.AttackMotionNumber, Data.AttackMotionLevelEnabled ? motionNumber : Rng.Range(0, 2));
        Animator.SetTrigger(CharaAnimParameter.Attack);
    }

    /// <summary>
    /// Spreads rates from 0 to 1 over the mesh indices and clamps those outside. Halves go to the
    /// even index: rate 0.5 gives 2 of four meshes (from 1.5) but 0 of two (from 0.5).
    /// </summary>
    private int GetSkinnedMeshIndexByMuscleRate(float rate) =>
        (int)MathF.Round(Mathf.Clamp01(rate) * (SkinnedMeshByLevel.Length - 1), MidpointRounding.ToEven);

    /// <summary>
    /// The index must change first, because both setters write to the current mesh. Each renderer
    /// holds its own blend shape weights, so both are applied again.
    /// </summary>
    private void UpdateSkinnedMesh(int index, float muscleRate)
    {
        _currentSkinnedMeshIndex = index;
        foreach (var mesh in SkinnedMeshByLevel) mesh.Node.SetActive(mesh == CurrentSkinnedMesh);
        SetMuscleRate(muscleRate);
        SetGrabRate(_grabRate);
    }

    /// <summary>
    /// The weight runs against the rate: 0.25 gives 75 and 1 gives 0. Storing the rate lets a tween
    /// that replaces another start from where that one stopped.
    /// </summary>
    private void SetMuscleRate(float rate) =>
        CurrentSkinnedMesh.SetBlendShape(CharaBlendShape.Mass, (1 - (_currentMuscleRate = rate)) * 100);

    private void SetGrabRate(float rate) => CurrentSkinnedMesh.SetBlendShape(CharaBlendShape.Grab, (_grabRate = rate) * 100);
}
