using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Data;

/// <summary>The shared vocabulary of characters, missions and scenes.</summary>
public sealed class DefinitionTests : BackendTest
{
    // The ids of the official idols are not in the order of their places; a place past the table is a story character's id.
    [Theory]
    [InlineData(7, 11, "ピルン")]
    [InlineData(8, 7, "ゼフィ")]
    [InlineData(13, 15, "てぃま")]
    [InlineData(99, 17, "れんさん")]
    [InlineData(3017, 18, "ろまね")]
    [InlineData(27, 26, "ボォラナ")]
    [InlineData(22, 32, "えなか")]
    [InlineData(40, 39, "おすず")]
    [InlineData(60105, 34, "サブマイキャラ5")]
    [InlineData(30, -1, null)]
    public void AnIdolsPlaceFollowsHerIdNotItsNumber(int id, int place, string? name)
    {
        Assert.Equal(place, CharaDef.GetPlayableCharaId(id));
        if (name is not null)
            Assert.Equal((id, name), (CharaDef.GetOriginalCharaId(place), CharaDef.GetCharaName(place)));
    }

    // Her own idols speak with the voice of their story character's face; other faces, and everyone else, by their ids,
    // which are never cut to the width asked for. A story character is named by her face, any other number past the table
    // is a nameless one, and a place before it is a caller's mistake.
    [Fact]
    public void AVoiceNumberIsPaddedButNeverCutAndAStoryCharacterIsNamedByHerFace()
    {
        Assert.Equal(["ぱっちり", "さぶきゃら", "さぶきゃら"], new[] { 105, 40, 106 }.Select(CharaDef.GetCharaName));
        Assert.Throws<IndexOutOfRangeException>(() => CharaDef.GetCharaName(-1));
        var idols = Sys.DataStore.UserData.MyCharaList;
        (idols[5].PartInfo.FaceTypeId, idols[1].PartInfo.FaceTypeId, idols[3].PartInfo.FaceTypeId) = (6, 11, 10);
        Assert.Equal(["99", "3017", "040", "101", "000", "105"],
            new[] { (17, 2), (18, 3), (39, 3), (34, 3), (38, 3), (36, 3) }.Select(asked => CharaDef.GetVoiceNo(asked.Item1, asked.Item2)));
        Assert.Equal([10, 0, 0], new[] { 36, 39, 33 }.Select(CharaDef.GetMyCharaFaceType));
    }

    [Theory]
    [InlineData(GOAL_TYPE_ID.LIVE_SCORE, 12000u, "ヴェリカTVライブ\n12000いいね♥")]
    [InlineData(GOAL_TYPE_ID.CONTINUITY_COUNT, 1u, "れんぞくせいこう\n1かい")]
    [InlineData(GOAL_TYPE_ID.CORD_GENRE, 7u, "ぜんしんコーデのジャンル\n")]
    [InlineData(GOAL_TYPE_ID.CORD_COLOR, 0u, "ぜんしんコーデカラー\n[-]")]
    [InlineData(GOAL_TYPE_ID.CORD_COLOR, 13u, "ぜんしんコーデカラー\n[54310a]ゴールド[-]")]
    [InlineData((GOAL_TYPE_ID)12, 1u, "")]
    public void AMissionsGoalIsToldInTwoLines(GOAL_TYPE_ID goal, uint point, string text) =>
        Assert.Equal(text, SysTemDataDef.GetMissionDescription(new MissionData { GoalType = goal, GoalPoint = point }));

    // Every item that she wears must be of the colour; only a dress may go without bottoms, and a jumper is no dress.
    [Theory]
    [InlineData(1, 2, 2, 2, true)]
    [InlineData(1, 2, 2, null, false)]
    [InlineData(19, 3, 2, 2, false)]
    [InlineData(19, null, 2, 2, true)]
    [InlineData(20, null, 2, 2, false)]
    public void AColourMissionWantsHerWholeOutfitInIt(int topsPurpose, int? bottoms, int shoes, int? accessory, bool met)
    {
        static CoordinateItemMasterDataModel? Item(int? color, int purpose = 1) =>
            color is { } value ? new() { color = (ItemColor)value, itemPurposeNo = purpose, itemGenre = (ItemGenreType)5 } : null;
        Sys.DataStore.PlayerData.CoordData = [Item(2, topsPurpose), Item(bottoms), Item(shoes), Item(accessory)];
        var missions = Sys.DataStore.UserData.AdvSystem;

        missions.PlayMissionInfo = new MissionData { GoalType = GOAL_TYPE_ID.CORD_COLOR, GoalPoint = 2 };
        Assert.Equal(met, ItemDef.IsCheckColorType());
        missions.PlayMissionInfo = new MissionData { GoalType = GOAL_TYPE_ID.CORD_GENRE, GoalPoint = 2 };
        Assert.False(ItemDef.IsCheckColorType());
    }

    // Only the outfit selection and the live lead on by themselves, each by the exact name of the scene.
    [Theory]
    [InlineData("SceneIngame", "SceneProfile", "SceneResult")]
    [InlineData("SceneResult", "SceneIngame", "")]
    [InlineData("SceneCoordSelect", "SceneProfile", "SceneProfile")]
    [InlineData("SceneCoordSelect", "ScenePhotoStudio", "ScenePhotoStudio")]
    [InlineData("SceneCoordSelect", "SceneTitle", "SceneHome")]
    [InlineData("SceneCoordSelect", "", "SceneHome")]
    [InlineData("scenecoordselect", "SceneProfile", "")]
    public void TheSceneAfterAnOutfitOrALiveIsChosenByWhereSheCameFrom(string current, string previous, string next)
    {
        var scenes = Sys.QyxScene;
        scenes.GetType().GetProperty(nameof(scenes._CurrentSceneName))!.SetValue(scenes, current);
        scenes.GetType().GetProperty(nameof(scenes._PrevSceneName))!.SetValue(scenes, previous);
        Assert.Equal(next, Sys.DataStore.UserData.AdvSystem.GetNextScene());
    }
}
