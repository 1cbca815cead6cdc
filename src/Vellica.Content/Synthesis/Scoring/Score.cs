using Vellica.Content.Synthesis.Dsp;

namespace Vellica.Content.Synthesis.Scoring;

/// <summary>A piece in four-four time, written in C one section after another.</summary>
/// <param name="key">The semitones by which it sounds above C.</param>
public sealed class Score(double beatsPerMinute, int key = 0)
{
    private const int BeatsPerBar = 4;

    private const double LongTail = 3;

    /// <summary>The level under which a tail is cut off.</summary>
    private const float Inaudible = 0.0015f;

    private readonly OrderedDictionary<Instrument, List<Note>> _parts = [];

    /// <summary>Changing it moves the sections that are added afterwards.</summary>
    public int Key { get; set; } = key;

    /// <summary>How late every second quaver comes: 0 is straight, 1 a full shuffle.</summary>
    public double Swing { get; init; }

    /// <summary>The seconds in which the hall dies away.</summary>
    public float Hall { get; init; } = 1.8f;

    /// <summary>How long the last notes and the hall may ring on. Mixing it is most of what a short sound costs.</summary>
    public double Tail { get; init; } = LongTail;

    public int Bars { get; private set; }

    public double BeatSeconds => 60 / beatsPerMinute;

    public double Seconds => SecondsAt(Bars);

    /// <summary>A single bar of that length, for an effect or a spoken line.</summary>
    public static Score Lasting(double seconds, int key = 0, float hall = 0.9f, double tail = LongTail) =>
        new(60 * BeatsPerBar / seconds, key) { Hall = hall, Tail = tail };

    /// <summary>Appends a section with a bar for each bar of the chords, such as <c>"FM7 | G | Em7 Am | -"</c>.</summary>
    public Section Add(string chords)
    {
        var section = new Section(this, chords);
        Bars += section.Bars;
        return section;
    }

    public double SecondsAt(double bar)
    {
        var beat = Math.Floor(bar * BeatsPerBar);
        var within = bar * BeatsPerBar - beat;
        return (beat + within + Swing / 3 * Math.Min(within, 1 - within)) * BeatSeconds;
    }

    /// <summary>What an instrument plays, in order of time: the onsets that a chart or a dance can follow.</summary>
    public IEnumerable<Note> NotesOf(Instrument instrument) =>
        (_parts.GetValueOrDefault(instrument) ?? []).OrderBy(note => note.Start);

    /// <summary>The piece played once, until it has died away.</summary>
    public Wave Render(float loudness)
    {
        // The end is found at the level of the finished sound, which is then measured without the silence after it.
        var mix = Mix();
        var probe = Loudness.Master(mix with { Samples = (float[])mix.Samples.Clone() }, loudness);
        var end = Array.FindLastIndex(probe.Samples, sample => Math.Abs(sample) > Inaudible) / 2;
        return Loudness.Master(mix.Excerpt(0, (double)end / Wave.Rate + 0.02, fadeIn: 1e-6, fadeOut: 0.02), loudness);
    }

    /// <summary>The piece as an endless round, whose end rings on into its beginning.</summary>
    public Wave RenderLoop(float loudness)
    {
        var once = Mix();
        var (round, tail) = (Wave.FrameAt(Seconds), Wave.FrameAt(Tail));

        // A little is mixed beyond the seam, so that the limiter sees the same future on both sides of it.
        var rounds = Wave.Silence(Seconds + Tail + 0.1);
        for (var start = 0; start < rounds.Frames; start += round)
        {
            rounds.Add(once, (double)start / Wave.Rate);
        }

        return new Wave(Loudness.Master(rounds, loudness).Samples[..((round + tail) * 2)], tail);
    }

    internal void Add(Instrument instrument, Note note)
    {
        _parts.TryAdd(instrument, []);
        _parts[instrument].Add(note);
    }

    private Wave Mix() => Mixdown.Of(_parts, Seconds + Tail, BeatSeconds, Hall);
}
