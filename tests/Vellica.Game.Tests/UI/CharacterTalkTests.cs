using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.UI;

/// <summary>The box in which the guide and the idols speak.</summary>
public sealed class CharacterTalkTests : BundleTest
{
    private const int GuideGroup = 49;

    public CharacterTalkTests()
    {
        var table = new SS_CharacterTalkData
        {
            _Data = [new() { TalkGroupId = GuideGroup, CharacterName = "ガイド", Text = "オープン！", Voice = "VO_029_HAPPY" }],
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

    private static void SaveSheet(string bank, string cue)
    {
        var second = SoundClip.Encode(new float[SoundClip.SampleRate * SoundClip.Channels]);
        var path = QyxUtil.GetACBFilePath(bank);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, CueSheet.Write([(cue, second, false)], MediaCipher.Key).Sheet);
    }
}
