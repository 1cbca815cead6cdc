namespace Vellica.Repository.DataModel;

/// <summary>One reward of a passport.</summary>
public sealed class PassportReward
{
    public string id = "";

    /// <summary>A number of <see cref="ItemType"/>.</summary>
    public int itemType;

    public string itemMasterId = "";
    public int addCount;
}
