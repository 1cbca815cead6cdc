/*
 * Pairs an item or a set with what a search asks of it. Both public constructors end in the
 * private one, which gathers the parts, their tags and a converted name once, so Wardrobe.Find can
 * test many entries without working these out again. The offer is instead read from the item at
 * each call.
 */
namespace Vellica.Game.Scenes.Outfits.Lists;

/// <summary>An item or a whole set in her wardrobe, with what a search asks of it worked out beforehand.</summary>
public sealed class WardrobeEntry
{
    private readonly CoordinateItemMasterDataModel[] _parts;
    private readonly List<HashTagMasterDataModel> _tags;
    private readonly string _searchName;

    public WardrobeEntry(CoordinateItemMasterDataModel item, string createdAt)
        : this(item.id, item.name, item.filename, createdAt, [item])
    {
    }

    public WardrobeEntry(CoordinateItemSetMasterDataModel set, string createdAt)
        : this(set.id, set.name, set.filename, createdAt, WearingCoordinate.CollectiveSetting(set).Items) => Set = set;

    private WardrobeEntry(string id, string name, string filename, string createdAt, CoordinateItemMasterDataModel?[] parts)
    {
        (Id, Name, Filename, CreatedAt, Lead) = (id, name, filename, createdAt, parts[0]);
        // Null parts are dropped here, but Lead keeps parts[0], so a set without tops has a null
        // Lead while its other parts still match.
        _parts = [.. parts.OfType<CoordinateItemMasterDataModel>()];
        _tags = [.. _parts.SelectMany(part => part.HashTagDatas)];
        _searchName = OutfitSearch.ConvertStringToHiraganaOrAlphabet(name).Replace(" ", "");
    }

    public string Id { get; }

    public string Name { get; }

    public string Filename { get; }

    public string CreatedAt { get; }

    /// <summary>The item itself, or a set's tops.</summary>
    public CoordinateItemMasterDataModel? Lead { get; }

    public CoordinateItemSetMasterDataModel? Set { get; }

    /// <summary>
    /// Clearing exchangeData on the item makes its entry hers at once. A set gives null even while
    /// its tops are on offer.
    /// </summary>
    public ExchangeCoordinateItemDataModel? Offer => Set is null ? Lead?.exchangeData : null;

    public bool HasPart(Predicate<CoordinateItemMasterDataModel> isListed) => Array.Exists(_parts, isListed);

    public bool HasTag(Predicate<HashTagMasterDataModel> isListed) => _tags.Exists(isListed);

    /// <summary>
    /// All keywords must occur in the name, and an empty array passes. The match is ordinal, so
    /// keywords need the name's converted form, without spaces.
    /// </summary>
    public bool IsNamed(string[] keywords)
    {
        foreach (var keyword in keywords)
        {
            if (!_searchName.Contains(keyword, StringComparison.Ordinal))
                return false;
        }

        return true;
    }
}
