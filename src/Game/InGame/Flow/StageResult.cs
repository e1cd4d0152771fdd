/*
 * Works out win, pay and diamonds from the model, with a bonus stage always won and paid by power
 * instead of progress.
 */
namespace VelvetDune.Game.InGame;

/// <summary>How an attempt came out, and what it pays without a video.</summary>
public sealed record StageResult(bool IsWin, float PowerRate, float Money, int Diamonds)
{
    public static StageResult Of(InGameModel model)
    {
        var (stage, power) = (model.Stage, model.PlayerPower.CurrentValue);
        var isWin = stage.IsBonusStage || model.BattlePhase.WinRate.Value >= 1;
        var diamonds = model.Chara.PickedUpDiamondCount + (isWin ? stage.ClearRewardDiamond : 0);
        if (stage.IsBonusStage)
            return new(isWin, PowerRate: 0, stage.ClearRewardMoneyBase + power, diamonds);

        var rate = power / model.EnemyPower;
        // With base 200, power 80 against 100 gives a rate of 0.8; if the ratio found for it is
        // 0.5, the pay is 200 + 100 = 300.
        var bonus = StageService.I.FindBonusRatioByProgressRate(model.StageNumber, rate) * stage.ClearRewardMoneyBase;
        return new(isWin, rate, stage.ClearRewardMoneyBase + bonus, diamonds);
    }
}
