/*
 * Holds the sung calls of idols and hosts and registers them for one voice at a time. Write pairs
 * a table with a speaker, synthesises each line on demand and shares the result among its cues.
 */
using Vellica.Content.Synthesis.Band;

namespace Vellica.Content.LiveSounds;

/// <summary>What is called out on stage. One line may serve several cues.</summary>
internal static class LiveLines
{
    /// <summary>
    /// Each syllable in Words takes one note of Tune, with dashes and dots not counted: "ya ta"
    /// goes with 5 and 1'. Keep the two in step when editing.
    /// </summary>
    public static readonly (string Cues, string Words, string Tune)[] OfIdols =
    [
        ("RTM_001 THR_001 VQD_001", "i ku yo", "3 5 1' - -"),
        ("RTM_003 VQD_106", "fi na a re", "3 6 6 5 -"),
        ("RTM_004 LUD_103 SLH_302", "ka ga ya ke", "1 3 5 1' - -"),
        ("RSL_001 PPD_101", "sa i ko o", "5 5 6 1' - -"),
        ("RSL_002 ZRT_001", "ya ta", "5 . 1' -"),
        ("RSL_003 PPD_102 LUD_101", "i i ne", "5 3 6 -"),
        ("RSL_004", "yo shi", "3 5 -"),
        ("RSL_005 PPD_103", "o shi i", "3 5 2 -"),
        ("RSL_006", "a re re", "3 2 4 -"),
        ("TMR_001 THR_002", "tsu i te ki te", "1 3 5 3 6 -"),
        ("MNB_001 ZTM_201 THR_003", "mi te te", "3 5 6 -"),
        ("MNB_002 ZTM_202", "o ne ga i", "1 5 5 6 -"),
        ("MNB_003", "ma ka se te", "1 5 3 5 -"),
        ("MNB_101 ZTM_401", "ki me", "5 1' -"),
        ("SML_001 ZTM_203 THR_004 BEL_008", "se e no", "5 5 - 1' -"),
        ("LUD_001 LUD_002 ZTM_301 VAE_001", "hi ka ri yo", "1 3 5 6 - -"),
        ("LUD_102", "mo to", "5 . 6 -"),
        ("VQD_107", "a ri ga to o", "3 6 5 3 5 -"),
    ];

    public static readonly (string Cues, string Words, string Tune)[] OfHosts =
    [
        ("RSL_101", "su ba ra shi i", "1 3 5 6 1' -"),
        ("RSL_102 ZENTH_204", "o mi go to", "3 6 5 5 -"),
        ("RSL_103 ZENTH_203", "su te ki", "3 5 1' -"),
        ("RSL_104 ZENTH_202", "i i wa", "5 3 5 -"),
        ("RSL_105", "o shi i wa", "3 5 3 2 -"),
        ("RSL_106", "ma da ma da", "5 3 3 1 -"),
        ("ZENTH_201", "e ra n de", "3 5 5 6 -"),
        ("ZENTH_301", "ha ji me ma sho", "1 3 5 5 1' -"),
    ];

    /// <summary>
    /// The voice number is padded to three digits in the bank's name, so voice 7 writes to
    /// VO_IN_CHR_007.
    /// </summary>
    public static void Write(
        ContentOutput output, int voice, Speaker speaker, IEnumerable<(string Cues, string Words, string Tune)> lines)
    {
        foreach (var (cues, words, tune) in lines)
        {
            // Created once for each line, outside the cue loop, so the speaker sings it at the
            // first request and the other cues receive the same Wave object.
            var said = new Lazy<Wave>(() => speaker.Say(words, tune));
            foreach (var cue in cues.Split(' '))
            {
                output.Cue($"VO_IN_CHR/VO_IN_CHR_{voice:000}", "VO_IN_" + cue, () => said.Value);
            }
        }
    }
}
