namespace Vellica.Game.Data.Tables.Idols;

/// <summary>Where each pair of glasses sits on each face.</summary>
public sealed class VQeye_glass_offset
{
    public List<EyeGlassOffsetDataBase> eye_glass_offset_db_list = [];

    public EyeGlassOffsetParameter? GetEyeGlassOffsetParameter(string glass_name, string face_name) =>
        EyeGlassOffsetDataBase.Find(eye_glass_offset_db_list, glass_name, face_name);

    /// <summary>The placements of the glasses whose names contain <see cref="OffsetDataBase{T}.Key"/>, by face.</summary>
    public sealed class EyeGlassOffsetDataBase : OffsetDataBase<EyeGlassOffsetParameter>;

    /// <summary>How a pair of glasses sits on the faces whose names contain <see cref="OffsetParameter.Name"/>.</summary>
    public sealed class EyeGlassOffsetParameter : OffsetParameter;
}
