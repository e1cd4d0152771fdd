namespace VelvetDune.Game.Battle;

/// <summary>The hand that a punch lands with.</summary>
public enum PunchArm { Right, Left }

/// <summary>A state of the animator, and how far into it the impact comes, from 0 to 1.</summary>
internal readonly record struct PunchMotion(string State, float HitTime);

/// <summary>A punch and the reaction to it. Both are entered part-way, so that they land within a moment of the tap.</summary>
internal sealed record Blow(PunchMotion Punch, PunchArm Arm, PunchMotion Reaction)
{
    private static readonly PunchMotion HeadHit = new(CharaAnimName.PunchBattle_Hit, 0.151f);
    private static readonly PunchMotion KidneyHit = new(CharaAnimName.PunchBattle_KidneyHit, 0.285f);

    public static readonly Blow Jab = new(new(CharaAnimName.PunchBattle_Punch, 0.478f), PunchArm.Left, KidneyHit);
    public static readonly Blow Hook = new(new(CharaAnimName.PunchBattle_Hook, 0.489f), PunchArm.Right, HeadHit);
    public static readonly Blow Uppercut = new(new(CharaAnimName.PunchBattle_Uppercut, 0.32f), PunchArm.Left, HeadHit);

    private static ParametersData Data => Parameters.I.Data;

    /// <summary>The wait ends as the punch lands.</summary>
    public FrameWait Throw(Fighter attacker, CancellationToken token)
    {
        var leadIn = Data.BattlePunchPunchAnimationDuration / attacker.Animator.Animator.LengthOf(Punch.State);
        var fade = Mathf.Clamp01(Data.BattlePunchPunchAnimationCrossFadeRate);
        attacker.Animator.CrossFade(Punch.State, leadIn * fade, Mathf.Clamp01(Punch.HitTime - leadIn * (1 - fade / 2)));
        return Wait.Seconds(Data.BattlePunchPunchAnimationDuration, token);
    }

    public void Stagger(Fighter victim)
    {
        var leadIn = Data.BattlePunchHitAnimationDuration / victim.Animator.Animator.LengthOf(Reaction.State);
        victim.Animator.Play(Reaction.State, Animator.AnyLayer, Mathf.Clamp01(Reaction.HitTime - leadIn));
    }

    public Vector3 HandOf(Fighter fighter) =>
        Arm == PunchArm.Right ? fighter.Animator.GetRightHandPosition() : fighter.Animator.GetLeftHandPosition();
}
