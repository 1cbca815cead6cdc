namespace Vellica.Game.Data.Definitions;

/// <summary>One slot for each choice of each kind of part in the character making, sized by <see cref="MakePartsCount"/>.</summary>
public static class CharaMakeDef
{
    public static readonly int[] hairStyleIndex = new int[(int)MakePartsCount.HairStyleCount];
    public static readonly int[] hairColorIndex = new int[(int)MakePartsCount.HairColorCount];
    public static readonly int[] faceTypeIndex = new int[(int)MakePartsCount.FaceTypeCount];
    public static readonly int[] skinColorIndex = new int[(int)MakePartsCount.SkincolorCount];
    public static readonly int[] eyeColorIndex = new int[(int)MakePartsCount.EyeColorCount];
    public static readonly int[] glassesIndex = new int[(int)MakePartsCount.GlassesCount];
    public static readonly int[] onepointIndex = new int[(int)MakePartsCount.OnePointCount];
}
