namespace VelvetDune.Game.Battle;

/// <summary>The hand that a punch lands with.</summary>
public enum PunchArm { Right, Left }

/// <summary>A state of the animator, how far into it the impact comes (0 to 1), and whether it throws or takes a blow.</summary>
internal readonly record struct PunchMotion(string State, float HitTime, bool IsPunch);

/// <summary>A punch and the reaction to it. Both are entered part-way, so that they land within a moment of the tap.</summary>
internal sealed record Blow(PunchMotion Punch, PunchArm Arm, PunchMotion Reaction)
{
    private static readonly PunchMotion HeadHit = new(CharaAnimName.PunchBattle_Hit, 0.151f, IsPunch: false);
    private static readonly PunchMotion KidneyHit = new(CharaAnimName.PunchBattle_KidneyHit, 0.285f, IsPunch: false);

    public static readonly Blow Jab = new(new(CharaAnimName.PunchBattle_Punch, 0.478f, IsPunch: true), PunchArm.Left, KidneyHit);
    public static readonly Blow Hook = new(new(CharaAnimName.PunchBattle_Hook, 0.489f, IsPunch: true), PunchArm.Right, HeadHit);

    public static readonly Blow Uppercut =
        new(new(CharaAnimName.PunchBattle_Uppercut, 0.32f, IsPunch: true), PunchArm.Left, HeadHit);

    public Vector3 HandOf(Fighter fighter) =>
        Arm == PunchArm.Right ? fighter.Animator.GetRightHandPosition() : fighter.Animator.GetLeftHandPosition();
}
