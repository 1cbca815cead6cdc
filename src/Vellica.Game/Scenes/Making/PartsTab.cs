namespace Vellica.Game.Scenes.Making;

/// <summary>The tabs of the looks screen, in their order.</summary>
public enum PartsTabType { SkinColor, Hair, HairColor, Face, EyeColor, Voice, Glasses, OnePoint }

/// <summary>One kind of look: how its tab reads, and where a character keeps it. The voice has no place on the model.</summary>
public sealed record PartsTab(
    string Title, Icon Icon, PartType Type, PartsStates? State, Func<CharacterDataModel, CharacterPartsDataModel> Of)
{
    /// <summary>By <see cref="PartsTabType"/>.</summary>
    public static readonly PartsTab[] All =
    [
        new("はだ", Icon.Person, PartType.SKIN_COLOR, PartsStates.SkinColor, idol => idol.skinColor),
        new("かみがた", Icon.Bow, PartType.HAIR_STYLE, PartsStates.HairStyle, idol => idol.hairStyle),
        new("かみいろ", Icon.Palette, PartType.HAIR_COLOR, PartsStates.HairColor, idol => idol.hairColor),
        new("かお", Icon.Smile, PartType.FACE, PartsStates.FaceType, idol => idol.face),
        new("めのいろ", Icon.Eye, PartType.EYE_COLOR, PartsStates.EyeColor, idol => idol.eyeColor),
        new("こえ", Icon.Microphone, PartType.VOICE, null, idol => idol.voice),
        new("メガネ", Icon.Glasses, PartType.GLASS, PartsStates.Glasses, idol => idol.glass),
        new("ポイント", Icon.Heart, PartType.ONE_POINT, PartsStates.Onepoint, idol => idol.onePoint),
    ];

    public static uint NumberOf(CharacterPartsDataModel part) =>
        uint.TryParse(part.Filename, CultureInfo.InvariantCulture, out var number) ? number : 0;

    /// <summary>The name by which the 3D view knows a part; null if its table has no such row.</summary>
    /// <remarks>The row is the one whose id, written out, is the file name: "07" names no row, though its number is 7.</remarks>
    public string? GetModelName(CharacterPartsDataModel part) =>
        NumberOf(part).ToString(CultureInfo.InvariantCulture) == part.Filename ? ModelNameOf(NumberOf(part)) : null;

    /// <summary>The model name of the row with that id in the tab's table; null if it has none.</summary>
    public string? ModelNameOf(uint id)
    {
        var tables = Sys.DataStore.Params;
        return Type switch
        {
            PartType.SKIN_COLOR => tables._SkinColorData?.parameter_list.Find(row => row.id == id)?.model_name,
            PartType.HAIR_STYLE => tables._HairStyleData?.parameter_list.Find(row => row.id == id)?.hair_data_index,
            PartType.HAIR_COLOR => TavoroChara3DManager.LookName(Chara3DModel.HairColor, id),
            PartType.FACE => tables._FaceIndexData?.parameter_list.Find(row => row.id == id)?.face_data_index,
            PartType.EYE_COLOR => tables._MakeupData?.parameter_list.Find(row => row.id == id)?.makeup_name,
            PartType.GLASS => tables._GlassesData?.parameter_list.Find(row => row.id == id)?.model_name,
            PartType.ONE_POINT => tables._FaceAccentData?.parameter_list.Find(row => row.id == id)?.modename,
            _ => null,
        };
    }

    /// <summary>The tab of a kind of part; null for a kind that no tab shows.</summary>
    public static PartsTabType? TabOf(PartType type) =>
        Array.FindIndex(All, tab => tab.Type == type) is var index and >= 0 ? (PartsTabType)index : null;

    /// <summary>What the tab lists: her own parts by number, then those on offer, without those above her rank or kept for others.</summary>
    public List<CharacterPartsDataModel> Choices(
        IEnumerable<CharacterPartsDataModel> owned, IEnumerable<ExchangeCharacterPartsDataModel> offers, int rank)
    {
        List<CharacterPartsDataModel> parts = [.. owned.Where(part => part.PartType == Type).OrderBy(NumberOf)];
        AddExchangeParts(parts, offers);
        parts.RemoveAll(part => part.IdolRank > rank || part.Name!.StartsWith("NPC", StringComparison.Ordinal));

        // A part whose table has no row could not be put on her.
        if (State is not null)
            parts.RemoveAll(part => ModelNameOf(NumberOf(part)) is null);
        return parts;
    }

    /// <summary>Adds, after her own parts, the offers of this kind in their order, but none for a part that the list holds.</summary>
    public void AddExchangeParts(List<CharacterPartsDataModel> parts, IEnumerable<ExchangeCharacterPartsDataModel> offers)
    {
        // A voice has no tile to show a price on, so none is offered.
        if (State is null)
            return;
        foreach (var offer in offers.OrderBy(offer => offer.sort))
        {
            if (MasterDataManager.Instance.GetCharacterPartsData(offer.characterPartId)?.partType == Type
                && !parts.Exists(part => part.characterPartId == offer.characterPartId))
                parts.Add(new CharacterPartsDataModel { characterPartId = offer.characterPartId, exchangeData = offer });
        }
    }

    /// <summary>Takes the offer off a part that she has been given, which then stands just before the offers that remain.</summary>
    /// <returns>Where the part stood and where it stands now; null when the list does not hold it.</returns>
    public static (int From, int To)? MakeOwn(List<CharacterPartsDataModel> parts, string partsId)
    {
        var (given, firstOffer) = (parts.Find(part => part.characterPartId == partsId), parts.Find(part => part.exchangeData is not null));
        if (given is null)
            return null;
        var from = parts.IndexOf(given);
        if (given.exchangeData is null || firstOffer is null)
            return (from, from);
        given.exchangeData = null;
        var to = parts.IndexOf(firstOffer);
        parts.RemoveAt(from);
        parts.Insert(to, given);
        return (from, to);
    }
}
