/*
 * Shows one event's dialog and leads from its buttons to the event's pages in a web view.
 * OpenWebView fills the dialog and arms the buttons once the fade-in is over. A press goes through
 * OpenPage, which disarms everything and leaves it to the page's closeAction to call Rearm. Each
 * arming adds a listener, so RemoveEvent has to come before the next one, or a press would act
 * twice. Close disarms the buttons too, but leaves the dialog itself switched on.
 */
namespace Vellica.Game.Scenes.Home.Ranking;

/// <summary>An event's name and period, and the buttons to its pages.</summary>
public sealed class RankingDialogController : FadingDialog
{
    private const string RankerCaption = "ランキング TOP 100";
    private const string MyScoreCaption = "アナタの順位";
    private const string NiceCaption = "おうえんチームにあつまったいいね";
    private const string InformationCaption = "イベント情報";
    private const string DateFormat = "yyyy年MM月dd日 HH:mm:ss";
    /// <summary>
    /// Values of eventType that choose between the score button and the likes button; an event of
    /// another type gets neither.
    /// </summary>
    private const int ScoreEvent = 1;
    private const int LikesEvent = 2;

    private RankingButtonController rankerButton = null!;
    private RankingButtonController myScoreButton = null!;
    private RankingButtonController niceButton = null!;
    private RankingButtonController informationButton = null!;
    private Label titleText = null!;
    private Label descriptionText = null!;
    private GameEventDataModel _gameEventData = new();
    private string _userId = "";
    private bool _isMultiData;

    private (RankingButtonController Button, Action Click)[] Pages =>
    [
        (rankerButton, RankingButtonClick), (myScoreButton, MyScoreButtonClick), (niceButton, NiceButtonClick),
        (informationButton, InformationButtonClick),
    ];

    public static RankingDialogController Layout() => Ui.Group("RankingDialog").Hidden().As<RankingDialogController>(d => d.Frame(
        Ui.Window("Window", "イベント", 980, 600,
            Ui.Icon("Trophy", Icon.Trophy, 200).CentredAt(Anchor.Left, 160, -16).Turned(8).With(Ui.Sparkles(240, 260)),
            d.titleText = Ui.Label("Title", Theme.Heading with { Size = 36 }).Sized(880, 52).At(Anchor.Top, 0, -56),
            d.descriptionText = Ui.Label("Period", Theme.Caption).Sized(900, 40).At(Anchor.Top, 0, -112),
            Ui.Column("Pages", 20,
                d.rankerButton = RankingButtonController.Layout(RankerCaption, Icon.Crown, Theme.Premium),
                d.myScoreButton = RankingButtonController.Layout(MyScoreCaption, Icon.Medal, Theme.Primary),
                d.niceButton = RankingButtonController.Layout(NiceCaption, Icon.Heart, Theme.Primary),
                d.informationButton = RankingButtonController.Layout(InformationCaption, Icon.Info, Theme.Accent))
            .At(Anchor.Right, -48, -16))));

    /// <summary>
    /// Opens this dialog, not a web page; the pages open through OpenPage.
    /// </summary>
    public void OpenWebView(GameEventDataModel gameEventData, string userId, bool isMultiData)
    {
        var (data, now) = (gameEventData, ServerTime.Now);
        (_gameEventData, _userId, _isMultiData, titleText.Text) = (data, userId, isMultiData, data.name);
        descriptionText.Text = data.GetEndTime() > now
            ? $"イベント開催期間：{Dates.Written(data.startAt, DateFormat)}～{Dates.Written(data.endAt, DateFormat)}"
            : data.GetShowEndTime() > now ? "報酬受け取り期限：" + Dates.Written(data.showEndAt, DateFormat) : "";
        // Visibility has to be settled before the buttons are armed, because AddListener ignores a
        // button that is switched off.
        rankerButton.Owner.SetActive(data.rankerUrl != "");
        informationButton.Owner.SetActive(data.informationUrl != "");
        // The score and likes buttons share myScoreUrl, and the event type lets at most one of
        // them show.
        myScoreButton.Owner.SetActive(data.eventType == ScoreEvent && data.myScoreUrl != "");
        niceButton.Owner.SetActive(data.eventType == LikesEvent && data.myScoreUrl != "");
        rankerButton.SetCaption(RankerCaption);
        myScoreButton.SetCaption(MyScoreCaption);
        niceButton.SetCaption(NiceCaption);
        informationButton.SetCaption(InformationCaption);
        FadeIn(dims: !isMultiData, shown: () =>
        {
            closeButton.Clicked.AddListener(Close);
            foreach (var (button, click) in Pages)
                button.AddListener(click);
        });
    }

    public void Close()
    {
        GM.PlaySE(SE.BACK);
        // Comes before the fade, so that a second press cannot close the dialog twice.
        RemoveEvent();
        OnCloseEvent?.Invoke();
        // RemoveEvent has just masked the buttons. Reset lifts the mask from those that are not
        // counting down, and a locked one keeps it.
        foreach (var (button, _) in Pages)
            button.Reset();

        // The dialog is only parked out of sight, so that the buttons' locks count on.
        FadeOut(dims: !_isMultiData, hidden: () =>
        {
            // The mask blocks input and the dialog is not switched off, so it would go on covering
            // the screen if it stayed.
            bgMask.Owner.SetActive(false);
            // The event type may have hidden these two; they are parked switched on, and the next
            // OpenWebView chooses again.
            myScoreButton.Owner.SetActive(true);
            niceButton.Owner.SetActive(true);
        });
    }

    private void RemoveEvent()
    {
        // Besides losing its listeners, each page button is masked here until it is armed or
        // reset.
        closeButton.Clicked.RemoveAllListeners();
        foreach (var (button, _) in Pages)
            button.RemoveAllListeners();
    }

    /// <summary>
    /// Each click method passes itself along, so that Rearm can give the button the same action
    /// again.
    /// </summary>
    private void RankingButtonClick() => OpenPage(rankerButton, _gameEventData.rankerUrl, RankerCaption, RankingButtonClick);

    private void MyScoreButtonClick() => OpenPage(myScoreButton, _gameEventData.myScoreUrl, MyScoreCaption, MyScoreButtonClick);

    private void NiceButtonClick() => OpenPage(niceButton, _gameEventData.myScoreUrl, NiceCaption, NiceButtonClick);

    private void InformationButtonClick() =>
        OpenPage(informationButton, _gameEventData.informationUrl, InformationCaption, InformationButtonClick);

    private void OpenPage(RankingButtonController page, string url, string title, Action click) => Debounce(() =>
    {
        // Neither the close button nor the page buttons react while the page is open; Rearm brings
        // them back.
        RemoveEvent();
        WebViewPanel.Instance.OpenWebView(ReplaceURL(url), title);
        WebViewPanel.Instance.closeAction = _ => Rearm(page, click);
        GM.PlaySE(SE.PANEL_01);
    });

    // The page's own button waits out its lock; the others can be pressed at once.
    private void Rearm(RankingButtonController page, Action click)
    {
        closeButton.Clicked.AddListener(Close);
        // When the 5 seconds are up, the time left is already 0 as this action runs, so
        // AddListener arms the button at once instead of putting it off again.
        page.StartCountDown(() => page.AddListener(click));
        // One that is still locked from an earlier visit gets its action when its own lock ends.
        foreach (var (button, other) in Pages.Where(entry => entry.Button != page))
            button.AddListener(other);
    }

    /// <summary>
    /// With event id 7 and user id 42, "e={EventId?}&amp;u={UserId?}" becomes "e=7&amp;u=42". An
    /// address without these marks stays as it is.
    /// </summary>
    private string ReplaceURL(string url) => url.Replace("{EventId?}", _gameEventData.id).Replace("{UserId?}", _userId);
}
