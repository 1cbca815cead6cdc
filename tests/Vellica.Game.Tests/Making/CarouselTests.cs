/*
 * Checks the ribbon code that CharaSelectUIController gives for a character id: ids 1 to 33
 * against a fixed list in id order, and the made idol against the face type held in the user's
 * data.
 */
using Vellica.Game.Scenes.Making.Select;
using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Making;

public sealed class CarouselTests : BackendTest
{
    // Each character's cut-in wears the ribbon of a live's introduction; a made idol's is chosen by her face.
    [Theory]
    [InlineData("01a 02b 03b 04a 05b 05a 07a 08b 14a 06a 06b 06b 10a 12a 11b 02a 00a 13a 13a 13a 16a 17a 15a 13b 13b 21b 21a 07b 22a 20b 19b 18a 23a")]
    public void EveryOfficialCharacterHasTheRibbonOfHerOwn(string codes) =>
        Assert.Equal(codes.Split(' '), Enumerable.Range(1, 33).Select(id => CharaSelectUIController.RibbonCode(id)));

    [Theory]
    [InlineData(6, "11a")]
    [InlineData(7, "00b")]
    [InlineData(8, "04b")]
    [InlineData(9, "09b")]
    [InlineData(10, "01b")]
    [InlineData(3, null)]
    public void AMadeIdolsRibbonGoesByHerFace(uint face, string? code)
    {
        // RibbonCode is passed only the id, so the face must be in the store before the call; face
        // 3 has to give null.
        Sys.DataStore.UserData.MyCharaList[0].PartInfo.FaceTypeId = face;

        Assert.Equal(code, CharaSelectUIController.RibbonCode((int)PlayableChara.MyChara));
    }
}
