namespace Vellica.Protocol.Catalogue;

/// <summary>Five seconds of a photo shoot: a camera move, a motion for each idol and perhaps a prop.</summary>
public sealed record ShootingSituation(int Number, string Name, int Idols, string Pose, string? Prop = null)
{
    public string Id => $"situation-{Number}";

    public string CameraMotion => $"prSN{Number:00}_C1";

    public string? PropModel => Prop is null ? null : $"prop_{Prop}";

    public string? PropMotion => Prop is null ? null : $"prSN{Number:00}_P1";

    /// <param name="role">From 1; a role beyond <see cref="Idols"/> has no motion.</param>
    public string? IdolMotion(int role) => role <= Idols ? $"prSN{Number:00}_A{role}" : null;
}
