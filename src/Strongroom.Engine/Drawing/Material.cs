using System.Numerics;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Strongroom.Engine;

/// <summary>
/// Named float, colour and vector values, and optionally a shader program that reads them: each uniform
/// takes the value of the same name, and a child shader named "image" samples what the drawable paints.
/// A drawable keeps its own copy, so setting a value never touches the material it was given.
/// </summary>
public sealed partial class Material
{
    static readonly Dictionary<string, (SKRuntimeEffect Effect, Dictionary<string, string> Types)> programs = [];
    readonly Dictionary<string, Vector4> values = [];
    readonly Dictionary<string, Matrix4x4> matrices = [];
    readonly Dictionary<string, Picture?> textures = [];

    /// <param name="program">SkSL source of a shader, or none for a material that only holds values.</param>
    public Material(string name, string? program = null)
    {
        Name = name;
        Program = program;
        if (program is not null) Compile(program);
    }

    public string Name { get; }
    public string? Program { get; }

    /// <summary>A copy of the values and the program, for a drawable's private use.</summary>
    public Material Copy()
    {
        var copy = new Material(Name, Program);
        foreach (var (key, value) in values) copy.values[key] = value;
        foreach (var (key, value) in matrices) copy.matrices[key] = value;
        foreach (var (key, value) in textures) copy.textures[key] = value;
        return copy;
    }

    public bool HasProperty(string name) => values.ContainsKey(name) || matrices.ContainsKey(name) || textures.ContainsKey(name);

    public void SetFloat(string name, float value) => Set(name, new(value, 0, 0, 0));
    public void SetInt(string name, int value) => SetFloat(name, value);
    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);
    public void SetColor(string name, Color value) => Set(name, new(value.R, value.G, value.B, value.A));
    public void SetVector(string name, Vector4 value) => Set(name, value);

    /// <summary>A float4x4 uniform of the program.</summary>
    public void SetMatrix(string name, Matrix4x4 value)
    {
        matrices[name] = value;
        App.Invalidate();
    }

    /// <summary>A picture that the program samples through the child shader of the same name.</summary>
    public void SetTexture(string name, Picture? value)
    {
        textures[name] = value;
        App.Invalidate();
    }

    public float GetFloat(string name, float fallback = 0) => values.TryGetValue(name, out var v) ? v.X : fallback;
    public int GetInt(string name, int fallback = 0) => values.TryGetValue(name, out var v) ? (int)MathF.Round(v.X) : fallback;
    public Color GetColor(string name) => values.TryGetValue(name, out var v) ? new(v.X, v.Y, v.Z, v.W) : Color.White;
    public Vector4 GetVector(string name) => values.GetValueOrDefault(name);

    void Set(string name, Vector4 value)
    {
        values[name] = value;
        App.Invalidate();
    }

    /// <summary>
    /// The program's shader over the drawable's own; its uniform "bounds" (float4: left, top, right, bottom)
    /// is the painted rectangle unless the material sets it. None without a program.
    /// </summary>
    internal SKShader? Shade(SKShader? image, SKRect bounds)
    {
        if (Program is null) return null;
        var (effect, types) = Compile(Program);
        var uniforms = new SKRuntimeEffectUniforms(effect);
        foreach (var name in effect.Uniforms)
        {
            if (matrices.TryGetValue(name, out var m))
            {
                uniforms.Add(name, new[] { m.M11, m.M12, m.M13, m.M14, m.M21, m.M22, m.M23, m.M24, m.M31, m.M32, m.M33, m.M34, m.M41, m.M42, m.M43, m.M44 });
                continue;
            }
            var v = name == "bounds" && !values.ContainsKey(name) ? new Vector4(bounds.Left, bounds.Top, bounds.Right, bounds.Bottom) : values.GetValueOrDefault(name);
            uniforms.Add(name, Width(types.GetValueOrDefault(name, "float")) switch
            {
                1 => v.X,
                2 => new[] { v.X, v.Y },
                3 => new[] { v.X, v.Y, v.Z },
                _ => new[] { v.X, v.Y, v.Z, v.W },
            });
        }
        var children = new SKRuntimeEffectChildren(effect);
        foreach (var child in effect.Children)
        {
            if (child == "image") children.Add("image", image ?? SKShader.CreateColor(SKColors.White));
            else if (textures.GetValueOrDefault(child) is { } picture) children.Add(child, picture.Source.ToShader());
        }
        return effect.ToShader(uniforms, children);
    }

    static int Width(string type) => type[^1] is >= '2' and <= '4' ? type[^1] - '0' : 1;

    static (SKRuntimeEffect, Dictionary<string, string>) Compile(string program)
    {
        lock (programs)
        {
            if (programs.TryGetValue(program, out var known)) return known;
            var effect = SKRuntimeEffect.CreateShader(program, out var errors)
                ?? throw new ArgumentException($"The material's program does not compile: {errors}", nameof(program));
            var types = new Dictionary<string, string>();
            foreach (Match m in UniformDeclaration().Matches(program)) types[m.Groups[2].Value] = m.Groups[1].Value;
            programs[program] = (effect, types);
            return (effect, types);
        }
    }

    [GeneratedRegex(@"uniform\s+(\w+)\s+(\w+)")]
    private static partial Regex UniformDeclaration();
}
