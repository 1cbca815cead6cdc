/*
 * Checks which voices the voice tab offers a player of rank 3. The constructor fills the shared
 * master table, and the test passes owned ids and one exchange offer to the tab's Choices, which
 * finds number, kind and rank in that table.
 */
using Vellica.Game.Scenes.Making;

namespace Vellica.Game.Tests.Making;

public sealed class VoiceChoicesTests : EngineTest
{
    public VoiceChoicesTests() => MasterDataManager.Replace(new MasterDataManager
    {
        m_CharacterParts =
        [
            Voice("voice-2", "2", "クール"),
            Voice("voice-0", "0", "げんき"),
            Voice("voice-npc", "3", "NPCのこえ"),
            Voice("voice-star", "4", "スター", idolRank: 9),
            Voice("voice-offer", "5", "おっとり"),
            Voice("voice-1", "1", "しっかり"),
            new() { id = "face-1", filename = "1", name = "まるがお", partType = PartType.FACE },
        ],
    });

    [Fact]
    public void SheChoosesAmongHerOwnVoicesOnlyByNumberAndRank()
    {
        // voice-star needs rank 9 and face-1 is another kind, so both drop out though owned. The
        // ids are given out of order, to show that the result is sorted by number.
        string[] owned = ["voice-2", "voice-0", "voice-npc", "voice-star", "voice-1", "face-1"];
        ExchangeCharacterPartsDataModel[] offers =
            [new() { characterPartId = "voice-offer", exchangeItemCharacterPartId = "offer-1", consumeCount = 1 }];

        // The cast works only while the tabs in All stand in the order of PartsTabType.
        var choices = PartsTab.All[(int)PartsTabType.Voice]
            .Choices(owned.Select(id => new CharacterPartsDataModel { characterPartId = id }), offers, rank: 3);

        // A voice on offer would have no price to show and could be applied without being paid for.
        Assert.Equal(["voice-0", "voice-1", "voice-2"], choices.Select(part => part.characterPartId));
        Assert.All(choices, part => Assert.Null(part.exchangeData));
    }

    private static CharacterPartsMasterDataModel Voice(string id, string filename, string name, int idolRank = 0) =>
        new() { id = id, filename = filename, name = name, partType = PartType.VOICE, idolRank = idolRank };
}
