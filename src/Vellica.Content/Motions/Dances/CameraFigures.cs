using Vellica.Content.Modelling;
using Vellica.Content.Motions.Kit;
using Vellica.Content.Motions.Shows;
using static Vellica.Content.Motions.Kit.Framings;

namespace Vellica.Content.Motions.Dances;

/// <summary>The ways in which the camera can cover a dance move, which dances name.</summary>
internal static class CameraFigures
{
    /// <summary>Null for an unknown name.</summary>
    public static CameraWork? Add(CameraWork work, string name, float beats, Cast cast)
    {
        var (lead, second, third) = (cast[0], cast[1], cast[2]);
        return name switch
        {
            "crane" => work.Cut(beats, Hall.From(-18, 12), Wide.From(-2)),
            "wide" => work.Cut(beats, Wide.From(-9), Wide.From(7).Zoom(1.1f)),
            "low" => work.Cut(beats, Wide.From(14, -6), Full.From(-6, -4)),
            "orbit" => work.Cut(beats, Full.From(30, 4), Full.From(-26, 2)),
            "high" => work.Cut(beats, Wide.From(22, 20), Wide.From(6, 12)),
            "push" => work.Cut(beats, Wide, Knees.From(-5).Zoom(0.9f)),
            "pull" => work.Cut(beats, Waist.On(lead.X).From(6), Wide.From(-4)),
            "rush" => work.Rush(beats, Hall, Full.From(5, -3)),
            "line" => work.Cut(beats, Knees.On(second.X / 2).From(16), Knees.On(-second.X / 2).From(-16)),
            "knees" => work.Cut(beats, Knees.From(-18, 3).Zoom(0.9f), Knees.From(-4)),
            "waist" => work.Cut(beats, Waist.On(lead.X).From(16).Zoom(0.9f), Waist.On(lead.X).From(-6)),
            "face" => work.Cut(beats / 2, Face.On(lead.X).From(-14, 3).Zoom(0.9f), Face.On(lead.X).From(-4, 2))
                .Cut(beats / 2, Knees.From(12), Knees.From(4).Zoom(0.9f)),
            "friends" when cast.IsCrowd => work.Cut(beats / 2, Beside(lead, second).From(8), Beside(lead, second).From(2))
                .Cut(beats / 2, Beside(lead, third).From(-8), Beside(lead, third).From(-2)),
            "friends" => work.Cut(beats / 2, Waist.On(second.X, second.Y).From(18), Waist.On(second.X, second.Y).From(6))
                .Cut(beats / 2, Waist.On(third.X, third.Y).From(-18), Waist.On(third.X, third.Y).From(-6)),
            "swoop" => work.Cut(beats, Wide.On(lead.X).From(-24, 14), Waist.On(lead.X).From(4)),
            _ => null,
        };
    }

    // In a crowd her friends are seen beside her, so that her own face is never the one at the frame's edge.
    private static Shot Beside(Vector2 lead, Vector2 friend) => Waist.On((lead.X + friend.X) / 2, (lead.Y + friend.Y) / 2);

    /// <summary>In on the last pose, then away over the hall.</summary>
    public static CameraWork AddEnding(CameraWork work, float beats) => work
        .Rush(beats / 2, Wide.From(-8, -4), Knees.From(3).Zoom(0.92f))
        .Cut(beats / 2, Full.From(-4), Hall.From(6, 4).Zoom(1.15f));
}
