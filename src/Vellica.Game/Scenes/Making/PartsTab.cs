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
    public string? GetModelName(CharacterPartsDataModel part)
    {
        var (tables, id) = (Sys.DataStore.Params, NumberOf(part));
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

    /// <summary>What the tab lists: her own parts by number, then those on offer.</summary>
    public List<CharacterPartsDataModel> Choices(
        IEnumerable<CharacterPartsDataModel> owned, IEnumerable<ExchangeCharacterPartsDataModel> offers, int rank)
    {
        // A voice has no tile to show a price on, so none is offered.
        var offered = offers.Where(_ => State is not null).OrderBy(offer => offer.sort)
            .Select(offer => new CharacterPartsDataModel { characterPartId = offer.characterPartId, exchangeData = offer });
        return
        [
            .. owned.OrderBy(NumberOf).Concat(offered).DistinctBy(part => part.characterPartId).Where(part =>
                part.PartType == Type && part.IdolRank <= rank && !part.Name!.StartsWith("NPC", StringComparison.Ordinal)
                && (State is null || GetModelName(part) is not null)),
        ];
    }
}
