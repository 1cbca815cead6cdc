namespace Vellica.Game.Data.Tables.Idols;

/// <summary>The placements of the accessories whose names contain <see cref="Key"/>.</summary>
public sealed class OffsetDataBase
{
    public string Key = "";
    public List<OffsetParameter> Parameters = [];

    /// <summary>The first placement of the accessory on the model, over all the groups that match it.</summary>
    public static OffsetParameter? Find(List<OffsetDataBase> groups, string accessory, string model) => groups
        .Where(group => accessory.Contains(group.Key))
        .SelectMany(group => group.Parameters)
        .FirstOrDefault(entry => model.Contains(entry.Name));
}
