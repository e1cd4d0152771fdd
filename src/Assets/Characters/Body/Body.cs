namespace VelvetDune.Assets.Characters;

/// <summary>Keeps a character's skeleton in step with the muscle that its mesh shows, and its walk with the ground.</summary>
internal sealed class Body : Component, ILateUpdate
{
    private const float SlowestPace = 0.6f, FastestPace = 2.6f;

    // How far a build may be stretched beyond the rates that it was sculpted for before it turns inside out.
    private const float Overreach = 0.12f;

    private Vector3 _lastPosition;

    public required BodyRig Rig { get; init; }
    public required Animator Animator { get; init; }
    public required SkinnedMeshRenderer[] Builds { get; init; }

    /// <summary>The levels that the meshes were dressed at, one for each.</summary>
    public required int[] Levels { get; init; }

    public void LateUpdate()
    {
        Muscles.Follow(Rig.Bones, Rig.Physique);
        foreach (var mesh in Builds)
            mesh.SetBlendShape(Figure.Grip, MathF.Max(0, Rig.Grip * 100 - mesh.GetBlendShape(CharaBlendShape.Grab)));
    }

    protected override void Awake() => Animator.Posing += CatchUp;

    private void CatchUp()
    {
        for (var i = 0; i < Builds.Length; i++)
            if (Builds[i].Node.ActiveSelf) Grow(Builds[i], Build.Of(Levels[i]));
        MatchPace();
    }

    private void Grow(SkinnedMeshRenderer mesh, Build build)
    {
        var asked = 1 - mesh.GetBlendShape(CharaBlendShape.Mass) / 100;
        var rate = Math.Clamp(asked, build.Lean.Rate - Overreach, build.Full.Rate + Overreach);
        if (rate != asked) mesh.SetBlendShape(CharaBlendShape.Mass, (1 - rate) * 100);
        if (rate != Rig.Physique.Rate) Rig.Physique = new(rate);
    }

    private void MatchPace()
    {
        var covered = (Node.DrawPosition - _lastPosition).WithY(0).Length();
        var cycle = Locomotion.Walking.Travel.Z * Node.WorldScale.Z;
        _lastPosition = Node.DrawPosition;
        if (Time.Delta * cycle > 0)
            Animator.SetFloat(CharacterMotions.Pace, Math.Clamp(covered / (Time.Delta * cycle), SlowestPace, FastestPace));
    }
}
