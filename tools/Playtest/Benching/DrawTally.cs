namespace VelvetDune.Playtest;

/// <summary>What one draw list asks of the graphics card: draws and their triangles, for the cameras and for the sun.</summary>
internal readonly record struct DrawTally(int Draws, long Triangles, int ShadowDraws, long ShadowTriangles)
{
    public static DrawTally Of(DrawList list)
    {
        var tally = new DrawTally();
        foreach (var view in list.Views)
        {
            var (opaque, seeThrough, casters) = (Count(view.Opaque), Count(view.SeeThrough), Count(view.ShadowCasters));
            tally = new(tally.Draws + opaque.Draws + seeThrough.Draws, tally.Triangles + opaque.Triangles + seeThrough.Triangles,
                tally.ShadowDraws + casters.Draws, tally.ShadowTriangles + casters.Triangles);
        }
        return tally;
    }

    private static (int Draws, long Triangles) Count(BatchQueue queue)
    {
        var triangles = 0L;
        foreach (var batch in queue.Batches)
            triangles += (long)batch.Mesh.TriangleCount * batch.Count;
        return (queue.Batches.Length, triangles);
    }
}
