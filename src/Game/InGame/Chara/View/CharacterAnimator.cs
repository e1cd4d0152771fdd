/*
 * Wraps an animator together with its skeleton: many calls pass straight through, while others
 * read bone positions, bend the right arm towards a target or start a ragdoll. The reach works in
 * two halves: callers store a target and a weight, and ReachWithRightHand applies them whenever
 * the animator raises Posed. Bone positions are read live, so they hold for the moment of the
 * call.
 */
using static VelvetDune.Engine.Animation.HumanBone;

namespace VelvetDune.Game.InGame;

/// <summary>A character's animator, with its right hand's inverse kinematics, its bone positions and its ragdoll.</summary>
public sealed class CharacterAnimator : Component
{
    private float _rightHandIKWeight;
    private Vector3 _rightHandPosition, _rightElbowPosition;
    private Quaternion _rightHandRotation = Quaternion.Identity;
    /// <summary>
    /// Made by the first EnableRagdoll and returned again by later calls, so one character never
    /// gets two.
    /// </summary>
    private Ragdoll? _ragdoll;

    public required Animator Animator { get; init; }
    public required ISkeleton Skeleton { get; init; }
    public bool EnableIK { get; init; } = true;

    public void Play(string state) => Animator.Play(state);

    public void Play(string state, int layer, float normalizedTime) => Animator.Play(state, layer, normalizedTime);

    public void CrossFade(string state, float normalizedDuration, float normalizedTime = 0) =>
        Animator.CrossFade(state, normalizedDuration, normalizedTime);

    public void CrossFadeInFixedTime(string state, float seconds, float normalizedTime = 0) =>
        Animator.CrossFadeInFixedTime(state, seconds, normalizedTime);

    public void SetBool(string name, bool value) => Animator.SetBool(name, value);

    public void SetFloat(string name, float value) => Animator.SetFloat(name, value);

    public void SetInt(string name, int value) => Animator.SetInt(name, value);

    public void SetTrigger(string name) => Animator.SetTrigger(name);

    public void SetApplyMotion(bool isApplied) => Animator.ApplyRootMotion = isApplied;

    public void SetLayerWeight(string layerName, float weight) =>
        Animator.SetLayerWeight(Animator.GetLayerIndex(layerName), weight);

    /// <summary>
    /// Moves nothing by itself: the target takes effect at the next pose, and only with a weight
    /// above 0, which is where the weight starts.
    /// </summary>
    public void SetRightHandIK(Vector3 handPosition, Quaternion handRotation, Vector3 elbowPosition) =>
        (_rightHandPosition, _rightHandRotation, _rightElbowPosition) = (handPosition, handRotation, elbowPosition);

    public void SetRightHandIKWeight(float weight) => _rightHandIKWeight = weight;

    /// <summary>
    /// Measured from the lower arm bone to the hand, so the upper arm is not counted.
    /// </summary>
    public float GetRightArmLength() => Vector3.Distance(Skeleton[RightLowerArm].Position, GetRightHandPosition());

    public Vector3 GetSpinePosition() => Skeleton[Spine].Position;

    /// <summary>
    /// Goes up the head's own axis, so the point follows a tilted head. A girth of 0.2 puts it 0.3
    /// above the bone, in the head's local units.
    /// </summary>
    public Vector3 GetCrownPosition() => Skeleton[Head].TransformPoint(Vector3.Up * Skeleton.Girth(Head) * 1.5f);

    public Vector3 GetRightHandPosition() => Skeleton[RightHand].Position;

    public Vector3 GetLeftHandPosition() => Skeleton[LeftHand].Position;

    public Vector3 GetHandsCenterPosition() => (GetRightHandPosition() + GetLeftHandPosition()) / 2;

    /// <summary>The body goes on animating until the ragdoll is killed.</summary>
    public Ragdoll EnableRagdoll() => _ragdoll ??= new Ragdoll(Skeleton, Animator, GameLayer.Ragdoll);

    protected override void Awake()
    {
        if (EnableIK) Animator.Posed += ReachWithRightHand;
    }

    /// <summary>
    /// Needs no check of EnableIK, since removing a handler that was never added does nothing.
    /// </summary>
    protected override void OnDestroy() => Animator.Posed -= ReachWithRightHand;

    private void ReachWithRightHand()
    {
        if (_rightHandIKWeight <= 0) return;

        var hand = Skeleton[RightHand];
        TwoBoneIK.Reach(Skeleton[RightUpperArm], Skeleton[RightLowerArm], hand,
            _rightHandPosition, _rightElbowPosition, TwoBoneIK.Elbow, _rightHandIKWeight);
        // Done after the reach, because turning the arm bones carries the hand along. A weight of
        // 0.5 leaves the hand halfway between that rotation and the target.
        hand.Rotation = Quaternion.Slerp(hand.Rotation, _rightHandRotation, _rightHandIKWeight);
    }
}
