namespace VelvetDune.Game.Battle;

/// <summary>The hero or the boss, and what either does in any battle.</summary>
public sealed class Fighter(CharaView view, Node root)
{
    private const float VictoryTurnDuration = 1;

    public CharaView View => view;
    public Node Root => root;
    public CharacterAnimator Animator => view.Animator;
    public CharaConfigData Config => view.CharaConfig;

    /// <summary>Where the hands are drawn, which on the move is a little behind where the physics has them.</summary>
    public Vector3 HandsCenter => Animator.GetHandsCenterPosition() + root.DrawPosition - root.Position;

    public Task WalkTo(Vector3 destination, float speed, CancellationToken token)
    {
        Animator.Play(CharaAnimName.Walk);
        return InGameUtility.MoveCharacterTo(destination, root, speed, token);
    }

    public void Face(Vector3 direction) => root.Rotation = Quaternion.LookRotation(direction.WithY(0));

    public void Turn(Vector3 direction, float duration)
    {
        root.KillTweens();
        root.TweenRotation(Quaternion.LookRotation(direction.WithY(0)), duration).SetEase(Ease.InOutSine);
    }

    public void Shiver(float weight) => Animator.SetLayerWeight(CharaAnimLayer.ShiverMotionLayer, weight);

    public void Sweat(bool isSweating)
    {
        if (isSweating) view.PlaySweatingEffect();
        else view.StopSweatingEffect();
    }

    public void Cheer(int motionNumber)
    {
        Animator.SetInt(CharaAnimParameter.VictoryMotionNumber, motionNumber);
        Animator.SetTrigger(CharaAnimParameter.Victory);
        Turn(CameraController.Required.MainCamera.Node.Position - root.Position, VictoryTurnDuration);
    }

    /// <param name="push">A change of the hips' velocity, along the fighter's own axes.</param>
    public async Task<Ragdoll> KnockDown(Vector3 push, CancellationToken token)
    {
        var ragdoll = Animator.EnableRagdoll();
        ragdoll.Kill();
        await Wait.PhysicsStep(token);
        ragdoll[HumanBone.Hips].AddForce(root.Rotation * push, ForceMode.VelocityChange);
        return ragdoll;
    }
}
