/*
 * Registers the sound effects of a live in one bank, group by group, when Write is called. Most
 * cues go through Add, which gives several cue names the same layers of instrument and line; Climb
 * is a shorthand for effects that grow by steps. The audience cues go to the output directly,
 * because Audience makes their waves. Sounds are passed as callbacks, not as finished waves.
 */
using Vellica.Content.Synthesis.Band;
using Vellica.Content.Synthesis.Scoring;
using static Vellica.Content.Synthesis.Band.Drums;
using static Vellica.Content.Synthesis.Band.Foley;
using static Vellica.Content.Synthesis.Band.Keys;

namespace Vellica.Content.LiveSounds;

/// <summary>The effects of a live. Those heard at every note have no pitch, since each song has a key of its own.</summary>
internal sealed class LiveEffects(ContentOutput output)
{
    private const string Bank = "SE/InGame";
    /// <summary>
    /// Must equal the number of fanfares in AddResults, and be more than one, since delight is
    /// divided by Grades - 1.
    /// </summary>
    private const int Grades = 6;

    /// <summary>
    /// The with expression makes a changed copy, so the drum kit's own OpenHat keeps its level and
    /// pan.
    /// </summary>
    private static readonly Instrument Jingles = OpenHat with { Level = 0, Pan = 0 };
    private static readonly Instrument Beads = Shaker with { Level = -3, Pan = 0 };

    /// <summary>Each longer and higher than the last, for things that come in steps.</summary>
    private static readonly string[] Climbs = ["1 5", "1 3 5", "1 3 5 1'", "1 3 5 1' 3' 5'"];

    public void Write()
    {
        AddNotes();
        AddResults();
        AddRunway();
        AddAppeals();
        AddTheater();
        AddChallenges();
    }

    private void AddNotes()
    {
        Add("RBN_001", 0.3, (Whoosh, "x"));
        Add("RTM_000", 0.1, (Tom, "x"));
        Add("RTM_001", 0.1, (Jingles, "x"), (Snap with { Level = 0 }, "x"));
        Add("RTM_002", 1.8, (Jingles, "x"), (Beads, "xoxoxoxo xoxoxoxo xoxoxoxo"));
        Add("RTM_003", 0.1, (Jingles, "x"), (Clap with { Level = 1 }, "x"));
        Add("LUD_201 ZRE_001 LTM_201", 0.05, (Bubble, "1'"), (Click, "x"));
    }

    private void AddResults()
    {
        // Best grade first: the lines get shorter, and the last one falls instead of rising.
        string[] fanfares = ["1 3 5 1' 3' 5' 1''", "1 3 5 1' 3'", "1 3 5 1'", "1 3 5", "1 2", "3 1"];
        for (var grade = 0; grade < Grades; grade++)
        {
            // Runs from 1 for grade 0 down to 0 for grade 5. Without the cast the division would
            // be whole and give 0 for all but the last. Grade 2 gets 0.6, so its fanfare lasts
            // 0.43 and its cheer 1.8 seconds.
            var delight = 1 - (float)grade / (Grades - 1);
            Add($"RSL_00{grade + 1}", 0.25 + 0.3 * delight, (Chime, fanfares[grade]), (Glitter, fanfares[grade]));
            // The callback reads delight, which is new on each turn. The loop has only one grade
            // variable, so a callback reading that later could find it already moved on.
            output.Cue(Bank, $"SE_IN_AUD_10{grade + 1}", () => Audience.Cheer(delight, 1.2 + delight));
        }

        output.Cue(Bank, "SE_IN_AUD_001", () => Audience.Cheer(0.5f, 1));
        output.Cue(Bank, "SE_IN_AUD_002", () => Audience.Cheer(1, 1.3));
    }

    private void AddRunway()
    {
        Climb("TMR_001", 1);
        Climb("TMR_002", 2);
        // The order of the instruments fixes the cues, from TMR_101 for the music box to TMR_105
        // for the harp.
        foreach (var (index, instrument) in new[] { MusicBox, Marimba, Synths.Pluck, Bell, Harp }.Index())
        {
            Add($"TMR_10{index + 1}", 0.5, (instrument with { Level = 0 }, Climbs[^1]), (Glitter, "5 1' 5 1'"), (Whoosh, "x"));
        }
    }

    private void AddAppeals()
    {
        Add("MNB_101 ZRT_001 SLH_001", 0.12, (Jingles, "x"), (Chime, "5"));
        Add("MNB_201 SMT_101 ZRT_002 SLH_002", 0.16, (Jingles, "x"), (Chime, "5 1'"), (Glitter, ". 5"));
        // Starts at 1 so that cue number and step agree; the shortest climb is not used here. Step
        // 3 is the last entry of Climbs.
        for (var step = 1; step <= 3; step++)
        {
            Add($"MNB_00{step}", 0.35, (Crash with { Level = -4 }, "x"), (Whoosh, "x"), (Chime, Climbs[step]));
            Climb($"LUD_30{step} LTM_30{step}", step);
        }
    }

    private void AddTheater()
    {
        Add("VAE_301", 0.7, (Whoosh, "x"), (Harp with { Level = 0 }, "1 2 3 5 6 1' 2' 3'"));
        Add("VAE_302", 1.2, (Click, "xxxx xxxx xxxx xxxx"), (Glitter, "1 5 3 1' 1 5 3 1'"));
        Add("VAE_201", 0.6, (Crash, "x"), (Chime, "1+5 3+1' 5+3'"));
        Add("VAE_401 ZENTH_101 SLH_201", 0.6, (Crash with { Level = -5 }, "x"), (Chime, "1+5 - 1'+3' -"), (Glitter, Climbs[^1]));
        Add("BEL_101", 1, (Bell with { Level = 0 }, "1'+5 - - -"), (Glitter, ". 5 3 1"));
        // Here the steps start at 0 and the cue numbers at 1, so VAE_501 plays the shortest climb.
        // A longer Climbs would add cues.
        for (var step = 0; step < Climbs.Length; step++)
        {
            Climb($"VAE_50{step + 1} ZRE_10{step + 1}", step);
        }
    }

    private void AddChallenges()
    {
        Add("ZENTH_001 SLH_200", 1, (Riser with { Level = -4 }, "x"), (Chime, "1 5 2 6 3 7 5 1'"));
        Add("ZRT_003 SLH_101", 0.3, (Jingles, "x"), (Chime, Climbs[1]));
        Add("ZRT_004 SLH_102", 0.45, (Crash, "x"), (Chime, Climbs[^1]), (Glitter, "1 5 1'"));
    }

    /// <summary>
    /// The length grows with the line: 0.18 seconds for step 0 and 0.42 for step 3. Step must be a
    /// valid index into Climbs.
    /// </summary>
    private void Climb(string cues, int step) =>
        Add(cues, 0.18 + 0.08 * step, (Chime, Climbs[step]), (Glitter, Climbs[step]), (Whoosh, "x"));

    private void Add(string cues, double seconds, params (Instrument Instrument, string Line)[] layers)
    {
        // Names are parted by exactly one space; a second one would register a cue called just
        // SE_IN_.
        foreach (var cue in cues.Split(' '))
        {
            // Each cue has its own callback, so cues that share layers still build the effect
            // separately.
            output.Cue(Bank, "SE_IN_" + cue, () => Effect.Of(seconds, layers));
        }
    }
}
