namespace VelvetDune.Game.InGame;

// The particle effects, which grow with the body.
public sealed partial class CharaView
{
    private readonly Dictionary<Template<ParticleSystem>, ParticleSystem> _keptEffects = [];
    private EffectsContainer? _sweatingEffect;

    /// <summary>
    /// Builds the effects that a hero earns as he plays, once and with the body, so that none is built in the frame in
    /// which it is earned. A character only on show builds each as it plays.
    /// </summary>
    public void PrepareEffects()
    {
        Template<ParticleSystem>[] earned =
        [
            Prefabs.UpgradeSizeEffect, Prefabs.UpgradeSpiritEffect, Prefabs.SpeedUpEffect, Prefabs.ActivateInvincibleEffect,
            Prefabs.PickUpDiamondEffect, Prefabs.ChangeSkinEffect,
        ];
        foreach (var template in earned)
            Keep(template);
    }

    public void PlayUpgradeSizeEffect() => Play(Prefabs.UpgradeSizeEffect, ScalingOrigin.Position);

    public void PlayUpgradeSpiritEffect() => Play(Prefabs.UpgradeSpiritEffect, ScalingOrigin.Position);

    public void PlaySpeedUpEffect() => Play(Prefabs.SpeedUpEffect, ScalingOrigin.Position);

    public void PlayActivateInvincibleEffect() => Play(Prefabs.ActivateInvincibleEffect, ScalingOrigin.Position);

    public void PlayPickUpDiamondEffect() => BringToCamera(Play(Prefabs.PickUpDiamondEffect, ScalingOrigin.Position).Node);

    public void PlayChangeSkinEffect()
    {
        var position = Vector3.Lerp(ScalingOrigin.Position, HeadTop.Position, Data.ChangeSkinEffectHeightRate);
        BringToCamera(Play(Prefabs.ChangeSkinEffect, position).Node);
    }

    /// <summary>Battles ask in every frame, which keeps the drops on a head that stoops.</summary>
    public void PlaySweatingEffect()
    {
        _sweatingEffect ??= Prefabs.SweatingEffect.Instantiate(ScalingOrigin);
        _sweatingEffect.Node.Position = Animator.GetCrownPosition();
        _sweatingEffect.Play();
    }

    public void StopSweatingEffect() => _sweatingEffect?.Stop();

    /// <summary>A kept effect starts again from the body, wherever its last playing left it.</summary>
    private ParticleSystem Play(Template<ParticleSystem> template, Vector3 position)
    {
        if (!_keptEffects.TryGetValue(template, out var effect))
            return template.Instantiate(position, ScalingOrigin.Rotation, ScalingOrigin);
        // One brought to a camera goes with the camera.
        if (effect.Node.IsDestroyed)
            effect = Keep(template);

        var node = effect.Node;
        node.SetParent(ScalingOrigin);
        (node.LocalPosition, node.LocalRotation, node.LocalScale) =
            (ScalingOrigin.InverseTransformPoint(position), Quaternion.Identity, Vector3.One);
        if (node.ActiveSelf)
            effect.Play();
        else
            node.SetActive(true);
        return effect;
    }

    private ParticleSystem Keep(Template<ParticleSystem> template)
    {
        var effect = template();
        effect.DestroyWhenDone = false;
        effect.Node.SetActive(false);
        return _keptEffects[template] = ScalingOrigin.AddChild(effect);
    }

    // Half as far and half as large looks the same from the camera, but is in front of the body and all around it.
    private static void BringToCamera(Node effect)
    {
        if (Camera.Main is not { } camera) return;

        effect.SetParent(camera.Node, keepWorldPlacement: true);
        effect.LocalScale /= 2;
        effect.LocalPosition /= 2;
    }
}
