/*
 * Turns an idol's looks into one array of part ids, with a place for each slot of Chara3DModel. A
 * preset row fills the array first. For the player's own idol, the worn outfit and the chosen
 * features are then written over that preset.
 */
namespace Vellica.Game.Data.Definitions;

public static partial class SysTemDataDef
{
    /// <summary>A preset idol's part ids, indexed by <see cref="Chara3DModel"/>.</summary>
    public static uint[] GetPartsDataIds(Character_parts_data_Parameter row)
    {
        // Slots not set below, such as Tights, Mic and Cap, stay 0.
        var ids = new uint[MAX_CHARA_PARTS_NUM];
        ids[(int)Chara3DModel.HairAccessory] = row.acce_id;
        // Hair and face are stored one lower in the row than in the array: a stored 0 becomes 1.
        // The player's own choices are written over them without this step.
        ids[(int)Chara3DModel.Hair] = row.hairstyle_id + 1;
        ids[(int)Chara3DModel.Face] = row.face_id + 1;
        ids[(int)Chara3DModel.Tops] = row.tops_id;
        ids[(int)Chara3DModel.Bottoms] = row.bottoms_id;
        ids[(int)Chara3DModel.Shoes] = row.pumps_id;
        ids[(int)Chara3DModel.FaceAccent] = row.faceaccent_id;
        ids[(int)Chara3DModel.Glass] = row.glass_id;
        ids[(int)Chara3DModel.HairColor] = row.haircolor_id;
        ids[(int)Chara3DModel.Skin] = row.skincolor_id;
        ids[(int)Chara3DModel.EyeColor] = row.make_id;
        return ids;
    }

    /// <summary>A preset's part ids, overlaid with what one of the player's idols wears and has chosen.</summary>
    public static uint[] GetCharacterPartsDataFromId(Character_parts_data_Parameter row, int Mycharaindex)
    {
        // Takes a place in the player's list, as GetMyCharaIndex returns it, not a character id.
        var idol = Sys.DataStore.UserData.MyCharaList[Mycharaindex];
        var ids = GetPartsDataIds(row);
        var tops = idol.CoordData[(int)COORDINATE_ID.COORDINATE_TOPS];
        // A dress fills the tops slot alone, so whatever bottoms are still recorded are ignored.
        var bottoms = ItemDef.IsDress(tops) ? null : idol.CoordData[(int)COORDINATE_ID.COORDINATE_BOTTOMS];
        // Tops, bottoms and shoes are written without the zero test of Overlay, so the preset's
        // clothes never show through.
        ids[(int)Chara3DModel.Tops] = ItemDef.GetItemNumber(tops);
        ids[(int)Chara3DModel.Bottoms] = ItemDef.GetItemNumber(bottoms);
        ids[(int)Chara3DModel.Shoes] = ItemDef.GetItemNumber(idol.CoordData[(int)COORDINATE_ID.COORDINATE_SHOES]);
        Overlay(Chara3DModel.HairAccessory, ItemDef.GetItemNumber(idol.CoordData[(int)COORDINATE_ID.COORDINATE_HAIRACCS]));
        Overlay(Chara3DModel.FaceAccent, idol.PartInfo.FaceAccentId);
        Overlay(Chara3DModel.Face, idol.PartInfo.FaceTypeId);
        Overlay(Chara3DModel.Glass, idol.PartInfo.GlassesId);
        Overlay(Chara3DModel.HairColor, idol.PartInfo.HairColorId);
        Overlay(Chara3DModel.Hair, idol.PartInfo.HairStyleId);
        Overlay(Chara3DModel.Skin, idol.PartInfo.SkinColorId);
        Overlay(Chara3DModel.EyeColor, idol.PartInfo.EyeColorId);
        return ids;

        void Overlay(Chara3DModel slot, uint choice)
        {
            // 0 means nothing was chosen, and the preset's part stays.
            if (choice != 0)
            {
                ids[(int)slot] = choice;
            }
        }
    }
}
