namespace Vellica.Game.Data.Tables.Idols;

/// <summary>Where each hair accessory sits on each hair style.</summary>
public sealed class VQhair_item_offset
{
    public List<OffsetDataBase> hair_item_offset_db_list = [];

    public OffsetParameter? GetHairAccessoryParameter(string? acce_name, string hair_name) =>
        acce_name is null ? null : OffsetDataBase.Find(hair_item_offset_db_list, acce_name, hair_name);
}
