/*
 * Keeps shader values by property id, each either four numbers or a reference to a texture or
 * float array. Single numbers and colours pass through SetVector, matrices and vector arrays
 * through SetFloats. A getter that finds no numbers stored asks DefaultOf, which a derived class
 * can override.
 */
using System.Runtime.InteropServices;

namespace Vellica.Engine.Rendering;

/// <summary>A set of shader values: a material's, the global ones, or those by which one renderer differs.</summary>
public class PropertyBlock : EngineObject
{
    internal Dictionary<int, ShaderValue> Values { get; } = [];

    public void SetFloat(ShaderProperty property, float value) => SetVector(property, new Vector4(value, 0, 0, 0));

    /// <summary>
    /// Stored as a float, so whole numbers are exact only up to 16,777,216; 16,777,217 reads back
    /// as 16,777,216.
    /// </summary>
    public void SetInt(ShaderProperty property, int value) => SetFloat(property, value);

    public void SetColor(ShaderProperty property, Color value) => SetVector(property, value);

    public void SetVector(ShaderProperty property, Vector4 value) => Values[property.Id] = new ShaderValue(value);

    /// <summary>
    /// A null texture still leaves an entry, so HasProperty answers true afterwards.
    /// </summary>
    public void SetTexture(ShaderProperty property, Texture? value) => Values[property.Id] = new ShaderValue(default, value);

    public void SetMatrix(ShaderProperty property, Matrix4x4 value) =>
        SetFloats(property, MemoryMarshal.Cast<Matrix4x4, float>(new ReadOnlySpan<Matrix4x4>(in value)));

    public void SetVectors(ShaderProperty property, ReadOnlySpan<Vector4> values) =>
        SetFloats(property, MemoryMarshal.Cast<Vector4, float>(values));

    public void SetFloats(ShaderProperty property, ReadOnlySpan<float> values)
    {
        // An array of the same length is overwritten in place, which saves an allocation and
        // changes what spans from GetFloats show.
        if (Values.GetValueOrDefault(property.Id).Reference is not float[] kept || kept.Length != values.Length)
        {
            kept = new float[values.Length];
            Values[property.Id] = new ShaderValue(default, kept);
        }

        values.CopyTo(kept);
    }

    public float GetFloat(ShaderProperty property) => GetVector(property).X;

    public int GetInt(ShaderProperty property) => (int)GetFloat(property);

    public Color GetColor(ShaderProperty property) => (Color)GetVector(property);

    public Vector4 GetVector(ShaderProperty property) =>
        Values.TryGetValue(property.Id, out var value) ? value.Numbers : DefaultOf(property);

    public Texture? GetTexture(ShaderProperty property) => Values.GetValueOrDefault(property.Id).Reference as Texture;

    /// <summary>
    /// Empty when the property is unset or holds something else, since a null array converts to an
    /// empty span.
    /// </summary>
    public ReadOnlySpan<float> GetFloats(ShaderProperty property) => Values.GetValueOrDefault(property.Id).Reference as float[];

    public virtual bool HasProperty(ShaderProperty property) => Values.ContainsKey(property.Id);

    /// <summary>Replaces all values by those of another block, or by none.</summary>
    public void CopyFrom(PropertyBlock? source)
    {
        Values.Clear();
        if (source is null)
            return;

        // Arrays are cloned because SetFloats writes into them, which would otherwise change both
        // blocks; textures stay shared.
        foreach (var (id, value) in source.Values)
            Values[id] = value.Reference is float[] numbers ? new ShaderValue(default, numbers.Clone()) : value;
    }

    private protected virtual Vector4 DefaultOf(ShaderProperty property) => Vector4.Zero;
}
