namespace Vellica.Game.Scenes.Home.Plaza;

/// <summary>
/// Where the plaza's idols stand as the view turns: each keeps her own spot unless it lies behind the player's idol, and then she
/// steps aside along the ring, making room for her neighbours in turn.
/// </summary>
public static class PlazaCrowd
{
    /// <summary>Degrees on either side of the player's line that nobody stands in.</summary>
    public const float Clearance = 7;

    /// <summary>The fewest degrees between two idols on the same side.</summary>
    public const float Gap = 6;

    /// <summary>
    /// The degrees at which each idol stands, given her own spot and the player's heading, both to the right; none stands
    /// within the band of degrees to the right of the heading that is kept clear, but beyond it.
    /// </summary>
    public static void MakeWay(ReadOnlySpan<float> spots, float heading, Span<float> placed, (float From, float To) keptClear = default)
    {
        Span<float> offsets = stackalloc float[spots.Length];
        Span<int> order = stackalloc int[spots.Length];
        for (var i = 0; i < spots.Length; i++)
        {
            offsets[i] = Wrap(spots[i] - heading);
            var at = i;
            for (; at > 0 && MathF.Abs(offsets[order[at - 1]]) > MathF.Abs(offsets[i]); at--)
                order[at] = order[at - 1];
            order[at] = i;
        }

        // Nearest first, so that each idol only ever pushes those further out on her side.
        var (right, left) = (Clearance - Gap, Clearance - Gap);
        foreach (var i in order)
        {
            var offset = offsets[i];
            if (offset >= 0)
            {
                right = MathF.Max(offset, right + Gap);
                offsets[i] = right = right > keptClear.From && right < keptClear.To ? keptClear.To : right;
            }
            else
                offsets[i] = -(left = MathF.Max(-offset, left + Gap));
            placed[i] = heading + offsets[i];
        }
    }

    /// <summary>An angle in degrees, brought within a half turn of zero.</summary>
    public static float Wrap(float degrees) => degrees - (360 * MathF.Round(degrees / 360));
}
