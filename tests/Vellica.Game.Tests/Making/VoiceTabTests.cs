/*
 * Runs the voice page on three voices, without the rest of the looks screen. The constructor fills
 * the master table, lays out the page and records the indices that it reports as tapped. The tests
 * then raise the buttons' click events and read back frames, enabled states and the name label.
 * xUnit makes a new instance for each test, so every one starts with no taps.
 */
using Vellica.Game.Scenes.Making;

namespace Vellica.Game.Tests.Making;

/// <summary>The page of voices: its items, their samples, and which of them takes a tap.</summary>
public sealed class VoiceTabTests : EngineTest
{
    private readonly CharaMakeVoiceTab _tab;
    private readonly List<int> _tapped = [];

    public VoiceTabTests()
    {
        // The rows must be in place before Init, whose part models carry ids only; the names and
        // numbers come from here.
        MasterDataManager.Replace(new MasterDataManager
        {
            m_CharacterParts = [Voice("voice-0", "0", "げんき"), Voice("voice-1", "1", "おっとり"), Voice("voice-6", "6", "クール")],
        });
        _tab = CharaMakeVoiceTab.Layout().In(new SceneObject("Screen"));
        _tab.Init(
            [new() { characterPartId = "voice-0" }, new() { characterPartId = "voice-1" }, new() { characterPartId = "voice-6" }],
            _tapped.Add);
        Frames();
    }

    private IEnumerable<CharaMakeVoiceItem> Items => [.. _tab.VoiceItemList];

    [Fact]
    public void EachVoiceGetsAnItemAfterTheTemplateWithTheCueOfItsNumberPlusOne()
    {
        // Items are named by position but their cues go by number: voice-6 is item 2 and plays
        // 907.
        Assert.Equal(["0", "1", "2"], Items.Select(item => item.Owner.Name));
        Assert.Equal(["VO_ME_EDT_901", "VO_ME_EDT_902", "VO_ME_EDT_907"], Items.Select(item => item.VoicePath));
        Assert.Equal(["げんき", "おっとり", "クール"], Items.Select(item => item.partsName));
        Assert.Same(_tab.VoiceItemList[0], _tab.GetItem(0));
        Assert.Null(_tab.GetItem(3));
    }

    [Fact]
    public void OnlyTheChosenVoiceIsFramedAndItAloneTakesNoTap()
    {
        _tab.VoiceItemList[1].Require<Button>().Clicked.Invoke();
        Assert.Equal([1], _tapped);
        Assert.Equal([false, true, false], Items.Select(IsFramed));
        Assert.Equal([true, false, true], Items.Select(item => item.Require<Button>().Enabled));

        // Choosing another voice gives the earlier one its tap back, so item 1 is enabled again.
        _tab.VoiceItemList[2].Require<Button>().Clicked.Invoke();
        Assert.Equal([1, 2], _tapped);
        Assert.Equal([true, true, false], Items.Select(item => item.Require<Button>().Enabled));
        Assert.Equal("クール", _tab.Owner.Find("PartName")!.Require<Label>().Text);

        // A voice that is not listed frames none.
        _tab.SetItemStatus(-1, showName: true);
        // With -1 there is no voice to name, so the label keeps the last one even though showName
        // is true.
        Assert.DoesNotContain(true, Items.Select(IsFramed));
        Assert.Equal("クール", _tab.Owner.Find("PartName")!.Require<Label>().Text);
    }

    // A page that has no list area, or an item without its frame, is walked as empty and changes nothing.
    [Fact]
    public void APageWithoutItsAreaFindsNoItemAndChangesNothing()
    {
        // Added without Layout, the page has none of its child objects.
        var bare = new SceneObject("Bare").Add(new CharaMakeVoiceTab());

        Assert.Null(bare.GetItem(0));
        // An item that is not found answers 0, not -1, so the result alone does not tell it from
        // the first item.
        Assert.Equal(0, bare.GetIndex(_tab.VoiceItemList[0]));
        bare.SetItemStatus(0, showName: true);
        bare.SetItemStatus(_tab.VoiceItemList[0]);
        bare.SetPartsName("げんき");
        new SceneObject("Item").Add(new CharaMakeVoiceItem()).SetSelected(true);
        // The bare page was handed an item of the full page, which must stay as it was.
        Assert.Equal([true, true, true], Items.Select(item => item.Require<Button>().Enabled));
    }

    private static bool IsFramed(CharaMakeVoiceItem item) => item.Owner.Find("Select")!.ActiveSelf;

    private static CharacterPartsMasterDataModel Voice(string id, string filename, string name) =>
        new() { id = id, filename = filename, name = name, partType = PartType.VOICE };
}
