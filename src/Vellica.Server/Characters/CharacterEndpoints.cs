/*
 * Handles the requests that make, change and show a player's idol. Create and Update both store
 * the name and parts through SetNameAndParts and take the outfit from
 * WardrobeEndpoints.CheckedOutfit, while the reading routes build their replies with
 * CharacterRecords. A failed check throws a Refusal, and since handlers only change tracked rows,
 * nothing of that call is saved.
 */
using System.Text.RegularExpressions;

namespace Vellica.Server.Characters;

/// <summary>Making, changing and showing idols.</summary>
internal static partial class CharacterEndpoints
{
    private const int MaxNameLength = 6;

    public static void Map(Api api)
    {
        api.On(Routes.GetExistsMyCharacter, call => new ExistsMyCharacterDataModel { hasCharacter = call.Me.IsVisible });
        api.On(Routes.GetMyCharacter, call => CharacterRecords.Of<UserCharacterDataModel>(call, call.Me));
        // Known, unlike Other, also finds a player who has deleted her account.
        api.On(Routes.GetOtherCharacter, (call, request) =>
            CharacterRecords.Of<UserCharacterDataModel>(call, call.Known(request.userId)));
        api.On(Routes.GetCharacterParts, call =>
            [.. call.Catalogue.Parts
                .Where(call.Mine.Owns)
                .Select(part => new CharacterPartsDataModel { characterPartId = part.Id })]);
        api.Do(Routes.CreateMyCharacter, Create);
        api.Do(Routes.UpdateMyCharacter, Update);
    }

    // Making her again replaces her, since the game repeats this step when it was interrupted.
    private static void Create(Call call, CreateCharacterRequest request)
    {
        SetNameAndParts(call, request);
        call.Me.Worn = WardrobeEndpoints.CheckedOutfit(
            call, request.coordinateTopsId, request.coordinateBottomsId,
            request.coordinateShoesId, request.coordinateHairAccessoryId);
        call.Me.Standing = Standing.Active;
    }

    // The request's set id is not stored: it follows from the pieces.
    private static void Update(Call call, UpdateCharacterRequest request)
    {
        Refusal.Unless(call.Me.IsVisible, API_ERR_USER);
        SetNameAndParts(call, request);
        call.Me.Worn = WardrobeEndpoints.CheckedOutfit(
            call, request.coordinateTopsId, request.coordinateBottomsId,
            request.coordinateShoesId, request.coordinateHairAccessoryId);

        // A screen that does not deal in slots sends 0.
        if (request.slotNo != 0)
        {
            // The lookup is the check: Slot throws when she has no slot of that number.
            call.Me.SlotNo = WardrobeEndpoints.Slot(call, request.slotNo).Number;
        }
    }

    private static void SetNameAndParts(Call call, CharacterRequest request)
    {
        call.Me.Name = call.Checked(request.name, MaxNameLength, Nickname());
        // The order must follow the values of PartType, since Zip pairs the two by position. Zip
        // also stops at the shorter list, so a new kind without an id here would be left out
        // silently.
        string[] ids =
        [
            request.partFaceId, request.partEyeColorId, request.partHairColorId, request.partHairStyleId,
            request.partGlassId, request.partOnePointId, request.partVoiceId, request.partSkinColorId,
        ];
        List<CharacterPart> parts = [.. Enum.GetValues<PartType>().Zip(ids, (kind, id) =>
            Refusal.Named(call.Catalogue.Parts, part => part.Kind == kind && part.Id == id))];
        // Kind and id were matched above, so a hair style sent as a face finds no part; ownership
        // is a separate check with its own code.
        Refusal.Unless(parts.All(call.Mine.Owns), INTEGRITY_ERR);
        call.Me.Parts = CharacterRecords.Join(parts);
    }

    /// <summary>
    /// The whole name must match, so an empty one fails, as do digits, spaces and kanji. \z, unlike
    /// $, does not let a final line break through.
    /// </summary>
    [GeneratedRegex(@"\A[\p{IsHiragana}\p{IsKatakana}A-Za-z～★☆♪！？♡♥]+\z")]
    private static partial Regex Nickname();
}
