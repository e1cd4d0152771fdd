namespace VelvetDune.Game.InGame;

// The view's own materials: its tint, the passes that are drawn over its body, and its invincible look.
public sealed partial class CharaView
{
    private const float InvincibleFadeDuration = 0.2f;

    private readonly List<Material> _invincibleMaterials = [];

    // For each body, the materials it wears normally and while invincible, slot for slot.
    private readonly List<Material[]> _originalMaterialsOrders = [], _invincibleMaterialsOrders = [];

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
        var bodies = SkinnedMeshByLevel.Distinct().ToArray();
        for (var i = 0; i < bodies.Length; i++)
            bodies[i].Materials = (isActive ? _invincibleMaterialsOrders : _originalMaterialsOrders)[i];

        _invincibleTween?.Kill();
        _invincibleTween = Tween.Value(this, _invincibleRate, isActive ? 1 : 0, InvincibleFadeDuration, SetInvincibleRate)
            .SetEase(Ease.Linear);
        if (isActive) _invincibleEffects?.Play();
        else _invincibleEffects?.Stop();
    }

    private void InitLooks(Color? overrideColor)
    {
        var bodies = SkinnedMeshByLevel.Distinct().ToArray();
        if (CanOverrideColor && overrideColor is { } color)
            foreach (var body in bodies)
                body.Materials = Array.ConvertAll(body.Materials, material => CopyOf(material, color));

        _overlays = new(
            Hidden(Prefabs.InvincibleOverlayMaterial), Hidden(Prefabs.DamageMaterial), Hidden(Prefabs.CharaRedOverlayMaterial));
        foreach (var body in bodies)
        {
            var invincible = ReplaceMaterialWhenInvincible
                ? Array.ConvertAll(body.Materials, Solid)
                : WearOverlays(body);
            _originalMaterialsOrders.Add(body.Materials);
            _invincibleMaterialsOrders.Add(invincible);
        }
        foreach (var renderer in AdditionalOverlayRenderers) WearOverlays(renderer);

        _invincibleEffects = Prefabs.InvincibleEffects.Instantiate(ScalingOrigin);
        _invincibleEffects.Stop();
    }

    /// <summary>The passes drawn over a renderer from now on, the invincible one made from its last material.</summary>
    private Material[] WearOverlays(Renderer renderer) => renderer.Materials =
    [
        .. renderer.Materials, Fading(CreateInvincibleMaterial(renderer.Materials[^1])),
        Looks.InvincibleShine, Looks.Damage, Looks.Red,
    ];

    /// <summary>The invincible material over a body's own picture, which also maps where it glows. It starts unseen.</summary>
    private static Material CreateInvincibleMaterial(Material body)
    {
        var invincible = Hidden(Prefabs.InvincibleMaterial);
        invincible.Texture = body.Texture;
        return invincible;
    }

    /// <summary>
    /// The solid counterpart of an invincible material, to wear in place of the body: the body itself, with the invincible
    /// colour laid over it as far as the material's alpha says.
    /// </summary>
    private static Material MakeMaterialOpacity(Material invincible, Material body)
    {
        var solid = body.Copy();
        (solid.Blend, solid.Wash, solid.Texture) = (BlendMode.Opaque, invincible.Color, invincible.Texture);
        return solid;
    }

    private Material Solid(Material body) => Fading(MakeMaterialOpacity(CreateInvincibleMaterial(body), body));

    /// <summary>Lets the invincible look fade the material in and out.</summary>
    private Material Fading(Material material)
    {
        _invincibleMaterials.Add(material);
        return material;
    }

    private void SetInvincibleRate(float rate)
    {
        _invincibleRate = rate;
        foreach (var material in _invincibleMaterials)
        {
            var alpha = rate * GetInvincibleTextureMaterialAlpha(material);
            if (material.Wash is { } wash) material.Wash = wash.WithAlpha(alpha);
            else material.Alpha = alpha;
        }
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

    private sealed record Overlays(Material InvincibleShine, Material Damage, Material Red);
}
