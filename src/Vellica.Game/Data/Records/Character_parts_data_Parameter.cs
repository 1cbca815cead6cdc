/*
 * Holds one preset row, which MycharaInit finds by id; it adds 1 to face_id, hairstyle_id and
 * make_id but takes haircolor_id as it is.
 */
namespace Vellica.Game.Data.Records;

/// <summary>One preset idol's look and outfit.</summary>
public class Character_parts_data_Parameter : TableRow
{
    public uint id;
    public uint face_id;
    public uint hairstyle_id;
    public uint haircolor_id;
    public uint skincolor_id;
    public uint make_id;
    public uint glass_id;
    public uint hairaccent_id;
    public uint faceaccent_id;
    public uint hairmesh_id;
    public uint tops_id;
    public uint bottoms_id;
    public uint pumps_id;
    public uint acce_id;
    public string name = "";
}
