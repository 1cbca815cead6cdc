namespace Vellica.Protocol.Requests;

/// <summary>Saves an outfit; an absent coordinate field means the lesson outfit or nothing.</summary>
public sealed class CoordinateSlotRequest : IRequestModel
{
    public string name = "";
    public string? coordinateTopsId;
    public string? coordinateBottomsId;
    public string? coordinateShoesId;
    public string? coordinateHairAccessoryId;
    public int slotNo;
}
