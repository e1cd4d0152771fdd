/*
 * Dress fills one Figure per build: the Tailor sews all coats together, then Attach adds the
 * rigidly modelled pieces, and ToMesh turns the gathered vertices into the mesh. Each vertex is
 * kept in three states, full, lean and with the hand closed, and the blend shapes are the
 * differences between them. Look dresses several builds in parallel from the same wear, which
 * works as each call gathers into lists of its own.
 */
namespace VelvetDune.Assets.Characters;

/// <summary>Gathers the body and all it wears into one skinned mesh with the blend shapes "mass" and "Grab".</summary>
internal sealed class Figure
{
    /// <summary>A twin of "Grab" for the motions, since "Grab" itself belongs to the game.</summary>
    public const string Grip = nameof(Grip);

    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _triangles = [];
    private readonly Build _build;
    /// <summary>
    /// Looked up by bone index, so Bone.All has to list the bones in that order.
    /// </summary>
    private readonly Matrix4x4[] _full, _lean;

    private Figure(Build build)
    {
        _build = build;
        _full = [.. Bone.All.Select(build.Full.BindPose)];
        _lean = [.. Bone.All.Select(build.Lean.BindPose)];
    }

    public static Mesh Dress(Build build, Wear[] wear)
    {
        var figure = new Figure(build);
        new Tailor(build, [.. wear.SelectMany(item => item.Coats)]).Sew(figure);
        foreach (var piece in wear.SelectMany(item => item.Pieces)) figure.Attach(piece);
        return figure.ToMesh();
    }

    public int Add(Vertex vertex)
    {
        _vertices.Add(vertex);
        return _vertices.Count - 1;
    }

    public void AddTriangle(int a, int b, int c) => _triangles.AddRange(a, b, c);

    private void Attach(Piece piece)
    {
        // A closed mesh must match the open one vertex for vertex, as they are paired by position
        // in the array. A piece without one gets a grab equal to its full state, so grabbing
        // leaves it still.
        var (socket, mesh, closed) = (piece.Socket, piece.Mesh, piece.Closed ?? piece.Mesh);
        var (firstVertex, firstCorner) = (_vertices.Count, _triangles.Count);
        var (toFull, toLean) = (_full[socket.Bone.Index], _lean[socket.Bone.Index]);
        for (var i = 0; i < mesh.Positions.Length; i++)
        {
            var full = socket.Place(_build.Full, toFull, mesh.Positions[i], mesh.Normals[i]);
            var lean = socket.Place(_build.Lean, toLean, mesh.Positions[i], mesh.Normals[i]);
            var grab = closed == mesh ? full : socket.Place(_build.Full, toFull, closed.Positions[i], closed.Normals[i]);
            Add(new(full, lean, grab, mesh.Colors?[i] ?? Color.White, mesh.Glow?[i] ?? 0, socket.WeightsAt(mesh.Positions[i])));
        }
        _triangles.AddRange(mesh.Indices.Select(index => index + firstVertex));
        if (socket.IsPaired) AddMirrorImage(firstVertex, firstCorner);
    }

    private void AddMirrorImage(int firstVertex, int firstCorner)
    {
        var count = _vertices.Count - firstVertex;
        // A mirror image turns triangles inside out, so their corners are reversed. With 50 new
        // vertices from 100 on, the triangle 100, 101, 102 yields 152, 151, 150.
        _triangles.AddRange([.. Enumerable.Reverse(_triangles[firstCorner..]).Select(index => index + count)]);
        // The range is a copy of the list's tail, so Add can grow the list during the loop. Each
        // image hangs rigidly on the twin of its vertex's first bone.
        foreach (var vertex in _vertices[firstVertex..])
            Add(new(vertex.Full.Mirrored, vertex.Lean.Mirrored, vertex.Grab.Mirrored, vertex.Color, vertex.Glow,
                BoneWeights.Rigid(new Bone((int)vertex.Weights.Bones.X).Twin.Index)));
    }

    // "mass" weighs 1 - rate, so the mesh as stored is this build's growth continued to rate 1.
    private Mesh ToMesh()
    {
        var (count, span) = (_vertices.Count, _build.Full.Rate - _build.Lean.Rate);
        var mass = new BlendShape(CharaBlendShape.Mass, new Vector3[count], new Vector3[count]);
        // Grip is copied from this before the loop below runs but shares its arrays, so they must
        // be filled in place to serve both shapes.
        var grab = new BlendShape(CharaBlendShape.Grab, new Vector3[count], new Vector3[count]);
        var mesh = new Mesh
        {
            Positions = new Vector3[count],
            Normals = new Vector3[count],
            Colors = new Color[count],
            Glow = new float[count],
            Weights = new BoneWeights[count],
            Indices = [.. _triangles],
            BindPoses = Array.ConvertAll(_full, pose => Matrix4x4.Invert(pose, out var inverse) ? inverse : pose),
            BlendShapes = [mass, grab, grab with { Name = Grip }],
        };
        // One grab shape serves the build's whole range, so it is sized for the midpoint between
        // the lean and the full hand: from rate 0.5 to 1 that is (1 + 0.073 / 0.14) / 2, about
        // 0.76.
        var handScale = (1 + _build.Lean.Hand / _build.Full.Hand) / 2;
        for (var i = 0; i < count; i++)
        {
            var (full, lean, closed, color, glow, weights) = _vertices[i];
            // Say a build spans rates 0 to 0.5 and a point goes from 0.16 to 0.20 with its bones
            // still. The delta is -0.08 and the stored position 0.24, so a weight of 0.5 gives
            // back 0.20 and a weight of 1 gives 0.16.
            mass.PositionDeltas[i] = (lean.Position - full.Position - SkeletonShift(weights)) / span;
            mass.NormalDeltas[i] = (lean.Normal - full.Normal) / span;
            grab.PositionDeltas[i] = (closed.Position - full.Position) * handScale;
            grab.NormalDeltas[i] = closed.Normal - full.Normal;
            mesh.Positions[i] = full.Position - mass.PositionDeltas[i] * (1 - _build.Full.Rate);
            mesh.Normals[i] = full.Normal - mass.NormalDeltas[i] * (1 - _build.Full.Rate);
            (mesh.Colors[i], mesh.Glow[i], mesh.Weights[i]) = (color, glow, weights);
        }
        return mesh;
    }

    /// <summary>The part of slimming that the skeleton does, as its joints move with the muscle rate too.</summary>
    private Vector3 SkeletonShift(BoneWeights weights)
    {
        var shift = Vector3.Zero;
        for (var slot = 0; slot < 4; slot++)
        {
            // Bind poses turn by the same angles at every rate, so the change of translation is
            // all that the bones contribute.
            var bone = (int)weights.Bones[slot];
            shift += (_lean[bone].Translation - _full[bone].Translation) * weights.Weights[slot];
        }
        return shift;
    }

    /// <summary>The colour's alpha is how much of the skin tone the vertex takes.</summary>
    public readonly record struct Vertex(
        Oriented Full, Oriented Lean, Oriented Grab, Color Color, float Glow, BoneWeights Weights);
}

/// <summary>A point of a surface and the way the surface faces there.</summary>
internal readonly record struct Oriented(Vector3 Position, Vector3 Normal)
{
    public Oriented Mirrored => new(Position with { X = -Position.X }, Normal with { X = -Normal.X });
}
