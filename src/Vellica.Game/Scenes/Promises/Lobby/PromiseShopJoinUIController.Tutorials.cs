/*
 * Defines the lobby's tutorials and its help list, and reacts when a tutorial ends. StartTutorial
 * picks an entry of Tutorials by id: the guided first promise, the first help or a row of Helps.
 * During the guided one, OpenPlayDialogTutorial supplies the target of the last tap, and
 * OnTutorialEnd then begins the selected promise. The help list is modal; a choice in it starts a
 * tutorial or the slides and then closes the list.
 */
using static Vellica.Game.UI.Tutorials.TutorialStep;

namespace Vellica.Game.Scenes.Promises.Lobby;

// The first promise, and the helps.
public sealed partial class PromiseShopJoinUIController
{
    public const string FirstPromise = "PromiseShopJoin";
    public const string FirstHelp = "PromiseShopJoinPopupFirst";

    /// <summary>
    /// A title is both the menu text and the id of its tutorial, so the titles must differ from
    /// each other and from FirstPromise and FirstHelp.
    /// </summary>
    private static readonly (PopupKey Key, string Title, Icon Icon)[] Helps =
    [
        (PopupKey.PromiseJoin, "プロミスにさんかしよう", Icon.Friend),
        (PopupKey.PromiseNewCreate, "プロミスをつくろう", Icon.Ticket),
        (PopupKey.Live, "ライブのあそびかた", Icon.Microphone),
        (PopupKey.Snapround, "スナップラウンドのあそびかた", Icon.Camera),
    ];

    private bool m_IsEnableTutorial;

    /// <summary>
    /// Vertical scrolling is off while the tutorial is on, as its steps point at the fixed item
    /// ListItem0.
    /// </summary>
    public void SetEnableTutorial(bool set) => (m_IsEnableTutorial, m_SimpleListScrollRect.Vertical) = (set, !set);

    public void StartTutorial(string id) => m_TutorialManager.Init(id);

    private TutorialManager Tutorials() => TutorialManager.Layout(
    [
        new(FirstPromise,
            Talk(DescriptionKey.PromiseCounter1),
            Talk(DescriptionKey.PromiseCounter2).On("ListItem0"),
            Tap("ListItem0"),
            Talk(DescriptionKey.PromiseCounter3).On(PromiseDetail.DecisionName),
            Tap(PromiseDetail.DecisionName),
            Talk(DescriptionKey.PromiseCounter4),
            Tap()),
        new(FirstHelp, Help(PopupKey.PromiseJoin)),
        .. Helps.Select(help => new TutorialData(help.Title, Help(help.Key))),
    ]).Ending(this, static (lobby, id) => lobby.OnTutorialEnd(id));

    private UiRect HelpList() => Ui.Dialog("HelpList", "ヘルプ", 672, 528,
        Ui.Column("Helps", 12,
        [
            Ui.MenuRow("Outline", "プロミスってなあに？", Icon.Book, 576).Cmn(SE.OK).OnClick(this, static lobby => lobby.PlaySlides()),
            .. Helps.Select(help => Ui.MenuRow(help.Key.ToString(), help.Title, help.Icon, 576).Cmn(SE.OK)
                .OnClick(this, lobby => lobby.OnClickHelpListButton(help.Title))),
        ]).At(Anchor.Centre, 0, -16),
        Ui.Close().Cmn(SE.BACK).OnClick(this, static lobby => lobby.OnClickHelpListCloseButton()));

    private async Task OpenPlayDialogTutorial(string news)
    {
        var dialog = GM.OpenOkDialog(
            "", news + "メンバーがそろったのですぐにスタートできます。", "スタート", Notices.Sounding(SE.OK, m_TutorialManager.Next));
        // With rich text off, tags that happen to be in news appear as plain characters.
        dialog.SetMessageRichTextEnable(false);
        dialog.Owner.SetParent(m_PopupParent);
        dialog.Owner.SetLayerRecursively(Layers.UI);
        // Held at the middle of the popups, and as large as they are, so that its shade still covers the screen.
        var box = dialog.Owner.Box;
        (box.AnchorMin, box.AnchorMax, box.Size) = (new(0.5f, 0.5f), new(0.5f, 0.5f), m_PopupParent.Box.Size);
        (dialog.Owner.LocalScale, dialog.Owner.LocalPosition) = (Vector3.One, Vector3.Zero);
        dialog.Require<Canvas>().SortingOrder = UiOrder.Overlay;
        // The tutorial's last Tap names no target, because this button does not exist until now.
        // It lies two steps after the tap on the decision button: counted from 0, that tap is step
        // 4 and the open one step 6. Adding or removing a step between them means changing the 2.
        m_TutorialManager.SetTarget(FirstPromise, m_TutorialManager.CurrentIndex + 2, dialog.Btn1st!.Owner);
        IsModal = true;
        // The tutorial moves on before the two requests, so the player does not wait for the
        // server.
        m_TutorialManager.Next();
        await Server.UpdateMyTutorialProgress(TutorialProgress.TTR_4);
        await Server.GetMyTutorialProgress();
    }

    private void OnTutorialEnd(string tutorialId)
    {
        // A help started from the list has its title as id and matches neither branch, so its end
        // changes nothing here.
        if (tutorialId == FirstPromise && Selected is { } data)
            BeginPromise(data, isReserveDialog: false);
        else if (tutorialId == FirstHelp)
            Server.UpdateMyHelpDialog(HelpDialogScene.HELP_1).Forget();
    }

    private void OpenPromiseTutorial() => WhenIdle(() =>
    {
        m_HelpListDialog.SetActive(true);
        IsModal = true;
    });

    private void OnClickHelpListButton(string id) => Debounce(() =>
    {
        StartTutorial(id);
        CloseHelpList();
    });

    private void OnClickHelpListCloseButton() => Debounce(CloseHelpList);

    private void PlaySlides()
    {
        _slides.Play();
        CloseHelpList();
    }

    private void CloseHelpList()
    {
        m_HelpListDialog.SetActive(false);
        CloseModal();
    }
}
