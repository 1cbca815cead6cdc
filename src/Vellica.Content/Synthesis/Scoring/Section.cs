namespace Vellica.Content.Synthesis.Scoring;

/// <summary>Some bars of a score over a run of chords. A line that is shorter than the section repeats.</summary>
/// <remarks>
/// Rhythm is written as <see cref="Notation"/> says, and a pitch as <see cref="Degree"/> says; "1+3" is two at once.
/// </remarks>
public sealed class Section
{
    private const int TonicPitch = 72;
    private const double Tolerance = 1e-6;

    private readonly Score _score;
    private readonly List<(Step Step, Chord Chord)> _chords;

    internal Section(Score score, string chords)
    {
        _score = score;
        FirstBar = score.Bars;
        Bars = Notation.CountBars(chords);
        _chords = Notation.Read(chords, Bars).ConvertAll(step => (step, Chord.Parse(step.Symbol, score.Key)));
    }

    public int FirstBar { get; }

    public int Bars { get; }

    /// <summary>A tune in degrees of the major scale, with 1 as the C above middle C before the key moves it.</summary>
    /// <param name="lyrics">Syllables with spaces between, one a note, repeated if there are too few.</param>
    public Section Melody(Instrument instrument, string line, string lyrics = "la", float velocity = 1)
    {
        var syllables = lyrics.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        Note? previous = null;
        foreach (var (index, step) in Notation.Read(line, Bars).Index())
        {
            var notes = Pitches(step, InScale).Select(pitch => NoteOf(step, pitch, velocity)).ToList();
            foreach (var note in notes)
            {
                var isTied = notes.Count == 1 && note.Start - previous?.Start < previous?.Length + 0.001;
                var from = isTied ? previous!.Value : note;
                _score.Add(instrument, note with { Syllable = syllables[index % syllables.Length], From = from.Pitch });
            }

            previous = notes[^1];
        }

        return this;
    }

    /// <summary>
    /// A figure that follows the chords: a number is a degree of the chord, 0 its bass, and a hit is all of it.
    /// </summary>
    public Section Figure(Instrument instrument, string line, float velocity = 1)
    {
        foreach (var step in Notation.Read(line, Bars))
        {
            var chord = _chords.FindLast(known => known.Step.Start <= step.Start + Tolerance).Chord ?? _chords[0].Chord;
            var pitches = Accent(step) is null ? Pitches(step, chord.PitchOf) : chord.Voicing();
            AddAll(instrument, step, pitches, velocity * (Accent(step) ?? 1));
        }

        return this;
    }

    /// <summary>Holds each chord for as long as it lasts.</summary>
    public Section Sustain(Instrument instrument, float velocity = 1)
    {
        _chords.ForEach(known => AddAll(instrument, known.Step, known.Chord.Voicing(), velocity));
        return this;
    }

    /// <summary>Hits: x, X for an accent, o for a ghost note.</summary>
    public Section Beat(Instrument drum, string line, float velocity = 1) => Hits(drum, Notation.Read(line, Bars), velocity);

    /// <summary>Hits that are played once, from the section's first bar.</summary>
    public Section Opening(Instrument drum, string line = "x") => Hits(drum, Notation.Read(line, Notation.CountBars(line)), 1);

    /// <summary>Hits that are played once, so as to end with the section.</summary>
    public Section Fill(Instrument drum, string line)
    {
        var bars = Notation.CountBars(line);
        return Hits(drum, Notation.Read(line, bars).Select(step => step with { Start = step.Start + Bars - bars }), 1);
    }

    private Section Hits(Instrument drum, IEnumerable<Step> steps, float velocity)
    {
        foreach (var step in steps)
        {
            var accent = Accent(step) ?? throw new ContentException($"\"{step.Symbol}\" is not a hit.");
            AddAll(drum, step, [TonicPitch], velocity * accent);
        }

        return this;
    }

    private void AddAll(Instrument instrument, Step step, IEnumerable<int> pitches, float velocity)
    {
        foreach (var pitch in pitches)
        {
            _score.Add(instrument, NoteOf(step, pitch, velocity));
        }
    }

    private Note NoteOf(Step step, int pitch, float velocity)
    {
        var start = _score.SecondsAt(FirstBar + step.Start);
        return new Note(
            start, (float)Math.Round(_score.SecondsAt(FirstBar + step.Start + step.Length) - start, 4), pitch, velocity);
    }

    private int InScale(int degree) => degree > 0
        ? TonicPitch + _score.Key + Degree.MajorScale[degree - 1]
        : throw new ContentException("A melody has no degree 0; a rest is a dot.");

    private static IEnumerable<int> Pitches(Step step, Func<int, int> pitchOf) =>
        step.Symbol.Split('+').Select(Degree.Parse).Select(degree => pitchOf(degree.Number) + degree.Shift);

    private static float? Accent(Step step) => step.Symbol switch
    {
        "X" => 1.25f,
        "x" => 1,
        "o" => 0.5f,
        _ => null,
    };
}
