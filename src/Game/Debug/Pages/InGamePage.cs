/*
 * Gives the developer shortcuts through the campaign. SetInGameModel hands over the model of an
 * attempt, and Show adds the stage, battle, map and slider entries only once there is one; the
 * skin and deletion entries need none. Sliders write straight into the live model, while stage
 * jumps and skin changes alter the saved data and then call LoadInGame to reload the game scene.
 * ResetAll instead reboots to start-up and deletes the tables there.
 */
namespace VelvetDune.Game.Debug;

public static partial class DebugMenu
{
    /// <summary>Moves the player about the campaign, and sets what they have.</summary>
    public sealed class InGame() : Menu("インゲーム")
    {
        /// <summary>
        /// The sliders end just below a power of ten: 6 digits reach 999,999 and 3 digits reach
        /// 999.
        /// </summary>
        private const int MoneyDigits = 6, DiamondDigits = 3;

        /// <summary>The map counts its way to a stage and on from it, which further out would stall or overflow.</summary>
        private const int FarthestStage = 1_000_000;

        private static InGameModel? _inGameModel;

        private static PlayerModel Saved => BD.M.Player;

        public static void SetInGameModel(InGameModel model) => _inGameModel = model;

        public override void Show()
        {
            var list = CreateList();
            if (_inGameModel is { } model) AddAttemptEntries(list, model);
            list.AddItem("全スキンを解放", UnlockAllSkins);
            list.AddItem("全スキンを削除", LockAllSkins);
            list.AddItem("データ削除", () => ResetAll().Forget());
        }

        // A list can stay open from one attempt into the next, so its entries look the model up when they are used.
        private void AddAttemptEntries(DebugListView list, InGameModel shown)
        {
            var grades = GradeService.I;
            list.AddItem("ステージ", stage => SetCurrentStageNum(Model(), stage), shown.StageNumber);
            list.AddItem("バトル開始", () => StartBattle(Model().CollectPhase));
            list.AddItem("マップを表示", EnterMap);
            list.AddSliderLongItem("所持金", withOkButton: false, (long)shown.Money.Value,
                money => Model().Money.Value = money, valueMapper: share => AmountAt(share, MoneyDigits));
            list.AddSliderLongItem("ダイヤ", withOkButton: false, shown.Diamond.Value,
                diamonds => Model().Diamond.Value = (int)diamonds, valueMapper: share => AmountAt(share, DiamondDigits));
            // A share of 0 gives level 1 and a share of 1 the stage's maximum: with a maximum of
            // 5, half way gives 0.5 * 4 + 1 = 3. The maximum is asked for at each move, since the
            // stage may have changed.
            AddLevel("TIMER", model => model.TimerLevel, grades.GetMaxTimerLevel);
            AddLevel("SIZE", model => model.InitialSizeLevel, grades.GetMaxSizeLevel);
            AddLevel("SPIRIT", model => model.SpiritLevel, grades.GetMaxSpiritLevel);
            list.AddSliderItem("POWER", withOkButton: false, (int)shown.Chara.PowerWithoutSpirit.CurrentValue,
                power => Model().Chara.SetPowerOnField(power),
                valueMapper: share => (int)MathF.Round(Model().RequiredPowerOnFieldToWin * share));

            InGameModel Model() => _inGameModel ?? shown;

            void AddLevel(string title, Func<InGameModel, ReactiveProperty<int>> levelOf, Func<int, int> maxOnStage) =>
                list.AddSliderItem(title, withOkButton: false, levelOf(shown).Value, level => levelOf(Model()).Value = level,
                    valueMapper: share => (int)MathF.Round(share * (maxOnStage(Model().StageNumber) - 1) + 1));
        }

        /// <summary>
        /// Grows exponentially, so small amounts can be picked as well as large ones: with 6
        /// digits, a share of 0 gives 0, 0.5 gives 1,000 - 1 = 999, and 1 gives 999,999.
        /// </summary>
        private static long AmountAt(float share, int digits) => (long)Math.Pow(10, digits * share) - 1;

        private static void SetCurrentStageNum(InGameModel model, int number)
        {
            UIPresenter.Instance?.PayInFlight();
            model.Save();
            // The scene saves once more as it closes, and would bring its count of attempts back.
            ProgressService.I.IgnoreUpdatesUntilNextInit();

            number = Math.Clamp(number, -FarthestStage, FarthestStage);
            var count = StageService.I.GetMaxStageNumber();
            // Wraps the number onto the existing stages, counted from 0. The remainder of a
            // negative number is negative or zero, hence the added count. With 10 stages, 25 gives
            // previous 4 and current 5, while 0 gives previous 9 and current 10.
            var previous = ((number - 1) % count + count) % count;
            var info = Saved.PlayerInfo.Row;
            (info.CurrentStageNum, info.PreviousStageNum, info.HideFieldSkinsUntilWin) = (previous + 1, previous, false);
            Saved.PlayerInfo.SaveAll();
            Saved.PlayerProgress.Row.AttemptCount = 1;
            Saved.PlayerProgress.SaveAll();
            // Keeps the number unwrapped, so a jump to 25 with 10 stages counts 24 clears although
            // the current stage is 5.
            Saved.PlayerAnalytics.Row.CumulativeStageClearCount = number - 1;
            Saved.PlayerAnalytics.SaveAll();
            LoadInGame();
        }

        private void StartBattle(CollectPhaseModel phase)
        {
            // Uses up the collect phase's time instead of ordering a battle directly.
            phase.ConsumedTime.Value = phase.TotalTime.CurrentValue;
            Hide();
        }

        private static void EnterMap() => MessageBroker.Publish(
            new EndGameMessage(IsWin: ProgressService.I.CumulativeStageNumber == 1, IsAfterRewardedAd: false, GoToMap: true));

        private static void UnlockAllSkins()
        {
            foreach (var skin in SkinService.I.GetAllSkins()) SkinService.I.CreatePlayerSkin(skin.SkinId);
            LoadInGame();
        }

        private static void LockAllSkins()
        {
            if (!DropTables([Saved.PlayerSkin])) return;

            Saved.PlayerSkin.Record2Cache();
            var id = (int)ParameterService.I.GetParam("default_skin_id");
            SkinService.I.CreatePlayerSkin(id);
            // The skin being worn may be among those deleted, so the default one, created again
            // just before, is put on.
            var info = Saved.PlayerInfo.Row;
            (info.PlayerSkinId, info.NextFieldSkinOrder, info.HideFieldSkinsUntilWin) = (id, 1, false);
            Saved.PlayerInfo.SaveAll();
            LoadInGame();
        }

        /// <summary>Deletes between the old scene's last save and the first step of start-up.</summary>
        private async Task ResetAll()
        {
            // Taken before Reboot, so that the wait below can tell when the old scene has given
            // way. Dropping the tables sooner would let that scene's last save write old rows
            // back.
            var closing = SceneManager.Active;
            Reboot();
            await Wait.Until(() => SceneManager.Active != closing, Lifetime);

            if (!DropTables(Saved.Tables.Where(table => table != Saved.PlayerPrivacySetting))) return;
            BD.M.Reset();
            ProgressService.I.SetShowButtonTutorialInNextUpgradePhase(false);
        }

        private static void LoadInGame()
        {
            // Start-up gets there by itself, and must not be cut short.
            if (!SceneManager.IsLoaded(GlobalSceneName.Loading)) SceneManager.Load(GlobalSceneName.InGame);
        }
    }
}
