using Vellica.Game.Scenes.Making;
using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Making;

/// <summary>Which parts the looks screen saves: the voice when she taps none, and the part of hers that a chosen number names.</summary>
public sealed class SavedPartsTests : BackendTest
{
    public SavedPartsTests() => MasterDataManager.Replace(new MasterDataManager
    {
        m_CharacterParts =
        [
            Voice("voice-0", "0"), Voice("voice-1", "1"), Voice("voice-star", "5", idolRank: 9), Voice("voice-gone", "6"),
            Face("face-3", "3"), Face("face-4", "4"), Face("face-7", "7"),
            new() { id = "hair-4", filename = "4", name = "hair-4", partType = PartType.HAIR_STYLE },
        ],
    });

    // Her own voice stays hers even when her rank hides it; one that she does not own gives way to the first that she does.
    [Theory]
    [InlineData("voice-1", "voice-1")]
    [InlineData("voice-star", "voice-star")]
    [InlineData("voice-gone", "voice-0")]
    public void SheKeepsHerOwnVoiceAndOnlyAVoiceSheLacksIsReplaced(string stored, string saved)
    {
        var screen = Sys.CmnUI.Open<CharaMakeUIController>("ui/CharacterMakeUIController");
        var idol = new UserCharacterDataModel { voice = new() { characterPartId = stored } };
        List<CharacterPartsDataModel> owned =
            [.. new[] { "voice-0", "voice-1", "voice-star" }.Select(id => new CharacterPartsDataModel { characterPartId = id })];

        screen.SubInit(owned, idol, new UserStatusDataModel { rank = 1 }, isFirstMake: true);
        Frames(3);
        var scene = new SceneCharaRemakeFace();
        scene.KeepOwnedParts(owned);

        Assert.Equal(saved, scene.ChoosePartsOf(screen.SelectPartInfo, screen.ChosenVoiceNumber, idol).voice.characterPartId);
    }

    // The number is looked for among her faces only: a hair of the same number, or a face that she lacks, keeps her face.
    [Theory]
    [InlineData(4u, "face-4")]
    [InlineData(7u, "face-3")]
    [InlineData(9u, "face-3")]
    public void AChosenNumberSavesHerPartOfThatKindAndNumber(uint number, string saved)
    {
        var idol = new UserCharacterDataModel { face = new() { characterPartId = "face-3" }, voice = new() { characterPartId = "voice-0" } };
        var scene = new SceneCharaRemakeFace();
        scene.KeepOwnedParts([.. new[] { "hair-4", "face-3", "face-4", "voice-0" }.Select(id => new CharacterPartsDataModel { characterPartId = id })]);

        var looks = scene.ChoosePartsOf(new MyCharaPartInfo { FaceTypeId = number }, 0, idol);

        Assert.Equal(saved, looks.face.characterPartId);
    }

    private static CharacterPartsMasterDataModel Face(string id, string filename) =>
        new() { id = id, filename = filename, name = id, partType = PartType.FACE };

    private static CharacterPartsMasterDataModel Voice(string id, string filename, int idolRank = 0) =>
        new() { id = id, filename = filename, name = id, partType = PartType.VOICE, idolRank = idolRank };
}
