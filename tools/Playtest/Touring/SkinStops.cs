/*
 * Opens the skin list through the main menu, pictures its pages tab by tab, and then taps one skin
 * twice: first without the diamonds for it, then with 1000. The refusal has to come first, since
 * the purchase uses the same cell.
 */
namespace VelvetDune.Playtest;

/// <summary>The skin list: every page of every tab, too few diamonds, and a purchase.</summary>
internal static class SkinStops
{
    public static Stop[] All => [new("skin-list", Visit)];

    private static void Visit(GameDriver game, Album album)
    {
        game.BootAsVeteran();
        game.Tap(MainUIPresenter.Required.SkinButton.Button);

        var view = game.WaitFor<SkinView>();
        // Going backwards ends on the first active tab, which is where the skin for sale is then
        // looked for.
        foreach (var tab in view.TabButtons.Where(tab => tab.Node.IsActive).Reverse())
        {
            game.Tap(tab.Btn);
            SnapPages(game, album, view.ScrollView.Scroller, tab.Text.Text.ToLowerInvariant());
        }

        view.ScrollView.SelectCell(0);
        // One step lets the list act on the selection before its cells are searched.
        game.Step();
        var forSale = view.Node.GetAllInChildren<SkinCell>().First(cell => cell.PurchaseButtonImage.Node.IsActive);
        game.Tap(forSale.SkinBtn);
        game.Run(1.5f);
        album.Snap("not-enough");

        game.Tap("No thanks");
        game.WaitFor<InGamePresenter>().Model.Diamond.Value = 1000;
        game.Tap(forSale.SkinBtn);
        game.Run(0.4f);
        album.Snap("bought");
    }

    private static void SnapPages(GameDriver game, Album album, PagedView pages, string tab)
    {
        for (var page = 0; page < pages.PageCount; page++)
        {
            // Pages count from 0, captions from 1.
            pages.ScrollTo(page);
            game.Run(0.8f);
            album.Snap($"{tab}-{page + 1}");
        }
    }
}
