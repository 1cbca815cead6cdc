using static Vellica.DevTools.DebugMenu.PartsSelectType;

namespace Vellica.DevTools.DebugMenu;

/// <summary>Sorts the idols' part files into the rows of the character window.</summary>
public static class PartFiles
{
    /// <summary>How the name of a wings' gold texture ends; the repository loads it from the wings' folder.</summary>
    private const string GoldTexture = "_A01T02GL";

    /// <summary>The accents that have several files, each with the one that stands for it.</summary>
    private static readonly string[] AccentsListedOnce = ["3204_UD1", "3208_UE1", "3210_U1101", "3211_U1101"];

    /// <param name="folder">The part models' folder under the packaged bundle folder.</param>
    public static PartFileLists Scan(string folder)
    {
        var (rows, uncategorized) = (new List<(PartsSelectType Row, string Entry)>(), new List<string>());
        foreach (var file in BundleFolder.List(folder))
        {
            if (Classify(file.Folder, file.Name) is not { } part)
                continue;
            if (part.Row is { } row)
                rows.Add((row, part.Entry));
            else
                uncategorized.Add(part.Entry);
        }

        return new(rows.ToLookup(file => file.Row, file => file.Entry), uncategorized);
    }

    /// <summary>
    /// The row that offers a file, and under which name; no row for a part file that fits none, and null for a file that is
    /// not a part worn by itself.
    /// </summary>
    public static PartFile? Classify(string folder, string fileName)
    {
        var (path, name) = ($"{folder}/{fileName}", fileName.ToUpperInvariant());

        // The wings' gold textures lie beside them; they are pictures, not wings.
        if (path.Contains("vaeru"))
            return name.EndsWith(GoldTexture, StringComparison.Ordinal) ? null : Listed("vaeru::", Vaeru, name.Replace("VAERU", "vaeru"));
        if (path.Contains("mic"))
            return Listed("mic::", MicRow(name), name.Replace("STAND", "stand"));
        if (!name.StartsWith(ModelNames.Prefix, StringComparison.Ordinal) || name.Split('_') is not [var stem, var layer])
            return null;
        // The model id is the four characters after the prefix, whatever follows them before the layer.
        var (id, rest) = (PartNames.Slice(stem, ModelNames.Prefix.Length, 4), name[ModelNames.Prefix.Length..]);
        return layer switch
        {
            ['M', ..] => id is "0000" or "1000" || layer is not [_, '0', '1', ..] ? null : new PartFile(Make, name),
            ['U', ..] => id == "0000" || !StandsForAccent(id, rest) ? null : new PartFile(FaceAccent, name),

            // These are fitted to the shoes or the hair, and are put on in place of the plain part.
            ['B', 'I' or 'U' or 'S', ..] or ['I', 'B' or 'C', ..] => null,

            // Legs, lashes, brows and necklaces come with the body and the face.
            [('L' or 'N' or 'K' or 'Y'), _, _, 'A', ..] => null,
            [var kind, _, _, 'A', ..] => new PartFile(PartRow(kind), name),
            _ => new PartFile(null, name),
        };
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

    private static PartsSelectType? PartRow(char kind) => kind switch
    {
        'H' => Hair,
        'C' or 'Q' => Cap,
        'F' => Face,
        'D' or 'T' => Tops,
        'I' => Accessory,
        'B' => Bottoms,
        'P' => Pumps,
        'G' => EyeGlass,
        _ => null,
    };

    private static PartFile Listed(string tag, PartsSelectType row, string entry)
    {
        Log.Info(tag + entry);
        return new(row, entry);
    }

    /// <summary>Whether a part file is the one file that stands for an accent of several.</summary>
    public static bool IsAccentListedOnce(string name) =>
        name.StartsWith(ModelNames.Prefix, StringComparison.OrdinalIgnoreCase)
        && Array.Exists(AccentsListedOnce, accent => name[ModelNames.Prefix.Length..].StartsWith(accent, StringComparison.OrdinalIgnoreCase));

    private static bool StandsForAccent(string id, string rest) =>
        Array.Find(AccentsListedOnce, accent => accent.StartsWith(id + "_", StringComparison.Ordinal)) is not { } listed
        || rest.StartsWith(listed, StringComparison.Ordinal);
}
