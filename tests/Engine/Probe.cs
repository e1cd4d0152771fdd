/*
 * Records the calls a component receives as lines of its name and the call, such as "a awake".
 * Probes given the same list write into one shared log, so its order shows how their calls
 * interleave.
 */
namespace VelvetDune.Tests;

/// <summary>Logs every call that the engine makes on a component.</summary>
internal class Probe(string name, List<string> log) : Component, IFixedUpdate, IUpdate, ILateUpdate
{
    public void FixedUpdate() => log.Add($"{name} fixed");
    public void Update() => log.Add($"{name} update");
    public void LateUpdate() => log.Add($"{name} late");

    protected override void Awake() => log.Add($"{name} awake");
    protected override void OnEnable() => log.Add($"{name} enable");
    protected override void Start() => log.Add($"{name} start");
    protected override void OnDisable() => log.Add($"{name} disable");
    protected override void OnDestroy() => log.Add($"{name} destroy");
}
