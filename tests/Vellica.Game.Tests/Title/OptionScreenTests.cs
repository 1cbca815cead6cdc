using System.Reflection;
using Vellica.Engine.Desktop;
using Vellica.Game.Scenes.Title.Options;
using Vellica.Game.Tests.Backend;
using Vellica.Game.UI.Web;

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
        _options.Owner.FindDeep("index_01")!.FindDeep("Slider")!.Require<Slider>().Value = 0.5f;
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

    // Each item of the other tab by its place: a web page under its own key and title, the contact page in the browser with no
    // panel, and nothing for the second place.
    [Theory]
    [InlineData(0, "URL_HELP", "ゲームガイド")]
    [InlineData(1, "URL_HELP", null)]
    [InlineData(2, "URL_FAQ", "よくあるご質問")]
    [InlineData(4, "URL_TERMS", "利用規約")]
    [InlineData(5, "URL_PRIVACY_POLICY", "プライバシーポリシー")]
    [InlineData(6, "URL_CONTACT", null)]
    [InlineData(7, "URL_STAFF", "スタッフクレジット")]
    public void AnItemOpensItsOwnPage(int index, string key, string? title)
    {
        EnviromentDataModleList.instance.Init([new() { key = key, value = "https://c.example/?u=" }]);
        var launched = new List<string>();
        Browser.Launch = uri => launched.Add(uri.AbsoluteUri);
        var earlier = false;
        WebViewPanel.Instance.closeAction = _ => earlier = true;

        typeof(OptionUIController).GetMethod("OnClickImportantItems", BindingFlags.NonPublic | BindingFlags.Instance)!.Invoke(_options, [index]);
        Frames(20);

        string?[] shown = [.. World.FindAll<QorvWebView>().Where(page => !page.IsDestroyed).Select(page => page.Title)];
        Assert.Equal(title is null ? [] : [title], shown);
        Assert.Equal(index == 6 ? ["https://c.example/?u="] : [], launched);
        Assert.Null(World.Find<CmnModalDialogController>());
        if (title is not null)
        {
            WebViewPanel.Instance.Close(false);
            Assert.False(earlier);
        }

        Errors.Clear();
    }

    // The handlers of the Twitter notices and of the guide's and the contact form's pages: each keeps to the screen's guard,
    // shows and hides only its own dialogs and pages, and touches the screen with the value that the current row shows.
    [Theory]
    [InlineData("OnClickContactTitleSelect", "", "")]
    [InlineData("OnClickEventHeader", "", "")]
    [InlineData("OnClickContactSend", "_impPageBg,Page", "")]
    [InlineData("CoopTwitterFailedDialog/Yes", "_CoopTwitterFailedDialog,_ReleaseTwitterDialog", "_ReleaseTwitterDialog")]
    [InlineData("ReleaseTwitterDialog/Yes", "_ReleaseTwitterDialog,_CoopTwitterFailedDialog", "_CoopTwitterFailedDialog")]
    [InlineData("ReleaseTwitterCheckDialog/Yes", "_ReleaseTwitterCheckDialog", "_ReleaseTwitterDialog")]
    [InlineData("ReleaseTwitterCheckDialog/Close", "_ReleaseTwitterCheckDialog", "")]
    public void APageOrNoticeHandlerShowsAndHidesOnlyItsOwn(string press, string shownBefore, string shownAfter)
    {
        Find("index_05").Require<Button>().Clicked.Invoke();
        Frames(20);
        Find("index_05").FindDeep("More")!.Require<Button>().Clicked.Invoke();
        Frames(20);
        string[] overlays = ["_impPageBg", "Page", "_CoopTwitterFailedDialog", "_ReleaseTwitterCheckDialog", "_ReleaseTwitterDialog"];
        SceneObject Overlay(string name) => name == "Page"
            ? _options.Owner.GetInChildren<TakeoverPasswordPage>(includeInactive: true)!.Page
            : (SceneObject)typeof(OptionUIController).GetField(name, BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(_options)!;
        string Shown() => string.Join(",", overlays.Where(name => Overlay(name).ActiveSelf));
        foreach (var name in overlays)
            Overlay(name).SetActive(shownBefore.Split(',').Contains(name));
        var before = Shown();
        void Press()
        {
            if (press.Contains('/'))
                press.Split('/').Aggregate(_options.Owner, (within, name) => within.FindDeep(name)!).Require<Button>().Clicked.Invoke();
            else
                typeof(OptionUIController).GetMethod(press)!.Invoke(_options, []);
        }

        foreach (var (isSelect, canPush) in new[] { (true, true), (false, false) })
        {
            (_options.IsSelect, _options.CanPush) = (isSelect, canPush);
            Press();
            Assert.Equal((before, isSelect), (Shown(), _options.IsSelect));
        }

        (_options.IsSelect, _options.CanPush) = (false, true);
        Press();

        Assert.Equal(string.Join(",", overlays.Where(shownAfter.Split(',').Contains)), Shown());
        Assert.Equal((true, (int)PROC_ITEM.LETTER_SPEED, 2), (_options.IsSelect, _options.SelectItemIndex, _options.SelectIndex));
    }

    // Opening a subheading's text shows its close mark and moves every entry listed after it down by the room that the text
    // takes; closing it puts them back. A field of the contact form is remembered by its place in the same way.
    [Fact]
    public void ASubheadingOpensItsTextAndMakesRoomBelowIt()
    {
        var guide = Ui.Group("Guide", 900, 600).In(_options.Owner).Owner;
        var entries = Enumerable.Range(0, 4).Select(_ => OptionUISubHeaderItem.Layout(880, 180).In(guide)).ToArray();
        for (var i = 0; i < entries.Length; i++)
        {
            entries[i].Owner.LocalPosition = new(0, -OptionUISubHeaderItem.Height * i, 0);
            _options._ActiveItemList.Add(entries[i].Owner);
        }

        var index = typeof(OptionUIController).GetField("_inputContactTextIndex", BindingFlags.NonPublic | BindingFlags.Instance)!;
        float[] Heights() => [.. entries.Select(entry => entry.Owner.LocalPosition.Y)];
        var entry = entries[1];
        void Tap()
        {
            _options.OnClickSubheader(entry.Owner, entry.Text, entry.OnIcon, entry.OffIcon);
            Assert.True(_options.IsSelect);
            // A second tap before the scene has taken the first is held back by the guard.
            _options.OnClickSubheader(entry.Owner, entry.Text, entry.OnIcon, entry.OffIcon);
            _options.IsSelect = false;
        }

        _options.OnClickContactEntry(entries[3].Owner);
        Assert.Equal((3, true), ((int)index.GetValue(_options)!, _options.IsSelect));
        _options.IsSelect = false;

        Tap();
        Assert.Equal([0, -60, -240, -300], Heights());
        Assert.Equal((true, false, true, 1), (entry.Text.ActiveSelf, entry.OnIcon.ActiveSelf, entry.OffIcon.ActiveSelf, (int)index.GetValue(_options)!));

        Tap();
        Assert.Equal([0, -60, -120, -180], Heights());
        Assert.Equal((false, true, false), (entry.Text.ActiveSelf, entry.OnIcon.ActiveSelf, entry.OffIcon.ActiveSelf));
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

    // A tap counts from half a second after the current note appeared, once for each note, in its play's place; a missed note
    // is recorded too, but neither sounds nor counts as a real tap.
    [Fact]
    public void TheTimingTestTakesOneTapANoteFromHalfASecondOn()
    {
        var test = _options.Owner.GetInChildren<NoteTimingTest>(includeInactive: true)!;
        FieldInfo Field(string name) => typeof(NoteTimingTest).GetField(name, BindingFlags.NonPublic | BindingFlags.Instance)!;
        void TapAt(float clock, bool isReal)
        {
            Field("_totalTimeCount").SetValue(test, clock);
            typeof(NoteTimingTest).GetMethod("OnClickTestTap", BindingFlags.NonPublic | BindingFlags.Instance)!.Invoke(test, [isReal]);
        }

        test.Open(_ => { });
        Field("RhythmTesting").SetValue(test, true);
        var times = (float[])Field("kpTime").GetValue(test)!;
        var sounds = Logged("PlaySE=", () =>
        {
            TapAt(0.499f, isReal: true);
            Assert.Equal((0f, 0), (times[0], (int)Field("RhythmTapActualCount").GetValue(test)!));
            TapAt(0.5f, isReal: true);
            TapAt(0.9f, isReal: true);
            Field("_RhythmTestTap").SetValue(test, false);
            Field("RhythmTestSetCount").SetValue(test, 2);
            Field("RhythmTestCount").SetValue(test, 4);
            TapAt(NoteTimingTest.NOTES_JUST_TIME * 4 + 2.3f, isReal: false);
        });

        Assert.Equal((0.5f, 2.3f, 1), (times[0], MathF.Round(times[14], 3), (int)Field("RhythmTapActualCount").GetValue(test)!));
        Assert.Equal(["InGame:SE_IN_RSL_102"], sounds);
        Errors.RemoveAll(line => line.Contains("silent", StringComparison.Ordinal));
    }

    private Label Label(string dialog, string name) => Find(dialog).FindDeep(name)!.Require<Label>();

    private void Click(string within, string text)
    {
        var button = Find(within).GetAllInChildren<Button>().First(each => each.Owner.ActiveInHierarchy && each.Label.PlainText == text);
        button.Clicked.Invoke();
        Frames(20);
    }
}
