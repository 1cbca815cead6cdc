namespace Vellica.Content.Motions.Kit;

/// <summary>Where a foot is. <paramref name="Out"/> counts away from her middle, so that it serves either foot.</summary>
/// <param name="Heel">Degrees by which the heel is raised over the toes.</param>
/// <param name="Splay">Degrees by which toes and knee turn outwards.</param>
public readonly record struct Foot(float Out, float Ahead = 0, float Heel = 0, float Lift = 0, float Splay = 0)
{
    /// <summary>A foot on its way: one that changes its place leaves the floor instead of sliding.</summary>
    public static Foot Blend(Foot a, Foot b, float share)
    {
        var distance = new Vector2(b.Out - a.Out, b.Ahead - a.Ahead).Length();
        var arc = MathF.Sin(share * MathF.PI) * MathF.Min(distance * 0.3f, 0.5f);
        return new(
            float.Lerp(a.Out, b.Out, share), float.Lerp(a.Ahead, b.Ahead, share), float.Lerp(a.Heel, b.Heel, share) + arc * 30,
            float.Lerp(a.Lift, b.Lift, share) + arc, float.Lerp(a.Splay, b.Splay, share));
    }
}
