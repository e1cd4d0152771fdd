/*
 * Photographs a list of characters in one pose and from one side, and files a sheet for each of
 * the three builds. Every stop comes from Sheets, which makes one Studio and lets Take pose and
 * shoot the members one after another. A Shot carries the animation state, the angles and whether
 * the body is painted black.
 */
using VelvetDune.Assets.Characters;
using static VelvetDune.Game.InGame.CharaAnimName;

namespace VelvetDune.Playtest;

/// <summary>Contact sheets of every skin and boss, in each build and from the sides that the game shows them from.</summary>
internal static class CastStops
{
    private static readonly (string Name, float Rate)[] Builds = [("weed", 0), ("athlete", 0.5f), ("colossus", 1)];

    private static readonly Material Black = Material.Silhouette(Color.Black);

    private static readonly Shot Front = new(Idle, Yaw: 12, Pitch: 8);

    public static Stop[] All =>
    [
        Sheets("cast-skins-front", Cast.SkinNames, columns: 6, Front),
        Sheets("cast-skins-field", Cast.SkinNames, columns: 6, new(Run, Yaw: 170, Pitch: 45)),
        Sheets("cast-skins-side", Cast.SkinNames, columns: 6, new(Run, Yaw: 85, Pitch: 10)),
        Sheets("cast-skins-victory", Cast.SkinNames, columns: 6, new(Victory3, Yaw: -30, Pitch: 8)),
        Sheets("cast-bosses-front", Cast.BossNames, columns: 4, Front),
        Sheets("cast-bosses-boxing", Cast.BossNames, columns: 4, new(PunchBattle_FightIdle, Yaw: 60, Pitch: 15)),
        Sheets("cast-silhouettes", Cast.Names, columns: 9, Front with { IsBlack = true }),
    ];

    private static Stop Sheets(string name, IEnumerable<string> cast, int columns, Shot shot) => new(name, (game, album) =>
    {
        var studio = new Studio(game, 360, 400);
        foreach (var (build, rate) in Builds)
        {
            // Calling and shooting alternate, member by member, because the studio is shared: each
            // picture is taken before the next character is called.
            List<Picture> pictures = [.. cast.Select(member => Take(studio, studio.Call(member, rate), shot))];
            album.Add(Picture.Sheet(pictures, columns, scale: 1), build);
        }
    });

    private static Picture Take(Studio studio, CharaView view, Shot shot)
    {
        // The material is replaced on the mesh of every level, so the silhouette is black
        // whichever of them the build shows.
        if (shot.IsBlack)
            foreach (var mesh in view.SkinnedMeshByLevel) mesh.Material = Black;
        // With the speed at zero, the state entered at 0.1 holds still, and all members are caught
        // at the same point of the motion.
        view.Animator.Animator.Speed = 0;
        view.Animator.Play(shot.State, Animator.AnyLayer, 0.1f);
        return studio.Shoot(shot.Yaw, shot.Pitch, frame: 2.6f, Vector3.Up * 1.15f);
    }

    private sealed record Shot(string State, float Yaw, float Pitch, bool IsBlack = false);
}
