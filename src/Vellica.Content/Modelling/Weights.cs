namespace Vellica.Content.Modelling;

/// <summary>The joints that move one vertex, by name, with shares that add up to one.</summary>
public sealed class Weights
{
    private const int MostJoints = 4;
    private const float LeastShare = 0.004f;

    private Weights((string Joint, float Share)[] shares) => Shares = shares;

    public IReadOnlyList<(string Joint, float Share)> Shares { get; }

    public static implicit operator Weights(string joint) => new([(joint, 1f)]);

    public static Weights Mix(Weights from, Weights to, float amount)
    {
        var strongest = from.Shares.Select(s => (s.Joint, Share: s.Share * (1 - amount)))
            .Concat(to.Shares.Select(s => (s.Joint, Share: s.Share * amount)))
            .GroupBy(s => s.Joint, (joint, shares) => (Joint: joint, Share: shares.Sum(s => s.Share)))
            .Where(s => s.Share > LeastShare)
            .OrderByDescending(s => s.Share)
            .Take(MostJoints)
            .ToArray();
        var total = strongest.Sum(s => s.Share);
        return new([.. strongest.Select(s => (s.Joint, s.Share / total))]);
    }

    /// <summary>Weights along a limb: each joint takes over at its place (ascending), blended over its reach each way.</summary>
    public static Weights Along(float place, string first, params ReadOnlySpan<(string Joint, float Place, float Reach)> rest)
    {
        Weights weights = first;
        foreach (var next in rest)
        {
            weights = Mix(weights, next.Joint, Profile.Ease(next.Place - next.Reach, next.Place + next.Reach, place));
        }

        return weights;
    }

    public Weights Mirrored() => new([.. Shares.Select(s => (Joint.Opposite(s.Joint), s.Share))]);
}
