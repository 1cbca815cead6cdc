namespace Vellica.Protocol.Catalogue;

/// <summary>A choice in idol making; its number is the id of its row in the look table of its kind.</summary>
/// <param name="Model">The name in that row, such as "1701_H01"; hair colours and voices have none.</param>
/// <param name="Rank">The idol rank whose reward it is, or 0.</param>
/// <param name="Exchange">Its cost in exchange tickets, or 0.</param>
public sealed record CharacterPart(
    PartType Kind, int Number, string Name, string? Model = null, string? Shape = null, string? Colour = null,
    bool Default = false, int Rank = 0, int Exchange = 0)
{
    // The game knows the ids of the default parts by heart. These are their last digits, by kind.
    private static readonly int[] DefaultSerials = [33, 6, 10, 9, 2, 3, 4, 1];

    public string Id { get; } =
        $"10000007-0000-0000-0000-{(int)Kind}{(Default ? DefaultSerials[(int)Kind - 1] : 100 + Number):00000000000}";

    public bool IsOwnedFromStart => Rank == 0 && Exchange == 0;
}
