using System.Reflection;
using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.UI;

/// <summary>The box in which the guide and the idols speak.</summary>
public sealed class CharacterTalkTests : BundleTest
{
    private const int GuideGroup = 49;
    private const int LessonGroup = 50;

    public CharacterTalkTests()
    {
        var table = new SS_CharacterTalkData
        {
            _Data =
            [
                new() { TalkGroupId = GuideGroup, CharacterName = "ガイド", Text = "オープン！", Voice = "VO_029_HAPPY" },
                new() { TalkGroupId = LessonGroup, PatternId = 3, Text = "third", Voice = "VO_ADV_001_HELLO" },
                new() { TalkGroupId = LessonGroup, PatternId = 1, Text = "abcdef", Voice = "VO_029_TTR_01" },
                new() { TalkGroupId = LessonGroup, PatternId = 2, Text = "second", Voice = "VO_ADV_001_HELLO" },
            ],
        };
        var file = QyxUtil.GetABFilePath("Data/CharacterTalk/charactertalkdatalistsheet1");
        var bytes = Bundle.Write(new StoredAsset("charactertalkdatalistsheet1", AssetKind.Data, AssetJson.Write(table)));
        BundleCipher.Encipher(file, bytes, Keys.BundleKey, Keys.BundleOffset);
        AtomicFile.Write(file, bytes);
        SaveSheet("VO_ADV/VO_ADV_ALL", "VO_ADV_001_HELLO");
        SaveSheet("VO_ADV/VO_029_STR", "VO_029_HAPPY");
    }

    [Fact]
    public void ABoxThatSpeaksAsSoonAsItComesUpWaitsForItsVoices()
    {
        var talk = CharacterTalkController.Layout().In(new SceneObject("Screen"));
        talk.Play(GuideGroup, null);
        Frames(3);

        Assert.True(talk.IsPlaying);
        Assert.Equal("オープン！", talk.FullText);
        Assert.True(Sys.Atom.IsPlayingVoice("VO_029", "VO_029_HAPPY"));
    }

    // At the slowest letters a line types one letter every 0.225 s; next or skip leaves what is typed, next moves on one line,
    // and skip ends the talk there, once, with the skip spent.
    [Fact]
    public void NextAndSkipCutTheTypingShortAndSkipEndsTheTalkOnce()
    {
        Sys.DataStore.UserData.Option.LetterSpeed = 0;
        var talk = CharacterTalkController.Layout().In(new SceneObject("Screen"));
        var ended = 0;
        talk.Play(LessonGroup, () => ended++);
        Frames(3);
        var typed = new List<(string Line, int Letters)>();
        foreach (var cut in (Action[])[talk.OnClickNext, talk.OnClickSkip])
        {
            Seconds(0.3);
            cut();
            typed.Add((talk.FullText, Letters(talk)));
            Frames(2);
        }

        Assert.Equal([("abcdef", 2), ("second", 2)], typed);
        Assert.Equal(("second", 2), (talk.FullText, Letters(talk)));
        Assert.Equal((false, 1, false), (talk.IsPlaying, ended, Field<bool>(talk, "m_IsSkip")));
    }

    // A tap while a line is typed shows the whole line and is spent on it; only the next tap moves on.
    [Fact]
    public void ATapFinishesTheTypingAndTheNextTapMovesOn()
    {
        Sys.DataStore.UserData.Option.LetterSpeed = 0;
        var talk = CharacterTalkController.Layout().In(new SceneObject("Screen"));
        talk.Play(LessonGroup, null);
        Frames(3);
        Seconds(0.3);
        talk.OnClickScreen();
        Frames();

        Assert.Equal(("abcdef", 6, false), (talk.FullText, Letters(talk), Field<bool>(talk, "m_isTap")));
        talk.OnClickScreen();
        Frames(2);
        Assert.Equal("second", talk.FullText);
    }

    // A line is typed one letter every 0.225 s, 0.15 s or 0.075 s by the letter speed, the first letter at once; the fastest
    // speed shows it whole.
    [Theory]
    [InlineData(0, new[] { 0, 0.22, 0.23, 0.46, 2 }, new[] { 1, 1, 2, 3, 6 })]
    [InlineData(1, new[] { 0.16 }, new[] { 2 })]
    [InlineData(2, new[] { 0.16 }, new[] { 3 })]
    [InlineData(3, new[] { 0.0 }, new[] { 6 })]
    public void ALineIsTypedAtTheLetterSpeed(int speed, double[] seconds, int[] letters)
    {
        Sys.DataStore.UserData.Option.LetterSpeed = speed;
        var talk = CharacterTalkController.Layout().In(new SceneObject("Screen"));
        Frames(3);
        talk.Play(LessonGroup, null);
        // With the voices read already, the line starts at once.
        Assert.Equal("abcdef", talk.FullText);
        var (typed, elapsed) = (new List<int>(), 0.0);
        foreach (var at in seconds)
        {
            Seconds(at - elapsed);
            elapsed = at;
            typed.Add(Letters(talk));
        }

        Assert.Equal(letters, typed);
    }

    private static int Letters(CharacterTalkController talk) => Field<Label>(talk, "m_TalkText").VisibleLetters;

    private static T Field<T>(CharacterTalkController talk, string name) =>
        (T)typeof(CharacterTalkController).GetField(name, BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(talk)!;

    // Steps frames of a hundredth of a second each.
    private static void Seconds(double seconds)
    {
        for (var i = 0; i < Math.Round(seconds * 100); i++)
        {
            GameLoop.Attach();
            GameLoop.Tick(0.01, draw: false);
        }
    }

    private static void SaveSheet(string bank, string cue)
    {
        var second = SoundClip.Encode(new float[SoundClip.SampleRate * SoundClip.Channels]);
        var path = QyxUtil.GetACBFilePath(bank);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, CueSheet.Write([(cue, second, false)], MediaCipher.Key).Sheet);
    }
}
