using Vellica.Content.Motions.Shows;

namespace Vellica.Content.Motions.Specials;

/// <summary>A cast, and the formation under which the game knows its places.</summary>
internal sealed record LineUp(Cast Cast, string Formation)
{
    public static LineUp Duet { get; } = new(Cast.Duet, "SPECIAL1_FORMATION");

    public static LineUp Five { get; } = new(Cast.Quintet, "QUINTETTE_BASE_FORMATION");

    public static LineUp Six { get; } = new(Cast.Sextet, "SPECIAL2_FORMATION");
}
