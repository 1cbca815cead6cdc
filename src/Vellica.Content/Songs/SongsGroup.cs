using Vellica.Content.Songs.Charts;
using Vellica.Content.Songs.Sheets;
using Vellica.Content.Synthesis.Dsp;
using Vellica.Protocol.Catalogue;
using Vellica.Repository.DataModel;

namespace Vellica.Content.Songs;

/// <summary>The music, previews and charts of the TV and pair songs.</summary>
public sealed class SongsGroup : ContentGroup
{
    private const string PreviewBank = "BGM_MENU/BGM";
    private const string PreviewTune = "chorus";

    /// <summary>The name that this song's preview would have in the song list belongs to the timing test.</summary>
    private const int TimingTestSong = 1;

    /// <summary>The music is the live's clock, so it runs on in silence until the live has surely ended.</summary>
    private const double RunOutSeconds = 3;

    public override IEnumerable<string> Sources =>
        [.. LiveSong.Sources, "src/Vellica.Game/Live/Play/Charts", "src/Vellica.Game/Live/Play/Scoring"];

    public override void Build(ContentOutput output)
    {
        var songs = LiveSong.LoadAll(output.SourceFolder);
        songs.ForEach(song => AddMusic(output, song));
        songs.ForEach(song => AddPreviews(output, song));
        songs.ForEach(song => SongCharts.Write(output, song));
    }

    internal static Wave Record(Arrangement music)
    {
        var score = music.Score;
        var wave = Wave.Silence(score.Seconds + RunOutSeconds);
        wave.Add(score.Render(Loudness.Song));
        return wave;
    }

    private static void AddMusic(ContentOutput output, LiveSong song)
    {
        var number = song.Entry.Number;
        var (folder, suffix) = song.Timeline.IsPair ? ("BGM_IN_PAIR", $"{number}") : ("BGM_IN_GAME", $"{number:00}");
        output.Cue($"{folder}/{folder}_{suffix}", $"{folder}_{suffix}", () => Record(song.Music));
    }

    /// <summary>The loops that menus play of a song, made of the passage that <paramref name="chorus"/> arranges.</summary>
    internal static void AddPreviews(ContentOutput output, Song entry, Func<Arrangement> chorus)
    {
        var preview = new Lazy<Wave>(() => chorus().Score.RenderLoop(Loudness.Music));
        output.Cue(PreviewBank, entry.PreviewCue, () => preview.Value);
        if (entry.Number != TimingTestSong)
        {
            var kind = entry.Type == MusicType.Pair ? "PAIR" : "GAME";
            output.Cue(PreviewBank, $"BGM_FE_{kind}_{entry.Number:00}", () => preview.Value);
        }
    }

    private static void AddPreviews(ContentOutput output, LiveSong song)
    {
        var chorus = song.Sheet.Form.FirstOrDefault(passage => passage.Tune == PreviewTune)
            ?? throw new ContentException($"Song {song.Entry.Number} has no {PreviewTune} for its preview.");
        AddPreviews(output, song.Entry, () => new Arrangement(song.Sheet).Add(chorus));
    }
}
