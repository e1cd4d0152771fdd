namespace VelvetDune.Game.InGame;

// The particle effects, which grow with the body.
public sealed partial class CharaView
{
    private EffectsContainer? _sweatingEffect;

    public void PlayUpgradeSizeEffect() => Prefabs.UpgradeSizeEffect.Instantiate(ScalingOrigin);

    public void PlayUpgradeSpiritEffect() => Prefabs.UpgradeSpiritEffect.Instantiate(ScalingOrigin);

    public void PlaySpeedUpEffect() => Prefabs.SpeedUpEffect.Instantiate(ScalingOrigin);

    public void PlayActivateInvincibleEffect() => Prefabs.ActivateInvincibleEffect.Instantiate(ScalingOrigin);

    public void PlayPickUpDiamondEffect() => BringToCamera(Prefabs.PickUpDiamondEffect.Instantiate(ScalingOrigin).Node);

    public void PlayChangeSkinEffect()
    {
        var position = Vector3.Lerp(ScalingOrigin.Position, HeadTop.Position, Data.ChangeSkinEffectHeightRate);
        BringToCamera(Prefabs.ChangeSkinEffect.Instantiate(position, ScalingOrigin.Rotation, ScalingOrigin).Node);
    }

    /// <summary>Battles ask in every frame, which keeps the drops on a head that stoops.</summary>
    public void PlaySweatingEffect()
    {
        _sweatingEffect ??= Prefabs.SweatingEffect.Instantiate(ScalingOrigin);
        _sweatingEffect.Node.Position = Animator.GetCrownPosition();
        _sweatingEffect.Play();
    }

    public void StopSweatingEffect() => _sweatingEffect?.Stop();

    // Half as far and half as large looks the same from the camera, but is in front of the body and all around it.
    private static void BringToCamera(Node effect)
    {
        if (Camera.Main is not { } camera) return;

        effect.SetParent(camera.Node, keepWorldPlacement: true);
        effect.LocalScale /= 2;
        effect.LocalPosition /= 2;
    }
}
