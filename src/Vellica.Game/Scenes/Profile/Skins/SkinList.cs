namespace Vellica.Game.Scenes.Profile.Skins;

/// <summary>The skins that the player owns, followed by those that she can get for tickets.</summary>
public sealed class SkinList(List<ProfileSkinUserDataModel> owned)
{
    private readonly List<ProfileSkinUserDataModel> _entries = [.. owned];

    public IReadOnlyList<ProfileSkinUserDataModel> Entries => _entries;

    public ProfileSkinUserDataModel? Find(string id) => _entries.Find(entry => entry.id == id);

    /// <summary>-1 for a skin that is not listed.</summary>
    public int IndexOf(string id) => _entries.FindIndex(entry => entry.id == id);

    public void AddSkinExchangeData(IEnumerable<ExchangeProfileSkinDataModel> offers)
    {
        foreach (var offer in offers.OrderBy(offer => offer.sort))
        {
            if (Find(offer.profileSkinId) is null)
                _entries.Add(new() { id = offer.profileSkinId, exchangeData = offer });
        }
    }

    /// <summary>The skin becomes the last of the owned ones.</summary>
    public void ChangeProfileSkinForOwn(string id)
    {
        if (Find(id) is not { exchangeData: not null } skin)
            return;
        var firstOffer = _entries.FindIndex(entry => entry.exchangeData is not null);
        skin.exchangeData = null;
        _entries.Remove(skin);
        _entries.Insert(firstOffer, skin);
    }
}
