using Vellica.Content.Songs.Sheets;

namespace Vellica.Content.Songs.Charts;

/// <summary>A stretch of a piece of music for which a chart is made.</summary>
/// <param name="FirstFrame">The game starts a part on a whole frame.</param>
/// <param name="Level">How hard the chart is, from 1 to 5 or so.</param>
internal sealed record Stretch(Arrangement Music, float Bpm, int FirstFrame, int Beats, float Level)
{
    public float BeatSeconds => 60 / Bpm;

    public float Seconds => Beats * BeatSeconds;

    /// <summary>A part of a song at the song's difficulty, a little less at first and a little more in the finale.</summary>
    public static Stretch Of(LiveSong song, ShowPart part) => new(
        song.Music,
        song.Timeline.Bpm,
        song.Timeline.FrameAt(part),
        song.Timeline.BeatsOf(part),
        song.Entry.Difficulty + part switch { ShowPart.Dance => -0.5f, ShowPart.Finale => 1, _ => 0 });
}
