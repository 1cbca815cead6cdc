/*
 * Checks through the server's routes that a wardrobe slot and an idol hold just the pieces sent in
 * the latest accepted request. Each test seeds its own client, writes through an update route and
 * reads the result back through the matching get route, so the stored state is what gets compared.
 */
namespace Vellica.Server.Tests;

public sealed class WardrobeTests : ServerTest
{
    [Fact]
    public async Task ASavedOutfitHoldsOnlyHerOwnPiecesAndWhatIsLeftOutIsNotWorn()
    {
        Client her = Seed();
        HashSet<string> owned = [.. (await her.Call(Routes.GetCoordinateItems)).Select(item => item.coordinateItemId)];
        // First throws when no piece matches, so a catalogue without an unowned top outside the
        // lesson outfit ends the test there.
        OutfitPiece Piece(CoordinateType type, bool isOwned) => Catalogue.Pieces.First(piece =>
            piece.Type == type && owned.Contains(piece.Id) == isOwned && piece.Outfit != Catalogue.LessonOutfit);
        (string tops, string shoes) = (Piece(CoordinateType.TOPS, true).Id, Piece(CoordinateType.SHOES, true).Id);
        await her.Call(
            Routes.UpdateCoordinateSlot,
            new() { slotNo = 1, name = "いつものライブコーデ", coordinateTopsId = tops, coordinateShoesId = shoes });

        (Action<CoordinateSlotRequest> Change, NETWORK_ERROR_CODE Code)[] refused =
        [
            (slot => slot.name = "ＦＵＣＫ", NGWORD),
            (slot => slot.name = "いつものライブコーデ2", VALIDATIONCHECK_ERR),
            (slot => slot.coordinateTopsId = Piece(CoordinateType.TOPS, false).Id, INTEGRITY_ERR),
            (slot => slot.coordinateTopsId = shoes, VALIDATIONCHECK_ERR),
            (slot => slot.slotNo = 2, VALIDATIONCHECK_ERR),
        ];
        foreach ((Action<CoordinateSlotRequest> change, NETWORK_ERROR_CODE code) in refused)
        {
            // A fresh request with a valid new name for each case leaves the one change as the
            // only ground for refusal. The saved name has ten characters and passes; with "2"
            // appended it has eleven and is refused.
            var slot = new CoordinateSlotRequest { slotNo = 1, name = "あたらしい" };
            change(slot);
            Assert.Equal(code, await her.Code(Routes.UpdateCoordinateSlot, slot));
        }

        // Had a refused request been stored, the name here would read あたらしい.
        CoordinateSlotDataModel kept = Assert.Single(await her.Call(Routes.GetCoordinateSlot));
        Assert.Equal(("いつものライブコーデ", tops, shoes), (kept.name, kept.coordinateTopsId, kept.coordinateShoesId));

        await her.Call(Routes.UpdateCoordinateSlot, new() { slotNo = 1, name = "くつだけ", coordinateShoesId = shoes });
        CoordinateSlotDataModel saved = Assert.Single(await her.Call(Routes.GetCoordinateSlot));
        // The omitted top reads back as an empty string; the top saved earlier does not survive.
        Assert.Equal(("", shoes), (saved.coordinateTopsId, saved.coordinateShoesId));
    }

    [Fact]
    public async Task AnIdolUpdatedWithoutAPieceNoLongerWearsIt()
    {
        Client her = Seed();
        UserCharacterDataModel idol = await her.Call(Routes.GetMyCharacter);
        // Without a top to begin with, the last check would pass even if the update changed
        // nothing.
        Assert.NotEqual("", idol.tops!.coordinateItemId);

        await her.Call(Routes.UpdateMyCharacter, new()
        {
            name = idol.name,
            partFaceId = idol.face!.characterPartId,
            partEyeColorId = idol.eyeColor!.characterPartId,
            partHairColorId = idol.hairColor!.characterPartId,
            partHairStyleId = idol.hairStyle!.characterPartId,
            partGlassId = idol.glass!.characterPartId,
            partOnePointId = idol.onePoint!.characterPartId,
            partVoiceId = idol.voice!.characterPartId,
            partSkinColorId = idol.skinColor!.characterPartId,
            coordinateShoesId = idol.shoes!.coordinateItemId,
        });
        UserCharacterDataModel undressed = await her.Call(Routes.GetMyCharacter);
        Assert.Equal(("", idol.shoes.coordinateItemId), (undressed.tops!.coordinateItemId, undressed.shoes!.coordinateItemId));
    }
}
