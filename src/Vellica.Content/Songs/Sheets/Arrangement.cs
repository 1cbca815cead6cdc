/*
 * Turns the passages of a song sheet into the notes of a single score. The constructor resolves
 * the sheet's voices; each call of Add then looks up one passage's tune and band, appends a
 * section to the score and runs the band's lines on it in their written order. Because sections
 * are appended, passages must be added in the order in which they are heard.
 */
using System.Reflection;
using Vellica.Content.Synthesis.Band;
using Vellica.Content.Synthesis.Scoring;

namespace Vellica.Content.Songs.Sheets;

/// <summary>Writes passages of a song into a score, one after another.</summary>
internal sealed class Arrangement
{
    private const float DoublingLevel = -10;
    private const float SoloLevel = -2;
    private const int MinorThird = 3;

    private static readonly Dictionary<string, Instrument> Instruments = new[] { typeof(Drums), typeof(Keys), typeof(Synths) }
        .SelectMany(family => family.GetFields(BindingFlags.Public | BindingFlags.Static))
        .ToDictionary(field => field.Name, field => (Instrument)field.GetValue(null)!);

    /// <summary>
    /// A band line must equal the method's whole name, such as "Disco". A public static method with
    /// another signature, or a name found twice, throws while this class is being initialised.
    /// </summary>
    private static readonly Dictionary<string, Func<Section, Section>> GroovesByName =
        new[] { typeof(Grooves), typeof(StageGrooves) }
            .SelectMany(family => family.GetMethods(BindingFlags.Public | BindingFlags.Static))
            .ToDictionary(method => method.Name, method => method.CreateDelegate<Func<Section, Section>>());

    private readonly SongSheet _sheet;
    private readonly Instrument _lead;
    private readonly Instrument _second;
    private readonly Instrument _harmony;

    public Arrangement(SongSheet sheet)
    {
        _sheet = sheet;
        Score = new Score(sheet.Bpm) { Swing = sheet.Swing };
        _lead = VoiceOf(sheet.Voices[0]);
        // With a single voice this is the same entry as the lead; the union in Sung keeps notes
        // that are equal in both only once.
        _second = VoiceOf(sheet.Voices[^1]);
        _harmony = _second with { Level = sheet.Voices.Length > 1 ? -3 : -8, Pan = 0.3f, Reverb = 0.35f };
    }

    public Score Score { get; }

    /// <summary>The notes of the tune that are sung, whoever sings them.</summary>
    public IEnumerable<Note> Sung => Score.NotesOf(_lead).Union(Score.NotesOf(_second)).OrderBy(note => note.Start);

    public Arrangement Add(SongPassage passage)
    {
        var (tune, band) = (_sheet.TuneOf(passage), _sheet.BandOf(passage));
        // Counted from the sheet's key and not from the last passage's, so two passages with a
        // lift of 2 both lie 2 semitones up. Harmonise parses its chords in this key.
        Score.Key = _sheet.Key + passage.Lift;
        var section = Score.Add(tune.Chords);
        var melodyLevel = band.Contains("Sing") || band.Contains("Answer") ? DoublingLevel : SoloLevel;
        foreach (var line in band)
        {
            // At most three pieces are cut, so the spaces inside a figure survive: "Figure Bass 0
            // . 5, 0" ends in "0 . 5, 0". "Harmony" must stand after "Sing" or "Answer", as it
            // follows notes already in the score.
            _ = line.Split(' ', 3) switch
            {
                ["Sing"] => section.Melody(_lead, tune.Melody, tune.Lyrics),
                ["Answer"] => section.Melody(_second, tune.Melody, tune.Lyrics),
                ["Harmony"] => Harmonise(section, tune),
                ["Melody", var name] => section.Melody(Named(name) with { Level = melodyLevel }, tune.Melody),
                ["Sustain", var name] => section.Sustain(Named(name)),
                ["Figure", var name, var figure] => section.Figure(Named(name), figure),
                ["Beat", var name, var hits] => section.Beat(Named(name), hits),
                ["Opening", var name, var hits] => section.Opening(Named(name), hits),
                _ when GroovesByName.TryGetValue(line, out var groove) => groove(section),
                _ => throw new ContentException($"The band \"{passage.Band}\" cannot play \"{line}\"."),
            };
        }

        return this;
    }

    private static Instrument Named(string name) =>
        Instruments.GetValueOrDefault(name) ?? throw new ContentException($"There is no instrument \"{name}\".");

    private static Instrument VoiceOf(int type) => Speaker.Types.ElementAtOrDefault(type)?.Singer.AsInstrument()
        ?? throw new ContentException($"There is no voice type {type}.");

    /// <summary>Follows what has been sung in the section on the nearest tone of the chord, a third or more below.</summary>
    private Section Harmonise(Section section, Tune tune)
    {
        // Each chord starts a millisecond early, so that rounding cannot leave a note on the
        // change with the chord before.
        var chords = Notation.Read(tune.Chords, section.Bars).ConvertAll(step =>
            (Start: Score.SecondsAt(section.FirstBar + step.Start) - 0.001, Chord: Chord.Parse(step.Symbol, Score.Key)));
        // Sung covers the whole score, so notes of earlier sections are left out by time. The list
        // is complete before harmony notes go into the same score.
        foreach (var note in Sung.Where(note => note.Start >= chords[0].Start).ToList())
        {
            var highest = note.Pitch - MinorThird;
            var chord = chords.FindLast(known => known.Start <= note.Start).Chord;
            // Moves each tone by octaves to at most 11 semitones below the limit, then takes the
            // highest. For a note at 72 the limit is 69: tones 60, 64 and 67 stay, and 67 wins.
            // Adding 12 covers tones above the limit, where the remainder is negative: 76 becomes
            // 64.
            var pitch = chord.Voicing().Take(3).Max(tone => highest - ((highest - tone) % 12 + 12) % 12);
            Score.Add(_harmony, note with { Pitch = pitch, From = pitch });
        }

        return section;
    }
}
