/*
 * Registers the spoken lines of the menus and talks, each as a delegate that has a Speaker say
 * syllables to a tune. Build starts with the guide's fixed announcements, goes on to the voice
 * types, and then takes the cast from the catalogue to give its members their own lines. Cue and
 * bank names are put together from numbers, so their digits and padding are part of what the game
 * must ask for. The tables hold words and tunes, and the methods choose who speaks them.
 */
using Vellica.Content.Synthesis.Band;
using Vellica.Protocol.Catalogue;

namespace Vellica.Content.MenuVoices;

/// <summary>What the guide and the idols say in the menus and in talks.</summary>
public sealed class MenuVoicesGroup : ContentGroup
{
    private const string MenuBank = "VO_MENU/MenuVoice";
    private const string MakingBank = "VO_MENU/MenuVoice_CharaMake";

    /// <summary>
    /// Words are split into syllables, and each has a note of its own in Tune; "-" and "." take no
    /// syllable. In "so ro ta yo" the four syllables go to 3, 5, 6 and 5, past the "." in the
    /// middle. A new line needs the same balance.
    /// </summary>
    private static readonly (string Cue, string Words, string Tune)[] Announcements =
    [
        ("VO_ME_PLZ_013", "pu re ze n to", "3 5 6 5 1' -"),
        ("VO_ME_NFC_005", "so ro ta yo", "3 5 . 6 5 -"),
        ("VO_ME_NFC_006", "ya ku so ku ne", "1 3 5 5 6 -"),
        ("VO_ME_PMS_002", "yo o ko so", "5 6 5 3 -"),
        ("VO_ME_PMS_004", "do re ni su ru", "5 3 2 3 6 -"),
        ("VO_ME_PMS_011", "o tsu ka re sa ma", "1 3 5 5 6 5 -"),
        ("VO_ME_PMS_013", "o me de to o", "3 5 5 6 1' -"),
        ("VO_ME_TTR_028", "de ki ta yo", "5 3 5 1' -"),
        ("VO_ME_OPT_101", "ki ko e ru", "2 5 3 6 -"),
        ("VO_ME_PSS_F_001", "i ra sha i", "3 5 . 6 5 -"),
        ("VO_ME_GAC_001", "do ki do ki", "5 3 6 5 -"),
        ("VO_ME_CSL_001", "da re ni su ru", "5 3 2 3 5 -"),
        ("VO_ME_FSD_001", "ha i po o zu", "5 3 . 6 6 5"),
        ("VO_ME_MOD_001", "o mo i de", "1 3 5 3 -"),
        ("VO_ME_TDB_001", "mi te mi te", "5 3 6 5 -"),
        ("VO_ME_THT_001", "ha ji ma ru yo", "1 3 5 6 1' -"),
    ];

    /// <summary>A line of a talk names one of these as "VO_029_" or "VO_ADV_", three digits and "_", and then the mood.</summary>
    private static readonly (string Mood, string Words, string Tune)[] Moods =
    [
        ("HELLO", "ko n ni chi wa", "1 3 5 5 6 -"),
        ("TELL", "a no ne", "3 5 3 -"),
        ("ASK", "do o ka na", "5 3 2 5 -"),
        ("HAPPY", "su te ki", "3 5 1' -"),
        ("CHEER", "ga n ba ro o", "3 3 5 6 1' -"),
    ];

    /// <summary>The two cues with which a voice type answers when her look is settled. Some types share a pair.</summary>
    private static readonly (int Type, string First, string Second)[] Decisions =
        [(0, "100_A", "200_A"), (1, "100_B", "200_B"), (2, "100_C", "200_C"), (3, "100_E", "200_E"), (5, "101", "201")];

    /// <summary>
    /// The catalogue is listed beside the synthesis code because the cast read from it decides
    /// which cues exist.
    /// </summary>
    public override IEnumerable<string> Sources => ["src/Vellica.Content/Synthesis", "content/catalogue/idols.json"];

    public override void Build(ContentOutput output)
    {
        foreach (var (cue, words, tune) in Announcements)
        {
            output.Cue(MenuBank, cue, () => Speaker.Guide.Say(words, tune));
        }

        output.Cue(MakingBank, "VO_ME_TTL_702", () => Speaker.Guide.Say("ve ri ka", "3 5 1' - -"));
        output.Cue(MakingBank, "VO_ME_TTL_703", () => Speaker.Guide.Say("sa a i ko o", "5 3 . 3 5 1' -"));
        AddVoiceTypes(output);
        foreach (var (number, speaker) in Speaker.Cast(GameCatalogue.Load(output.SourceFolder)))
        {
            // Each pass of the loop has its own number and speaker, so a delegate that runs after
            // the loop still uses the right voice.
            AddIdol(output, number, speaker);
            AddTalk(output, number, speaker);
        }
    }

    private static void AddVoiceTypes(ContentOutput output)
    {
        foreach (var (index, speaker) in Speaker.Types.Index())
        {
            // Cue numbers start at one while the index starts at zero, so type 0 gets
            // VO_ME_EDT_901.
            output.Cue(MakingBank, $"VO_ME_EDT_90{index + 1}", () => speaker.Say("yo ro shi ku ne", "1 3 5 5 6 - -"));
        }

        foreach (var (type, first, second) in Decisions)
        {
            // The type is a position in Speaker.Types, so reordering that list would give these
            // cues to other voices. Type 5, for example, answers with VO_ME_CSL_101 and
            // VO_ME_CSL_201.
            output.Cue(MenuBank, $"VO_ME_CSL_{first}", () => Speaker.Types[type].Say("ki ma ri", "3 5 1' -"));
            output.Cue(MenuBank, $"VO_ME_CSL_{second}", () => Speaker.Types[type].Say("ka wa i i", "3 5 6 5 -"));
        }
    }

    private static void AddIdol(ContentOutput output, int number, Speaker speaker)
    {
        // The bank pads the number to three digits and the shared cues pad it to four: idol 7 has
        // the bank VO_ME_CHR_007 and the cue VO_ME_CHR_S_0007. Cues in the own bank carry no
        // number, so only the bank tells one idol's from another's.
        var ownBank = $"VO_ME_CHR/VO_ME_CHR_{number:000}";
        output.Cue(MenuBank, $"VO_ME_CHR_S_{number:0000}", () => speaker.Say("ya ho o", "5 . 6 5 -"));
        output.Cue(MenuBank, $"VO_ME_CHR_D_{number:0000}", () => speaker.Say("ma ka se te", "1 5 3 5 -"));
        output.Cue(MenuBank, $"VO_ME_CHR_T_{number:0000}", () => speaker.Say("yo ro shi ku", "3 5 5 6 -"));
        output.Cue(ownBank, "VO_ME_CST_201", () => speaker.Say("da re to ya ru", "5 3 2 3 5 -"));
        output.Cue(ownBank, "VO_ME_CST_202", () => speaker.Say("ko re de i i", "1 3 3 2 6 -"));
        output.Cue(ownBank, "VO_ME_CST_301", () => speaker.Say("i ku yo", "3 5 1' - -"));
    }

    private static void AddTalk(ContentOutput output, int number, Speaker speaker)
    {
        // The guide's talk has a bank and prefix of its own. Others share a bank, so their number
        // goes into the cue: idol 7 greets with VO_ADV_007_HELLO.
        var (bank, prefix) = number == Speaker.GuideNumber
            ? ("VO_ADV/VO_029_STR", "VO_029")
            : ("VO_ADV/VO_ADV_ALL", $"VO_ADV_{number:000}");
        // Numbers from FirstPlayerNumber up, and those below one, get an empty list and so no talk
        // cues, though AddIdol has already given them menu lines.
        foreach (var (mood, words, tune) in number is > 0 and < Speaker.FirstPlayerNumber ? Moods : [])
        {
            output.Cue(bank, $"{prefix}_{mood}", () => speaker.Say(words, tune));
        }
    }
}
