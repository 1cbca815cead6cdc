/*
 * Reads, creates and changes the player's idol, and reads the idols of others. Her own idol is
 * cached in _userCharacterDataModel behind the _character flag, and each answer is also copied
 * into the user data. Creating and changing raise that flag before they send, so the next read
 * returns what the server made of the request. Both fill in the looks through WithLooks, while the
 * outfit ids are treated differently by each. The other reads go to the server on every call.
 */
namespace Vellica.Game.Repository;

// The player's idol and other users' idols.
public sealed partial class RepositoryManager
{
    /// <summary>
    /// Begins as a blank model, not null, and is replaced as a whole when the server answers.
    /// </summary>
    private UserCharacterDataModel _userCharacterDataModel = new();

    /// <summary>Her idol as the server keeps her. Her main idol's slot takes her name and looks from each answer.</summary>
    public async Task<UserCharacterDataModel?> GetMyCharacterDataModel(
        Action<UserCharacterDataModel>? onSuccess = null, Action<NETWORK_ERROR_CODE>? onError = null, bool isRequest = false)
    {
        // The success callback is given twice because a read takes one of two ways: the endpoint
        // calls it for a server reply, and onCached covers an answer from the cache.
        var character = await _character.Read(
            isRequest,
            _userCharacterDataModel,
            () => Endpoint<GetMyCharacterEndpoint>().Call(onSuccess, onError),
            store: character => _userCharacterDataModel = character,
            onCached: onSuccess);
        // A failed call gives null, and the main idol's slot then keeps its former name and looks.
        // A cached answer is copied again too.
        if (character is not null)
            Sys.DataStore.UserData.SetMyCharaInfo(character);
        return character;
    }

    /// <summary>
    /// When onError is given, it runs first and the game then leaves for the title. Without one, no
    /// handler is passed at all, so this method adds no move to the title.
    /// </summary>
    public Task<UserCharacterDataModel?> GetOtherCharacterDataModel(
        string id, Action<UserCharacterDataModel>? onSuccess = null, Action? onError = null) =>
        Endpoint<GetOtherCharacterEndpoint>().Call(new() { userId = id }, onSuccess, onError is null ? null : ToTitle(onError));

    public Task<ExistsMyCharacterDataModel?> GetExistsMyCharacterDataModel(
        Action<ExistsMyCharacterDataModel>? onSuccess = null) =>
        Endpoint<GetExistsMyCharacterEndpoint>().Call(onSuccess, RouteCheck);

    public Task<List<CharacterPartsDataModel>?> GetMyCharacterParts() =>
        Endpoint<GetCharacterPartsEndpoint>().Call();

    /// <summary>Answers whether the server made the idol.</summary>
    public async Task<bool> CreateMyCharacter(
        string name, string partFaceId, string partEyeColorId, string partHairStyleId, string partHairColorId, string partGlassId,
        string partOnePointId, string partVoiceId, string partSkinColorId, string coordinateSetId = "",
        string coordinateTopsId = "", string coordinateBottomsId = "", string coordinateShoesId = "",
        string coordinateHairAccessoryId = "")
    {
        // Raised before the reply is known, so even a failed attempt makes the next read ask the
        // server, at the cost of one more request.
        IsRequestedUpdateUserCharacter = true;
        // The outfit ids go out as given, empty by default; the mapping to null that an update
        // does is not applied here.
        var request = WithLooks(
            new CreateCharacterRequest
            {
                coordinateSetId = coordinateSetId,
                coordinateTopsId = coordinateTopsId,
                coordinateBottomsId = coordinateBottomsId,
                coordinateShoesId = coordinateShoesId,
                coordinateHairAccessoryId = coordinateHairAccessoryId,
            },
            name, partFaceId, partEyeColorId, partHairStyleId, partHairColorId, partGlassId, partOnePointId, partVoiceId,
            partSkinColorId);
        return await Endpoint<CreateMyCharacterEndpoint>().Call(request) is not null;
    }

    public Task<string?> UpdateMyCharacterDataModel(
        string characterName, string partFaceId, string partEyeColorId, string partHairStyleId, string partHairColorId,
        string partGlassId, string partOnePointId, string partVoiceId, string partSkinColorId, int slotNo,
        string? coordinateSetId, string? coordinateTopsId, string? coordinateBottomsId, string? coordinateShoesId,
        string? coordinateHairAccessoryId, Action<string>? onSuccess = null)
    {
        IsRequestedUpdateUserCharacter = true;
        // Tops, bottoms and shoes may be lesson pieces, which become null. The accessory becomes
        // null when it is empty, and the set id is sent untouched. For example, lesson shoes with
        // an accessory of "" send null for both.
        var request = WithLooks(
            new UpdateCharacterRequest
            {
                slotNo = slotNo,
                coordinateSetId = coordinateSetId,
                coordinateTopsId = LessonAsNone(coordinateTopsId),
                coordinateBottomsId = LessonAsNone(coordinateBottomsId),
                coordinateShoesId = LessonAsNone(coordinateShoesId),
                coordinateHairAccessoryId = UnlessEmpty(coordinateHairAccessoryId),
            },
            characterName, partFaceId, partEyeColorId, partHairStyleId, partHairColorId, partGlassId, partOnePointId,
            partVoiceId, partSkinColorId);
        return Endpoint<UpdateMyCharacterEndpoint>().Call(request, onSuccess, RouteCheck);
    }

    // Making and changing the idol send her name and parts alike.
    private static T WithLooks<T>(
        T request, string name, string partFaceId, string partEyeColorId, string partHairStyleId, string partHairColorId,
        string partGlassId, string partOnePointId, string partVoiceId, string partSkinColorId)
        where T : CharacterRequest
    {
        // The callers pass nine strings in a row, so a swapped pair still compiles and would give
        // her the wrong part. Keep the order the same in both calls.
        request.name = name;
        request.partFaceId = partFaceId;
        request.partEyeColorId = partEyeColorId;
        request.partHairStyleId = partHairStyleId;
        request.partHairColorId = partHairColorId;
        request.partGlassId = partGlassId;
        request.partOnePointId = partOnePointId;
        request.partVoiceId = partVoiceId;
        request.partSkinColorId = partSkinColorId;
        // Returns the object it was given, under its own type, so the outfit fields that the
        // caller set beforehand are kept.
        return request;
    }

    // Nobody owns the lesson outfit: the server takes a missing piece to mean it. An empty id still goes, as an empty value.
    private static string? LessonAsNone(string? itemId) => ItemDef.IsLessonCoord(itemId) ? null : itemId;

    private static string? UnlessEmpty(string? itemId) => string.IsNullOrEmpty(itemId) ? null : itemId;
}
