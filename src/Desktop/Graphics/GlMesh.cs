/*
 * Copies a mesh into static buffers once and records their layout in a vertex array, which Draw
 * binds to draw a batch of instances. Slots 0 to 4 serve both kinds of mesh. From slot 5 on, a
 * skinned mesh has bones, weights and blend shapes per vertex, and any other has four placement
 * rows per instance. The constructor goes by its flag and Draw by batch.Skin, so the two must
 * agree.
 */
namespace VelvetDune.Desktop;

/// <summary>A mesh on the graphics card, laid out as Placement.glsl and Surface.vert read it.</summary>
internal sealed unsafe class GlMesh : IDisposable
{
    private const uint ColorSlot = 2, FirstPlacementSlot = 5, FirstShapeSlot = 7;

    private readonly GL _gl;
    private readonly uint _vertexArray, _indexCount;
    private readonly List<uint> _buffers = [];

    public GlMesh(GL gl, Mesh mesh, bool skinned)
    {
        (_gl, _vertexArray, _indexCount) = (gl, gl.GenVertexArray(), (uint)mesh.Indices.Length);
        // Bound before any upload, because the vertex array records the index buffer and the
        // attribute pointers set while it is bound.
        gl.BindVertexArray(_vertexArray);
        Upload(GLEnum.ElementArrayBuffer, mesh.Indices);
        Attribute(0, mesh.Positions);
        Attribute(1, mesh.Normals);
        // A slot left disabled reads OpenGL's default of (0, 0, 0, 1), so a mesh without colours
        // would turn out black.
        Attribute(ColorSlot, mesh.Colors ?? Array.ConvertAll(mesh.Positions, _ => Color.White));
        Attribute(3, mesh.Uvs);
        Attribute(4, mesh.Glow);

        if (skinned)
        {
            Attribute(FirstPlacementSlot, mesh.Weights?.Select(vertex => vertex.Bones).ToArray());
            Attribute(FirstPlacementSlot + 1, mesh.Weights?.Select(vertex => vertex.Weights).ToArray());
            foreach (var (i, shape) in mesh.BlendShapes.Index())
            {
                // Each shape takes two slots: shape 0 has 7 and 8, shape 1 has 9 and 10. OpenGL
                // guarantees 16 slots, which leaves room for four shapes.
                Attribute(FirstShapeSlot + 2 * (uint)i, shape.PositionDeltas);
                Attribute(FirstShapeSlot + 2 * (uint)i + 1, shape.NormalDeltas);
            }
            return;
        }

        for (var slot = FirstPlacementSlot; slot < FirstPlacementSlot + 4; slot++)
        {
            gl.EnableVertexAttribArray(slot);
            // Advances once per instance instead of once per vertex. The pointers wait for Draw,
            // since they depend on the batch.
            gl.VertexAttribDivisor(slot, 1);
        }
    }

    public void Draw(in Batch batch, uint instanceBuffer)
    {
        _gl.BindVertexArray(_vertexArray);
        if (batch.Skin is null)
        {
            _gl.BindBuffer(GLEnum.ArrayBuffer, instanceBuffer);
            for (var row = 0u; row < 4; row++)
            {
                // The batch's start goes into the pointer, as this draw call takes no first
                // instance. With First = 10, row 2 begins 32 bytes into the eleventh instance.
                var offset = (void*)(batch.First * sizeof(Instance) + row * sizeof(Vector4));
                _gl.VertexAttribPointer(FirstPlacementSlot + row, 4, GLEnum.Float, false, (uint)sizeof(Instance), offset);
            }
        }
        _gl.DrawElementsInstanced(GLEnum.Triangles, _indexCount, GLEnum.UnsignedInt, null, (uint)batch.Count);
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_vertexArray);
        _buffers.ForEach(_gl.DeleteBuffer);
    }

    private void Attribute<T>(uint slot, T[]? values) where T : unmanaged
    {
        if (values is not { Length: > 0 })
            return;
        Upload(GLEnum.ArrayBuffer, values);
        _gl.EnableVertexAttribArray(slot);
        // Counts the components from the type's size, 12 / 4 = 3 for a Vector3, so T must consist
        // of floats alone.
        _gl.VertexAttribPointer(slot, sizeof(T) / sizeof(float), GLEnum.Float, false, 0, null);
    }

    private void Upload<T>(GLEnum target, T[] values) where T : unmanaged
    {
        _buffers.Add(_gl.GenBuffer());
        _gl.BindBuffer(target, _buffers[^1]);
        _gl.BufferData<T>(target, values, GLEnum.StaticDraw);
    }
}
