namespace VelvetDune.Game.UI;

public sealed class MissionPopUpParameter
{
    public required Action OnClickClose { get; init; }
}

/// <summary>Where the missions of one period go, and the time that is left for them.</summary>
public sealed record MissionList(MissionType Period, RectNode CellRoot, Label TimeLimitText);

/// <summary>The daily, weekly and monthly missions.</summary>
public sealed class MissionPopUp : BaseMainPopUp
{
    public required Button CloseButton { get; init; }
    public required IReadOnlyList<MissionList> Lists { get; init; }

    public void Init(MissionPopUpParameter parameter) => Bind(CloseButton, parameter.OnClickClose);

    /// <summary>Puts a button away as the prize wheel does.</summary>
    public static void HideButton(RectNode button) => button.HideButton();

    /// <summary>Brings a button back as the prize wheel does.</summary>
    public static void ShowButton(RectNode button, float delay) => button.ShowButton(delay);

    public void RefreshMission()
    {
        var service = MissionChallengeService.I;
        var missions = service.GetChallengeEventDataList().ToLookup(mission => service.GetMissionTypeOfCode(mission.MissionType));
        var cell = PrefabsLoader.Load<ChallengeEventCell>(ResourcesData.ChallengeEventCellPrefabPath);
        foreach (var (period, cellRoot, timeLimitText) in Lists)
        {
            foreach (var mission in missions[period])
                cell?.Instantiate(cellRoot).Init(mission);

            var left = TimeSpan.FromSeconds(service.GetChallengeTimeLimit(period));
            timeLimitText.Text = period == MissionType.Daily ? $"{left.Hours}h {left.Minutes}m" : $"{left.Days}d {left.Hours}h";
        }
    }
}
