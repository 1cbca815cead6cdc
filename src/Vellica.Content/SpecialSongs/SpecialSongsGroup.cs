/*
 * Supplies the recorded music, title pictures and note charts for the theater, parade and
 * challenge lives and for the song for six. Build loads the repertoire once and passes its
 * programmes to one Add method per kind of live, which adds each song's cue beside the charts made
 * from its acts. Ribbons, Ring and SongCharts.Runway turn one act of a programme into a chart of
 * the kind that part of the live plays. AddChart is the last step for all of these charts and
 * refuses a faulty one before it becomes a table.
 */
using Vellica.Content.Idols;
using Vellica.Content.Jackets;
using Vellica.Content.Songs;
using Vellica.Content.Songs.Charts;
using Vellica.Content.Songs.Sheets;
using Vellica.Content.SpecialSongs.Programmes;
using Vellica.Game.Data.Definitions;
using Vellica.Game.Data.Tables.Shows;
using Vellica.Game.Live.Play;
using Vellica.Game.Live.Play.Challenges;
using Vellica.Game.Live.Play.Charts;
using Vellica.Game.Live.Play.Scoring;
using Vellica.Game.Repository;
using Vellica.Protocol.Catalogue;
using static Vellica.Game.Data.Definitions.SELECT_LIVE_ID;

namespace Vellica.Content.SpecialSongs;

/// <summary>The music, titles and note charts of the special lives and of the song for six idols.</summary>
public sealed class SpecialSongsGroup : ContentGroup
{
    /// <summary>The marker takes two bars to go round the ring.</summary>
    private const float RoundSeconds = 4;

    public override IEnumerable<string> Sources =>
        [.. Repertoire.Sources, "src/Vellica.Content/Songs/Charts", "src/Vellica.Content/Jackets",
            "src/Vellica.Game/Live/Play/Charts", "src/Vellica.Game/Live/Play/Scoring"];

    public override void Build(ContentOutput output)
    {
        var (songs, studio) = (new Repertoire(output.SourceFolder), new IdolStudio(output.SourceFolder));
        AddTheater(output, songs.Theater);
        AddParade(output, songs);
        AddChallenges(output, songs);
        AddSix(output, songs.Six, songs.SixEntry);

        Title($"DT_{Repertoire.TheaterSong:000}", songs.Theater);
        Title($"DT_{SceneIngame.ParadeFinaleSong:000}", songs.ParadeFinale);
        Title("DT_084", songs.GrandPrix);
        // A song filed under its own catalogue number is passed over, because the catalogue
        // supplies the titles of TV songs. Only a song filed under another number needs a picture
        // here.
        foreach (var (number, song) in songs.ParadeSongs.Where(pair => pair.Key != pair.Value.Entry.Number))
        {
            Title($"{number:000}", song);
        }

        // The code only names the picture. The design follows the song's catalogue number, so a
        // song filed under a different number still keeps the look of its own jacket.
        void Title(string code, Programme song) => output.Picture(
            At.Bundle($"hud/ingame/soundtitle/SoundTitle{code}_F"),
            720,
            180,
            new JacketArt(song.Entry, JacketDesign.Of(song.Entry.Number), studio).PaintTitle);
    }

    /// <summary>
    /// One recording serves three charts, one for each act. The folder and the file prefix both
    /// change with the act (none, rw, fn), and the song number is padded to four digits in the
    /// chart's name but to two in the cue's.
    /// </summary>
    private static void AddTheater(ContentOutput output, Programme song)
    {
        var chart = $"rhythm_game{Repertoire.TheaterSong:0000}_00";
        AddMusic(output, "BGM_IN_THEATER", $"BGM_IN_THEATER_{Repertoire.TheaterSong:00}", song);
        AddChart(output, SOMNEL_THERATR, "rhythm_action3/" + chart, Ribbons(song, Act.First));
        AddChart(output, SOMNEL_THERATR, "rhythm_action3_rw/rw_" + chart, Ribbons(song, Act.Second));
        AddChart(output, SOMNEL_THERATR, "rhythm_action3_fn/fn_" + chart, Ribbons(song, Act.Finale));
        output.Table(
            At.Bundle("Data/ingame/action_setting/ActionSetting"),
            new VQActionSetting { parameter_list = [new() { music_id = Repertoire.TheaterSong }] });
    }

    private static void AddParade(ContentOutput output, Repertoire songs)
    {
        // The finale is kept apart from ParadeSongs, so it is appended here to go through the same
        // naming and recording as the rest.
        foreach (var (number, song) in songs.ParadeSongs.Append(new(SceneIngame.ParadeFinaleSong, songs.ParadeFinale)))
        {
            var chart = $"rhythm_game{number:0000}_00";
            AddMusic(output, "BGM_PARADE", IngameSound.ParadeSheet(number), song);
            // The number decides between runway and ribbons before the finale is considered, so a
            // number listed in ParadeRunwaySongs gets only a runway chart.
            if (SceneIngame.ParadeRunwaySongs.Contains(number))
            {
                AddChart(output, SOMNEL_PARADE, "runway/trw_" + chart, SongCharts.Runway(song.StretchOf(Act.Ride)));
            }
            else
            {
                AddChart(output, SOMNEL_PARADE, "rhythm_action3/"
                    + chart, Ribbons(song, song == songs.ParadeFinale ? Act.Finale : Act.Ride));
            }
        }
    }

    private static void AddChallenges(ContentOutput output, Repertoire songs)
    {
        AddMusic(output, "BGM_ZENTHI", "BGM_IN_ZENTHI", songs.Zenth);
        // Ring builds the newer chart structure, and From converts its data to the type stored for
        // this path. The grand prix's ring goes the same way, while the Lumhour ring is stored
        // unconverted.
        AddChart(
            output, ZENTH_CHALLENGE, "rhythm_action/rhythm2_game0001_00", SO_RhythmAction2Data.From(Ring(songs.Zenth)._data));

        AddMusic(output, "BGM_ZENTHI", "BGM_IN_ZENTHIGP_05", songs.GrandPrix);
        // The three acts share one folder here, so only the rw_ and fn_ prefixes keep their charts
        // from taking the same path.
        AddChart(output, ZENTH_GP, "rhythm_action3/rhythm_game0005_00", Ribbons(songs.GrandPrix, Act.First));
        AddChart(output, ZENTH_GP, "rhythm_action3/rw_rhythm_game0005_00", Ribbons(songs.GrandPrix, Act.Second));
        AddChart(output, ZENTH_GP, "rhythm_action3/fn_rhythm_game0005_00", Ribbons(songs.GrandPrix, Act.Finale));
        AddChart(
            output, ZENTH_GP, "rhythm_action/gp_rhythm2_game0001_00", SO_RhythmAction2Data.From(Ring(songs.GrandPrix)._data));

        AddMusic(output, "BGM_SLH", "BGM_IN_SLH_A", songs.Lumhour);
        AddChart(output, SUPER_LUM_HOUR, "game_rhythm/game_rhythm_action0001_00", Ring(songs.Lumhour));
        AddChart(output, SUPER_LUM_HOUR, "game_rhythm2/game_rhythm2_action0001_00",
            SongCharts.Runway(songs.Lumhour.StretchOf(Act.Second)));
    }

    /// <summary>Its jacket and title come from the catalogue, as every TV song's do.</summary>
    private static void AddSix(ContentOutput output, Programme song, Song entry)
    {
        // The preview is arranged from an eight-bar chorus on the song's own sheet, separately
        // from the full recording added below.
        var chorus = new SongPassage(default, "chorus", "chorus", Bars: 8);
        SongsGroup.AddPreviews(output, entry, () => new Arrangement(song.Sheet).Add(chorus));
        AddMusic(output, "BGM_IN_GAME", $"BGM_IN_GAME_{entry.Number:00}", song);
        // The charts are kept in locals because the score ceiling must be computed from the very
        // charts that are added. It takes the two ordinary acts as a list, the finale on its own,
        // and no runway.
        var (first, second, finale) = (Ribbons(song, Act.First), Ribbons(song, Act.Second), Ribbons(song, Act.Finale));
        AddChart(output, TV_LIVE, "rhythm_action3/rhythm_game0012_00", first);
        AddChart(output, TV_LIVE, "rhythm_action3/rw_rhythm_game0012_00", second);
        AddChart(output, TV_LIVE, "rhythm_action3_fn/fn_rhythm_game0012_00", finale);
        SongCharts.AddCeiling(output, entry, ScoreCeiling.Of([first, second], finale, runway: null));
    }

    /// <summary>
    /// Doubling keeps the first shape even and moves it on by two for each step in song number or
    /// act. Song 12 in an act whose value is 1 starts at 2 * (12 + 1) = 26.
    /// </summary>
    private static SO_RhythmAction3GameStruct Ribbons(Programme song, Act act) =>
        SongCharts.Rhythm(song.StretchOf(act), firstShape: 2 * (song.Entry.Number + (int)act));

    /// <summary>Four rounds of the ring, in which the first note of every other bar is a lucky one.</summary>
    private static SO_RhythmAction3GameStruct Ring(Programme song)
    {
        // With a round of 4 s the two limits come to 2 and 15.7, and end_time below to 16.3, so
        // the chart closes 0.6 s after the upper limit. A longest hold of 0 leaves only plain
        // taps.
        var taps = new TapPicker(song.StretchOf(Act.Ring)).Pick(RoundSeconds / 2, 4 * RoundSeconds - 0.3f, longestHold: 0);
        // A round is two bars, so testing for even bars gives at most one lucky note a round. A
        // tap on the downbeat of bar 2 is lucky and accented, one on the downbeat of bar 3 is only
        // accented, and the others get the plain sound.
        return new()
        {
            _data =
            {
                end_time = 4 * RoundSeconds + 0.3f,
                ribbon_st = [new()],
                button_st = taps.ConvertAll(tap => new RhythmAction3ButtonStruct
                {
                    pos_time = tap.Time,
                    draw_start_time = RoundSeconds / 2,
                    move_start_time = RoundSeconds / 2,
                    lucky_type = tap.IsDownbeat && tap.Bar % 2 == 0 ? 1 : 0,
                    success_sound_name = tap.IsDownbeat ? SongCharts.AccentSound : SongCharts.TapSound,
                }),
            },
        };
    }

    /// <summary>
    /// The sheet name is used twice, as the end of the path and as the cue's own name, so the two
    /// cannot drift apart.
    /// </summary>
    private static void AddMusic(ContentOutput output, string folder, string sheet, Programme song) =>
        output.Cue($"{folder}/{sheet}", sheet, () => SongsGroup.Record(song.Music));

    /// <summary>
    /// The check runs while the arguments are evaluated, so a chart with a fault throws before
    /// Table is called. The exception carries the path without the live's base folder, which is
    /// enough to find the call.
    /// </summary>
    private static void AddChart<T>(ContentOutput output, SELECT_LIVE_ID live, string path, T chart) where T : class, IChart =>
        output.Table(
            At.Bundle(RepositoryManager.GetActionDirectoryBaseByLiveType(live) + path),
            chart.FindFault() is { } fault ? throw new ContentException($"{path} cannot be played: {fault}.") : chart);
}
