namespace Vellica.Protocol.Requests;

/// <summary>Changes the player's idol; an absent coordinate field means the lesson outfit or nothing.</summary>
public sealed class UpdateCharacterRequest : CharacterRequest
{
    public int slotNo;
    public string? coordinateSetId;
    public string? coordinateTopsId;
    public string? coordinateBottomsId;
    public string? coordinateShoesId;
    public string? coordinateHairAccessoryId;
}
