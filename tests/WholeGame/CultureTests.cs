using System.Globalization;

namespace VelvetDune.Tests;

/// <summary>The game shows the same words and numbers on every system, whatever its culture.</summary>
public sealed class CultureTests
{
    private static readonly Lazy<string[]> InAmerica = new(() => ShownOnA("en-US"));

    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    [InlineData("fr-FR")]
    [InlineData("ar-SA")]
    [InlineData("ja-JP")]
    public void The_hud_the_popups_and_the_debug_menu_read_as_on_an_american_system(string culture)
    {
        var shown = ShownOnA(culture);

        Assert.Contains(shown, text => text.StartsWith('+') && text.Contains('.'));
        Assert.Empty(shown.Except(InAmerica.Value));
        Assert.Empty(InAmerica.Value.Except(shown));
    }

    /// <summary>
    /// Every text shown in a veteran's stage and its result, on the wheel, in the missions and on two pages of the debug
    /// menu. The same seed and clock play the same game, so it differs between systems only where a culture shows.
    /// </summary>
    private static string[] ShownOnA(string culture)
    {
        using var install = new Installation();
        return Isolated.Run(() =>
        {
            // What the system hands the process's first thread.
            CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = CultureInfo.GetCultureInfo(culture);
            using var game = install.Open(debugMenu: true);
            var shown = new SortedSet<string>(StringComparer.Ordinal);
            game.Stepped += () => shown.UnionWith(
                SceneManager.All.SelectMany(scene => scene.Root.GetAllInChildren<Label>()).Select(label => label.Text));

            game.BootAsVeteran();
            new Robot(game).PlayAttempt();
            game.Tap(MainUIPresenter.Required.SpinButton.Button);
            game.WaitFor<SpinPopUp>();
            game.Tap("Spin!");
            game.Run(Parameters.Required.Data.SpinRotationDuration + 1);
            game.Tap("Close");
            game.Tap(MainUIPresenter.Required.MissionButton.Button);
            game.WaitFor<MissionPopUp>();
            game.Run(1);
            game.Tap("Close");
            var menu = new DebugHand(game);
            menu.Choose("インゲーム");
            menu.Choose("時刻設定", "手動設定");
            game.Run(1);
            return shown.ToArray();
        });
    }
}
