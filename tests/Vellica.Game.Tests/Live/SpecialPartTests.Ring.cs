using System.Reflection;
using Vellica.Game.Data.Definitions;
using Vellica.Game.Live.Play.Challenges;
using Vellica.Game.Live.Play.Charts;
using Vellica.Game.Live.Play.Scoring;

namespace Vellica.Game.Tests.Live;

public sealed partial class SpecialPartTests
{
    // A note: its numbers, then its three texts each ended by a zero, read from where the record starts.
    [Fact]
    public void RingNoteIsReadFromItsBytes()
    {
        List<byte> bytes = [.. Enumerable.Repeat((byte)0xAB, 5)];
        for (var offset = 0; offset < 72; offset += 4)
        {
            bytes.AddRange(offset switch
            {
                16 => BitConverter.GetBytes(2.5f),
                48 => BitConverter.GetBytes(1.25f),
                _ => BitConverter.GetBytes(100 + offset),
            });
        }
        bytes.AddRange("d\0SE_IN_RTM_101\0c\0"u8.ToArray());

        var note = Rhythm2DataStruct.GetDeserializedData([.. bytes], 5);

        Assert.Equal((100, 112, 2.5f, 120, 144, 1.25f, 164, 168), (note.measure_setting, note.button_type, note.pos_time,
            note.button_hash, note.draw_start_frame, note.draw_start_time, note.score, note.lucky_type));
        Assert.Equal(("d", "SE_IN_RTM_101", "c", 90), (note.draw_sound_name, note.success_sound_name, note.chain_sound_name, note.SIZE));
        Assert.Equal(75, new Rhythm2DataStruct().SIZE);
    }

    // Each note is a copy of the template under the ring's root, numbered from B001, turned about the centre to its time with
    // its heart, effect and words on the circle and the words upright again; the marker's hand stands on the circle too.
    [Fact]
    public void RingNotesAreCopiesTurnedToTheirTimes()
    {
        var ring = Ring(SELECT_LIVE_ID.ZENTH_CHALLENGE, 20,
            new Rhythm2DataStruct { pos_time = 0.75f, draw_start_time = 1.5f, lucky_type = 2 },
            new Rhythm2DataStruct { pos_time = 2.25f, draw_start_time = 1 });
        var root = Scene.UI.ZenthChallengeRhythmRoot!;

        Assert.Equal([360f, 270f, 90f, 360f, 180f], new[] { 0f, 0.75f, 2.25f, 3f, 7.5f }.Select(ring.CalcTimeToAngleZ));
        Assert.Equal(
            ["B001 0 0 270 [0 270 0, 0 270 0, 0 270 90]", "B002 0 0 90 [0 270 0, 0 270 0, 0 270 270]"],
            root.Children.Where(static node => node.Name.StartsWith("B0", StringComparison.Ordinal)).OrderBy(static node => node.Name)
                .Select(static note => $"{note.Name} {Place(note)} [{string.Join(", ", note.Children.Take(3).Select(Place))}]"));
        Assert.Equal(
            (false, "GL_Rhythm_Note04", "Rhythm3rd_Button01"),
            (root.Require("ButtonRoot").ActiveSelf, root.Require("B001/Heart").Require<NamedImage>().SpriteName,
                root.Require("B002/Heart").Require<NamedImage>().SpriteName));
        var marker = root.Require("MarkerRoot");
        Assert.Equal(("0 0 0", "0 270 0"), (Place(marker), Place(marker.Children[0])));

        static string Place(SceneObject node) =>
            FormattableString.Invariant($"{node.LocalPosition.X:0} {node.LocalPosition.Y:0} {node.LocalEulerAngles.Z:0}");
    }

    // The start is noted to the millisecond of the live's clock, and each kind of live greets it in its own voice, or none.
    [Theory]
    [InlineData(SELECT_LIVE_ID.ZENTH_CHALLENGE, "VOICE02:VO_IN_ZENTH_301")]
    [InlineData(SELECT_LIVE_ID.ZENTH_GP, "")]
    [InlineData(SELECT_LIVE_ID.SUPER_LUM_HOUR, "VOICE01:VO_IN_RTM_001")]
    public void RingStartIsNotedAndGreeted(SELECT_LIVE_ID live, string voice)
    {
        var ring = Ring(live, 20, new Rhythm2DataStruct { pos_time = 5, draw_start_time = 1 });
        RunTo(12.3456);

        var lines = Logged("", ring.GoStart);

        Assert.Contains("rhythmStartTime=12.346", lines);
        Assert.Equal(voice == "" ? [] : ["PlayVoice=" + voice], lines.FindAll(static line => line.StartsWith("PlayVoice=", StringComparison.Ordinal)));
        Assert.True(Score.QuasalVoiceOn);
    }

    // A lucky note pays from the challenge's own table and is cheered; every hit sounds its own cue.
    [Fact]
    public void RingLuckyNotesPayMoreAndAreCheered()
    {
        var ring = Ring(SELECT_LIVE_ID.ZENTH_CHALLENGE, 20,
            new Rhythm2DataStruct { pos_time = 5, draw_start_time = 2, success_sound_name = "SE_OWN" },
            new Rhythm2DataStruct { pos_time = 7, draw_start_time = 2, lucky_type = 3, success_sound_name = "SE_LUCKY" },
            new Rhythm2DataStruct { pos_time = 9, draw_start_time = 2, lucky_type = 3, success_sound_name = "SE_LUCKY" });
        ring.GoStart();

        Assert.Equal("60 SE=SE:SE_OWN", Points(() => TapAt(5)));
        Assert.Equal("60 SE=SE:SE_LUCKY Voice=VOICE01:VO_IN_ZRT_001", Points(() => TapAt(7.1)));
        Assert.Equal("150 SE=SE:SE_LUCKY Voice=VOICE01:VO_IN_ZRT_001", Points(() => TapAt(9)));

        string Points(Action tap)
        {
            var before = Score.Score;
            var heard = Logged("Play", tap);
            return string.Join(' ', [$"{Score.Score - before}", .. heard]);
        }
    }

    // The ring ends only once its end time has passed, then pays by the share of notes hit and calls out the result: the host
    // in the challenges, the leader after the Lumhour's own cheer, which watch mode leaves out.
    [Theory]
    [InlineData(SELECT_LIVE_ID.ZENTH_CHALLENGE, false, 8, 800, "Voice=VOICE02:VO_IN_RSL_102")]
    [InlineData(SELECT_LIVE_ID.ZENTH_GP, false, 8, 800, "Voice=VOICE04:VO_IN_RSL_102")]
    [InlineData(SELECT_LIVE_ID.SUPER_LUM_HOUR, false, 8, 800, "SE=SE:SE_IN_RSL_002 Voice=VOICE01:VO_IN_RSL_002")]
    [InlineData(SELECT_LIVE_ID.SUPER_LUM_HOUR, true, 10, 1000, "Voice=VOICE01:VO_IN_RSL_001")]
    [InlineData(SELECT_LIVE_ID.ZENTH_CHALLENGE, false, 1, 100, "Voice=VOICE02:VO_IN_RSL_105")]
    [InlineData(SELECT_LIVE_ID.SUPER_LUM_HOUR, false, 0, 0, "SE=SE:SE_IN_RSL_006 Voice=VOICE01:VO_IN_RSL_006")]
    public void RingEndsAfterItsEndTimeAndCallsOutItsResult(SELECT_LIVE_ID live, bool isWatched, int hits, int bonus, string heard)
    {
        Sys.DataStore.SelectGameData.WatchModeEnable = isWatched;
        var ring = Ring(live, 20, [.. Enumerable.Range(0, 10).Select(static note => new Rhythm2DataStruct { pos_time = 1 + note, draw_start_time = 0.5f })]);
        ring.GoStart();
        for (var note = 0; note < hits && !isWatched; note++)
            TapAt(1 + note);

        RunTo(20);
        var before = Score.Score;
        Assert.Empty(Logged("Play", () => RunTo(20)).FindAll(static line => line.Contains("RSL", StringComparison.Ordinal)));
        var called = Logged("Play", () => RunTo(20 + Frame)).FindAll(static line => line.Contains("RSL", StringComparison.Ordinal));

        Assert.Equal((bonus, heard), (Score.Score - before, string.Join(' ', called)));
    }

    // The Lumhour's notes are made from its ribbon chart, and go with the part; the ribbon chart keeps its own.
    [Fact]
    public void TheLumhoursRingLetsGoOfTheNotesItMade()
    {
        PlayAs(SELECT_LIVE_ID.SUPER_LUM_HOUR, 1);
        UseHud(SELECT_LIVE_ID.SUPER_LUM_HOUR, "Lumhour");
        var ring = Part<IngameZenthChallengeRhythmAction>();
        var chart = new SO_RhythmAction3GameStruct();
        (chart._data.bpm_setting, chart._data.end_time, chart._data.chk_success_num) = (120, 30.5f, [1, 2, 3, 4]);
        chart._data.button_st =
        [
            new() { pos_time = 1, draw_start_time = 0.5f, pos_frame = 60 },
            new() { pos_time = 2, draw_start_time = 0.6f, lucky_type = 1, success_sound_name = "SE_B", pos_frame = 120 },
        ];
        ring.Init(chart);
        var made = (SO_RhythmAction2Data)typeof(IngameZenthChallengeRhythmAction)
            .GetField("rhythmData", BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(ring)!;
        Assert.Equal((120, 30.5f, 2), (made.bpm_setting, made.end_time, made.list.Count));
        Assert.Equal((2f, 0.6f, 1, "SE_B", 0), (made.list[1].pos_time, made.list[1].draw_start_time, made.list[1].lucky_type,
            made.list[1].success_sound_name, made.list[1].pos_frame));

        ring.Release();

        Assert.Equal((0, 0, 2), (made.list.Count, made.chk_success_num.Length, chart._data.button_st.Count));
        Assert.Null(Scene.UI.LumhourRhythmRoot);
    }

    private IngameZenthChallengeRhythmAction Ring(SELECT_LIVE_ID live, float end, params Rhythm2DataStruct[] notes)
    {
        PlayAs(live, 1);
        UseHud(live, live switch { SELECT_LIVE_ID.ZENTH_GP => "ZenthGP", SELECT_LIVE_ID.SUPER_LUM_HOUR => "Lumhour", _ => "ZenthChallenge" });
        var ring = Part<IngameZenthChallengeRhythmAction>();
        ring.Init(new SO_RhythmAction2Data { end_time = end, list = [.. notes] });
        return ring;
    }
}
