namespace Vellica.Game.Character;

/// <summary>Reads the pieces of part names such as "QKCW1298_T01A", and the entries of an idol's list of them.</summary>
public static class ModelNames
{
    public const int SlotCount = (int)Chara3DModel.Cnt;
    public const string Prefix = "QKCW";

    public static readonly Chara3DModel[] Slots = [.. Enumerable.Range(0, SlotCount).Select(slot => (Chara3DModel)slot)];

    public static ref string? Of(this string?[] names, Chara3DModel slot) => ref names[(int)slot];

    /// <summary>"QKCW1298": the folder of a part, and the start of its textures' names.</summary>
    public static string Stem(string name) => name.Split('_')[0];

    /// <summary>"1298", or empty for a name too short to have one.</summary>
    public static string ItemId(string? name) => name is { Length: >= 8 } ? name[4..8] : "";

    /// <summary>"1298_T01", or empty for a name too short to have one.</summary>
    public static string DataName(string? name) => name is { Length: >= 12 } ? name[4..12] : "";

    /// <summary>Two face accents are models; the others are textures.</summary>
    public static bool IsModelAccent(string? name) => ItemId(name) is "3210" or "3211";

    public static bool Begins(this string text, string prefix) => text.StartsWith(prefix, StringComparison.Ordinal);

    public static bool HasShader(this Material material, string prefix) => material.ShaderName().Begins(prefix);

    public static string ShaderName(this Material material) => material.Shader?.Name ?? "";
}
