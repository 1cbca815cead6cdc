namespace Vellica.Content.Idols.Hair;

/// <summary>A hair style, as a choice of fringe, cut and tails.</summary>
public sealed record HairDesign
{
    public enum Fringes { Airy, Blunt, Swept, Parted }

    /// <summary>The hair at the back; <see cref="Gathered"/> is drawn up close to the head.</summary>
    public enum Cuts { Gathered, Short, Bob, Flip, Long, Waves }

    public enum Ties { None, TwinTails, Bunches, PonyTail, SideTail, Buns, Braids, Ringlets }

    public Fringes Fringe { get; init; }

    public Cuts Cut { get; init; }

    public Ties Tie { get; init; }

    /// <summary>The height at which the locks beside the face end; the chin is at 12.4.</summary>
    public float SideLocks { get; init; } = 12.5f;

    /// <summary>One stray lock stands up from the crown.</summary>
    public bool Cowlick { get; init; }
}
