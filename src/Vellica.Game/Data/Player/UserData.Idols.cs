namespace Vellica.Game.Data.Player;

public sealed partial class UserData
{
    private const int PresetIdBase = 60100;

    /// <summary>Rebuilds the six idols from their presets, in the lesson outfit.</summary>
    public void InitMyCharacter() => MycharaInit();

    private void MycharaInit()
    {
        var presets = Sys.Repository.GetCharacterPartsData()?.parameter_list ?? [];
        for (var slot = 0; slot < MyCharaList.Length; slot++)
        {
            // The main idol starts as a nameless twin of the first sub idol.
            var presetId = PresetIdBase + Math.Max(slot, 1);
            var preset = presets.Find(row => row.id == presetId) ?? new();
            MyCharaList[slot] = new MyCharaInfo
            {
                CharaName = slot == 0 ? "" : preset.name,
                PartInfo = new MyCharaPartInfo
                {
                    FaceTypeId = preset.face_id + 1,
                    HairStyleId = preset.hairstyle_id + 1,
                    HairColorId = preset.haircolor_id,
                    EyeColorId = preset.make_id + 1,
                },
                CoordData = [ItemDef.LessonTops, ItemDef.LessonBottoms, ItemDef.LessonShoes, null],
            };
        }
    }

    /// <summary>
    /// Gives her main idol the name and looks that the server keeps for her, which the presets of a new start lack. Her looks are
    /// changed in place, so that whoever holds them, as the live's player does, sees the change. What she wears is left alone.
    /// </summary>
    public void SetMyCharaInfo(CharacterDataModel charaData)
    {
        var idol = MyCharaList[SysTemDataDef.GetMyCharaIndex((int)PlayableChara.MyChara)];
        idol.CharaName = charaData.name;
        idol.PartInfo.SetFrom(charaData);
    }

    /// <summary>Dresses the selected idol as the server's record of her is dressed.</summary>
    public void SetMyCharaCoord(CharacterDataModel charaData)
    {
        var player = Sys.DataStore.PlayerData;
        var outfit = charaData.GetOutfitOrLesson();

        // An item of hers that names no file cannot be shown, and the lesson item takes its place.
        CoordinateItemMasterDataModel?[] lesson = [ItemDef.LessonTops, ItemDef.LessonBottoms, ItemDef.LessonShoes, null];
        for (var i = 0; i < outfit.Length; i++)
        {
            if (string.IsNullOrEmpty(outfit[i]?.filename))
                outfit[i] = lesson[i];
        }

        if (ItemDef.IsDress(outfit[(int)COORDINATE_ID.COORDINATE_TOPS]))
        {
            outfit[(int)COORDINATE_ID.COORDINATE_BOTTOMS] = null;
        }

        MyCharaList[SysTemDataDef.GetMyCharaIndex((int)player._SelectedChara)].CoordData = outfit;
        for (var i = 0; i < outfit.Length; i++)
        {
            player.CoordData[i] = outfit[i] ?? player.CoordData[i];
        }
    }
}
