namespace VelvetDune.Game.UI;

/// <summary>A place on the game screen for a developer's own widgets. The game itself puts nothing there.</summary>
public sealed class UIDev : BXSingletonComponent<UIDev>
{
    public void Init() { }

    public void Bind() { }

    // Unlike the other singletons, it neither outlives its scene nor sees off a second copy.
    protected override void Awake() { }
}
