using VelvetDune.Assets.Characters;
using static VelvetDune.Game.InGame.CharaAnimName;

namespace VelvetDune.Playtest;

/// <summary>Contact sheets of every skin and boss, in each build and from the sides that the game shows them from.</summary>
internal static class CastStops
{
    private static readonly (string Name, float Rate)[] Builds = [("weed", 0), ("athlete", 0.5f), ("colossus", 1)];

    private static readonly Material Black = Material.Silhouette(Color.Black);

    public static Stop[] All =>
    [
        Sheets("cast-skins-front", Cast.SkinNames, columns: 7, Front),
        Sheets("cast-skins-field", Cast.SkinNames, columns: 7, (studio, view) => Running(studio, view, yaw: 170, pitch: 45)),
        Sheets("cast-skins-side", Cast.SkinNames, columns: 7, (studio, view) => Running(studio, view, yaw: 85, pitch: 10)),
        Sheets("cast-bosses-front", Cast.BossNames, columns: 6, Front),
        Sheets("cast-bosses-back", Cast.BossNames, columns: 6, (studio, view) => Running(studio, view, yaw: 130, pitch: 20)),
        Sheets("cast-silhouettes", Cast.Names, columns: 8, Silhouette),
    ];

    private static Stop Sheets(string name, IEnumerable<string> cast, int columns, Func<Studio, CharaView, Picture> shoot) =>
        new(name, (game, album) =>
        {
            var studio = new Studio(game, 360, 400);
            foreach (var (build, rate) in Builds)
                album.Add(Picture.Sheet([.. cast.Select(member => shoot(studio, studio.Call(member, rate)))], columns, scale: 1), build);
        });

    private static Picture Front(Studio studio, CharaView view) => Pose(studio, view, Idle, yaw: 18, pitch: 8);

    private static Picture Running(Studio studio, CharaView view, float yaw, float pitch) => Pose(studio, view, Run, yaw, pitch);

    private static Picture Silhouette(Studio studio, CharaView view)
    {
        foreach (var mesh in view.SkinnedMeshByLevel) mesh.Material = Black;
        return Front(studio, view);
    }

    private static Picture Pose(Studio studio, CharaView view, string state, float yaw, float pitch)
    {
        view.Animator.Animator.Speed = 0;
        view.Animator.Play(state, Animator.AnyLayer, 0.1f);
        return studio.Shoot(yaw, pitch, frame: 2.6f, Vector3.Up * 1.15f);
    }
}
