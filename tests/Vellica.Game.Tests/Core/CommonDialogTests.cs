/*
 * Opens the shared UI, drives it through its public calls and reads the result back from the scene
 * objects. The dialog tests mostly open a controller of their own from the plain template, while
 * the indicator and fader tests work on the instances under Sys.CmnUI. Parts are found by object
 * name, and time passes by running frames, so a fade is checked partway and again after its end.
 * State that outlives a call, such as the window size, the next scene's name or a running fade,
 * has to be set before the call that reads it; several tests put the window or the fader back at
 * the end.
 */
using Vellica.Engine.Desktop;
using Vellica.Game.Tests.Backend;
using static Vellica.Game.Core.Dialogs.DialogDef;

namespace Vellica.Game.Tests.Core;

/// <summary>The dialog, the loading indicator and the fader that every scene shares.</summary>
public sealed class CommonDialogTests : BackendTest
{
    private static CmnModalDialogController NewDialog() => OpenScreen<CmnModalDialogController>(CmnModalDialogController.PlainTemplate);

    /// <summary>
    /// Runs whole frames until the engine's clock reaches the end, so it can overshoot by part of a
    /// frame. The checks leave room for that: a 0.5 s fade, for example, is looked at after 0.6 s.
    /// </summary>
    private static void Seconds(float seconds)
    {
        var end = Time.Now + seconds;
        while (Time.Now < end)
            Frames();
    }

    /// <summary>
    /// Searches switched-off objects too, because many tests ask about hidden parts. The first
    /// match wins, an object without a UiRect is not found, and a name that matches nothing throws
    /// here.
    /// </summary>
    private static SceneObject Part(Component within, string name) =>
        within.Owner.GetAllInChildren<UiRect>(includeInactive: true).First(rect => rect.Name == name).Owner;

    // The panel is twelve units wide. The kept buttons move from where the template put them, here one, two and three
    // units right of the middle, except one alone and the middle of three, which stand in the middle.
    [Theory]
    [InlineData(new[] { "OK" }, new[] { 0f })]
    [InlineData(new[] { "", "B", "" }, new[] { 0f })]
    [InlineData(new[] { "はい", "いいえ" }, new[] { -1f, 4f })]
    [InlineData(new[] { "はい", "", "いいえ" }, new[] { -1f, 5f })]
    [InlineData(new[] { "A", "B", "C" }, new[] { -3f, 0f, 7f })]
    public void TheButtonsThatHaveLabelsMoveInTwelfthsOfThePanel(string[] labels, float[] units)
    {
        var dialog = NewDialog();
        // Positions are measured in this unit, so the expected numbers hold for any panel width.
        var unit = Part(dialog, "Window").Require<UiRect>().Width / 12;
        string[] names = ["Btn1st", "Btn2nd", "Btn3rd"];
        for (var i = 0; i < names.Length; i++)
        {
            var box = Part(dialog, names[i]).Require<UiRect>();
            // Different starting places make the shift visible. With two labels the first kept
            // button goes two units left and the other two right: 1 becomes -1, and 2 becomes 4 or
            // 3 becomes 5. With three labels the outer ones move four units, from 1 to -3 and from
            // 3 to 7.
            box.AnchoredPosition = box.AnchoredPosition with { X = (i + 1) * unit };
        }

        dialog.CmnDialog(["タイトル", "メッセージ", .. labels]);

        Button?[] buttons = [dialog.Btn1st, dialog.Btn2nd, dialog.Btn3rd];
        // A button without a label leaves its property null. OfType drops those, so the kept
        // buttons line up with the expected units from left to right.
        var kept = buttons.OfType<Button>().ToArray();
        Assert.Equal(units, kept.Select(button => MathF.Round(button.Box.AnchoredPosition.X / unit, 3)));
        Assert.Equal(labels.Where(label => label != ""), kept.Select(button => button.Label.Text));
    }

    // Bars cover what a window shows beyond 1600 x 960 of the layout, half on each side; a window of that shape shows none.
    [Theory]
    [InlineData(2400, 1080, 0, 0)]
    [InlineData(2560, 1080, 53.333f, 0)]
    [InlineData(1280, 1024, 0, 32)]
    [InlineData(1024, 768, 0, 0)]
    [InlineData(1920, 1080, 0, 0)]
    public void BarsCoverWhatLiesBeyondTheLargestLayout(int width, int height, float side, float top)
    {
        // The expected values fit a layout that is scaled to be at least 1280 x 720. 2560 x 1080
        // becomes 1706.67 x 720, and half of the 106.67 beyond 1600 is 53.333; 1280 x 1024 keeps
        // its size, and half of the 64 beyond 960 is 32.
        Screen.Resize(width, height);
        var thickness = MaskBars.Thickness;
        // The window gets its first size back before the assertions, so a failing case does not
        // leave its own size to later tests.
        Screen.Resize(Screen.InitialWidth, Screen.InitialHeight);

        Assert.Equal(side, thickness.X, 0.01f);
        Assert.Equal(top, thickness.Y, 0.01f);
    }

    // A sign beyond the basic plane takes two of the six places. The grid-text layout's one label is never cut.
    [Fact]
    public void ALongLabelIsCutInUtf16UnitsAndTooFewTextsGiveNoDialog()
    {
        // The first label has eight units and loses its last two. Each ribbon takes two units, so
        // four of them make eight and three are left.
        var dialog = NewDialog().CmnDialog("", "メッセージ", "おくるボタンです", "🎀🎀🎀🎀")!;
        Assert.Equal(("おくるボタン", "🎀🎀🎀"), (dialog.Btn1st!.Label.Text, dialog.Btn2nd!.Label.Text));

        var bonus = NewDialog();
        // The variation has to be chosen before the texts are given, because it decides how they
        // are read: here the third is the button's label and the last two are the item's name and
        // description, where the plain layout takes all three as button labels.
        bonus.DialogVariationType(CONTENT_VARIATION.GRID_TEXT, null);
        Assert.Equal("おしらせをみる", bonus.CmnDialog("T", "", "おしらせをみる", "アイテム名", "せつめい")!.Btn1st!.Label.Text);

        Assert.Null(NewDialog().CmnDialog("タイトルだけ"));
    }

    [Fact]
    public void TwoTextsGiveAMessageWithoutTitleOrButtons()
    {
        var dialog = NewDialog().CmnDialog("", "メッセージ")!;
        Assert.Equal("メッセージ", dialog.GetMessage()?.Text);
        // An empty title switches off the object that holds the title label, so the check is on
        // the label's parent.
        Assert.False(Part(dialog, "Window").Require<Window>().Title.Owner.Parent!.ActiveSelf);
        Assert.Equal((null, null, null), (dialog.Btn1st, dialog.Btn2nd, dialog.Btn3rd));
    }

    // A link opens when the touch ends on it soon enough and near enough to where it began: 10 pixels in a straight line,
    // 0.3 s. Only an absolute address is opened.
    [Theory]
    [InlineData(6, 8, 15, "https://example.com/a", true)]
    [InlineData(7, 8, 15, "https://example.com/a", false)]
    [InlineData(6, 8, 21, "https://example.com/a", false)]
    [InlineData(6, 8, 15, "help/page.html", false)]
    public void ALinkInTheMessageOpensOnAShortTap(float dx, float dy, int frames, string link, bool opens)
    {
        List<Uri> opened = [];
        // Collects the addresses in a list in place of opening them, so that the test can compare
        // them.
        Browser.Launch = opened.Add;
        var message = NewDialog().CmnDialog("T", $"<link=\"{link}\">ここをみてね</link>", "OK")!.GetMessage()!;
        Frames();
        var area = message.Box.ScreenArea!.Value;
        // Walks along the middle row of the message one pixel at a time to the first point that
        // lies on the link, since the box may be wider than its text.
        var end = Enumerable.Range(0, (int)area.Width).Select(x => new Vector2(area.X + x, area.Y + area.Height / 2))
            .First(point => message.LinkAt(point) != null);

        // The press starts away from the point of release. An offset of (6, 8) is exactly 10
        // pixels long and still counts as a tap; (7, 8) is about 10.6 and does not.
        InputQueue.Post(InputEvent.Move(end - new Vector2(dx, dy)));
        InputQueue.Post(InputEvent.Down(end - new Vector2(dx, dy)));
        // Fifteen frames stay within the time limit and twenty-one go past it, so these counts
        // depend on how long a test frame lasts.
        Frames(frames);
        InputQueue.Post(InputEvent.Up(end));
        Frames(2);

        Assert.Equal(opens ? [new Uri(link)] : [], opened);
        Warnings.Clear();
    }

    [Fact]
    public void ADialogWithoutAMessageOrTitleShowsNeither()
    {
        var dialog = NewDialog().CmnDialog("", "", "はい", "いいえ")!;
        Assert.Null(dialog.GetMessage());
        Assert.False(Part(dialog, "Message").ActiveInHierarchy);
        // Only active labels are searched here, so a title or message still on show with text in
        // it would appear in the list beside the two buttons.
        Assert.Equal(["はい", "いいえ"], dialog.Owner.GetAllInChildren<Label>().Select(label => label.Text).Where(text => text != ""));
    }

    /// <summary>
    /// The layout chosen for one dialog must not carry over to the next: the OK dialog has to read
    /// its texts in the plain order again.
    /// </summary>
    [Fact]
    public void AnOkDialogAfterABonusDialogStillHasItsMessageAndButton()
    {
        var bonus = NewDialog();
        bonus.DialogVariationType(CONTENT_VARIATION.GRID_TEXT, null);
        bonus.CmnDialog("ログインボーナス", "", "うけとる", "プロミスチケット", "ともだちとの約束に使えます");
        Assert.Equal(("うけとる", null, null), (bonus.Btn1st?.Label.Text, bonus.Btn2nd, bonus.Btn3rd));

        var ok = GameManager.Instance.OpenOkDialog("おしらせ", "メンテナンスが終わりました。", "OK");
        Assert.Equal("メンテナンスが終わりました。", ok.GetMessage()?.PlainText);
        Assert.Equal("OK", ok.Btn1st?.Label.Text);
    }

    [Fact]
    public void TheSharedControllerIsTheScenesOwnOrOneOnAnObjectOfItsName()
    {
        var made = CmnModalDialogController.Instance;
        Assert.Equal(nameof(CmnModalDialogController), made.Owner.Name);
        Assert.Same(made, CmnModalDialogController.Instance);
    }

    [Fact]
    public void AVariationShowsItsOwnPartsAndAnUnknownOneChangesNothing()
    {
        var dialog = NewDialog();
        CmnModalDialogController.DialogPanelSelset(dialog, CONTENT_VARIATION.GRID);
        // Choosing GRID first gives the unknown value a state to disturb; the grid alone must
        // still be on afterwards.
        CmnModalDialogController.DialogPanelSelset(dialog, (CONTENT_VARIATION)7);
        Assert.Equal((false, true, false),
            (Part(dialog, "Message").ActiveSelf, Part(dialog, "GridContent").ActiveSelf, Part(dialog, "GridTextContent").ActiveSelf));
    }

    [Fact]
    public void AGridTextDialogWithoutAPictureOrLabelKeepsItsTemplatesPictureAndHasNoButton()
    {
        var dialog = NewDialog();
        var image = Part(dialog, "Image").Require<RawImage>();
        // Puts in a known texture, so that the check can tell a picture left alone from one that
        // the null argument has cleared.
        var template = image.Texture = new Texture(2, 2, new Color32[4]);
        dialog.DialogVariationType(CONTENT_VARIATION.GRID_TEXT, null);
        dialog.CmnDialog("T", "x", "", "Name", "Dec");

        Assert.Same(template, image.Texture);
        Assert.Equal((null, null, null), (dialog.Btn1st, dialog.Btn2nd, dialog.Btn3rd));
        Assert.Equal(("Name", "Dec"), (Part(dialog, "ItemName").Require<Label>().Text, Part(dialog, "ItemDec").Require<Label>().Text));
    }

    // Hiding starts from a fully shown indicator and filter, however far the showing had come.
    [Fact]
    public void HidingTheIndicatorMidwayFadesItFromFullThenTheFilter()
    {
        var loading = Sys.CmnUI.CmnLoadingDialog;
        var indicator = Part(loading, "Indicator").Require<UiGroup>();
        var filter = Part(loading, "Filter").Require<UiGroup>();
        loading.SetDisp(true);
        // The filter is still on its way up at this point, so the full values read right after the
        // call come from a jump and not from a finished showing.
        Seconds(0.2f);
        loading.SetConnectingDisp(false);
        Assert.Equal((1f, 1f), (indicator.Alpha, filter.Alpha));
        Seconds(0.16f);
        Assert.Equal(0f, indicator.Alpha);
        // The indicator is already gone while the filter is still more than half there, which
        // shows that the two fade one after the other.
        Assert.True(filter.Alpha > 0.5f);
        Seconds(0.2f);
        Assert.False(Part(loading, "Reading").ActiveSelf);
    }

    // The screen dims first, then the indicator comes; hiding goes the other way. Without the filter the screen stays lit.
    [Fact]
    public void ShowingTheIndicatorDimsTheScreenBeforeTheIndicatorComes()
    {
        var loading = Sys.CmnUI.CmnLoadingDialog;
        var indicator = Part(loading, "Indicator").Require<UiGroup>();
        var filter = Part(loading, "Filter");
        loading.SetDisp(true, true);
        Assert.Equal(("よみこみちゅう", true), (Part(loading, "Text").Require<Label>().Text, filter.ActiveSelf));
        Seconds(0.35f);
        Assert.Equal(0f, indicator.Alpha);
        Seconds(0.35f);
        Assert.Equal((1f, 1f), (filter.Require<UiGroup>().Alpha, indicator.Alpha));

        loading.SetDisp(false, true);
        // Lets the hiding run to its end, so that the next call starts from an indicator that is
        // down.
        Seconds(0.5f);
        loading.SetDisp(true, false);
        Assert.False(filter.ActiveSelf);
    }

    // The wipe's emblem keeps clear of the bars, and bars that a former window needed go when it changes.
    [Fact]
    public void TheWipesBarsAndEmblemFollowTheWindow()
    {
        var fade = Sys.CmnUI.CmnFade;
        var logo = Part(fade, "Logo").Require<UiRect>();
        var panel = Part(fade, "FadePanel");
        var rest = logo.AnchoredPosition;
        var bars = panel.GetAllInChildren<MaskBars>(includeInactive: true).Single();
        // Names the bars that are on, in a fixed order, so that one string tells which sides are
        // covered.
        string Shown() => string.Join(' ', new[] { "Left", "Right", "Top", "Foot" }.Where(name => Part(bars, name).ActiveSelf));
        panel.SetActive(true);
        List<(Vector2, string, float, float)> seen = [];
        // The order matters: side bars are followed by top and foot bars and then by none, so each
        // size has to clear what the one before it needed. The emblem moves by the bar's
        // thickness: 3200 x 1200 is 1920 x 720 in the layout, which leaves 160 on each side.
        foreach (var (width, height) in new[] { (3200, 1200), (1280, 1200), (1920, 1080) })
        {
            Screen.Resize(width, height);
            fade.SetPanelMask();
            var moved = logo.AnchoredPosition - rest;
            seen.Add((new Vector2(MathF.Round(moved.X, 2), MathF.Round(moved.Y, 2)), Shown(),
                MathF.Round(Part(bars, "Left").Require<UiRect>().Width, 2), MathF.Round(Part(bars, "Top").Require<UiRect>().Height, 2)));
        }

        Screen.Resize(Screen.InitialWidth, Screen.InitialHeight);
        fade.Reset();
        Assert.Equal(
            [(new Vector2(160, 0), "Left Right", 160f, 0f), (new Vector2(0, 120), "Top Foot", 0f, 120f), (Vector2.Zero, "", 0f, 0f)],
            seen);
    }

    // Hiding an indicator that is not up shows nothing on the way: no indicator, and no filter that takes the taps.
    [Fact]
    public void HidingAnIndicatorThatIsNotShownStillTakesItsPictureAway()
    {
        var loading = Sys.CmnUI.CmnLoadingDialog;
        var reading = Part(loading, "Reading");
        loading.BgSetActive(true);
        loading.SetDisp(false);
        Assert.Equal((false, false), (Part(loading, "Bg").ActiveSelf, reading.ActiveSelf));
        // Looks again after a few frames and once more after the time a fade-out would need, so
        // that a picture brought back by a late step is noticed too.
        Frames(3);
        Assert.False(reading.ActiveSelf);
        Seconds(0.4f);
        Assert.False(reading.ActiveSelf);
    }

    [Fact]
    public void TheBackgroundIsColouredOnAndOffAndTheFilterIsLimitedToFullStrength()
    {
        var dialog = NewDialog();
        var backdrop = dialog.Owner.GetAllInChildren<Backdrop>(includeInactive: true).Single();
        var filter = Part(dialog, "Filter").Require<Image>();

        dialog.DialogBackGroundOn();
        Assert.Equal((true, 1f), (backdrop.Owner.ActiveInHierarchy, backdrop.Color.A));
        dialog.DialogBackGroundOff();
        Assert.Equal((false, 1 / 255f), (backdrop.Owner.ActiveInHierarchy, backdrop.Color.A));

        // The strength comes first, then red, green and blue, each out of 255. 510 would give 2
        // and is held at 1, while 127.5 gives 0.5.
        dialog.SetBackGroundFilter(510, 255, 0, 127.5f);
        Assert.Equal((true, new Color(1, 0, 0.5f, 1)), (filter.Owner.ActiveSelf, filter.Color));
        dialog.BackGroundFilterOff();
        Assert.Equal((false, 1 / 255f), (filter.Owner.ActiveSelf, filter.Color.A));
    }

    [Fact]
    public void ConnectingWhileTheIndicatorFadesOutFadesItInAgainFromNothing()
    {
        var loading = Sys.CmnUI.CmnLoadingDialog;
        var indicator = Part(loading, "Indicator").Require<UiGroup>();
        var filter = Part(loading, "Filter").Require<UiGroup>();
        loading.SetDisp(true);
        Seconds(0.2f);
        var halfway = filter.Alpha;
        loading.SetDisp(true);
        Frames();
        Assert.True(filter.Alpha > halfway, "A second call started the fade again.");
        Seconds(1);
        Assert.Equal(1, indicator.Alpha);

        loading.SetDisp(false);
        Seconds(0.05f);
        // The hiding has only just begun. Its end must not switch the indicator off later, which
        // is why the last check waits a full second.
        loading.SetConnectingDisp(true);
        Assert.Equal(("せつぞくちゅう", 0f), (Part(loading, "Text").Require<Label>().Text, indicator.Alpha));
        Seconds(1);
        Assert.Equal((true, 1f), (Part(loading, "Reading").ActiveSelf, indicator.Alpha));
    }

    /// <summary>
    /// A request to switch the icon off before its half second is up is put off, not dropped: the
    /// icon is still there at 0.4 s and gone by 0.6 s.
    /// </summary>
    [Fact]
    public void TheSaveIconStaysHalfASecondWhenItIsAskedOffAtOnce()
    {
        var loading = Sys.CmnUI.CmnLoadingDialog;
        var icon = Part(loading, "Save");
        loading.SaveIconEnable(true);
        loading.SaveIconEnable(false);
        Seconds(0.4f);
        Assert.True(icon.ActiveSelf);
        Seconds(0.2f);
        Assert.False(icon.ActiveSelf);
    }

    [Fact]
    public void TheSaveIconAskedOffAfterItsHalfSecondGoesAtOnce()
    {
        var loading = Sys.CmnUI.CmnLoadingDialog;
        var icon = Part(loading, "Save");
        loading.SaveIconEnable(true);
        Seconds(0.6f);
        Assert.True(icon.ActiveSelf);
        loading.SaveIconEnable(false);
        // No frame is run in between, so the icon has to go within the call itself.
        Assert.False(icon.ActiveSelf);
    }

    // A wipe covers the scene, and uncovers it only where one is shown; the way to the title always fades a colour, since
    // the title's opening does not uncover a wipe. The wipe eases in cubically whatever ease is asked for.
    [Theory]
    [InlineData(FADE_TYPE.OUT, false, false, "SceneHome", false, false)]
    [InlineData(FADE_TYPE.OUT, true, false, "SceneHome", true, true)]
    [InlineData(FADE_TYPE.OUT, true, false, QyxDef.SUBSCENE_TITLE, false, false)]
    [InlineData(FADE_TYPE.IN, true, false, "SceneHome", false, false)]
    [InlineData(FADE_TYPE.IN, true, true, "SceneHome", true, false)]
    [InlineData(FADE_TYPE.IN, true, true, QyxDef.SUBSCENE_TITLE, false, true)]
    public void AFadeWipesOnlyWhenAWipeCanBeUncovered(
        FADE_TYPE type, bool imgShow, bool wipeShown, string next, bool wipes, bool wipeShownAfter)
    {
        var fade = Sys.CmnUI.CmnFade;
        var panel = Part(fade, "FadePanel");
        var wipe = Part(fade, "Wipe").Require<FadeUI>();
        var colour = Part(fade, "Tex_White").Require<Image>();
        // The next scene's name is set through reflection, and the fader reads it to choose
        // between wipe and colour. It therefore has to be in place before each SetFade.
        var nextScene = typeof(SysQyxScene).GetProperty(nameof(SysQyxScene._NextSceneName))!;
        if (wipeShown)
        {
            // A wipe can be brought up only on the way to a scene other than the title, so the
            // name is set to such a scene first and the wipe then runs to its end.
            nextScene.SetValue(Sys.QyxScene, "SceneHome");
            fade.SetFade(FADE_TYPE.OUT, FADE_COLOR.WHITE, 0.5f, imgShow: true);
            Seconds(0.6f);
        }

        nextScene.SetValue(Sys.QyxScene, next);
        var ended = 0;
        var covers = type == FADE_TYPE.OUT;
        fade.SetFade(type, FADE_COLOR.WHITE, 0.5f, () => ended++, Ease.Linear, imgShow);
        Assert.Equal((wipes, !wipes), (panel.ActiveSelf, colour.Owner.ActiveSelf));
        Seconds(0.25f);
        // Halfway through, a cubic ease-in stands at 0.5 x 0.5 x 0.5 = 0.125, or at 0.875 when
        // uncovering. The linear ease asked for would give 0.5, far outside the tolerance.
        if (wipes)
            Assert.Equal(covers ? 0.125f : 0.875f, wipe.Range, 0.04f);
        Seconds(0.35f);

        Assert.Equal(1, ended);
        // A fade out ends at 1 and leaves its cover on, while a fade in ends at 0 and switches it
        // off.
        if (wipes)
            Assert.Equal((covers ? 1f : 0f, covers), (wipe.Range, panel.ActiveSelf));
        else
            Assert.Equal((covers ? 1f : 0f, covers), (colour.Alpha, colour.Owner.ActiveSelf));

        // A colour fade leaves a shown wipe counted as shown, so the next fade in uncovers it.
        nextScene.SetValue(Sys.QyxScene, "SceneHome");
        // This fade in serves as a probe: the panel comes on only if a wipe still counts as shown.
        fade.SetFade(FADE_TYPE.IN, FADE_COLOR.WHITE, 0.5f, imgShow: true);
        Assert.Equal(wipeShownAfter, panel.ActiveSelf);
        fade.Reset();
    }

    // A fade's end is settled before its action runs, so an action that starts the next fade leaves that one running.
    [Fact]
    public void AFadeStartedByAnotherFadesEndRunsAndShows()
    {
        var fade = Sys.CmnUI.CmnFade;
        var colour = Part(fade, "Tex_White").Require<Image>();
        fade.SetFade(FADE_TYPE.IN, FADE_COLOR.BLACK, 0.2f, () => fade.SetFade(FADE_TYPE.OUT, FADE_COLOR.BLACK, 0.2f));
        Seconds(0.3f);
        // The first fade ended at 0.2 s, so what is seen here is the second one at about its
        // middle. Were the first settled after its action, it would clear the running state and
        // hide the colour.
        Assert.Equal((true, true), (fade.IsFade(), colour.Owner.ActiveSelf));
        Seconds(0.2f);
        Assert.Equal((false, true, 1f), (fade.IsFade(), colour.Owner.ActiveSelf, colour.Alpha));
        fade.Reset();
    }

    [Fact]
    public void ResetDuringAColourFadeRunsItsActionBeforeTheColourGoes()
    {
        var fade = Sys.CmnUI.CmnFade;
        var colour = Part(fade, "Tex_White");
        // Stays null if the action never runs, so the check tells a missing call from one that
        // came after the colour was hidden.
        bool? shownAtTheEnd = null;
        fade.SetFade(FADE_TYPE.OUT, FADE_COLOR.BLACK, 0.5f, () => shownAtTheEnd = colour.ActiveSelf);
        Frames(2);

        fade.Reset();
        Assert.Equal((true, false, false), (shownAtTheEnd, colour.ActiveSelf, fade.IsFade()));
    }

    // The common mask is made once and goes with its object; one whose object has been switched off only loses its
    // background, and is the one that the next call gives.
    [Fact]
    public void TheCommonMaskIsMadeOnceAndASwitchedOffOneStays()
    {
        var manager = GameManager.Instance;
        var mask = manager.CreateCommonMask();
        Assert.Same(mask, manager.CreateCommonMask());
        manager.DeleteCommonMask();
        Frames(1);
        Assert.True(mask.Owner.IsDestroyed);

        var next = manager.CreateCommonMask();
        Assert.NotSame(mask, next);
        next.Owner.SetActive(false);
        manager.DeleteCommonMask();
        // Gives a destruction time to take effect, so that the check below does not pass merely by
        // looking too early.
        Frames(1);
        Assert.False(next.Owner.IsDestroyed);
        Assert.Same(next, manager.CreateCommonMask());
    }
}
