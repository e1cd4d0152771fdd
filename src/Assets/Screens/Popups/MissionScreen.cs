/*
 * Builds the popup of missions and the card for one mission. Build calls Section once for each
 * period, which adds a heading and an empty column of cells to the shared sheet and returns them
 * as a MissionList. Cards don't come from Build: Register puts Cell into the resource store as a
 * template, with the reward icons beside it. Register therefore has to run before anything asks
 * the store for those paths.
 */
using static VelvetDune.Assets.Screens.Theme;

namespace VelvetDune.Assets.Screens;

/// <summary>The missions: one scrolling sheet with a heading for each period, and the card of a mission.</summary>
public static class MissionScreen
{
    private const float ListWidth = 500, ListHeight = 716, CardWidth = ListWidth - 24, CardHeight = 124;

    /// <summary>Where the words and the bar begin, to the right of the reward.</summary>
    private const float Indent = 116;

    private static readonly ButtonSize ClaimSize = new(124, 58, Lettering.Caption), ChoiceSize = new(164, 66, Lettering.Caption);

    public static void Register()
    {
        // The method itself is handed over, not a finished card. The icons below go in as
        // functions too, so no icon is read here.
        ResourceStore.AddTemplate(ResourcesData.ChallengeEventCellPrefabPath, Cell);
        ResourceStore.Add($"{ResourcesData.MissionIconPath}/icon_coin", () => Icon.Coin);
        ResourceStore.Add($"{ResourcesData.MissionIconPath}/icon_diamond", () => Icon.Diamond);
        ResourceStore.Add($"{ResourcesData.MissionIconPath}/icon_skin", () => Icon.Shirt);
    }

    public static MissionPopUp Build()
    {
        var (sheet, close) = (ScrollList(ListWidth, ListHeight), CloseButton());
        // Section adds to the sheet as it is called, so this order is both the order on screen and
        // the order in Lists.
        MissionList[] lists =
        [
            Section(sheet, MissionType.Daily, Palette.Blue),
            Section(sheet, MissionType.Weekly, Palette.Pink),
            Section(sheet, MissionType.Monthly, Palette.Plum),
        ];
        var modal = Modal("Missions", sheet, close);
        modal.Container.Add(new MissionPopupScaler());
        return modal.Node.Add(new MissionPopUp { Frame = modal.Frame, CloseButton = close, Lists = lists });
    }

    private static MissionList Section(ScrollView sheet, MissionType period, Tone tone)
    {
        var (cells, timeLeft) = (Column(TightGap), Text("", Lettering.Caption, 130, Anchor.Right).Docked(Anchor.Right, 24, 3));
        var heading = Surface(Surfaces.Bar(tone), CardWidth, 56).With(
            Text($"{period}", Lettering.Heading, 220, Anchor.Left).Docked(Anchor.Left, 26, 3),
            Picture(Icon.Clock, 40).At(Anchor.Right, -172, 3),
            timeLeft);
        // The empty box, only 2 high, is an item of the sheet's layout and sets the next period's
        // heading further off.
        sheet.Content.With(heading, cells, Box(0, 2));
        return new(period, cells, timeLeft);
    }

    private static ChallengeEventCell Cell()
    {
        var icon = Picture(null, 68).At(Anchor.Center, 0, 10);
        var amount = Text("", Lettering.Caption, 84).At(Anchor.Bottom, 0, 20);
        // The text ends at 118 + 296 = 414, just short of the swap button, which begins at 476 -
        // 35 - 23 = 418.
        var goal = Text("", Lettering.Body, 296, Anchor.Left).Docked(Anchor.TopLeft, Indent + 2, 13);
        // The reward's well ends at 12 + 94 = 106, which leaves 10 before the bar. The bar ends at
        // 116 + 218 = 334, and the claim box begins at 476 - 12 - 124 = 340.
        var bar = ProgressBar(218, 40).Docked(Anchor.BottomLeft, Indent, 22);
        // The live button, its disabled twin and the done mark share one box in the corner. All
        // three are handed to the cell component, which needs them to show the state of the
        // mission.
        var (claim, notYet) = (GoButton("Claim", ClaimSize), DisabledButton("Claim", ClaimSize).Named("Not yet"));
        var claimed = Picture(Icon.Done).At(Anchor.Center, 0, 18);
        var swap = RoundButton("Swap", Icon.Retry, Palette.Blue, 46).At(Anchor.TopRight, -35, -29);
        var card = Card(CardWidth, CardHeight).With(
            Well(94, 96).Docked(Anchor.Left, 12, 3).With(icon, amount),
            goal,
            bar,
            Box(ClaimSize.Width, ClaimSize.Height).Docked(Anchor.BottomRight, 12, 13).With(notYet, claim.Pulsing(), claimed),
            swap);

        var (skip, keep) = (VideoButton("Skip", ChoiceSize), GoButton("Keep", ChoiceSize));
        var question = Surface(Surfaces.Rounded, CardWidth, CardHeight).Tinted(Palette.Night.Base).Solid().With(
            Text("Swap for another mission?", Lettering.Caption, CardWidth - 2 * Margin).At(Anchor.Top, 0, -25),
            Row(skip, keep).Docked(Anchor.Bottom, 0, 9));

        // The question waits hidden, one card height above the card. The mask clips both to the
        // cell, so either can slide without being seen over the neighbouring cards.
        var cell = Box(CardWidth, CardHeight).With(card, question.At(Anchor.Center, 0, CardHeight).Hidden());
        cell.Add(new Mask());
        return cell.Add(new ChallengeEventCell
        {
            ChallengeCell = card.Node,
            ProgressText = bar.Label,
            DescText = goal,
            RewardCountText = amount,
            Icon = icon,
            ProgressGaugeImage = bar.Fill,
            SkipShowBtn = swap,
            SkipCell = question.Node,
            SkipBtn = skip,
            KeepBtn = keep,
            GetBtn = claim,
            GetDisableBtn = notYet,
            HasGetIcon = claimed.Node,
        });
    }
}
