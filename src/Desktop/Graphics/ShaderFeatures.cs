using System.Text.Json;

namespace VelvetDune.Desktop;

/// <summary>The switches of the scene's shaders. Each mix is its own program, so a surface pays only for what it uses.</summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Skinned = 1 << 0,
    Unlit = 1 << 1,
    Textured = 1 << 2,
    Polished = 1 << 3,
    Shimmer = 1 << 4,
    TwoSided = 1 << 5,
    VertexTint = 1 << 6,
    VertexOpacity = 1 << 7,
    HardShadows = 1 << 8,
    SoftShadows = 1 << 9,
    Stars = 1 << 10,
    Washed = 1 << 11,
}

/// <summary>The programs made so far from one pair of shaders.</summary>
internal sealed class ShaderFamily(GL gl, string name)
{
    private readonly Dictionary<ShaderFeatures, GlProgram> _programs = [];

    public GlProgram Use(ShaderFeatures features)
    {
        if (!_programs.TryGetValue(features, out var program))
            _programs[features] = program = Compile(features);
        program.Use();
        return program;
    }

    private GlProgram Compile(ShaderFeatures features)
    {
        var defines = features.ToString().Split(", ").Select(JsonNamingPolicy.SnakeCaseUpper.ConvertName);
        var program = new GlProgram(gl, name, defines);
        program.Use();
        program.Set("shadowMap", ShadowMap.Unit);
        return program;
    }
}
