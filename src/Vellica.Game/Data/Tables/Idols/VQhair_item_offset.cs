namespace Vellica.Game.Data.Tables.Idols;

/// <summary>Where each hair accessory sits on each hair style.</summary>
public sealed class VQhair_item_offset
{
    public List<HairItemOffsetDataBase> hair_item_offset_db_list = [];

    public HairItemOffsetParameter? GetHairAccessoryParameter(string? acce_name, string hair_name) =>
        acce_name is null ? null : HairItemOffsetDataBase.Find(hair_item_offset_db_list, acce_name, hair_name);

    /// <summary>The placements of the accessories whose names contain <see cref="OffsetDataBase{T}.Key"/>, by hair style.</summary>
    public sealed class HairItemOffsetDataBase : OffsetDataBase<HairItemOffsetParameter>;

    /// <summary>How an accessory sits on the hair styles whose names contain <see cref="OffsetParameter.Name"/>.</summary>
    public sealed class HairItemOffsetParameter : OffsetParameter;
}
