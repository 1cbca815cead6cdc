namespace Vellica.Game.Scenes.Home.Ranking;

/// <summary>An event's name and period, and the buttons to its pages.</summary>
public sealed class RankingDialogController : FadingDialog
{
    private const string RankerCaption = "ランキング TOP 100";
    private const string MyScoreCaption = "アナタの順位";
    private const string NiceCaption = "おうえんチームにあつまったいいね";
    private const string InformationCaption = "イベント情報";
    private const string DateFormat = "yyyy年MM月dd日 HH:mm:ss";
    private const int ScoreEvent = 1;
    private const int LikesEvent = 2;

    private RankingButtonController rankerButton = null!;
    private RankingButtonController myScoreButton = null!;
    private RankingButtonController niceButton = null!;
    private RankingButtonController informationButton = null!;
    private Label titleText = null!;
    private Label descriptionText = null!;

    public static RankingDialogController Layout() => Ui.Group("RankingDialog").Hidden().As<RankingDialogController>(d => d.Frame(
        Ui.Window("Window", "イベント", 980, 600,
            Ui.Icon("Trophy", Icon.Trophy, 200).CentredAt(Anchor.Left, 160, -16).Turned(8).With(Ui.Sparkles(240, 260)),
            d.titleText = Ui.Label("Title", Theme.Heading with { Size = 36 }).Sized(880, 52).At(Anchor.Top, 0, -56),
            d.descriptionText = Ui.Label("Period", Theme.Caption).Sized(900, 40).At(Anchor.Top, 0, -112),
            Ui.Column("Pages", 20,
                d.rankerButton = RankingButtonController.Layout(RankerCaption, Icon.Crown, Theme.Premium, d),
                d.myScoreButton = RankingButtonController.Layout(MyScoreCaption, Icon.Medal, Theme.Primary, d),
                d.niceButton = RankingButtonController.Layout(NiceCaption, Icon.Heart, Theme.Primary, d),
                d.informationButton = RankingButtonController.Layout(InformationCaption, Icon.Info, Theme.Accent, d))
            .At(Anchor.Right, -48, -16))));

    public void OpenWebView(GameEventDataModel gameEventData, string userId, bool isMultiData)
    {
        var (data, now) = (gameEventData, ServerTime.Now);
        titleText.Text = data.name;
        descriptionText.Text = data.GetEndTime() > now
            ? $"イベント開催期間：{Dates.Written(data.startAt, DateFormat)}～{Dates.Written(data.endAt, DateFormat)}"
            : data.GetShowEndTime() > now ? "報酬受け取り期限：" + Dates.Written(data.showEndAt, DateFormat) : "";
        rankerButton.Url = ReplaceURL(data.rankerUrl);
        myScoreButton.Url = data.eventType == ScoreEvent ? ReplaceURL(data.myScoreUrl) : "";
        niceButton.Url = data.eventType == LikesEvent ? ReplaceURL(data.myScoreUrl) : "";
        informationButton.Url = ReplaceURL(data.informationUrl);
        FadeIn(dims: !isMultiData);

        string ReplaceURL(string url) => url.Replace("{EventId?}", data.id).Replace("{UserId?}", userId);
    }

    internal void OpenPage(string caption) => Debounce(() =>
    {
        var page = GetAllInChildren<RankingButtonController>().Single(button => button.Caption == caption);
        WebViewPanel.Instance.OpenWebView(page.Url, caption);
        WebViewPanel.Instance.closeAction = _ => page.StartCountDown();
        GM.PlaySE(SE.PANEL_01);
    });
}
