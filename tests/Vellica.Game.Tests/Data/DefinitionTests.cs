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

    // A number that the list holds is not added again, 0 as much as any other: the ids unlocked in the player's record stay
    // one of each however often the unlocks run.
    [Fact]
    public void ANumberAlreadyListedIsNotAddedAgainNotEvenZero()
    {
        List<uint> ids = [0, 5];
        List<int> parts = [0, 5];

        Assert.Same(ids, SysTemDataDef.UniqueAdd(ids, 0));
        SysTemDataDef.UniqueAdd(ids, 7);

        Assert.Equal([0u, 5u, 7u], ids);
        Assert.Equal([false, false, true], new[] { 0, 5, 7 }.Select(id => SysTemDataDef.UniquePartsAdd(parts, id)));
        Assert.Equal([0, 5, 7], parts);
    }

    // A preset's hair and face count from one past its ids; her own idol's worn clothes replace the preset's, no bottoms
    // under a dress, while her chosen parts replace it only where she has chosen one.
    [Theory]
    [InlineData(14, null, "11 22 7 40101 0 40301 0 0 0 0 0 71 0 81 0 91 3 12")]
    [InlineData(20, "40401", "40401 22 7 40101 40201 40301 0 0 0 0 0 71 0 81 0 91 3 12")]
    [InlineData(null, null, "11 22 7 0 40201 40301 0 0 0 0 0 71 0 81 0 91 3 12")]
    public void AnIdolsOwnClothesAndChoicesLieOverHerPresetsParts(int? topsPurpose, string? accessory, string ids)
    {
        var preset = new Character_parts_data_Parameter
        {
            acce_id = 11,
            hairstyle_id = 21,
            face_id = 31,
            tops_id = 41,
            bottoms_id = 51,
            pumps_id = 61,
            faceaccent_id = 71,
            glass_id = 81,
            haircolor_id = 91,
            skincolor_id = 3,
            make_id = 5,
        };
        var idol = Sys.DataStore.UserData.MyCharaList[2];
        idol.CoordData =
        [
            topsPurpose is { } purpose ? new() { filename = "40101", itemPurposeNo = purpose } : null,
            new() { filename = "40201" }, new() { filename = "40301" },
            accessory is null ? null : new() { filename = accessory },
        ];
        idol.PartInfo = new() { FaceTypeId = 7, EyeColorId = 12 };

        Assert.Equal("11 22 32 41 51 61 0 0 0 0 0 71 0 81 0 91 3 5", string.Join(' ', SysTemDataDef.GetPartsDataIds(preset)));
        Assert.Equal(ids, string.Join(' ', SysTemDataDef.GetCharacterPartsDataFromId(preset, 2)));
    }

    // Scores do not rise evenly with the rarity, a dress scores apart from other tops and a jumper is none; a set scores
    // nothing, and a rarity off the table is a caller's mistake.
    [Theory]
    [InlineData(CoordinateType.TOPS, 1, 4, 1130)]
    [InlineData(CoordinateType.TOPS, 1, 5, 1020)]
    [InlineData(CoordinateType.TOPS, 13, 4, 1910)]
    [InlineData(CoordinateType.TOPS, 19, 9, 2550)]
    [InlineData(CoordinateType.TOPS, 20, 4, 1130)]
    [InlineData(CoordinateType.BOTTOMS, 0, 8, 1130)]
    [InlineData(CoordinateType.SHOES, 0, 1, 530)]
    [InlineData(CoordinateType.HAIR_ACCESSORY, 0, 4, 800)]
    [InlineData(CoordinateType.HAIR_ACCESSORY, 0, 5, 600)]
    [InlineData(CoordinateType.SET, 0, 4, 0)]
    [InlineData(CoordinateType.BOTTOMS, 0, 10, null)]
    [InlineData(CoordinateType.BOTTOMS, 0, 0, null)]
    public void AnItemScoresByItsTypeAndRarity(CoordinateType type, int purpose, int rarity, int? score)
    {
        var item = new CoordinateItemMasterDataModel { coordinateType = type, itemPurposeNo = purpose, rarity = (CoordinateItemRarity)rarity };
        if (score is null)
            Assert.Throws<IndexOutOfRangeException>(() => ItemDef.GetScore(item));
        else
            Assert.Equal(score, ItemDef.GetScore(item));
    }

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
