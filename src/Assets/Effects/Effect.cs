namespace VelvetDune.Assets.Effects;

/// <summary>Puts emitters on a node of their own, in one of the two ways that the game uses effects.</summary>
internal static class Effect
{
    /// <summary>Plays as soon as it is in a scene, then removes itself.</summary>
    public static ParticleSystem OneShot(string name, params Emitter[] emitters) =>
        new Node(name).Add(new ParticleSystem(emitters) { DestroyWhenDone = true });

    /// <summary>Is switched on and off by its owner.</summary>
    public static EffectsContainer Switched(string name, bool startsOn, params Emitter[] emitters)
    {
        var node = new Node(name);
        var particles = node.Add(new ParticleSystem(emitters) { PlayOnAwake = startsOn });
        return node.Add(new EffectsContainer { Particles = [particles] });
    }
}
