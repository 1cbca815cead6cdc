namespace Vellica.Repository.DataModel;

/// <summary>An amount of one item that a developer call grants.</summary>
public sealed class AddItemDataModel
{
    public string itemId = "";
    public int amount;
}
