/*
 * Checks packed action scripts by walking from each entry to its motion list, and from the list's
 * rows to the motion and camera files they need. CheckLive first compares the lengths of the parts
 * with what the shared motions can fill, then sends each entry through CheckMotions;
 * CheckCostumeChange also tests the stretch that may be skipped. Both read scripts through Read
 * and end in Follow, which keeps the lists it has read. The first mistake found throws a
 * ContentException.
 */
using Vellica.Content.Motions.Kit;
using Vellica.Content.Motions.Shows;
using Vellica.Content.Songs.Sheets;
using Vellica.Game.Data.Tables;
using Vellica.Game.Live.Play.Scripts;
using static Vellica.Game.Live.Play.Scripts.QYX_ACTION;

namespace Vellica.Content.Motions.Dances;

/// <summary>Follows the packed scripts through their lists to their motions, as the game does.</summary>
/// <remarks>The game passes over whatever is missing, so a mistake would only show as an idol who stands still.</remarks>
internal sealed class ScriptCheck(PackedContent content)
{
    private const int Genres = 7;

    // The seconds for which the motions that all songs share can fill a part.
    private static readonly (ShowPart Part, float Least, float Most)[] Lengths =
    [
        (ShowPart.Member1, 3, 6.1f), (ShowPart.Member2, 3, 6.1f), (ShowPart.Member3, 3, 6.1f), (ShowPart.Runway, 8, 22),
        (ShowPart.RunwayPose, 3, 6.1f), (ShowPart.Special, 6.5f, 11), (ShowPart.Glow, 6.5f, 11),
    ];

    /// <summary>
    /// Lists by name, kept because songs share many of them and a script can return to the same
    /// one.
    /// </summary>
    private readonly Dictionary<string, QyxMotionListData> _lists = [];

    public void CheckLive(SongTimeline order)
    {
        foreach (var (part, least, most) in Lengths)
        {
            // A part lasts until the next one begins. At 120 beats a minute a bar takes 2 seconds,
            // so a member's part of two bars (4 s) passes and one of four bars (8 s) is refused.
            // The limits themselves are allowed.
            var seconds = order.SecondsAt(part + 1) - order.SecondsAt(part);
            if (seconds < least || seconds > most)
            {
                throw new ContentException($"The {part} of song {order.Song} lasts {seconds:0.0} s, not {least} to {most}.");
            }
        }

        foreach (var entry in Read(LiveScript.PlaceOf(order))._list)
        {
            CheckMotions(entry, order);
        }
    }

    public void CheckCostumeChange(string script, string lists)
    {
        var entries = Read(At.Bundle(CostumeChange.Scripts + script))._list;
        // The stretch runs from the first check up to, but not including, TRANSFORM_END. A script
        // without a check gives an empty stretch, which counts no motions and is refused too.
        var skipped = entries.SkipWhile(entry => entry.Action is not (NEXT_TRANSFORM_CHECK or PAIR_NEXT_TRANSFORM_CHECK))
            .TakeWhile(entry => entry.Action != TRANSFORM_END);
        if (skipped.Count(Plays) != 1)
        {
            throw new ContentException($"{script}: the stretch that may be skipped must play exactly one motion.");
        }

        foreach (var entry in entries.Where(Plays))
        {
            Follow($"{CostumeChange.Lists}main00{lists}_motion_list", entry.data_name[0], filmed: true);
        }

        static bool Plays(ActionDataStruct entry) => entry.Action is MOTION_PLAY or PAIR_MOTION_PLAY;
    }

    private SO_ActionData Read(At place)
    {
        var script = AssetJson.Read<SO_ActionData>(content.Read(place).Span);
        // Pairs each entry with the one after it. Equal frames pass, since several actions often
        // share a frame and then run in list order; FindFault is asked only once the order holds.
        var ordered = script._list.Zip(script._list.Skip(1)).All(pair => pair.First.frame <= pair.Second.frame);
        var fault = ordered ? script.FindFault() : "its entries are out of order";
        return fault is null ? script : throw new ContentException($"{place} cannot be played: {fault}.");
    }

    private void CheckMotions(ActionDataStruct entry, SongTimeline order)
    {
        var folder = order.IsPair ? ShowOutput.PairLists : ShowOutput.TvLists;
        var idols = Enumerable.Range(0, Cast.Of(order.IsPair).Places.Length).ToList();
        // Actions without a case here have no motion followed for them.
        switch (entry.Action)
        {
            case MOTION_PLAY:
                // One camera films the whole group and is named after idol 0's motion, so only her
                // list is asked for a camera file.
                idols.ForEach(idol => Follow(SongDance.ListOf(order, idol), entry.data_name[0], filmed: idol == 0));
                break;
            case MEMBER_MOTION_PLAY:
                // Solo writes this action in pair lives as well, so the TV list is read for both
                // kinds.
                Follow(ShowOutput.TvLists + "member_introduce", filmed: true);
                break;
            case PAIR_MEMBER_MOTION_PLAY:
                // Both idols play from one row, so it needs an _A1 and an _A2 file.
                Follow(folder + "member_introduce", filmed: true, idols: 2);
                break;
            case SOMNELTIME_PLAY or PAIR_SOMNELTIME_PLAY:
                Follow(folder + "dt_list", filmed: true, idols: idols.Count);
                break;
            case RUNWAY_MOTION_PLAY or PAIR_RUNWAY_MOTION_PLAY:
                // Reads the walk from the last character alone, RUNWAY_NO_2 giving 2, which holds
                // only while walks are numbered 0 to 9.
                var walk = entry.data_name[0][^1] - '0';
                Follow(Runway.ListOf(Cast.Of(order.IsPair), walk, "motion"), idols: order.IsPair ? 2 : 1);
                Follow(Runway.ListOf(Cast.Of(order.IsPair), walk, "camera_motion"));
                break;
            case TEAM_RUNWAYEND_MOTION_PLAY:
                // The entry names no genre, so the lists of all of them, 00 to 06, have to be
                // complete.
                for (var genre = 0; genre < Genres; genre++)
                {
                    idols.ForEach(idol => Follow($"{folder}trw_end_{genre:00}_motion_list{idol:00}", filmed: idol == 0));
                }

                break;
            case PAIR_RESULT_MOTION_PLAY:
                idols.ForEach(idol => Follow($"{folder}result_motion_list_{idol:00}"));
                Follow(folder + "result_camera_motion_list");
                break;
        }
    }

    /// <param name="tag">Null when the game may draw any row.</param>
    /// <param name="idols">How many idols take variants of a row's motion.</param>
    private void Follow(string list, string? tag = null, bool filmed = false, int idols = 1)
    {
        var table = _lists.GetValueOrDefault(list)
            ?? (_lists[list] = AssetJson.Read<QyxMotionListData>(content.Read(MotionOutput.PlaceOfList(list)).Span));
        // Without a tag all rows count, as any of them may be drawn; with one, only rows whose tag
        // matches exactly.
        var motions = table.parameter_list.Where(row => tag is null || row.TagName == tag).Select(row => row.FileName).ToList();
        if (motions.Count == 0)
        {
            throw new ContentException($"The list {list} has no row for {tag ?? "any motion"}.");
        }

        // Swaps the _A1 in a row's file name for each ending needed. Two filmed idols turn x_A1
        // into x_A1, x_A2 and x_C1. A name without _A1, as a camera list may hold, is looked up
        // unchanged.
        var endings = Enumerable.Range(1, idols).Select(idol => $"_A{idol}").Concat(filmed ? ["_C1"] : []);
        foreach (var file in motions.SelectMany(motion => endings.Select(ending => motion.Replace("_A1", ending))))
        {
            content.Require(MotionOutput.PlaceOf(file), $"The list {list}");
        }
    }
}
