/*
 * Plays a controller's layers on one rig. Each layer gets its own player, which keeps the states
 * that are running. A pose step starts from the rig's rest pose, lets the layers change it in
 * array order, and hands the result to the rig once. States are looked up by name, and an unknown
 * name throws.
 */
namespace VelvetDune.Engine.Animation;

/// <summary>What an animator poses: a plain object, a skeleton.</summary>
public interface IRig<TPose>
{
    TPose Rest { get; }

    void Apply(in TPose pose);
}

/// <summary>An animator for one kind of pose.</summary>
public sealed class Animator<TPose> : Animator where TPose : unmanaged
{
    private readonly LayerPlayer<TPose>[] _layers;
    private readonly IRig<TPose> _rig;

    public Animator(AnimatorController<TPose> controller, IRig<TPose> rig) : base(controller.Parameters)
    {
        _layers = Array.ConvertAll(controller.Layers, layer => new LayerPlayer<TPose>(layer, this));
        _rig = rig;
    }

    public override void Play(string state)
    {
        var (player, found) = Find(state, AnyLayer);
        // Asking again for the state on top changes nothing, so repeated calls do not restart its
        // clip.
        if (player.Current.Name != state) player.Enter(found, found.BlendIn, 0);
    }

    public override bool HasState(string state) => _layers.Any(player => player.Layer.Find(state) is not null);

    public override float LengthOf(string state) => Find(state, AnyLayer).State.Clip.Length;

    public override AnimatorStateInfo GetCurrentState(int layer = 0) => _layers[layer].Current;

    public override int GetLayerIndex(string name)
    {
        for (var i = 0; i < _layers.Length; i++)
            if (_layers[i].Layer.Name == name) return i;
        throw new ArgumentException($"No layer \"{name}\".");
    }

    public override void SetLayerWeight(int layer, float weight) => _layers[layer].Weight = weight;

    private protected override void Enter(string state, int layer, float fadeSeconds, float normalizedTime)
    {
        var (player, found) = Find(state, layer);
        player.Enter(found, fadeSeconds, normalizedTime);
    }

    private protected override void Pose(float seconds)
    {
        var pose = _rig.Rest;
        foreach (var player in _layers)
        {
            // Advancing comes first, since it may enter a state that Shape must then show.
            var travel = player.Advance(seconds);
            // The matrix turns and scales the travel without adding the node's own position.
            if (ApplyRootMotion) Node.Position += Vector3.TransformNormal(travel, Node.WorldMatrix);
            player.Shape(ref pose);
        }
        _rig.Apply(pose);
    }

    private (LayerPlayer<TPose> Player, AnimatorState<TPose> State) Find(string name, int layer)
    {
        // With AnyLayer the lowest index wins, so a name used in two layers finds the first.
        for (var i = 0; i < _layers.Length; i++)
            if ((layer == AnyLayer || layer == i) && _layers[i].Layer.Find(name) is { } state) return (_layers[i], state);
        throw new ArgumentException($"No state \"{name}\".");
    }
}
