using System.Reflection;
using Vellica.Engine.Desktop;
using Vellica.Game.Scenes.Title.Options;
using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Title;

/// <summary>The options screen's own dialogs, and the flags by which they answer the scene.</summary>
public sealed class OptionScreenTests : BackendTest
{
    private readonly OptionUIController _options;

    public OptionScreenTests()
    {
        _options = Sys.CmnUI.Open<OptionUIController>("ui/OptionUIController");
        _options.Init(new OptionUIController.OptionInitData());
        _options.Open();
        Frames(30);
    }

    [Theory]
    [InlineData(8, 3, "37.5％", 0.375f)]
    [InlineData(8, 8, "100.0％", 1f)]
    [InlineData(0, 0, "0.0％", 0f)]
    public void TheGaugeShowsTheShareOfFilesDone(int all, int done, string text, float share)
    {
        _options.SetUpdateProgressSize(all, done);

        Assert.Equal(text, Label("UpdateGaugeDialog", "Percent").Text);
        Assert.Equal(share, _options.Owner.GetInChildren<ImageGage>(includeInactive: true)!.value, 3);
    }

    [Fact]
    public void TheCacheGoesOnlyWhenThePlayerSaysYes()
    {
        var manifest = QyxDef.DL_CACHE_ROOT + QyxDef.ASSETBUNDLE_LIST_JSON;
        Directory.CreateDirectory(Path.GetDirectoryName(manifest)!);
        File.WriteAllText(manifest, "{}");

        _options.OpenCacheClearDialog();
        Click("CacheClearDialog", "いいえ");
        Assert.True((_options.IsSelectCacheClearDialog, _options.IsCacheClear, File.Exists(manifest)) == (true, false, true));

        _options.IsSelectCacheClearDialog = false;
        Click("CacheClearDialog", "はい");
        Assert.True((_options.IsSelectCacheClearDialog, _options.IsCacheClear, File.Exists(manifest)) == (true, true, false));

        // The screen sounds its leaving for the title once the notice is closed; the notice's button adds no second sound.
        _options.OpenCacheClearEndDialog();
        Assert.Empty(Logged("PlaySE=", () => Click("CacheClearEndDialog", "とじる")));
        Assert.True(_options.IsCacheClearEnd);
    }

    [Theory]
    [InlineData("ほぞんしない", false, true)]
    [InlineData("ほぞんする", true, false)]
    public void TheLeaveDialogLeavesWithOrWithoutSaving(string answer, bool saves, bool discards)
    {
        Find("index_05").FindDeep("More")!.Require<Button>().Clicked.Invoke();
        Frames(20);
        Click("Button", "もどる");
        Assert.True(Find("LeaveDialog").ActiveSelf);
        Click("LeaveDialog", answer);

        Assert.Equal((saves, discards, true), (_options.IsDecision, _options.IsBackYes, _options.IsBackPress));
        Assert.False(Find("LeaveDialog").ActiveSelf);
    }

    // Each row changed, or changed and put back as it was: only a setting that differs is worth the question.
    [Theory]
    [InlineData("", false)]
    [InlineData("index_05/More", true)]
    [InlineData("Performance/Less", true)]
    [InlineData("Timing/More", true)]
    [InlineData("MuteSwitch", true)]
    [InlineData("index_04/Choice/Tab1", true)]
    [InlineData("index_06/Choice/Tab1", true)]
    [InlineData("index_05/More,index_05/Less", false)]
    public void BackAsksWhetherToSaveOnlyWhenASettingWasChanged(string presses, bool asks)
    {
        foreach (var press in presses.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            var node = press.Split('/').Aggregate(_options.Owner, (within, name) => within.FindDeep(name)!);
            if (node.Get<Toggle>() is { } toggle)
                toggle.IsOn = !toggle.IsOn;
            else
                node.Require<Button>().Clicked.Invoke();
            Frames(20);
        }

        Click("Button", "もどる");

        Assert.Equal(asks, Find("LeaveDialog").ActiveSelf);
        Assert.Equal((!asks, !asks, false), (_options.IsBackPress, _options.IsBackYes, _options.IsDecision));
    }

    // The mute and the Twitter question mark the screen as touched, as a choice on the current row does, and the row keeps the
    // value that it shows.
    [Theory]
    [InlineData("MuteSwitch")]
    [InlineData("Twitter")]
    [InlineData("Twitter,CoopTwitterCheckDialog/Yes")]
    public void AControlOutsideTheRowsTouchesTheCurrentRowWithTheValueItShows(string presses)
    {
        Find("index_05").Require<Button>().Clicked.Invoke();
        Frames(20);
        Find("index_05").FindDeep("More")!.Require<Button>().Clicked.Invoke();
        Frames(20);

        foreach (var press in presses.Split(','))
        {
            _options.IsSelect = false;
            var node = press.Split('/').Aggregate(_options.Owner, (within, name) => within.FindDeep(name)!);
            if (node.Get<Toggle>() is { } toggle)
                toggle.IsOn = !toggle.IsOn;
            else
                node.Require<Button>().Clicked.Invoke();
            Frames(20);
        }

        Assert.Equal((true, (int)PROC_ITEM.LETTER_SPEED, 2), (_options.IsSelect, _options.SelectItemIndex, _options.SelectIndex));
    }

    // The takeover page's fields keep what was typed in them when its success notice is closed, as when the page is closed.
    [Fact]
    public void ThePasswordFieldsKeepTheirTextWhenTheNoticeCloses()
    {
        var (first, second) = (Find("Password1").Require<TextField>(), Find("Password2").Require<TextField>());
        (first.Text, second.Text) = ("kirakira123", "kirakira123");
        Find("Success").SetActive(true);

        Click("Success", "とじる");

        Assert.Equal(("kirakira123", "kirakira123", false), (first.Text, second.Text, Find("Success").ActiveSelf));
    }

    [Fact]
    public void AVolumeMovedLeavesOnlyAfterTheQuestion()
    {
        _options.Owner.FindDeep("index_01")!.FindDeep("Volume")!.Require<Slider>().Value = 0.5f;
        Frames(20);

        Click("Button", "もどる");

        Assert.True(Find("LeaveDialog").ActiveSelf);
    }

    [Fact]
    public void LeavingThroughTheDialogKeepsTheTextSpeedThatTheRowShows()
    {
        Find("index_05").Require<Button>().Clicked.Invoke();
        Frames(20);
        Find("index_05").FindDeep("More")!.Require<Button>().Clicked.Invoke();
        Frames(20);

        Click("Button", "もどる");
        Click("LeaveDialog", "ほぞんする");

        // The scene applies the choice to the current row; a stale one would undo the step.
        Assert.Equal((true, (int)PROC_ITEM.LETTER_SPEED, 2, 2), (_options.IsSelect, _options.SelectItemIndex, _options.SelectIndex, _options.MessageSpeed));
    }

    [Fact]
    public void AnOpenedTextPushesOnlyTheEntriesBelowItAndAHeadingOpensOnlyItsOwn()
    {
        _options.Init(new OptionUIController.OptionInitData
        {
            GameGuideHeaderDataList = [new("A", ("a1", "one"), ("a2", "two")), new("B", ("b1", "three"))],
        });
        OpenItem("ゲームガイド");
        float Y(string title) => Entry(title).Box.AnchoredPosition.Y;
        var (a1, a2, b, b1) = (Y("a1"), Y("a2"), Y("B"), Y("b1"));
        var height = Entry("a1").Parent!.Box.Height;

        Tap("a1");
        Assert.Equal((a1, a2 - 120, b - 120, b1 - 120, height + 120), (Y("a1"), Y("a2"), Y("B"), Y("b1"), Entry("a1").Parent!.Box.Height));
        Assert.Equal((true, true, false), (TextShows("a1"), Entry("a1").FindDeep("OffIcon")!.ActiveSelf, Entry("a1").FindDeep("OnIcon")!.ActiveSelf));

        // The heading opens what is still closed under it, and nothing under the next one.
        Tap("A");
        Assert.Equal((true, true, false, b - 240, b1 - 240), (TextShows("a1"), TextShows("a2"), TextShows("b1"), Y("B"), Y("b1")));

        Tap("A");
        Assert.Equal((false, false, a2, b, height), (TextShows("a1"), TextShows("a2"), Y("a2"), Y("B"), Entry("a1").Parent!.Box.Height));
    }

    [Fact]
    public void TheContactFormWantsAMessageAndThenCopiesTheNoteAndOpensTheContactPage()
    {
        EnviromentDataModleList.instance.Init([new() { key = "URL_CONTACT", value = "https://vellica.example/contact?user=" }]);
        var launched = new List<string>();
        Browser.Launch = uri => launched.Add(uri.AbsoluteUri);
        Clipboard.Text = "";
        OpenItem("お問い合わせ");
        var (subject, body) = (Find("ContactSubject").Require<TextField>(), Find("ContactBody").Require<TextField>());
        subject.Text = "音";

        Click("Contact", "おくる");
        Assert.Equal(("", true, 0), (Clipboard.Text, Find("Contact").ActiveSelf, launched.Count));
        World.Find<CmnModalDialogController>()!.Owner.GetAllInChildren<Button>().First().Clicked.Invoke();
        Frames(20);
        Assert.True(body.IsFocused);

        body.Text = "  ライブの音が とぎれます\n";
        Find("ContactTitle").Require<Dropdown>().Value = 3;
        Browser.Launch = _ => throw new System.ComponentModel.Win32Exception("no browser");
        Click("Contact", "おくる");
        Assert.Equal((true, "音"), (Find("Contact").ActiveSelf, subject.Text));
        World.Find<CmnModalDialogController>()!.Owner.GetAllInChildren<Button>().First().Clicked.Invoke();
        Frames(20);

        Browser.Launch = uri => launched.Add(uri.AbsoluteUri);
        Click("Contact", "おくる");

        Assert.Equal("【しゅるい】そのほか\n【けんめい】音\n【ないよう】ライブの音が とぎれます\n【トモダチコード】-\n【バージョン】" + GameData.AppVersion, Clipboard.Text);
        Assert.Equal((false, "", "", 1), (Find("Contact").ActiveSelf, subject.Text, body.Text, launched.Count));
    }

    private void OpenItem(string item)
    {
        Find("Tab2").Require<Toggle>().IsOn = true;
        Frames(20);
        Click("OtherPage", item);
    }

    private SceneObject Entry(string title) =>
        _options.Owner.GetAllInChildren<OptionUIHeaderItem>(includeInactive: true).Select(header => header.Owner)
            .Concat(_options.Owner.GetAllInChildren<OptionUISubHeaderItem>(includeInactive: true).Select(entry => entry.Owner))
            .First(entry => entry.FindDeep("Title")!.Require<Label>().PlainText == title);

    private bool TextShows(string title) => Entry(title).Require<OptionUISubHeaderItem>().Text.ActiveSelf;

    private void Tap(string title)
    {
        var entry = Entry(title);
        (entry.Get<OptionUISubHeaderItem>()?.Button ?? entry.Require<Button>()).Clicked.Invoke();
        Frames(2);
    }

    private SceneObject Find(string name) => _options.Owner.FindDeep(name)!;

    // The timing test's buttons are held by the screen's guard, and touch the screen as its rows' buttons do; only taking up
    // the result leaves the screen untouched.
    [Theory]
    [InlineData("Yes", 0, true, true, false)]
    [InlineData("Yes", 0, false, false, false)]
    [InlineData("Yes", 0, false, true, true)]
    [InlineData("No", 0, true, true, false)]
    [InlineData("No", 0, false, true, true)]
    [InlineData("Yes", 3, false, true, false)]
    public void TheTimingTestsButtonsKeepToTheScreensGuard(string button, int plays, bool isSelect, bool canPush, bool touches)
    {
        var test = _options.Owner.GetInChildren<NoteTimingTest>(includeInactive: true)!;
        GameLoop.Attach();
        test.Open(_ => { });
        typeof(NoteTimingTest).GetField("RhythmTestSetCount", BindingFlags.NonPublic | BindingFlags.Instance)!.SetValue(test, plays);
        (_options.IsSelect, _options.CanPush) = (isSelect, canPush);

        test.Owner.GetAllInChildren<Button>().Single(each => each.Owner.Name == button).Clicked.Invoke();
        Frames();

        var closes = !isSelect && canPush && (button == "No" || plays == 3);
        Assert.Equal(closes, !_options.IsTestNotes);
        Assert.Equal(touches || isSelect, _options.IsSelect);
    }

    private Label Label(string dialog, string name) => Find(dialog).FindDeep(name)!.Require<Label>();

    private void Click(string within, string text)
    {
        var button = Find(within).GetAllInChildren<Button>().First(each => each.Owner.ActiveInHierarchy && each.Label.PlainText == text);
        button.Clicked.Invoke();
        Frames(20);
    }
}
