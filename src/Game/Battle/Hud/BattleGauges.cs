namespace VelvetDune.Game.Battle;

/// <summary>The arm-wrestling gauge: the player's colour from the left, up to a divider.</summary>
public sealed class BattleGaugeView : Widget
{
    public required Image LeftImage { get; init; }
    public required Image DividerImage { get; init; }

    public void SetRate(float winRate)
    {
        var (rate, divider) = (Mathf.Clamp01(winRate), DividerImage.Node);
        LeftImage.FillAmount = rate;
        divider.AnchorMin = divider.AnchorMin with { X = rate };
        divider.AnchorMax = divider.AnchorMax with { X = rate };
    }
}

/// <summary>The two bars of hit points in the punch fight.</summary>
public sealed class BattleHpGaugesView : Widget
{
    public required Image PlayerGaugeImage { get; init; }
    public required Image EnemyGaugeImage { get; init; }

    public void SetPlayerHp(float hp) => PlayerGaugeImage.FillAmount = hp;

    public void SetEnemyHp(float hp) => EnemyGaugeImage.FillAmount = hp;
}
