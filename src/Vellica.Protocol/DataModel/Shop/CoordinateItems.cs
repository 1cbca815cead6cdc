namespace Vellica.Repository.DataModel;

/// <summary>The pieces gained by one purchase.</summary>
public sealed class CoordinateItems
{
    public CoordinateItemIds? tops;
    public CoordinateItemIds? shoes;
    public CoordinateItemIds? bottoms;
    public CoordinateItemIds? hairAccessory;
}
