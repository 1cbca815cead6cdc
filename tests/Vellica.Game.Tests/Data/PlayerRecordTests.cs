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

    // An item of hers that names no file is shown as the lesson item; a dress leaves no bottoms. The selected idol is dressed,
    // and the player's outfit takes every item that she has.
    [Fact]
    public void TheSelectedIdolIsDressedFromHerRecordWithLessonItemsInTheGaps()
    {
        CoordinateItemMasterDataModel Item(string id, string file, int purpose = 1) => new() { id = id, filename = file, itemPurposeNo = purpose };
        var (tops, bottoms, shoes, accessory, dress) = (Item("T", "1"), Item("B", "", 2), Item("S", "3"), Item("H", ""), Item("D", "5", 19));
        (ItemDef.LessonTops, ItemDef.LessonBottoms, ItemDef.LessonShoes) = (Item("lt", "40027"), Item("lb", "40028"), Item("ls", "40029"));
        MasterDataManager.Replace(new MasterDataManager { m_CoordinateItem = [tops, bottoms, shoes, accessory, dress] });
        CoordinateItemsDataModel Worn(string id) => new() { coordinateItemId = id };
        var user = Sys.DataStore.UserData;
        var player = Sys.DataStore.PlayerData;
        var main = user.MyCharaList[0].CoordData;

        player._SelectedChara = PlayableChara.MyCharaSub3;
        user.SetMyCharaCoord(new() { tops = Worn("T"), bottoms = Worn("B"), shoes = Worn("S"), hairAccessory = Worn("H") });
        Assert.Equal(["T", "lb", "S", null], user.MyCharaList[3].CoordData.Select(item => item?.id));
        Assert.Same(main, user.MyCharaList[0].CoordData);
        Assert.Equal(["T", "lb", "S"], player.CoordData.Take(3).Select(item => item?.id));

        player._SelectedChara = PlayableChara.MyChara;
        user.SetMyCharaCoord(new() { tops = Worn("D"), bottoms = Worn("B"), hairAccessory = Worn("x") });
        Assert.Equal(["D", null, "ls", null], user.MyCharaList[0].CoordData.Select(item => item?.id));
    }

    // The frame rate that she has not chosen yet becomes 30; any other that is not known is read as 30 and kept. The note
    // shift follows the frame rate that the game runs at.
    [Fact]
    public void AnUnknownFrameRateIsReadAsThirtyAndTheNoteShiftFollowsTheRateThatTheGameRunsAt()
    {
        Assert.Equal([(30, 2), (20, 3), (30, -1), (30, 4), (60, 1)],
            new[] { 0, 3, -1, 4, 1 }.Select(type => new OptionT { FrameRateType = type }).Select(option => (option.GetFrameRate(), option.FrameRateType)));

        var rate = GameLoop.TargetFrameRate;
        try
        {
            GameLoop.TargetFrameRate = 30;
            Assert.Equal(0.1f, new OptionT { NotesJudgeFix = 3, FrameRateType = 1 }.GetNotesJudgeFixTime(), 5);
            Assert.Equal(-0.2f, new OptionT { NotesJudgeFix = -6 }.GetNotesJudgeFixTime(), 5);
        }
        finally
        {
            GameLoop.TargetFrameRate = rate;
        }
    }

    // A reset says so in the log, whose information lines are dropped once the game has started. It gives her fresh holders and
    // slots, the saved options, a fresh outfit in each favourite slot and the starter unlocks as they are listed, however often.
    [Fact]
    public void AResetStartsHerRecordAfreshWithTheSavedOptionsAndTheStarterUnlocks()
    {
        LocalStorage.SaveOptionData(new OptionT { BgmVolume = 0.2f });
        var user = new UserData();
        Assert.All(user.CoordFavorite, Assert.Null);
        (user.IsMyCharaCreated, user.IsTutorial, user.TotalCoinValue, user.MyCharaIndex) = (true, true, 500, 3);
        (user.OpenZenthChallenge, user.OpenSuperLumhoor) = (true, true);
        var (rank, story, tickets, idols) = (user.IdolRankInfo, user.AdvSystem, user.BondchitUnlock, user.MyCharaList);

        Assert.Equal(["[UserData] Init"], Heard(LogLevel.Warning, user.Init));
        user.Init();

        Assert.Equal((false, false, 0u, 0u, false, false),
            (user.IsMyCharaCreated, user.IsTutorial, user.TotalCoinValue, user.MyCharaIndex, user.OpenZenthChallenge, user.OpenSuperLumhoor));
        Assert.DoesNotContain(true, new[] { user.IdolRankInfo == rank, user.AdvSystem == story, user.BondchitUnlock == tickets, user.MyCharaList == idols });
        Assert.Equal(0.2f, user.Option.BgmVolume);
        Assert.Equal(100, user.CoordFavorite.Where(static outfit => outfit is not null).Distinct().Count());
        Assert.Equal([0u, 1, 2, 3, 4, 5, 6, 34, 35, 36, 37, 38], user.CharaIds);
        Assert.Equal([[1, 2, 3, 4, 5], [1, 2, 6], [1, 2, 3, 4], [0], [1, 2, 3, 4, 6], [0], [0]],
            [user.FaceTypeIds, user.HairStyleIds, user.HairColorIds, user.SkinColorIds, user.EyeColorIds, user.GlassesIds, user.FaceAccentIds]);
        Assert.Equal([[2u, 3, 5, 10, 17, 63], [27u, 7, 30, 32, 58, 66]], [user.MusicIds, user.BondchitzIds]);
        Assert.Equal(
            [
                8105u, 8313, 8411, 9002, 9203, 9302, 9402, 7005, 7204, 7306, 7405, 30035, 9208, 9316, 9010, 50045, 40113, 50046, 50044,
                51030, 40274, 51031, 50437, 50438, 50436, 51513, 51515, 51514, 51512, 52501, 52503, 52502, 52500, 53035, 53037, 53036,
                53034, 53307, 53309, 53308, 53306,
            ],
            user.ItemIds);
        Warnings.Clear();
    }

    // Her coins are a field of her record in its place among the others, kept under their cap by the operations that change them.
    [Fact]
    public void HerCoinsAreAFieldOfHerRecordInItsPlace()
    {
        var fields = typeof(UserData).GetFields(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Instance)
            .OrderBy(field => field.MetadataToken).Select(field => field.Name).Take(7);
        Assert.Equal(["IsMyCharaCreated", "IsTutorial", "IdolRankInfo", "AdvSystem", "BondchitUnlock", "TotalCoinValue", "MyCharaIndex"], fields);
        var user = new UserData();
        user.SetTotalCoinValue(100_000_000);
        user.AddTotalCoin(uint.MaxValue);
        Assert.Equal(99_999_999u, user.TotalCoinValue);
    }
}
