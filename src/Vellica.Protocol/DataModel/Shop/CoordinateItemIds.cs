namespace Vellica.Repository.DataModel;

/// <summary>One piece gained.</summary>
public sealed class CoordinateItemIds
{
    public string coordinateItemId = "";
}
