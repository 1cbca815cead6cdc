namespace Vellica.Repository.DataModel;

/// <summary>How many of one item the player holds.</summary>
public sealed class HasItemsDataModel
{
    public string itemId = "";
    public int count;
}
