using Vellica.DevTools.DebugMenu;

namespace Vellica.DevTools.ModelViewer2;

/// <summary>The built part models, by slot and by dress.</summary>
public sealed class PartCatalogue
{
    /// <summary>Every folder from this one on holds a dress.</summary>
    private const string FirstDressFolder = "qkcw0104";

    /// <summary>A dress that is filed before the others.</summary>
    private const string EarlyDressFolder = "qkcw0540";

    /// <summary>The layers that are worn in a slot of their own, and those that are never listed.</summary>
    private const string KnownLayers = "HCQFDTIBPGLKYN";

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
            dressesBegun |= folder.Key.Contains(FirstDressFolder, StringComparison.Ordinal);
            var dress = dressesBegun || folder.Key.Contains(EarlyDressFolder, StringComparison.Ordinal)
                ? new DressInfo(Path.Combine(root, folder.Key))
                : null;
            if (dress is not null)
                _dressInfos.Add(dress);
            foreach (var part in folder.Select(name => Classify(folder.Key, name)).OfType<DressInfo.PartsInfo>())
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

    private static DressInfo.PartsInfo? Classify(string folder, string name)
    {
        var (upper, part) = (name.ToUpperInvariant(), PartFiles.Classify(folder, name));
        if (part is not { Row: not (PartsSelectType.Vaeru or PartsSelectType.Mic1 or PartsSelectType.Mic2 or PartsSelectType.Mic3) })
            return Listed(part);

        // A worn part's layer has a variant in its fourth letter; a shorter one names no part.
        if (upper.Split('_') is not [_, [var type, _, _, var variant, ..]])
            return null;

        // A part that is listed or fits no slot, of a layer that no slot wears, is named; one that is skipped is not, and
        // nor is the one file of an accent of several, which is listed as it is.
        if (variant == 'A' && !KnownLayers.Contains(type) && !PartFiles.IsAccentListedOnce(upper))
            Log.Info("L(レッグ), K(まつ毛), Y(まゆ毛), N(ネックレス) : " + upper);
        return Listed(part);
    }

    private static DressInfo.PartsInfo? Listed(PartFile? part) =>
        part is { Row: { } row, Entry: var entry } ? new(PartFiles.GetModelType(row), entry) : null;

    private static bool IsClothing(DressInfo.PartsInfo part) =>
        part.chara3DModel is Chara3DModel.Tops or Chara3DModel.Bottoms or Chara3DModel.Shoes or Chara3DModel.HairAccessory;
}
