/*
 * Shows the skins of one type at a time, cut into pages of cells, and passes taps on to whoever
 * subscribes. Init reveals and wires the tabs in use, and UpdateTab then recolours the panel,
 * rebuilds the pages and jumps to the selected skin. UpdateTab also serves as the refresh after a
 * change, since it reads the skins from SkinService again each time.
 */
namespace VelvetDune.Game.UI;

/// <summary>A category of skins, by the name on its tab.</summary>
public sealed record SkinTab(int SkinType, string Name);

/// <summary>The skin list's tabs, pages and buttons.</summary>
public sealed class SkinView : Widget
{
    public const int SkinsPerPage = 6;

    private const string PlainPanelCode = "#ABABAB", PlainTrimCode = "#636363";

    private readonly Subject<SkinDTO> _onClickCellSubject = new();
    /// <summary>
    /// Kept between calls so that a tap on a tab, which passes no id, still marks the same skin.
    /// </summary>
    private int _currentSkinId;

    public required SkinScrollView ScrollView { get; init; }
    public required Image ScrollPanel { get; init; }

    /// <summary>One for each skin type, from 1.</summary>
    public required IReadOnlyList<SkinTabButton> TabButtons { get; init; }

    public required Button ClaimDiamondButton { get; init; }
    public required Label ClaimDiamondButtonText { get; init; }
    public required Button BackBtn { get; init; }

    public static Color GetTabColorOfType(int skinType) => ColorOf("skin_tab_color_code", skinType, PlainPanelCode);

    public static Color GetTabTextColorOfType(int skinType) => ColorOf("skin_tab_text_color_code", skinType, PlainTrimCode);

    public static Color GetThumbOutlineColorOfType(int skinType) =>
        ColorOf("skin_thumb_outline_color_code", skinType, PlainTrimCode);

    public void Init(IReadOnlyList<SkinTab> shownTabs, int claimDiamondButtonCount)
    {
        // Everything is hidden first, so types missing from shownTabs have no tab.
        foreach (var button in TabButtons)
            button.Node.SetActive(false);
        foreach (var (type, name) in shownTabs)
        {
            // Types count from 1 and the list from 0, so type 3 uses button 2.
            TabButtons[type - 1].Node.SetActive(true);
            TabButtons[type - 1].Init(() => UpdateTab(type), GetTabColorOfType(type), GetTabTextColorOfType(type), name);
        }
        ClaimDiamondButtonText.Text = $"+{claimDiamondButtonCount}";
    }

    public void UpdateTab(int skinType, int? currentSkinId = null)
    {
        _currentSkinId = currentSkinId ?? _currentSkinId;
        ScrollPanel.Color = GetTabColorOfType(skinType);
        foreach (var (index, button) in TabButtons.Index())
            button.SetOpen(index + 1 == skinType);

        var outline = GetThumbOutlineColorOfType(skinType);
        var cells = SkinService.I.GetSkinsOfType(skinType).Select(SkinCellData.Of).ToList();
        ScrollView.UpdateData(
            [.. cells.Chunks(SkinsPerPage).Select(page => new SkinListData(page, outline, _currentSkinId, OnClickCell))]);
        // A selected skin at index 13 gives page 2. One that belongs to another type is found at
        // -1, which Max turns into page 0.
        ScrollView.SelectCell(Math.Max(0, cells.FindIndex(cell => cell.SkinId == _currentSkinId)) / SkinsPerPage);
        // Diamonds are offered only while this tab has something left to buy with them.
        ClaimDiamondButton.Node.SetActive(cells.Exists(cell => cell.CanPurchase));
    }

    public void OnClickCell(SkinDTO skin) => _onClickCellSubject.OnNext(skin);

    public Observable<SkinDTO> OnClickCellAsObservable() => _onClickCellSubject;

    public Observable<Unit> OnClickClaimDiamondButtonAsObservable() => ClaimDiamondButton.OnClick;

    public void EmitConfettiOnCell(int skinId)
    {
        // Without a cell for the skin nothing is emitted, so call this while its tab is the one
        // filled in.
        if (FindCellOfSkin(skinId) is { } cell)
            UIConfetti.Emit(cell.Node.Position, Parameters.Required.Data.SkinSceneUnlockSkinEffectScale, ScrollView.Node);
    }

    public SkinCell? FindCellOfSkin(int skinId) =>
        ScrollView.Node.GetAllInChildren<SkinCell>().Find(cell => cell.Skin?.SkinId == skinId);

    /// <summary>
    /// Types 1 to 3 read their colour code from the word table, type 2 under a key ending in
    /// "_tab2"; other types take the fallback.
    /// </summary>
    private static Color ColorOf(string keyword, int skinType, string otherwise) =>
        BXUtil.GetColorFromCode(skinType is >= 1 and <= 3 ? WordService.I.GetWord($"{keyword}_tab{skinType}") : otherwise);
}
