namespace VelvetDune.Game.InGame;

// The view's own materials: its tint, and the passes that are drawn over its body.
public sealed partial class CharaView
{
    private const float InvincibleFadeDuration = 0.2f;

    private Overlays? _overlays;
    private EffectsContainer? _invincibleEffects;
    private Tween? _damageTween, _invincibleTween;
    private bool _isInvincibleActive;
    private float _invincibleRate;

    public bool CanOverrideColor { get; init; }

    /// <summary>Renderers besides the body that blink, redden and shine with it.</summary>
    public Renderer[] AdditionalOverlayRenderers { get; init; } = [];

    /// <summary>While invincible the body takes on the invincible material whole, and does not just shine through it.</summary>
    public bool ReplaceMaterialWhenInvincible { get; init; }

    private Overlays Looks => _overlays ?? throw new InvalidOperationException("The view has not been initialised.");

    public void PaintRed(float alpha) => Looks.Red.Alpha = alpha;

    public void Damage()
    {
        if (_damageTween is { IsActive: true }) return;

        _damageTween = Tween
            .Value(this, 0, Data.DamageBlinkAlpha, Data.DamageBlinkDuration / 2, alpha => Looks.Damage.Alpha = alpha)
            .SetEase(Ease.Linear)
            .SetLoops(Data.DamageBlinkCount * 2, LoopType.Yoyo);
    }

    public void SetInvincibleActive(bool isActive)
    {
        if (isActive == _isInvincibleActive) return;

        _isInvincibleActive = isActive;
        _invincibleTween?.Kill();
        _invincibleTween = Tween.Value(this, _invincibleRate, isActive ? 1 : 0, InvincibleFadeDuration, SetInvincibleRate)
            .SetEase(Ease.Linear);
        if (isActive) _invincibleEffects?.Play();
        else _invincibleEffects?.Stop();
    }

    private void InitLooks(Color? overrideColor)
    {
        if (CanOverrideColor && overrideColor is { } color)
            foreach (var mesh in SkinnedMeshByLevel.Distinct())
                mesh.Materials = Array.ConvertAll(mesh.Materials, material => CopyOf(material, color));

        _overlays = new(
            Hidden(Prefabs.InvincibleMaterial), Hidden(Prefabs.InvincibleOverlayMaterial),
            Hidden(Prefabs.DamageMaterial), Hidden(Prefabs.CharaRedOverlayMaterial));
        foreach (var renderer in SkinnedMeshByLevel.Union(AdditionalOverlayRenderers))
            renderer.Materials = [.. renderer.Materials, Looks.Invincible, Looks.InvincibleShine, Looks.Damage, Looks.Red];

        _invincibleEffects = Prefabs.InvincibleEffects.Instantiate(ScalingOrigin);
        _invincibleEffects.Stop();
    }

    private void SetInvincibleRate(float rate)
    {
        var fullAlpha = ReplaceMaterialWhenInvincible ? 1 : GetInvincibleTextureMaterialAlpha(CurrentSkinnedMesh.Material);
        _invincibleRate = rate;
        Looks.Invincible.Alpha = rate * fullAlpha;
        Looks.InvincibleShine.Alpha = rate * Prefabs.InvincibleOverlayMaterial.Alpha;
    }

    private static float GetInvincibleTextureMaterialAlpha(Material material) =>
        material.Texture is null ? Data.InvincibleWithoutTextureMaterialAlpha : Data.InvincibleWithTextureMaterialAlpha;

    private static Material Hidden(Material template) => CopyOf(template, template.Color.WithAlpha(0));

    private static Material CopyOf(Material template, Color color)
    {
        var copy = template.Copy();
        copy.Color = color;
        return copy;
    }

    private sealed record Overlays(Material Invincible, Material InvincibleShine, Material Damage, Material Red);
}
