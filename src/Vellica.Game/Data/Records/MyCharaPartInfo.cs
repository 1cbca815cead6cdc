namespace Vellica.Game.Data.Records;

/// <summary>The parts chosen for one of the player's idols; 0 keeps the preset's part.</summary>
public sealed class MyCharaPartInfo
{
    public uint FaceTypeId;
    public uint SkinColorId;
    public uint HairStyleId;
    public uint HairColorId;
    public uint EyeColorId;
    public uint GlassesId;
    public uint FaceAccentId;
    public uint Voice;
}
