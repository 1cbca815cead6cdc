using static Vellica.DevTools.DebugMenu.PartsSelectType;

namespace Vellica.DevTools.DebugMenu;

/// <summary>Sorts the idols' part files into the rows of the character window.</summary>
public static class PartFiles
{
    /// <summary>The accents that have several files, each with the one that stands for it.</summary>
    private static readonly string[] AccentsListedOnce = ["3204_UD1", "3208_UE1", "3210_U1101", "3211_U1101"];

    /// <param name="folder">The part models' folder under the packaged bundle folder.</param>
    public static ILookup<PartsSelectType, string> Scan(string folder) => BundleFolder.List(folder)
        .Select(file => Classify(file.Folder, file.Name))
        .OfType<(PartsSelectType Row, string Entry)>()
        .ToLookup(file => file.Row, file => file.Entry);

    /// <summary>The row that offers a file, and under which name; null for one that is not worn by itself.</summary>
    public static (PartsSelectType Row, string Entry)? Classify(string folder, string fileName)
    {
        var (path, name) = ($"{folder}/{fileName}", fileName.ToUpperInvariant());

        // The wings' glow textures lie beside them.
        if (path.Contains("vaeru"))
            return name.Contains('_') ? null : (Vaeru, name.Replace("VAERU", "vaeru"));
        if (path.Contains("mic"))
            return (MicRow(name), name.Replace("STAND", "stand"));
        if (!name.StartsWith(ModelNames.Prefix, StringComparison.Ordinal) || name.Split('_') is not [var stem, var layer])
            return null;
        return PartRow(stem[ModelNames.Prefix.Length..], layer) is { } row ? (row, name) : null;
    }

    public static Chara3DModel GetModelType(PartsSelectType row) => row switch
    {
        Cap => Chara3DModel.Cap,
        Face => Chara3DModel.Face,
        Tops => Chara3DModel.Tops,
        Accessory => Chara3DModel.HairAccessory,
        Bottoms => Chara3DModel.Bottoms,
        Pumps => Chara3DModel.Shoes,
        Make => Chara3DModel.EyeColor,
        FaceAccent => Chara3DModel.FaceAccent,
        EyeGlass => Chara3DModel.Glass,
        Mic1 => Chara3DModel.Mic,
        Mic2 => Chara3DModel.MicTakt,
        Mic3 => Chara3DModel.MicStand,
        Vaeru => Chara3DModel.Vaeru,
        Skin => Chara3DModel.Skin,
        HairColor => Chara3DModel.HairColor,
        _ => Chara3DModel.Hair,
    };

    private static PartsSelectType MicRow(string name) =>
        name.Contains("STAND") ? Mic3 : name.ElementAtOrDefault(7) == '1' || name.ElementAtOrDefault(8) == '4' ? Mic2 : Mic1;

    private static PartsSelectType? PartRow(string id, string layer) => layer switch
    {
        ['M', '0', '1', ..] when id is not ("0000" or "1000") => Make,
        ['U', ..] when id != "0000" && StandsForAccent(id, layer) => FaceAccent,

        // These are fitted to the shoes or the hair, and are put on in place of the plain part.
        ['B', 'I' or 'U' or 'S', ..] or ['I', 'B' or 'C', ..] => null,
        ['H', _, _, 'A', ..] => Hair,
        ['C' or 'Q', _, _, 'A', ..] => Cap,
        ['F', _, _, 'A', ..] => Face,
        ['D' or 'T', _, _, 'A', ..] => Tops,
        ['I', _, _, 'A', ..] => Accessory,
        ['B', _, _, 'A', ..] => Bottoms,
        ['P', _, _, 'A', ..] => Pumps,
        ['G', _, _, 'A', ..] => EyeGlass,
        _ => null,
    };

    private static bool StandsForAccent(string id, string layer) =>
        Array.Find(AccentsListedOnce, accent => accent.StartsWith(id, StringComparison.Ordinal)) is not { } listed
        || $"{id}_{layer}".StartsWith(listed, StringComparison.Ordinal);
}
