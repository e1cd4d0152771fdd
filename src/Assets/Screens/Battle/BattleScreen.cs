/*
 * Builds the battle HUD and hands its moving parts to one BattleUIPresenter. There are two gauges,
 * a tug-of-war bar and a pair of hit-point bars, and Contest places both at the same spot between
 * two emblems, so they would overlap if shown together. The gauges and the tap prompt lie inside
 * the safe area, the confetti outside it.
 */
using static VelvetDune.Assets.Screens.Theme;

namespace VelvetDune.Assets.Screens;

/// <summary>The battle's HUD. The hero's side is blue and on the left, the boss's red and on the right.</summary>
public static class BattleScreen
{
    private const float GaugeY = -150, GaugeHeight = 52, PromptY = 225, PromptScale = 0.8f;

    public static BattleUIPresenter Build()
    {
        var (tug, hitPoints) = (TugGauge(), HitPointGauges());
        var prompt = Hints.Tap().At(Anchor.Bottom, 0, PromptY);
        prompt.Node.LocalScale = new(PromptScale);
        // An empty box at the gauges' height, added after the safe area so that what is put in it
        // lies over the gauges.
        var confetti = Box().At(Anchor.Top, 0, GaugeY);
        var screen = NewScreen("Battle HUD", CanvasLayer.Hud).With(SafeArea(tug, hitPoints, prompt), confetti);
        screen.IsPaintedWhileHidden = true;
        return screen.Node.Add(new BattleUIPresenter
        {
            BattleGauge = tug,
            BattleHpGauges = hitPoints,
            TapInstructionView = prompt,
            ConfettiContainer = confetti,
        });
    }

    private static BattleGaugeView TugGauge()
    {
        const float width = 440;
        // Only the fill of the blue bar is used. It lies over the red bar, so the red left
        // uncovered reads as the boss's share.
        var hero = ProgressBar(width, GaugeHeight, Palette.Blue).Fill;
        var divider = Picture(Icon.Star, 76).At(Anchor.Center);
        var bar = ProgressBar(width, GaugeHeight, Palette.Red).With(hero, divider);
        // The reach is 220 + 40 = 260. An emblem is 88 wide, so its inner edge is at 216 and
        // covers the last 4 of the bar.
        return Contest(bar.At(Anchor.Center), reach: width / 2 + 40)
            .Add(new BattleGaugeView { LeftImage = hero, DividerImage = divider });
    }

    private static BattleHpGaugesView HitPointGauges()
    {
        // Each bar runs from 134 - 106 = 28 to 134 + 106 = 240 off the centre, which leaves a gap
        // of 56 for the "VS". The emblems at 262 begin at 218 and so cover the outer 22 of each
        // bar. Change these numbers together.
        const float width = 212, offset = 134;
        var (hero, boss) = (ProgressBar(width, GaugeHeight, Palette.Blue), ProgressBar(width, GaugeHeight, Palette.Red));

        // Mirrored, so that both bars drain towards their owners.
        boss.Node.LocalScale = new(-1, 1, 1);
        var bars = Box().With(hero.At(Anchor.Center, -offset), boss.At(Anchor.Center, offset), Text("VS", Lettering.Heading, 70));
        return Contest(bars, reach: 262)
            .Add(new BattleHpGaugesView { PlayerGaugeImage = hero.Fill, EnemyGaugeImage = boss.Fill });
    }

    private static RectNode Contest(IElement gauge, float reach) => Box().At(Anchor.Top, 0, GaugeY).With(
        gauge,
        Emblem(Icon.Power, Palette.Blue).At(Anchor.Center, -reach),
        Emblem(Icon.Skull, Palette.Red).At(Anchor.Center, reach));

    private static Image Emblem(Sprite icon, Tone tone) =>
        Surface(Surfaces.Knob(tone), 88, 88).With(Picture(icon, 62).At(Anchor.Center, 0, 3));
}
