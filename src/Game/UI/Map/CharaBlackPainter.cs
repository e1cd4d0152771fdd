/*
 * Swaps the materials of a character's renderers for the black one and keeps the originals by
 * renderer, so that ClearPaint can hand them back. A character that was not painted passes through
 * ClearPaint unchanged.
 */
namespace VelvetDune.Game.UI;

/// <summary>Turns the bosses still to be met into black shapes, and back.</summary>
public sealed class CharaBlackPainter : BXSingletonComponent<CharaBlackPainter>
{
    private readonly Dictionary<Renderer, Material[]> _originalMaterials = [];

    public CharaBlackPainter() => IsDontDestroy = false;

    public void Paint(CharaView chara)
    {
        var black = Parameters.Required.Prefabs.BlackEnemyMaterial;
        // TryAdd fails on a second Paint, which would otherwise store black as the original.
        foreach (var renderer in RenderersOf(chara))
            if (_originalMaterials.TryAdd(renderer, renderer.Materials))
                renderer.Materials = Enumerable.Repeat(black, renderer.Materials.Length).ToArray();
    }

    public void ClearPaint(CharaView chara)
    {
        foreach (var renderer in RenderersOf(chara))
            if (_originalMaterials.Remove(renderer, out var materials))
                renderer.Materials = materials;
    }

    private static List<Renderer> RenderersOf(CharaView chara) => chara.Node.GetAllInChildren<Renderer>(includeInactive: true);
}
