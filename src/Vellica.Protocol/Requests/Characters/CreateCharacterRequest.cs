namespace Vellica.Protocol.Requests;

/// <summary>Makes the player's idol; an empty coordinate field means that nothing is worn there.</summary>
public sealed class CreateCharacterRequest : CharacterRequest
{
    public string coordinateSetId = "";
    public string coordinateTopsId = "";
    public string coordinateBottomsId = "";
    public string coordinateShoesId = "";
    public string coordinateHairAccessoryId = "";
}
