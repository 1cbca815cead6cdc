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

    /// <summary>Takes the parts that a character is made of, each by the number of its file; an unknown part counts as 0.</summary>
    public void SetFrom(CharacterDataModel chara)
    {
        (FaceTypeId, HairStyleId, EyeColorId, HairColorId) =
            (Number(chara.face), Number(chara.hairStyle), Number(chara.eyeColor), Number(chara.hairColor));
        (SkinColorId, GlassesId, FaceAccentId, Voice) =
            (Number(chara.skinColor), Number(chara.glass), Number(chara.onePoint), Number(chara.voice));
    }

    private static uint Number(CharacterPartsDataModel? part) =>
        uint.TryParse(part?.Filename, CultureInfo.InvariantCulture, out var number) ? number : 0;
}
