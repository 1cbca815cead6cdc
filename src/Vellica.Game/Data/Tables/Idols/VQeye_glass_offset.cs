namespace Vellica.Game.Data.Tables.Idols;

/// <summary>Where each pair of glasses sits on each face.</summary>
public sealed class VQeye_glass_offset
{
    public List<OffsetDataBase> eye_glass_offset_db_list = [];

    public OffsetParameter? GetEyeGlassOffsetParameter(string glass_name, string face_name) =>
        OffsetDataBase.Find(eye_glass_offset_db_list, glass_name, face_name);
}
