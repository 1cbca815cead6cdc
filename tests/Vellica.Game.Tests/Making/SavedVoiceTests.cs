using Vellica.Game.Scenes.Making;
using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Making;

/// <summary>Which voice the looks screen saves when she taps none.</summary>
public sealed class SavedVoiceTests : BackendTest
{
    public SavedVoiceTests() => MasterDataManager.Replace(new MasterDataManager
    {
        m_CharacterParts =
        [
            Voice("voice-0", "0"), Voice("voice-1", "1"), Voice("voice-star", "5", idolRank: 9), Voice("voice-gone", "6"),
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

        Assert.Equal(saved, screen.ChosenLooks.voice.characterPartId);
    }

    private static CharacterPartsMasterDataModel Voice(string id, string filename, int idolRank = 0) =>
        new() { id = id, filename = filename, name = id, partType = PartType.VOICE, idolRank = idolRank };
}
