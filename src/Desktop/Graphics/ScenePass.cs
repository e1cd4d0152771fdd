/*
 * Renders a camera's view into a SceneTarget in a fixed order, because each step relies on what
 * came before. Draw fills the uniform buffer that the shaders share, renders the sun's depths if
 * there is a sun, then binds the target and draws solid surfaces, sky and blended surfaces. Each
 * BatchQueue is uploaded to the one instance buffer just before its batches are drawn, so queues
 * cannot be interleaved. OpenGL's state outlives each call, so steps set what they need and Draw
 * restores the depth mask at its end.
 */
namespace VelvetDune.Desktop;

/// <summary>Draws one camera's view: shadows, solid things, the sky behind them, then whatever can be seen through.</summary>
/// <param name="verticesPerFlush">How many vertices to send before the driver is told to start on them; 0 leaves it be.</param>
internal sealed class ScenePass(GL gl, GlTextures textures, int verticesPerFlush = 0)
{
    private readonly ShaderFamily _surface = new(gl, "Surface"), _shadow = new(gl, "Shadow"), _sky = new(gl, "Sky");
    private readonly GlCache<(Mesh Mesh, bool Skinned), GlMesh> _meshes = new(key => new GlMesh(gl, key.Mesh, key.Skinned));
    /// <summary>
    /// Views whose suns share a resolution share one map, which works because Draw uses the map for
    /// its own surfaces before another view can overwrite it.
    /// </summary>
    private readonly GlCache<int, ShadowMap> _shadowMaps = new(resolution => new ShadowMap(gl, resolution));
    private readonly uint _viewBuffer = gl.GenBuffer(), _instanceBuffer = gl.GenBuffer(), _noVertices = gl.GenVertexArray();
    private long _unflushedVertices;

    /// <summary>Leaves depth, culling and blending off, ready for a triangle that covers the target.</summary>
    public void Draw(CameraView view, SceneTarget target)
    {
        // A texture holds its top row first, which to OpenGL is upside down.
        var upsideDown = view.Camera.Target is not null;
        gl.BindBufferBase(GLEnum.UniformBuffer, 0, _viewBuffer);
        gl.BufferData<ViewUniforms>(GLEnum.UniformBuffer, [new ViewUniforms(view, upsideDown)], GLEnum.StreamDraw);
        gl.Enable(GLEnum.DepthTest);
        gl.DepthFunc(GLEnum.Lequal);
        gl.Disable(GLEnum.Blend);

        var shadows = ShaderFeatures.None;
        if (view.Sun is { } sun)
        {
            DrawShadows(view.ShadowCasters, _shadowMaps[sun.Resolution]);
            shadows = Shadows.Quality == ShadowQuality.Soft ? ShaderFeatures.SoftShadows : ShaderFeatures.HardShadows;
        }

        target.Bind();
        Clear(view.Camera);
        // Flipping the picture mirrors every triangle, which turns its winding round, so the front
        // face swaps with it.
        gl.FrontFace(upsideDown ? GLEnum.Ccw : GLEnum.CW);
        DrawSurfaces(view.Opaque, shadows);
        // Coming after the solid surfaces, the sky is tested against their depths; Lequal also
        // lets through a fragment at exactly the cleared depth.
        if (view.Camera.Clear == CameraClear.Sky)
            DrawSky(view.Sky);
        gl.Enable(GLEnum.Blend);
        gl.BlendFunc(GLEnum.One, GLEnum.OneMinusSrcAlpha);
        DrawSurfaces(view.SeeThrough, shadows);

        // A see-through material leaves depth writes off, and glClear obeys the mask, so the next
        // depth clear would do nothing without this.
        gl.DepthMask(true);
        gl.Disable(GLEnum.DepthTest);
        gl.Disable(GLEnum.CullFace);
        gl.Disable(GLEnum.Blend);
        gl.BindVertexArray(_noVertices);
    }

    public void EndFrame()
    {
        _meshes.EndFrame();
        _shadowMaps.EndFrame();
    }

    private void Clear(Camera camera)
    {
        var color = camera.Background;
        // Colours are premultiplied to suit the blend function: red 0.8 at alpha 0.5 is cleared to
        // 0.4.
        gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        gl.Clear((uint)GLEnum.DepthBufferBit | (camera.Clear == CameraClear.Color ? (uint)GLEnum.ColorBufferBit : 0));
    }

    private void DrawShadows(BatchQueue casters, ShadowMap map)
    {
        map.Begin();
        gl.FrontFace(GLEnum.CW);
        gl.Enable(GLEnum.CullFace);
        Upload(casters);
        foreach (ref readonly var batch in casters.Batches)
            DrawBatch(batch, _shadow.Use(When(batch.Skin is not null, ShaderFeatures.Skinned)));
        map.End();
    }

    private void DrawSky(Sky sky)
    {
        _sky.Use(When(sky.Stars > 0, ShaderFeatures.Stars));
        gl.Disable(GLEnum.CullFace);
        gl.BindVertexArray(_noVertices);
        gl.DrawArrays(GLEnum.Triangles, 0, 3);
    }

    private void DrawSurfaces(BatchQueue queue, ShaderFeatures shadows)
    {
        Upload(queue);
        (Material Material, bool Skinned, GlProgram Program)? current = null;
        foreach (ref readonly var batch in queue.Batches)
        {
            var skinned = batch.Skin is not null;
            // Program and uniforms are set only when the material or the skinning differs from the
            // batch before, so materials in the order A, A, B, A are applied three times.
            if (current is not { } same || same.Material != batch.Material || same.Skinned != skinned)
                current = (batch.Material, skinned, Apply(batch.Material, shadows, skinned));
            DrawBatch(batch, current.Value.Program);
        }
    }

    private GlProgram Apply(Material material, ShaderFeatures shadows, bool skinned)
    {
        var opaque = material.Blend == BlendMode.Opaque;
        // Unlit takes the place of the shadow switch, so an unlit material needs no separate
        // program for each shadow quality.
        var program = _surface.Use(
            (material.Unlit ? ShaderFeatures.Unlit : shadows)
            | When(skinned, ShaderFeatures.Skinned)
            | When(material.Texture is not null, ShaderFeatures.Textured)
            | When(material.Gloss > 0 || material.Rim > 0, ShaderFeatures.Polished)
            | When(material.Shimmer, ShaderFeatures.Shimmer)
            | When(material.Wash is not null, ShaderFeatures.Washed)
            | When(material is { TwoSided: true, Unlit: false }, ShaderFeatures.TwoSided)
            | When(material.UsesVertexColors, opaque ? ShaderFeatures.VertexTint : ShaderFeatures.VertexOpacity));

        var (color, emission, drift) = (material.Color, material.Emission, material.Scroll * GlRenderer.ShaderTime);
        // With One and OneMinusSrcAlpha, a source alpha of 0 leaves the whole destination in
        // place, so the colour is added to it.
        var covering = material.Blend == BlendMode.Additive ? 0 : 1;
        program.Set("color", color.ToVector4());
        program.Set("emission", emission.ToVector4().AsVector3());
        if (material.Wash is { } wash)
            program.Set("wash", wash.ToVector4());
        program.Set("finish", new Vector4(material.Gloss, material.Rim, material.Hazed ? 1 : 0, covering));
        // Only the fraction of the drift is sent, 12.75 becoming 0.75, so the offset stays small
        // however long the time runs.
        program.Set("uvTransform", new Vector4(material.Tiling, drift.X % 1, drift.Y % 1));
        if (material.Texture is not null)
            textures.Bind(material.Texture);

        gl.DepthMask(opaque);
        if (material.TwoSided)
            gl.Disable(GLEnum.CullFace);
        else
            gl.Enable(GLEnum.CullFace);
        return program;
    }

    private void DrawBatch(in Batch batch, GlProgram program)
    {
        // Set for each batch, not in Apply, since batches that share a material can have different
        // skins.
        if (batch.Skin is { } skin)
        {
            program.Set("palette", skin.Palette);
            program.Set("shapeWeights", skin.ShapeWeights);
        }
        _meshes[(batch.Mesh, batch.Skin is not null)].Draw(batch, _instanceBuffer);

        // A software driver shades vertices on this thread and pixels on its own, but starts on the pixels only when it
        // is told to, or when the target changes; told every so often, it fills one part of the picture while this
        // thread shades the next.
        _unflushedVertices += (long)batch.Mesh.Positions.Length * batch.Count;
        // With a limit of 10000, two batches of 500 vertices and 12 instances reach 12000 and
        // flush on the second.
        if (verticesPerFlush > 0 && _unflushedVertices >= verticesPerFlush)
        {
            gl.Flush();
            _unflushedVertices = 0;
        }
    }

    private void Upload(BatchQueue queue)
    {
        gl.BindBuffer(GLEnum.ArrayBuffer, _instanceBuffer);
        gl.BufferData(GLEnum.ArrayBuffer, queue.Instances, GLEnum.StreamDraw);
    }

    private static ShaderFeatures When(bool condition, ShaderFeatures features) => condition ? features : ShaderFeatures.None;
}
