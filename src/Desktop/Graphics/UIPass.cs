/*
 * Draws a UIDrawList as indexed quads, one draw call for each batch. The vertices are uploaded
 * anew on each Draw, while the index buffer follows a fixed pattern and is rebuilt only when a
 * list outgrows it. For each batch, Clip sets the scissor and picks the program, which must be
 * current before uScreen is set.
 */
namespace VelvetDune.Desktop;

/// <summary>Draws the canvases over the finished scene, into the bound target.</summary>
internal sealed unsafe class UIPass
{
    private static readonly uint[] QuadCorners = [0, 1, 2, 0, 2, 3];

    private readonly GL _gl;
    private readonly GlTextures _textures;
    private readonly GlProgram _boxed, _rounded;
    private readonly uint _layout, _vertices;
    private int _indexedQuads;

    public UIPass(GL gl, GlTextures textures)
    {
        (_gl, _textures) = (gl, textures);
        (_boxed, _rounded) = (new GlProgram(gl, "UI"), new GlProgram(gl, "UI", "ROUNDED_CLIP"));
        (_layout, _vertices) = (gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(_layout);
        gl.BindBuffer(GLEnum.ArrayBuffer, _vertices);
        // The vertex array remembers this binding, so the handle is not kept, and Index must run
        // while _layout is bound.
        gl.BindBuffer(GLEnum.ElementArrayBuffer, gl.GenBuffer());
        Attribute(0, 2, GLEnum.Float, 0);
        Attribute(1, 2, GLEnum.Float, 8);
        Attribute(2, 4, GLEnum.UnsignedByte, 16);
        Attribute(3, 1, GLEnum.Float, 20);
        gl.BindVertexArray(0);
    }

    public void Draw(UIDrawList list, int width, int height)
    {
        _gl.BindVertexArray(_layout);
        _gl.BindBuffer(GLEnum.ArrayBuffer, _vertices);
        _gl.BufferData(GLEnum.ArrayBuffer, list.Vertices, GLEnum.StreamDraw);
        Index(list.Vertices.Length / 4);

        _gl.Enable(GLEnum.ScissorTest);
        foreach (var batch in list.Batches)
        {
            Clip(batch.Clip).Set("uScreen", new Vector2(width, height));
            _textures.Bind(batch.Texture);
            // DrawElements wants a byte offset: a batch starting at quad 3 begins at index 18,
            // byte 72.
            var (first, count) = (batch.FirstQuad * QuadCorners.Length, batch.QuadCount * QuadCorners.Length);
            _gl.DrawElements(GLEnum.Triangles, (uint)count, GLEnum.UnsignedInt, (void*)(first * sizeof(uint)));
        }

        _gl.Disable(GLEnum.ScissorTest);
        _gl.BindVertexArray(0);
    }

    private GlProgram Clip(ClipArea clip)
    {
        // Both edges are rounded before subtracting, so boxes that share an edge still meet: 10.4
        // to 20.6 becomes 10 to 21, 11 wide.
        var (min, max) = (Vector2.Round(clip.Box.Min), Vector2.Round(clip.Box.Max));
        _gl.Scissor((int)min.X, (int)min.Y, (uint)(max.X - min.X), (uint)(max.Y - min.Y));

        var program = clip.Radius > 0 ? _rounded : _boxed;
        program.Use();
        program.Set("uClipCentre", new Vector3(clip.Box.Center, clip.Radius));
        program.Set("uClipSize", clip.Box.Size);
        return program;
    }

    private void Index(int quads)
    {
        if (quads <= _indexedQuads)
            return;
        // Room for twice the need spares a rebuild on small growth; 100 quads make room for 200.
        _indexedQuads = quads * 2;
        var indices = new uint[_indexedQuads * QuadCorners.Length];
        // Index 7 is corner 1 of quad 1, so it names vertex 4 + 1 = 5.
        for (var i = 0; i < indices.Length; i++)
            indices[i] = (uint)(i / QuadCorners.Length * 4) + QuadCorners[i % QuadCorners.Length];
        _gl.BufferData<uint>(GLEnum.ElementArrayBuffer, indices, GLEnum.StaticDraw);
    }

    private void Attribute(uint slot, int count, GLEnum type, int offset)
    {
        _gl.EnableVertexAttribArray(slot);
        var isNormalized = type == GLEnum.UnsignedByte;
        _gl.VertexAttribPointer(slot, count, type, isNormalized, (uint)sizeof(UIVertex), (void*)offset);
    }
}
