namespace Vellica.Repository.DataModel;

/// <summary>Mileage gained and the new total.</summary>
public sealed class Mileage
{
    public int getMileage;
    public int totalMileage;
}
