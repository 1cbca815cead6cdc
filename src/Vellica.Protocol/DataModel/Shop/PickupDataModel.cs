namespace Vellica.Repository.DataModel;

/// <summary>A period in which a set on sale belongs to a pickup.</summary>
public sealed class PickupDataModel
{
    public PickupTypes pickupTypes;
    public string startAt = "";
    public string endAt = "";
}
