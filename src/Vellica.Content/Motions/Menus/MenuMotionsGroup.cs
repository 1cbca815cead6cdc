/*
 * Writes the looping motions for the menu screens, then the lists that map each screen's row tags
 * to motion files. Build first makes a clip for each row of Everyday, then the lists that draw on
 * them, then the photo poses and friend tickets with their own. Clips and lists meet only through
 * FileOf, which turns a tag into a file name, and nothing here checks that a listed tag has a
 * clip. Row order matters in several lists, since screens pick rows by position.
 */
using Vellica.Content.Motions.Kit;
using Vellica.Content.Motions.Library;
using Vellica.Game.Data.Definitions;
using static Vellica.Content.Motions.Library.Gestures;

namespace Vellica.Content.Motions.Menus;

/// <summary>The motions of the screens outside a live, and the lists by which those screens know them.</summary>
public sealed class MenuMotionsGroup : ContentGroup
{
    private const string Lists = "Data/OutGame/motion_list/";

    private const int Characters = (int)PlayableChara.Count;

    /// <summary>
    /// Tags may share a move, as 07 and 16 share Joy. A row's position becomes its Seed, so a row
    /// put in the middle changes the seeds of those after it.
    /// </summary>
    private static readonly (string Tag, Move Move)[] Everyday =
    [
        ("ME_NO_01A", Idle), ("ME_NO_02A", Sway), ("ME_NO_03A", Strike(Stances.PeaceSign)), ("ME_NO_04A", LookAround),
        ("ME_NO_05A", Strike(Stances.HeartSign)), ("ME_NO_06A", Strike(Stances.Saluting)), ("ME_NO_07A", Joy),
        ("ME_NO_08A", Walk), ("ME_NO_09A", WaveHello), ("ME_NO_10A", Stretch), ("ME_NO_11A", Applaud),
        ("ME_NO_12A", Ponder), ("ME_NO_13A", Twirl), ("ME_NO_14A", Hum), ("ME_NO_15A", Strike(Stances.Flower)),
        ("ME_NO_16A", Joy), ("MN_L0_01A", Greet), ("ME_STAND01", Still),
    ];

    /// <summary>
    /// Tags from Everyday, handed out in turn by GreetingOf; each needs a row there, or the name
    /// leads to no clip.
    /// </summary>
    private static readonly string[] Greetings = ["ME_NO_09A", "ME_NO_03A", "ME_NO_05A", "ME_NO_06A", "ME_NO_13A", "ME_NO_15A"];

    public override IEnumerable<string> Sources => MotionOutput.Sources;

    public override void Build(ContentOutput output)
    {
        foreach (var (index, (tag, move)) in Everyday.Index())
        {
            // The seed is what sets apart two clips of one move: Joy gets 6 for ME_NO_07A and 15
            // for ME_NO_16A.
            output.Motion(FileOf(tag), new(move, move == Walk ? 140 : 120) { Loops = true, Seed = index });
        }

        // The plaza draws at random from all rows but the last, so the walk comes last.
        string[] plaza = [.. Tags(1, 2, 4, 9, 10, 11, 12, 13, 14, 15, 16), "MN_L0_01A", "ME_NO_08A"];
        List(output, "home_list", plaza);
        List(output, "home_list 1", plaza);
        List(output, "charaMake_list", ["ME_STAND01", .. Tags(1, 3)]);
        List(output, "coordselect_list", ["ME_STAND01", .. Tags(1, 13)]);
        List(output, "shop_list", Tags(2, 1, 13));

        // The result screen plays rows 1 to 6 between idles.
        List(output, "result_list", Tags(1, 3, 5, 6, 9, 11, 13, 7));
        output.Table(At.Bundle(Lists + "result_listSheet2"), MotionOutput.ListOf(Rows(Tags(1, 7))));

        // Here the tag stands for a character and not for the everyday motion of that number. Row
        // ME_NO_01A points to Greetings[1], which is the file of ME_NO_03A.
        output.MotionList(
            Lists + "charaSelect_list", Enumerable.Range(1, Characters).Select(n => ($"ME_NO_{n:00}A", GreetingOf(n))));
        AddPhotoPoses(output);
        AddFriendTickets(output);
    }

    private static void AddPhotoPoses(ContentOutput output)
    {
        // Tags come from the position in PhotoPoses, so reordering the poses changes what each PS_
        // tag shows.
        string[] tags = [.. Stances.PhotoPoses.Select((_, i) => $"PS_{i:000}")];
        foreach (var (tag, pose) in tags.Zip(Stances.PhotoPoses))
        {
            output.Motion(FileOf(tag), new(Move.Hold(7, pose)) { Loops = true, Stares = true });
        }

        List(output, "photoStudio_list", tags);
        // PS_001 is the second pose, the one the player's icon also uses, and it comes first here.
        List(output, "profile_list", ["PS_001", "PS_000"]);
    }

    private static void AddFriendTickets(ContentOutput output)
    {
        List<(string, string)> rows = [("idle_000_00", FileOf("ME_NO_01A")), ("idle_000_01", FileOf("ME_NO_02A"))];
        for (var character = 0; character < Characters; character++)
        {
            // Idles alternate, so that neighbours differ: character 0 gets ME_NO_02A, character 1
            // gets ME_NO_01A.
            rows.Add(($"idle_{character:000}", FileOf(character % 2 == 0 ? "ME_NO_02A" : "ME_NO_01A")));
            rows.Add(($"hit_{character:000}", GreetingOf(character)));
        }

        // A group of each size has a row for each member: golive_1_0, then golive_2_0 and
        // golive_2_1, up to golive_6_5, 21 rows in all.
        for (var size = 1; size <= 6; size++)
        {
            rows.AddRange(Enumerable.Range(0, size).Select(i => ($"golive_{size}_{i}", FileOf("ME_NO_07A"))));
        }

        for (var i = 0; i < 2; i++)
        {
            rows.Add(($"golive_2_in_{i}", FileOf("ME_NO_09A")));
            rows.Add(($"golive_2_wait_{i}", FileOf("ME_NO_02A")));
        }

        output.MotionList(Lists + "bondchit_motion", rows);
    }

    private static void List(ContentOutput output, string sheet, string[] tags) => output.MotionList(Lists + sheet, Rows(tags));

    private static IEnumerable<(string, string)> Rows(string[] tags) => tags.Select(tag => (tag, FileOf(tag)));

    private static string[] Tags(params int[] numbers) => [.. numbers.Select(number => $"ME_NO_{number:00}A")];

    /// <summary>
    /// Wraps round, so there may be more characters than greetings: with six greetings, character 7
    /// gets the second.
    /// </summary>
    private static string GreetingOf(int character) => FileOf(Greetings[character % Greetings.Length]);

    /// <summary>
    /// ME_NO_03A becomes memeno03a_A1 and PS_000 becomes meps000_A1. The case and underscores are
    /// lost, so tags must differ in more than those.
    /// </summary>
    private static string FileOf(string tag) => $"me{tag.Replace("_", "").ToLowerInvariant()}_A1";
}
