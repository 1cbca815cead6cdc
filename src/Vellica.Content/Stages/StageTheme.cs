namespace Vellica.Content.Stages;

/// <summary>All that tells one stage from another.</summary>
/// <param name="Motif">The shape of its screen, its emblem and its ornaments.</param>
/// <param name="Night">The darkness of the hall.</param>
/// <param name="Ornament">The set piece that stands on each side.</param>
/// <param name="Bpm">The tempo at which its lamps pulse.</param>
public sealed record StageTheme(
    string Name, Vector2[] Motif, SKColor Main, SKColor Second, SKColor Accent, SKColor Night,
    Action<Scenery, StageTheme> Ornament, float Bpm = 140)
{
    /// <summary>The colours in turn.</summary>
    public SKColor this[int index] => (Math.Abs(index) % 3) switch { 0 => Main, 1 => Second, _ => Accent };

    /// <summary>A colour sunk some way into the darkness of the hall.</summary>
    public SKColor Dim(SKColor color, float depth) => color.Mix(Night, depth);
}
