namespace VelvetDune.Playtest;

/// <summary>The robot's way with money: before a stage it buys the cheapest upgrade for as long as it can pay.</summary>
internal static class Shopping
{
    public static Button? Choose(InGameModel model)
    {
        if (!model.Stage.ShowUpgradeButtons || model.CollectPhase.IsStarted.Value)
            return null;

        var shop = MainUIPresenter.Required.UpgradeButtons;
        (float Price, UpgradeButtonView View)[] offers =
        [
            (model.SpiritPrice.CurrentValue, shop.Spirit),
            (model.TimerPrice.CurrentValue, shop.Timer),
            (model.SizePrice.CurrentValue, shop.Size),
        ];
        var cheapest = offers.MinBy(offer => offer.Price);
        return cheapest.Price <= model.Money.Value ? cheapest.View.Button : null;
    }
}
