namespace VelvetDune.Game.UI;

/// <summary>Sets off a popper of confetti on a screen.</summary>
public static class UIConfetti
{
    public static ParticleSystem Emit(Vector3 worldPosition, float size, Node parent)
    {
        var confetti = Parameters.Required.Prefabs.UIConfetti.Instantiate(parent);
        confetti.Node.Position = worldPosition;
        confetti.Node.LocalScale *= size;
        return confetti;
    }
}
