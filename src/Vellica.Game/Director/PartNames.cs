namespace Vellica.Game.Director;

/// <summary>
/// The grammar of part names: "QKCW", four digits, "_", a layer code, two digits and a variant letter, as in QKCW1298_T01A.
/// </summary>
public static class PartNames
{
    public const string DefaultTops = "QKCW1298_T01A";
    public const string DefaultBottoms = "QKCW1298_B01A";
    public const string DefaultShoes = "QKCW1298_P01A";
    public const string DefaultAccessory = "QKCW3505_IA1A";
    public const string Leg = "QKCW0001_S01A";
    public const string PlainMic = "XJ_MIC_0000A";

    private const int LayerPosition = 9;

    /// <summary>"1298_T01" gives "QKCW1298_T01A".</summary>
    public static string? Model(string? dataName) => dataName is null ? null : ModelNames.Prefix + dataName + "A";

    /// <summary>An accent whose position digit is 1 is named like a model, any other like a texture.</summary>
    public static string? FaceAccent(string? modename) =>
        modename is null
            ? null
            : ModelNames.Prefix + modename + (Slice(modename, modename.IndexOf('_') + 2, 1) == "1" ? "01A" : "T01MC");

    public static string Tights(string shoes) => Relayer(shoes, "L", shoes, skippedLetters: 1);

    /// <summary>The item of one name under another layer code, with the number and variant of a second name.</summary>
    public static string Relayer(string item, string layer, string ending, int skippedLetters) =>
        Slice(item, 0, LayerPosition) + layer + Slice(ending, LayerPosition + skippedLetters, ending.Length);

    /// <summary>The folder below the actors' folder in which a slot's model or bounding volume lies.</summary>
    public static string Folder(Chara3DModel slot, string name) => slot switch
    {
        Chara3DModel.Mic or Chara3DModel.Vaeru => slot.ToString(),
        Chara3DModel.MicTakt => "mic",
        Chara3DModel.MicStand => "micstand",
        >= Chara3DModel.BV_Tops => name.Split('_').ElementAtOrDefault(1) ?? name,
        _ => ModelNames.Stem(name),
    };

    /// <summary>Names come from the server and end up in file paths.</summary>
    public static bool IsSafe(string name) => SafePath.IsPlainName(name) && !name.Contains("..");

    /// <summary>As much of the range as the text has.</summary>
    public static string Slice(string? text, int start, int length) =>
        text is null || start >= text.Length ? "" : text.Substring(start, Math.Min(length, text.Length - start));
}
