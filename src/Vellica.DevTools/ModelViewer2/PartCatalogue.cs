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

    private readonly HashSet<string> _assetNames = new(StringComparer.OrdinalIgnoreCase);
    private readonly ILookup<Chara3DModel, string> _files;

    /// <param name="bundles">In the order of their folders.</param>
    public PartCatalogue(IEnumerable<(string Folder, string Name)> bundles, IEnumerable<string> hairColors)
    {
        List<DressInfo.PartsInfo> all =
        [
            .. "ABCD".Select(skin => new DressInfo.PartsInfo(Chara3DModel.Skin, $"{skin}")),
            .. hairColors.Select(id => new DressInfo.PartsInfo(Chara3DModel.HairColor, id)),
        ];
        var dressesBegun = false;
        foreach (var folder in bundles.GroupBy(file => file.Folder, file => file.Name))
        {
            _assetNames.UnionWith(folder);
            var parts = folder.Select(name => Classify(folder.Key, name)).OfType<DressInfo.PartsInfo>().ToList();
            all.AddRange(parts);
            dressesBegun |= folder.Key.Contains(FirstDressFolder, StringComparison.Ordinal);
            var dress = new DressInfo(folder.Key, parts.FindAll(IsClothing));
            if (dress.IsDress && (dressesBegun || folder.Key.Contains(EarlyDressFolder, StringComparison.Ordinal)))
                DressInfos.Add(dress);
        }
        _files = all.ToLookup(part => part.Slot, part => part.FileName);
    }

    public List<DressInfo> DressInfos { get; } = [];

    public IEnumerable<string> PartsFiles(Chara3DModel slot) => _files[slot];

    public bool HasAsset(string name) => _assetNames.Contains(name);

    private static DressInfo.PartsInfo? Classify(string folder, string name)
    {
        var upper = name.ToUpperInvariant();
        if (upper.Split('_') is [['Q', 'K', 'C', 'W', ..], [var type, _, _, 'A', ..]] && !KnownLayers.Contains(type))
            Log.Info("L(レッグ), K(まつ毛), Y(まゆ毛), N(ネックレス) : " + upper);
        return PartFiles.Classify(folder, name) is var (row, entry) ? new(PartFiles.GetModelType(row), entry) : null;
    }

    private static bool IsClothing(DressInfo.PartsInfo part) =>
        part.Slot is Chara3DModel.Tops or Chara3DModel.Bottoms or Chara3DModel.Shoes or Chara3DModel.HairAccessory;
}
