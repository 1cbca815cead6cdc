/*
 * Writes the motions, motion lists and action scripts of the costume change and the lives, then
 * checks them once they are packed. Build hands one ShowOutput from writer to writer: the shared
 * appeals and walks first, then a SongDance and a LiveScript for each song, then the special
 * shows, and the events last. Validate reads the packed scripts back through ScriptCheck. Both
 * take their songs from Orders, so the songs that are checked are those that were built.
 */
using Vellica.Content.Motions.Kit;
using Vellica.Content.Motions.Shows;
using Vellica.Content.Motions.Specials;
using Vellica.Content.Songs.Sheets;
using Vellica.Content.SpecialSongs.Programmes;
using Vellica.Protocol.Catalogue;

namespace Vellica.Content.Motions.Dances;

/// <summary>All that moves in a costume change and in every kind of live, and the scripts that run them.</summary>
public sealed class LiveMotionsGroup : ContentGroup
{
    public override IEnumerable<string> Sources =>
    [
        .. MotionOutput.Sources, "src/Vellica.Content/Motions/Shows", "src/Vellica.Content/Motions/Effects",
        "src/Vellica.Game/Live/Play/Scripts", "content/catalogue", "content/"
        + Choreography.File, "src/Vellica.Content/Motions/Specials",
        .. Repertoire.Sources,
    ];

    public override void Build(ContentOutput output)
    {
        var show = new ShowOutput(output);
        BasePositions.Write(output);
        CostumeChange.Write(show);
        MemberAppeals.Write(show, GameCatalogue.Load(output.SourceFolder).Brands.Select(brand => brand.Number));
        Runway.Write(show);
        SpecialAppeals.Write(show);
        GlowChange.Write(show);

        // The game reads these lists in every TV live, though no script of ours plays from them.
        for (var idol = 0; idol < Cast.Trio.Places.Length; idol++)
        {
            // No rows are passed, so the list is there to be read but names no motion.
            output.MotionList($"{ShowOutput.TvLists}common_motion_list_{idol:00}");
        }

        var dances = Choreography.Load(output.SourceFolder);
        foreach (var order in Orders(output.SourceFolder))
        {
            // The loop goes by songs, not by dances: a song without a dance stops the build, while
            // a dance whose number has no song is passed over.
            var dance = dances.GetValueOrDefault(order.Song)
                ?? throw new ContentException($"{Choreography.File} has no dance for song {order.Song}.");
            new SongDance(order, dance).Write(show);
            output.Table(LiveScript.PlaceOf(order), new LiveScript(order).Write());
        }

        var specials = new Repertoire(output.SourceFolder);
        SomnelShows.WriteTheater(show, specials.Theater);
        SomnelShows.WriteParade(show, specials);
        ChallengeShows.WriteZenth(show, specials.Zenth);
        ChallengeShows.WriteGrandPrix(show, specials.GrandPrix);
        ChallengeShows.WriteLumhour(show, specials.Lumhour);
        Revue.WriteSix(show, specials.Six);
        show.WriteEvents();
    }

    public override void Validate(PackedContent content)
    {
        var check = new ScriptCheck(content);
        // The second argument goes into the list's name: "" follows main00_motion_list, "ti"
        // follows main00ti_motion_list.
        check.CheckCostumeChange("action_data_1_3", "");
        check.CheckCostumeChange("action_data_4", "ti");
        check.CheckCostumeChange("pair_action_data", "pa");
        foreach (var order in Orders(content.Folders.Sources))
        {
            check.CheckLive(order);
        }
    }

    private static IEnumerable<SongTimeline> Orders(string sourceFolder) =>
        LiveSong.LoadAll(sourceFolder).Select(song => song.Timeline);
}
