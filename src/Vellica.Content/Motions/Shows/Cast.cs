using System.Collections.Immutable;
using Vellica.Content.Motions.Kit;

namespace Vellica.Content.Motions.Shows;

/// <summary>Where the idols of a live stand, as (x, z), the player's first. From the audience, +x is on the left.</summary>
public sealed record Cast(params Vector2[] Places)
{
    public static Cast Trio { get; } = new(new(0, 0), new(8.5f, -3), new(-8.5f, -3));

    public static Cast Pair { get; } = new(new(4, 0), new(-4, 0));

    /// <summary>The trio, with room for the larger casts of the special lives behind it.</summary>
    public static Cast Company { get; } = new([.. Trio.Places, new(4.5f, -8), new(-4.5f, -8), new(0, -11)]);

    /// <summary>The player's idol and a guest.</summary>
    public static Cast Duet { get; } = new(new(0, 0), new(9, -4));

    public static Cast Quintet { get; } = new(new(0, 0), new(7, -3), new(-7, -3), new(14, -6), new(-14, -6));

    /// <summary>Far enough apart that the little wings of two rare tops side by side do not meet.</summary>
    public static Cast Sextet { get; } =
        new(new(-3.7f, 0), new(3.7f, 0), new(-11.1f, -3), new(11.1f, -3), new(-18.5f, -6), new(18.5f, -6));

    public bool IsPair => Places.Length == 2;

    /// <summary>More than a trio, standing so close that a close shot of one takes in a part of her neighbours.</summary>
    public bool IsCrowd => Places.Length > Trio.Places.Length;

    /// <summary>The middles of their faces, as a camera's targets count.</summary>
    public ImmutableArray<Vector3> Faces => [.. Places.Select(place => new Vector3(place.X, Framings.Face.Target.Y, place.Y))];

    /// <summary>Counts round and round.</summary>
    public Vector2 this[int idol] => Places[idol % Places.Length];

    /// <summary>An idol on the audience's right makes the mirror image of a move, which frames the centre.</summary>
    public Move Turned(int idol, Move move) => this[idol].X < 0 ? move.Mirrored() : move;

    public static Cast Of(bool isPair) => isPair ? Pair : Trio;
}
