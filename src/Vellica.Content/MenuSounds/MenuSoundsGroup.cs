/*
 * Builds the short sounds of the menus from layers, each an instrument with a string of notes or
 * strokes. Build registers most cues through three helpers and the private Add, which puts them
 * into one bank, and then one more cue in another bank. The layers of a cue share a single length,
 * so the number of entries in their strings decides how they line up. Validate starts from the
 * game's own table of effects and asks the packed content for each cue named there.
 */
using Vellica.Content.Synthesis.Band;
using Vellica.Content.Synthesis.Scoring;
using Vellica.Game.Core.Manager;
using static Vellica.Content.Synthesis.Band.Drums;
using static Vellica.Content.Synthesis.Band.Foley;
using static Vellica.Content.Synthesis.Band.Keys;

namespace Vellica.Content.MenuSounds;

/// <summary>The effects and jingles of the menus: rising for yes and gain, falling for no and back.</summary>
public sealed class MenuSoundsGroup : ContentGroup
{
    private const string Bank = "SE/Menu";

    /// <summary>
    /// A copy of the band's brass at another level, for this class alone. Synths is not imported
    /// statically here, so a bare Brass means this one, and RoundBass has to be written with its
    /// class name.
    /// </summary>
    private static readonly Instrument Brass = Synths.Brass with { Level = 0 };

    public override IEnumerable<string> Sources => ["src/Vellica.Content/Synthesis"];

    public override void Build(ContentOutput output)
    {
        AddControls(output);
        AddRewards(output);
        AddGacha(output);
        // Registered without Add, which would put it into the menu bank.
        output.Cue("SE/InGame", "SE_IN_RSL_102", () => Effect.Of(0.1, (Clap, "x"), (Chime with { Level = -10 }, "5")));
    }

    public override void Validate(PackedContent content)
    {
        // The names come from the game's table and not from the calls in Build, so an entry whose
        // cue was never registered is asked for as well. Cue names here must therefore match that
        // table exactly.
        foreach (var (effect, cue) in GameManager.seDictionary)
        {
            content.Require(At.Cue(Bank, cue), $"the effect {effect}");
        }
    }

    private static void AddControls(ContentOutput output)
    {
        Add(output, "SE_FE_SELECT_01", 0.08, (Bubble, "5"));
        Add(output, "SE_FE_SELECT_02", 0.09, (Bubble, "5 1'"));
        Add(output, "SE_FE_SELECT_03", 0.05, (Marimba, "1'"));
        Add(output, "SE_FE_SELECT_04", 0.1, (Marimba, "3 6"));
        Add(output, "SE_FE_OK_01", 0.14, (Bubble, "5 ."), (Chime, ". 1+5"));
        Add(output, "SE_FE_OK_02", 0.24, (Chime, "1 3 5 1'"), (Bubble, "1 . . ."));
        Add(output, "SE_FE_BACK", 0.14, (Bubble, "5 1"));
        // A plus sign joins notes that sound together. Both voices fall: 1 to 6, above and 6, to
        // 4, below.
        Add(output, "SE_FE_NO_01", 0.24, (Marimba, "6,+1 4,+6,"));
        // This cue and the next are a pair, with the same whoosh and length but the notes
        // reversed: 1 3 6 and then 6 3 1. The two panel cues below mirror each other in the same
        // way, so change either pair together.
        Add(output, "SE_FE_DIALOG_01", 0.15, (Bubble, "1 3 6"), (Whoosh, "x"));
        Add(output, "SE_FE_DIALOG_02", 0.15, (Bubble, "6 3 1"), (Whoosh, "x"));
        Add(output, "SE_FE_PANEL_01", 0.2, (Whoosh, "x"), (Chime, ". 2 5"));
        Add(output, "SE_FE_PANEL_02", 0.2, (Whoosh, "x"), (Chime, ". 5 2"));
        Add(output, "SE_FE_PANEL_03", 0.42, (Harp with { Level = 0 }, "1 2 3 5 6 1' 3'+5' -"), (Glitter, ". . . 1 5 3 1' 5"));
        Add(output, "SE_FE_TITLE_01", 0.5, (Chime, "5, 1 3 5 - -"), (Glitter, ". . 1 5 3 1'"));
        // The layers needn't have equal counts: the bell has eight entries and the glitter ten in
        // the same 0.8 s, so the glitter moves faster.
        Add(
            output, "SE_FE_TITLE_02", 0.8,
            (Bell with { Level = 0 }, "1+5 3 5 1'+3 - - - -"),
            (Glitter, ". 1 2 3 5 6 1' 5 3 1'"),
            (Whoosh, "x"));
        Add(output, "SE_FE_COORD_01", 0.25, (Whoosh, "x"), (Chime, ". 3 5 2'"));
        Add(
            output, "SE_FE_COORD_02", 0.45,
            (Whoosh, "x-."),
            (Harp with { Level = 0 }, "5, 1 3 5 1' -"),
            (Glitter, ". . . 5 3 1'"));
        Add(output, "SE_FE_FHO_003", 0.1, (Chime, "5"));
        Add(output, "SE_FE_FHO_004", 0.3, (Click, "x.o..."), (Chime with { Level = -6 }, ". . . 5 1' -"));
        Add(output, "SE_ME_CMR_001", 0.16, (Click, "X..x"), (Whoosh with { Level = -12 }, "x-.."));
        Add(output, "SE_ME_STAMP_01", 0.16, (Bubble, "1, 1"), (Snap, "x."));
        Add(output, "SE_ME_STAMP_02", 0.2, (Bubble, "3 5 3'"), (Glitter, ". . 1"));
    }

    private static void AddRewards(ContentOutput output)
    {
        Add(output, "SE_FE_COIN", 0.2, (Chime, "5 2' 1' -"), (Click with { Level = -12 }, "x..."));
        Add(output, "SE_FE_POINT", 0.4, (Chime, "1 2 3 5 6 1'"), (Glitter, ". . . 3 5 1'"));
        Add(output, "SE_FE_MINI_001", 0.2, (Marimba, "1 3 5"), (Glitter, ". . 1"));
        Add(output, "SE_FE_GET_01", 0.55, (Chime, "1 3 5 1'+5 - -"), (Marimba, "1, . . 1+3 - -"), (Glitter, ". . . . 1 5 3 1'"));
        Add(output, "SE_FE_SUCCESS", 0.7, (Vibes, "1+3 2+4 3+5 5+1' - -"), (Glitter, ". . . . 5 1' 3 5"));
        Add(output, "SE_FE_MISSION_01", 0.9, (Brass, "[5, 5, 5,] 1+3+5, - ."), (Bell, ". 1+5 1' ."));
        Add(output, "SE_ME_COINSHOP_101", 0.6, (Click, "xo...."), (Chime, ". 3+1' - 5 1' 3'"), (Glitter, ". . . 5 3 6 5 1'"));
        Add(output, "SE_ME_COORD_BONUS", 0.7, (Chime, "1 3 5 2 4 6 3 5 1'+3 -"), (Whoosh, "x"), (Glitter, ". . . . . 5 1'"));
        Add(output, "SE_ME_RESULT_01", 0.6, (Marimba, "1 5 2 5 3 5 5 1' 6 1' 1' 3'"));
        // Brass, crash and glitter have five entries each, so the crash in third place meets the
        // final chord and the first glitter notes.
        Add(
            output, "SE_ME_RESULT_02", 1,
            (Brass, "5,+1+3 [. 5,+1+3] 1+3+5 - -"),
            (Crash, "..x.."),
            (Glitter, ". . [1 3] [5 1'] 5"));
        // Each layer has six entries, with quicker notes bracketed inside one entry. The fourth is
        // the goal: the full brass chord, the bass 1, the snare's X and the crash meet there. An
        // entry added to one layer alone would pull it off that point.
        Add(
            output, "JINGLE_FE_COORD_01", 2,
            (Brass, "[5,+3 . 5,+3] [6,+4 . 6,+4] [7,+5 6 7] 1+3+1' - -"),
            (Bell, "3 4 5 [1' 5] [3 5] 1'"),
            (Synths.RoundBass, "1, 4,, 5,, 1, - -"),
            (Snare, "[x.o] [x.o] [ooo] X . ."),
            (Crash, "...x.."));
    }

    private static void AddGacha(ContentOutput output)
    {
        // The harp climbs in five groups of four that start on 1, 2, 3, 5, and 1. These are twenty
        // entries in 1.8 s, or 0.09 s each when shared evenly.
        Add(
            output, "SE_ME_GACHA_01", 1.8,
            (Riser with { Level = -4 }, "x"),
            (Harp with { Level = 0 }, "1, 3, 5, 1 2, 4, 6, 2 3, 5, 1 3 5, 7, 2 5 1 3 5 1'"));
        Add(
            output, "SE_ME_GACHA_02", 0.45,
            (Bubble, "1 . . ."),
            (Whoosh, "x-.."),
            (Chime, ". 5 1'+3 -"),
            (Glitter, ". . 3 5 1' 5"));
        Add(output, "SE_ME_GACHA_03", 0.8, (Vibes, "1+5 2+6 5+1'+3' - -"), (Glitter, ". . 1 3 5 1' 6 5"), (Crash, "..x.."));
        // The chords step up from b6, through b7, to 1, and the crash in third place lands on the
        // last of them.
        Add(
            output, "SE_ME_GACHA_04", 1.4,
            (Brass, "b6,+1+b3 b7,+2+4 1+3+5 - -"),
            (Glitter, ". . . . 1 3 5 1' 5 3 6 1'"),
            (Crash, "..x.."));
    }

    /// <summary>
    /// Fixes the bank for the helpers above. The layers are only captured here; Effect.Of turns
    /// them into sound when the cue's delegate runs.
    /// </summary>
    private static void Add(ContentOutput output, string cue, double seconds, params (Instrument, string)[] layers) =>
        output.Cue(Bank, cue, () => Effect.Of(seconds, layers));
}
