namespace Vellica.Protocol.Catalogue;

/// <summary>An idol's appearance, as the numbers of her parts and of her outfit.</summary>
public sealed record Look(int Face, int Skin, int Hair, int HairColour, int Eyes, int Glasses, int Accent, int Voice, int Outfit)
{
    public int this[PartType kind] => kind switch
    {
        PartType.FACE => Face,
        PartType.SKIN_COLOR => Skin,
        PartType.HAIR_STYLE => Hair,
        PartType.HAIR_COLOR => HairColour,
        PartType.EYE_COLOR => Eyes,
        PartType.GLASS => Glasses,
        PartType.ONE_POINT => Accent,
        _ => Voice,
    };
}
