using Vellica.Game.Data.Tables.Idols;
using Vellica.Game.Scenes.Making;
using Vellica.Game.Tests.Director;

namespace Vellica.Game.Tests.Making;

/// <summary>The looks screen with her faces 3 and 12 and the face 20 on offer, on an idol in the director.</summary>
public sealed class LooksScreenTests : DirectorTest
{
    private readonly CharaMakeUIController _screen;

    public LooksScreenTests()
    {
        Sys.DataStore.Params.GetData(() => new VQFaceIndexData
        {
            parameter_list = [new() { id = 3, face_data_index = "F3" }, new() { id = 12, face_data_index = "F12" }, new() { id = 20, face_data_index = "F20" }],
        });
        MasterDataManager.Replace(new MasterDataManager
        {
            m_CharacterParts =
            [
                Face("face-3", "3"), Face("face-12", "12"), Face("face-20", "20"), Face("face-03", "03"),
                new() { id = "voice-0", filename = "0", name = "voice-0", partType = PartType.VOICE },
            ],
            m_exchangeCharacterPartsDatas =
            [
                new()
                {
                    exchangeItemCharacterPartId = "offer-20", characterPartId = "face-20", consumeCount = 1, itemId = "ticket",
                    startAt = "2000-01-01 00:00:00", endAt = "2099-01-01 00:00:00",
                },
            ],
        });
        var idol = new UserCharacterDataModel { face = new() { characterPartId = "face-3" }, voice = new() { characterPartId = "voice-0" } };
        var view = new SceneObject("Making").Add(new CharaMake3DController());
        view.InitSub(idol, null);
        _screen = OpenScreen<CharaMakeUIController>("ui/CharacterMakeUIController");
        _screen.CharaMake3D = view;
        _screen.SubInit(
            [.. new[] { "face-3", "face-12", "voice-0" }.Select(id => new CharacterPartsDataModel { characterPartId = id })], idol,
            new UserStatusDataModel { rank = 1 }, isFirstMake: false);
        Frames(10);
        _screen.Owner.FindDeep("TabFace")!.Require<Toggle>().IsOn = true;
        Frames(2);
        _screen.CanPush = true;
    }

    private List<CharaMakeUIBunner> Tiles => [.. _screen.Owner.FindDeep("BunnerFace")!.GetAllInChildren<CharaMakeUIBunner>(includeInactive: true)];

    private CharaMakePartsSelect Page => _screen.Owner.GetAllInChildren<CharaMakePartsSelect>(includeInactive: true)
        .Single(page => page.Owner.Name == "PageFace");

    // The middle tile decides the looks that she wears; the tiles beside it only show her neighbouring choices.
    [Fact]
    public void OnlyTheMiddleTileOfTheBannerTakesATap()
    {
        Tiles[3].Require<Button>().Clicked.Invoke();
        Tiles[1].Require<Button>().Clicked.Invoke();
        Assert.Equal((3u, false, true), (_screen.SelectPartInfo.FaceTypeId, _screen.IsDecision, _screen.CanPush));

        Tiles[2].Require<Button>().Clicked.Invoke();
        Assert.Equal((true, false), (_screen.IsDecision, _screen.CanPush));
    }

    // Looks not yet hers would be saved as her old ones, so the middle tile of a part on offer decides nothing.
    [Fact]
    public void TheMiddleTileOfAPartOnOfferDecidesNothing()
    {
        Enumerable.Range(0, 3).Select(Page.GetItem).First(item => item!.partsId == 20)!.Require<Button>().Clicked.Invoke();
        Frames(30);

        Tiles[2].Require<Button>().Clicked.Invoke();

        Assert.Equal((20u, false), (_screen.SelectPartInfo.FaceTypeId, _screen.IsDecision));
    }

    // A row is named by its id as it is written: a file name "03" names no row, though its number is that of row 3.
    [Theory]
    [InlineData("face-3", "F3")]
    [InlineData("face-03", "")]
    public void APartsModelIsTheRowThatItsFileNameSpells(string part, string model) =>
        Assert.Equal(model, PartsTab.All[(int)PartsTabType.Face].GetModelName(new CharacterPartsDataModel { characterPartId = part }) ?? "");

    private static CharacterPartsMasterDataModel Face(string id, string filename) =>
        new() { id = id, filename = filename, name = id, partType = PartType.FACE };
}
