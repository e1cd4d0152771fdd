/*
 * Builds once, as static data, the layered state machine through which characters play their
 * clips. The base layer holds whole-body states and the rules for moving between them, and the
 * layers after it cover riding and rolling, blows, shivering and blinking. Named parameters steer
 * it: triggers start a state, numbers choose among variants, and others drive a clip's speed or
 * time. Static fields initialise in textual order, so the state and name tables must stay above
 * Controller, whose initialiser reads them.
 */
using static VelvetDune.Game.InGame.CharaAnimName;
using static VelvetDune.Game.InGame.CharaAnimParameter;
using State = VelvetDune.Engine.Animation.AnimatorState<VelvetDune.Assets.Motions.Stance>;

namespace VelvetDune.Assets.Motions;

/// <summary>The animator that every character shares: which clips there are, and what leads from one to another.</summary>
internal static class CharacterMotions
{
    /// <summary>Walk cycles a second. The rig sets it from how fast the character really moves.</summary>
    public const string Pace = nameof(Pace);

    /// <summary>
    /// OutOfStep fills this on entering a state and also names it as that state's cycle offset. It
    /// is listed in Switches so that it exists from the start.
    /// </summary>
    private const string Phase = nameof(Phase);
    private const string Victory4 = nameof(Victory4), ArmWrestling = nameof(ArmWrestling);
    private const string HoldingRope = "TruckPull_Idle", Hauling = "TruckPull_Walk";
    private const string OnFoot = nameof(OnFoot), Riding = nameof(Riding), Rolling = nameof(Rolling), Calm = nameof(Calm);

    /// <summary>
    /// Order matters: index i answers to victory number i + 1, so Victory1 plays for 1 and Victory4
    /// for 4.
    /// </summary>
    private static readonly string[] VictoryStates = [Victory1, Victory2, Victory3, Victory4];

    /// <summary>
    /// BaseLayer reads this twice, once for the states and once for the way back to the fighting
    /// idle, so a move added here gets both.
    /// </summary>
    private static readonly State[] Exchanges =
    [
        new(PunchBattle_Taunt, Boxing.Taunt),
        new(PunchBattle_Punch, Boxing.Jab),
        new(PunchBattle_CrossPunch, Boxing.Cross),
        new(PunchBattle_Hook, Boxing.Hook),
        new(PunchBattle_Uppercut, Boxing.Uppercut),
        new(PunchBattle_Hit, Boxing.HeadHit),
        new(PunchBattle_KidneyHit, Boxing.BodyHit),
    ];

    /// <summary>
    /// Position is the attack number, counted from 0 where victories count from 1: 0 swipes, 1
    /// punches, 2 smashes.
    /// </summary>
    private static readonly State[] Attacks =
        [new("Attack_Swipe", WallAttacks.Swipe), new("Attack_Punch", WallAttacks.Punch), new("Attack_Smash", WallAttacks.Smash)];

    /// <summary>
    /// Parameters that begin at 0. ToDictionary throws on a repeated name, which would stop this
    /// class from initialising.
    /// </summary>
    private static readonly string[] Switches =
    [
        IsOnScooter, IsRolling, IsPullingTruck, Attack, AttackMotionNumber, Victory, VictoryMotionNumber, StartArmWrestling,
        StartPunchBattle_Idle1, StartPunchBattle_Idle2, TruckPullBattle_Idle, TruckPullBattle_Walk, StartWeightLiftingBattle,
        WeightLiftingBattle_Pull1Time, Phase,
    ];

    public static readonly AnimatorController<Stance> Controller = new(
        BaseLayer(),
        CarriedLayer(),
        AttackLayer(),
        new(CharaAnimLayer.ShiverMotionLayer, new State("Shiver", Tics.Shiver)) { Weight = 0 },
        new("Face Layer", OutOfStep(new("Blink", Tics.Blink))))
    {
        // The entries below replace that 0. The first three are speeds, and 0.5 for the arm
        // wrestling lead falls on the even key of its clip, where neither side is winning.
        Parameters = new(Switches.ToDictionary(name => name, _ => 0f))
        {
            [RunSpeed] = 1,
            [WalkSpeed] = 0.5f,
            [Pace] = 1,
            [ArmWrestlingLead] = 0.5f,
        },
    };

    private static AnimatorLayer<Stance> BaseLayer() => new("Base Layer",
    [
        OutOfStep(new(Idle, Locomotion.Idle) { BlendIn = 0.18f }),
        new(Walk, Locomotion.Walk) { BlendIn = 0.15f, SpeedParameter = Pace, Travel = Locomotion.Walking.Travel },
        new(Run, Locomotion.Run) { BlendIn = 0.1f, SpeedParameter = RunSpeed, Travel = Locomotion.Running.Travel },
        new(RunnerBattle_Run, Locomotion.Sprint) { SpeedParameter = RunSpeed, Travel = Locomotion.Sprinting.Travel },
        new(Victory1, Victories.DoubleBiceps),
        new(Victory2, Victories.Champion),
        new(Victory3, Victories.Archer),
        new(Victory4, Victories.Roar),
        new(SkinModelPopup.JoyStateName, Victories.Champion),
        new(ArmStretching, Victories.Stretching) { BlendIn = 0.25f },
        new(ArmWrestling, Feats.ArmWrestle) { TimeParameter = ArmWrestlingLead },
        new(WeightLiftingBattle_Pull1, Feats.Pull) { TimeParameter = WeightLiftingBattle_Pull1Time },
        new(WeightLiftingBattle_Pull2, Feats.Press),
        new(WeightLiftingBattle_Pull3, Feats.HoldAloft),
        OutOfStep(new(HoldingRope, Feats.HoldRope)),
        new(Hauling, Feats.Haul) { SpeedParameter = WalkSpeed, Travel = Feats.Hauling.Travel },
        OutOfStep(new(PunchBattle_FightIdle, Boxing.FightIdle)),
        .. Exchanges,
    ])
    {
        // No rule here leads to Walk, Run or the later weightlifting states, so those have to be
        // asked for by name. StartPunchBattle_Idle2 opens with the taunt, which falls back to the
        // fighting idle as the other exchanges do. The ways out of the rope states name their From
        // state, because IsPullingTruck is also false for a character who was never pulling.
        Transitions =
        [
            .. VictoryStates.Select((state, i) => Numbered(state, 0.3f, Victory, VictoryMotionNumber, i + 1)),
            new(ArmWrestling, 0.3f) { Trigger = StartArmWrestling },
            new(WeightLiftingBattle_Pull1, 0.35f) { Trigger = StartWeightLiftingBattle },
            new(PunchBattle_FightIdle, 0.25f) { Trigger = StartPunchBattle_Idle1 },
            new(PunchBattle_Taunt, 0.25f) { Trigger = StartPunchBattle_Idle2 },
            .. Exchanges.Select(state => new Transition(PunchBattle_FightIdle, 0.15f) { From = state.Name, ExitTime = 0.9f }),
            new(HoldingRope, 0.3f) { Trigger = TruckPullBattle_Idle },
            new(Hauling, 0.25f) { Trigger = TruckPullBattle_Walk },
            new(Idle, 0.3f) { From = HoldingRope, When = animator => !animator.GetBool(IsPullingTruck) },
            new(Idle, 0.3f) { From = Hauling, When = animator => !animator.GetBool(IsPullingTruck) },
        ],
    };

    // A layer of its own, because the game goes on asking for "Idle" or "Run" while the character rides or rolls.
    private static AnimatorLayer<Stance> CarriedLayer() =>
        new("Carried Layer", new(OnFoot, Clip<Stance>.Empty), new(Riding, Locomotion.Ride), new(Rolling, Locomotion.Roll))
        {
            Transitions =
            [
                new(Rolling, 0.15f) { When = animator => animator.GetBool(IsRolling) },
                new(Riding, 0.08f) { From = OnFoot, When = animator => animator.GetBool(IsOnScooter) },
                new(OnFoot, 0.15f) { From = Riding, When = animator => !animator.GetBool(IsOnScooter) },
                new(OnFoot, 0.18f) { From = Rolling, When = animator => !animator.GetBool(IsRolling) },
            ],
        };

    /// <summary>
    /// The blend into a blow takes only 0.04 s because the blow lands about 0.1 s in; a blend
    /// longer than that would still be fading in at the impact.
    /// </summary>
    private static AnimatorLayer<Stance> AttackLayer() => new("Attack Layer", [new(Calm, Clip<Stance>.Empty), .. Attacks])
    {
        Transitions =
        [
            .. Attacks.Select((state, i) => Numbered(state.Name, 0.04f, Attack, AttackMotionNumber, i)),
            .. Attacks.Select(state => new Transition(Calm, 0.18f) { From = state.Name, ExitTime = 0.65f }),
        ],
    };

    /// <summary>
    /// The trigger alone is not enough: the number must match too, which lets one trigger serve
    /// several states. A number that no state was given, such as 5 for a victory, matches none of
    /// them.
    /// </summary>
    private static Transition Numbered(string state, float seconds, string trigger, string parameter, int number) =>
        new(state, seconds) { Trigger = trigger, When = animator => animator.GetInt(parameter) == number };

    /// <summary>Starts a loop at a random moment, so that two characters never breathe or blink as one.</summary>
    private static State OutOfStep(State state) =>
        state with { Behaviour = new RandomValueOnStateEnter(Phase), CycleOffsetParameter = Phase };
}
