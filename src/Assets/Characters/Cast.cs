namespace VelvetDune.Assets.Characters;

/// <summary>Every skin and boss.</summary>
public static class Cast
{
    internal static readonly Look[] Skins = [.. ShopSkins.All, .. BoxSkins.All, .. MissionSkins.All];

    public static IEnumerable<string> SkinNames => Skins.Select(look => look.Name);

    public static IEnumerable<string> BossNames => Bosses.All.Select(look => look.Name);

    public static IEnumerable<string> Names => SkinNames.Concat(BossNames);

    public static CharaView Create(string name) => Skins.Concat(Bosses.All).Single(look => look.Name == name).CreateView();

    /// <summary>Starts sculpting the body while the game is still loading.</summary>
    public static void Prepare() => Skins[0].Prepare().Forget();

    /// <summary>Dresses one character on other threads, so that his first view does not hold up its frame.</summary>
    public static Task? Prepare(string name) => Skins.Concat(Bosses.All).FirstOrDefault(look => look.Name == name)?.Prepare();

    /// <summary>Starts making, side by side, what a scene that shows these characters small and at full strength needs.</summary>
    public static void PrepareToShowSmall(IEnumerable<string> names)
    {
        foreach (var look in Skins.Concat(Bosses.All).IntersectBy(names, look => look.Name))
            look.PrepareToShowSmall();
    }

    public static void Register()
    {
        foreach (var look in Skins.Concat(Bosses.All))
        {
            ResourceStore.AddTemplate(PrefabsLoader.CharaViewFolder + look.Name, look.CreateView);
            ResourceStore.AddTemplate(PrefabsLoader.FullStrengthCharaViewFolder + look.Name, look.CreateViewAtFullStrength);
        }
    }
}
