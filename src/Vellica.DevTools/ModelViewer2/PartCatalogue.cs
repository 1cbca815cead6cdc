namespace Vellica.DevTools.ModelViewer2;

/// <summary>The built part models, by slot and by dress.</summary>
public sealed class PartCatalogue
{
    /// <summary>Every folder from this one on holds a dress.</summary>
    private const string FirstDressFolder = "qkcw0104";

    /// <summary>A dress that is filed before the others.</summary>
    private const string EarlyDressFolder = "qkcw0540";

    /// <summary>The accents that have several files, each with the one that stands for it.</summary>
    private static readonly string[] AccentsListedOnce = ["3204_UD1", "3208_UE1", "3210_U1101", "3211_U1101"];

    /// <summary>The models built into bundles, which the presets' looks are checked against.</summary>
    private readonly HashSet<string> assetNames = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>One list of model names for each slot.</summary>
    private readonly List<string>[] _partsFiles = [.. Enumerable.Range(0, ModelNames.SlotCount).Select(_ => new List<string>())];

    /// <summary>Every dress folder, in folder order, whether it holds a dress to wear or not.</summary>
    private readonly List<DressInfo> _dressInfos = [];

    /// <summary>Before the bundles are found: every list empty, even the skins'.</summary>
    public static PartCatalogue None => new();

    private PartCatalogue()
    {
    }

    /// <param name="root">The folder that holds the bundles' folders.</param>
    /// <param name="bundles">In the order of their folders.</param>
    public PartCatalogue(string root, IEnumerable<(string Folder, string Name)> bundles, IEnumerable<string> hairColors)
    {
        _partsFiles[(int)Chara3DModel.Skin].AddRange(["A", "B", "C", "D"]);
        _partsFiles[(int)Chara3DModel.HairColor].AddRange(hairColors);
        var dressesBegun = false;
        foreach (var folder in bundles.GroupBy(file => file.Folder, file => file.Name))
        {
            assetNames.UnionWith(folder);

            // Folders are told apart below the root only, wherever the game's files happen to lie.
            dressesBegun |= folder.Key.Contains(FirstDressFolder, StringComparison.Ordinal);
            var dress = dressesBegun || folder.Key.Contains(EarlyDressFolder, StringComparison.Ordinal)
                ? new DressInfo(Path.Combine(root, folder.Key))
                : null;
            if (dress is not null)
                _dressInfos.Add(dress);
            foreach (var part in folder.Select(name => Classify($"{folder.Key}/{name}", name)).OfType<DressInfo.PartsInfo>())
            {
                _partsFiles[(int)part.chara3DModel].Add(part.fileName);
                if (IsClothing(part))
                    dress?.partsInfos.Add(part);
            }
        }
    }

    /// <summary>The dress folders that hold a top to wear, in folder order.</summary>
    public DressInfo[] DressInfos => [.. _dressInfos.Where(dress => dress.IsDress)];

    public IReadOnlyList<IReadOnlyList<string>> PartsFiles => _partsFiles;

    public bool HasAsset(string name) => assetNames.Contains(name);

    /// <summary>The slot list that a bundle goes to, and under which name; null for a file that is not listed.</summary>
    /// <param name="path">The bundle's path below the root, whose case is kept for the tests of its folders.</param>
    private static DressInfo.PartsInfo? Classify(string path, string fileName)
    {
        var name = fileName.ToUpperInvariant();

        // The wings' glow textures lie beside them, under names with a "_".
        if (path.Contains("vaeru", StringComparison.Ordinal))
            return name.Contains('_') ? null : new(Chara3DModel.Vaeru, name.Replace("VAERU", "vaeru"));
        if (path.Contains("mic", StringComparison.Ordinal))
            return name.Contains("STAND", StringComparison.Ordinal) ? new(Chara3DModel.MicStand, name.Replace("STAND", "stand"))
                : new(At(name, 7) == '1' || At(name, 8) == '4' ? Chara3DModel.MicTakt : Chara3DModel.Mic, name);
        if (name.Length < 4 || !name.StartsWith(ModelNames.Prefix, StringComparison.Ordinal) || name.Split('_') is not [var stem, [var type, _, _, var variant, ..] code])
            return null;

        var id = stem.Length < 8 ? stem[4..] : stem[4..8];
        DressInfo.PartsInfo? listed = null;
        switch (type)
        {
            // Only the first kind of eye layer is offered, and none of the bare or the default face.
            case 'M' when id is "0000" or "1000" || code[1..3] != "01":
                return null;
            case 'M':
                listed = new(Chara3DModel.EyeColor, name);
                break;
            case 'U' when id == "0000":
                return null;
            case 'U' when Array.Exists(AccentsListedOnce, accent => name.AsSpan(4).StartsWith(accent, StringComparison.Ordinal)):
                return new(Chara3DModel.FaceAccent, name);
            case 'U' when id is "3204" or "3208" or "3210" or "3211":
                return null;

            // The other accents are offered with the props that are held.
            case 'U':
                listed = new(Chara3DModel.Mic, name);
                break;

            // These are fitted to the shoes or the hair, and are put on in place of the plain part.
            case 'B' when code[1] is 'I' or 'U' or 'S':
            case 'I' when code[1] is 'B' or 'C':
                return null;
        }

        if (variant != 'A')
            return listed;
        if (Worn(type) is { } slot)
            return new(slot, name);

        // Legs, lashes, brows and necklaces come with the body and the face.
        if (type is not ('L' or 'K' or 'Y' or 'N'))
            Log.Info("L(レッグ), K(まつ毛), Y(まゆ毛), N(ネックレス) : " + name);
        return listed;
    }

    private static char At(string name, int index) => index < name.Length ? name[index] : '\0';

    private static Chara3DModel? Worn(char type) => type switch
    {
        'D' or 'T' => Chara3DModel.Tops,
        'B' => Chara3DModel.Bottoms,
        'P' => Chara3DModel.Shoes,
        'I' => Chara3DModel.HairAccessory,
        'F' => Chara3DModel.Face,
        'H' => Chara3DModel.Hair,
        'G' => Chara3DModel.Glass,
        'C' or 'Q' => Chara3DModel.Cap,
        _ => null,
    };

    private static bool IsClothing(DressInfo.PartsInfo part) =>
        part.chara3DModel is Chara3DModel.Tops or Chara3DModel.Bottoms or Chara3DModel.Shoes or Chara3DModel.HairAccessory;
}
