namespace VelvetDune.Game.Battle;

/// <summary>The root of a boss, who takes his looks from the stage.</summary>
public sealed class BattleEnemy : Component
{
    public Fighter Init(StageEnemyDTO enemyDTO)
    {
        var view = PrefabsLoader.LoadCharaView(enemyDTO.EnemyName)?.Instantiate(Node)
            ?? throw new InvalidOperationException($"There is no character named \"{enemyDTO.EnemyName}\".");

        view.Init(BXUtil.GetColorFromCode(enemyDTO.EnemyColor));
        view.ChangeSize(level: 1, view.CharaConfig.BattleBodyScale, muscleRate: 1, withMotion: false);
        return new Fighter(view, Node);
    }
}
