using System.Numerics;
using Strongroom.Engine;

namespace Strongroom.Presentation;

/// <summary>
/// Gives its node's image a private copy of a shared material and sets its values, so a change never
/// reaches the other images that share the source.
/// </summary>
public sealed class MaterialModifier : Component
{
    Image? _graphic;
    Material? _material;

    /// <summary>The shared material the copy is made from.</summary>
    public Material? sourceMaterial;

    Image? Graphic => _graphic ??= Get<Image>();

    /// <summary>The private copy, made on first use.</summary>
    public Material Material => _material ??= sourceMaterial?.Copy()
        ?? throw new InvalidOperationException($"{Node.PathName} modifies a material but has none to copy.");

    protected override void OnEnable() => Apply();

    public void SetFloat(string name, float value) => Change(m => m.SetFloat(name, value));
    public void SetInt(string name, int value) => Change(m => m.SetInt(name, value));
    public void SetBool(string name, bool value) => Change(m => m.SetBool(name, value));
    public void SetVector(string name, Vector4 value) => Change(m => m.SetVector(name, value));
    public void SetVector2(string name, Vector2 value) => SetVector(name, new Vector4(value, 0, 0));
    public void SetVector3(string name, Vector3 value) => SetVector(name, new Vector4(value, 0));
    public void SetColor(string name, Color value) => Change(m => m.SetColor(name, value));
    public void SetTexture(string name, Picture? value) => Change(m => m.SetTexture(name, value));
    public void SetMatrix(string name, Matrix4x4 value) => Change(m => m.SetMatrix(name, value));

    void Change(Action<Material> set)
    {
        set(Material);
        Apply();
    }

    /// <summary>Hands the image the copy again; it takes its own, so the image redraws with the new values.</summary>
    void Apply()
    {
        if (Graphic is { } image && sourceMaterial is not null) image.Material = Material;
    }
}
