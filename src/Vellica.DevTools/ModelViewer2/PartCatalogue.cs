using Vellica.DevTools.DebugMenu;

namespace Vellica.DevTools.ModelViewer2;

/// <summary>The built part models, by slot and by dress.</summary>
public sealed class PartCatalogue
{
    private const string FirstDressFolder = "qkcw0104";

    private readonly HashSet<string> _assetNames = new(StringComparer.OrdinalIgnoreCase);
    private readonly ILookup<Chara3DModel, string> _files;

    public PartCatalogue(IEnumerable<(string Folder, string Name)> bundles, IEnumerable<string> hairColors)
    {
        List<DressInfo.PartsInfo> all =
        [
            .. "ABCD".Select(skin => new DressInfo.PartsInfo(Chara3DModel.Skin, $"{skin}")),
            .. hairColors.Select(id => new DressInfo.PartsInfo(Chara3DModel.HairColor, id)),
        ];
        foreach (var folder in bundles.GroupBy(file => file.Folder, file => file.Name))
        {
            _assetNames.UnionWith(folder);
            var parts = folder.Select(name => Classify(folder.Key, name)).OfType<DressInfo.PartsInfo>().ToList();
            all.AddRange(parts);
            var dress = new DressInfo(folder.Key, parts.FindAll(IsClothing));
            if (dress.IsDress && string.CompareOrdinal(folder.Key, FirstDressFolder) >= 0)
                DressInfos.Add(dress);
        }
        _files = all.ToLookup(part => part.Slot, part => part.FileName);
    }

    public List<DressInfo> DressInfos { get; } = [];

    public IEnumerable<string> PartsFiles(Chara3DModel slot) => _files[slot];

    public bool HasAsset(string name) => _assetNames.Contains(name);

    private static DressInfo.PartsInfo? Classify(string folder, string name) =>
        PartFiles.Classify(folder, name) is var (row, entry) ? new(PartFiles.GetModelType(row), entry) : null;

    private static bool IsClothing(DressInfo.PartsInfo part) =>
        part.Slot is Chara3DModel.Tops or Chara3DModel.Bottoms or Chara3DModel.Shoes or Chara3DModel.HairAccessory;
}
