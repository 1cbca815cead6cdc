using Vellica.Game.Tests.Backend;
using static Vellica.Game.Core.Dialogs.DialogDef;

namespace Vellica.Game.Tests.Core;

/// <summary>The dialog, the loading indicator and the fader that every scene shares.</summary>
public sealed class CommonDialogTests : BackendTest
{
    private static CmnModalDialogController NewDialog() => OpenScreen<CmnModalDialogController>(CmnModalDialogController.PlainTemplate);

    private static void Seconds(float seconds)
    {
        var end = Time.Now + seconds;
        while (Time.Now < end)
            Frames();
    }

    private static SceneObject Part(Component within, string name) =>
        within.Owner.GetAllInChildren<UiRect>(includeInactive: true).First(rect => rect.Name == name).Owner;

    // The panel is twelve units wide; the buttons move from the middle, where the template puts them.
    [Theory]
    [InlineData(new[] { "OK" }, new[] { 0f })]
    [InlineData(new[] { "はい", "いいえ" }, new[] { -2f, 2f })]
    [InlineData(new[] { "はい", "", "いいえ" }, new[] { -2f, 2f })]
    [InlineData(new[] { "A", "B", "C" }, new[] { -4f, 0f, 4f })]
    public void TheButtonsThatHaveLabelsStandInTwelfthsOfThePanel(string[] labels, float[] units)
    {
        var dialog = NewDialog().CmnDialog(["タイトル", "メッセージ", .. labels])!;

        var unit = Part(dialog, "Window").Require<UiRect>().Width / 12;
        Button?[] buttons = [dialog.Btn1st, dialog.Btn2nd, dialog.Btn3rd];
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
        Screen.Resize(width, height);
        var thickness = MaskBars.Thickness;
        Screen.Resize(Screen.InitialWidth, Screen.InitialHeight);

        Assert.Equal(side, thickness.X, 0.01f);
        Assert.Equal(top, thickness.Y, 0.01f);
    }

    [Fact]
    public void ALongLabelIsCutAndTooFewTextsGiveNoDialog()
    {
        Assert.Equal("おくるボタン", NewDialog().CmnDialog("", "メッセージ", "おくるボタンです")!.Btn1st!.Label.Text);
        Assert.Null(NewDialog().CmnDialog("タイトルだけ"));
    }

    [Fact]
    public void ADialogWithoutAMessageOrTitleShowsNeither()
    {
        var dialog = NewDialog().CmnDialog("", "", "はい", "いいえ")!;
        Assert.Null(dialog.GetMessage());
        Assert.False(Part(dialog, "Message").ActiveInHierarchy);
        Assert.Equal(["はい", "いいえ"], dialog.Owner.GetAllInChildren<Label>().Select(label => label.Text).Where(text => text != ""));
    }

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
        CmnModalDialogController.DialogPanelSelset(dialog, (CONTENT_VARIATION)7);
        Assert.Equal((false, true, false),
            (Part(dialog, "Message").ActiveSelf, Part(dialog, "GridContent").ActiveSelf, Part(dialog, "GridTextContent").ActiveSelf));
    }

    [Fact]
    public void AGridTextDialogWithoutAPictureOrLabelKeepsItsTemplatesPictureAndHasNoButton()
    {
        var dialog = NewDialog();
        var image = Part(dialog, "Image").Require<RawImage>();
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
        Seconds(0.2f);
        loading.SetConnectingDisp(false);
        Assert.Equal((1f, 1f), (indicator.Alpha, filter.Alpha));
        Seconds(0.16f);
        Assert.Equal(0f, indicator.Alpha);
        Assert.True(filter.Alpha > 0.5f);
        Seconds(0.2f);
        Assert.False(Part(loading, "Reading").ActiveSelf);
    }

    [Fact]
    public void HidingAnIndicatorThatIsNotShownStillTakesItsPictureAway()
    {
        var loading = Sys.CmnUI.CmnLoadingDialog;
        loading.BgSetActive(true);
        loading.SetDisp(false);
        Assert.False(Part(loading, "Bg").ActiveSelf);
        Seconds(0.4f);
        Assert.False(Part(loading, "Reading").ActiveSelf);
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
        loading.SetConnectingDisp(true);
        Assert.Equal(("せつぞくちゅう", 0f), (Part(loading, "Text").Require<Label>().Text, indicator.Alpha));
        Seconds(1);
        Assert.Equal((true, 1f), (Part(loading, "Reading").ActiveSelf, indicator.Alpha));
    }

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

    // The way to the title fades a colour, since the title's opening does not uncover a wipe.
    [Theory]
    [InlineData(QyxDef.SUBSCENE_TITLE, false)]
    [InlineData("SceneHome", true)]
    public void CoveringTheSceneWipesExceptOnTheWayToTheTitle(string next, bool wipes)
    {
        typeof(SysQyxScene).GetProperty(nameof(SysQyxScene._NextSceneName))!.SetValue(Sys.QyxScene, next);
        var fade = Sys.CmnUI.CmnFade;
        fade.SetFade(FADE_TYPE.OUT, FADE_COLOR.WHITE, 0.5f, imgShow: true);

        Assert.Equal((wipes, !wipes), (Part(fade, "FadePanel").ActiveSelf, Part(fade, "Tex_White").ActiveSelf));
        fade.Reset();
    }

    [Fact]
    public void ResetDuringAColourFadeRunsItsActionBeforeTheColourGoes()
    {
        var fade = Sys.CmnUI.CmnFade;
        var colour = Part(fade, "Tex_White");
        bool? shownAtTheEnd = null;
        fade.SetFade(FADE_TYPE.OUT, FADE_COLOR.BLACK, 0.5f, () => shownAtTheEnd = colour.ActiveSelf);
        Frames(2);

        fade.Reset();
        Assert.Equal((true, false, false), (shownAtTheEnd, colour.ActiveSelf, fade.IsFade()));
    }
}
