namespace VelvetDune.Game.Shell;

/// <summary>What start-up knows about earlier starts.</summary>
public sealed class LoadingModel
{
    public bool IsFirstBoot => PlayerService.I.FirstBootTime <= 0;
}
