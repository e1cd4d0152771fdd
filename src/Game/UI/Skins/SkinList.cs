namespace VelvetDune.Game.UI;

/// <summary>What one page of the skin list shows.</summary>
public sealed record SkinListData(
    IReadOnlyList<SkinCellData> Skins, Color OutlineColor, int CurrentSkinId, Action<SkinDTO> OnClick);

/// <summary>One page of the skin list.</summary>
public sealed class SkinList : Widget
{
    public const string Scroll = "scroll";

    public required Animator Animator { get; init; }
    public required IReadOnlyList<SkinCell> SkinCells { get; init; }

    public void UpdateContent(SkinListData page)
    {
        foreach (var (slot, cell) in SkinCells.Index())
        {
            var data = page.Skins.ElementAtOrDefault(slot);
            cell.Node.SetActive(data is not null);
            if (data is not null) cell.Init(data, page.OutlineColor, isChosen: data.SkinId == page.CurrentSkinId, page.OnClick);
        }
    }

    /// <summary>From 0, gone to the left, to 1, waiting on the right. The motion is only ever sampled, never played.</summary>
    public void UpdatePosition(float position)
    {
        Animator.Play(Scroll, Animator.AnyLayer, position);
        Animator.Speed = 0;
    }
}
