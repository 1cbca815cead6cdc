namespace Vellica.Content.Songs.Sheets;

/// <summary>When the parts of a song's live begin, and when its syllables are sung.</summary>
internal sealed record SongTimeline(
    int Song, bool IsPair, float Bpm, int[] FirstBars, IReadOnlyList<(float Start, float Length)> Syllables)
{
    public float BeatSeconds => 60 / Bpm;

    public float SecondsAt(ShowPart part) => FirstBars[(int)part] * 4 * 60 / Bpm;

    public int FrameAt(ShowPart part) => (int)MathF.Round(SecondsAt(part) * 60);

    public int BeatsOf(ShowPart part) => (FirstBars[(int)part + 1] - FirstBars[(int)part]) * 4;
}
