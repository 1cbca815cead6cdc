namespace Vellica.Game.Data.Tables.Idols;

/// <summary>The placements of the accessories whose names contain <see cref="Key"/>.</summary>
public abstract class OffsetDataBase<TParameter>
    where TParameter : OffsetParameter
{
    public string Key = "";
    public List<TParameter> Parameters = [];

    /// <summary>The first placement of the accessory on the model, over all the groups that match it.</summary>
    public static TParameter? Find(IEnumerable<OffsetDataBase<TParameter>> groups, string accessory, string model) => groups
        .Where(group => accessory.Contains(group.Key))
        .SelectMany(group => group.Parameters)
        .FirstOrDefault(entry => model.Contains(entry.Name));
}
