using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Data;

/// <summary>What the local record of a player who comes back learns from the server.</summary>
public sealed class PlayerRecordTests : ScriptedServerTest
{
    public PlayerRecordTests() => MasterDataManager.Replace(new MasterDataManager
    {
        m_CharacterParts =
        [
            new() { id = "face", filename = "9", partType = PartType.FACE },
            new() { id = "hair", filename = "4", partType = PartType.HAIR_STYLE },
            new() { id = "skin", filename = "2", partType = PartType.SKIN_COLOR },
            new() { id = "voice", filename = "3", partType = PartType.VOICE },
        ],
    });

    private static MyCharaInfo MainIdol => Sys.DataStore.UserData.MyCharaList[0];

    // A new start rebuilds her idols from their presets. Her main idol takes her name and looks back from her record, in place, and
    // keeps what she wears; after a return to the title her cached record gives them back again without a request.
    [Fact]
    public void HerMainIdolTakesHerNameAndLooksFromEachReadOfHerRecord()
    {
        var user = Sys.DataStore.UserData;
        user.InitMyCharacter();
        var (looks, outfit) = (MainIdol.PartInfo, MainIdol.CoordData);
        Server.Reply("""
            {"name":"ハナ","face":{"characterPartId":"face"},"hairStyle":{"characterPartId":"hair"},
             "skinColor":{"characterPartId":"skin"},"voice":{"characterPartId":"voice"},"glass":{"characterPartId":"gone"},
             "tops":{"coordinateItemId":"tops"}}
            """);
        Complete(() => Repository.GetMyCharacterDataModel());

        Assert.Equal("ハナ", MainIdol.CharaName);
        Assert.Same(looks, MainIdol.PartInfo);
        Assert.Equal((9u, 4u, 2u, 3u, 0u), (looks.FaceTypeId, looks.HairStyleId, looks.SkinColorId, looks.Voice, looks.GlassesId));
        Assert.Same(outfit, MainIdol.CoordData);

        user.InitMyCharacter();
        Assert.Equal("", MainIdol.CharaName);
        Complete(() => Repository.GetMyCharacterDataModel());
        Assert.Equal(("ハナ", 9u), (MainIdol.CharaName, MainIdol.PartInfo.FaceTypeId));
        Assert.Single(Server.Requests);
    }

    [Fact]
    public void HerRankAndLikesAreTakenFromEachReadOfHerStatus()
    {
        var ranks = Sys.DataStore.UserData.IdolRankInfo;
        Server.Reply("""{"rank":7,"evaluationAmount":250}""");
        Complete(() => Repository.GetMyStatusDataModel());
        Assert.Equal((IDOL_RANK_TYPE.Debut_01, 250u), (ranks.PresentIdolRank, ranks.TotalIinePoint));

        // Another account on the same device may stand lower; she has no fewer likes than none.
        Server.Reply("""{"rank":3,"evaluationAmount":-4}""");
        Complete(() => Repository.GetMyStatusDataModel(isRequest: true));
        Assert.Equal((IDOL_RANK_TYPE.Student_03, 0u), (ranks.PresentIdolRank, ranks.TotalIinePoint));
    }
}
