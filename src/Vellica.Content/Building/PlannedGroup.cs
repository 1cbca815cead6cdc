using System.Security.Cryptography;
using System.Text;

namespace Vellica.Content.Building;

/// <summary>A group with the hash of all it is made from, and the wave of the build in which it can be made.</summary>
internal sealed record PlannedGroup(ContentGroup Group, string Hash, int Wave)
{
    private const int HashLength = 20;

    public string Name => Group.Name;

    /// <summary>Plans the named groups (all when none is named) and those that they come after.</summary>
    public static IReadOnlyList<PlannedGroup> Plan(
        IReadOnlyList<ContentGroup> all, IReadOnlyList<string> names, SourceIndex sources)
    {
        var planned = new Dictionary<ContentGroup, PlannedGroup?>();
        foreach (var group in names.Count == 0 ? all : names.Select(Named))
        {
            Visit(group);
        }

        return [.. planned.Values.OfType<PlannedGroup>()];

        ContentGroup Named(string name) =>
            all.FirstOrDefault(group => group.Name.Equals(name, StringComparison.OrdinalIgnoreCase))
            ?? throw new ContentException(
                $"There is no group \"{name}\". There are: {string.Join(", ", all.Select(g => g.Name))}.");

        PlannedGroup Visit(ContentGroup group)
        {
            if (!planned.TryAdd(group, null))
            {
                return planned[group] ?? throw new ContentException($"The group \"{group.Name}\" comes after itself.");
            }

            var earlier = group.After.Select(type => Visit(all.Single(type.IsInstanceOfType))).ToList();
            var lines = group.AllSources.SelectMany(sources.Describe).Concat(earlier.Select(other => other.Hash));
            var hash = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(string.Join('\n', lines))));
            var wave = earlier.Select(other => other.Wave + 1).DefaultIfEmpty(0).Max();
            return planned[group] = new PlannedGroup(group, hash[..HashLength], wave);
        }
    }
}
