/*
 * Builds one screen that holds the shared widgets and a grid of buttons that open them. Show hangs
 * it in the general UI and then fills the icon, status and gage. Children lays out the tree and
 * keeps the widgets in fields, which the button actions from Choices use when they are pressed.
 * Results come back through callbacks to Say, which overwrites a single label, so only the latest
 * report can be read.
 */
using Vellica.Game.UI.Dates;
using Vellica.Game.UI.Dialogs;
using Vellica.Game.UI.Sharing;
using Vellica.Game.UI.Talks;
using Vellica.Game.UI.Tutorials;
using Vellica.Game.UI.Widgets;
using Vellica.Engine.Desktop.Sheets;

namespace Vellica.Journeys.Widgets;

/// <summary>A screen with a button for each shared widget, which writes down what the widgets report.</summary>
public sealed class WidgetSample : Component
{
    private readonly Util.Keyboard _keyboard = new();
    /// <summary>
    /// This and the widget fields below are empty until Children has run; nothing may use them
    /// earlier.
    /// </summary>
    private Label _answer = null!;
    private TutorialManager _tutorial = null!;
    private CharacterTalkController _talk = null!;
    private CommonItemReceiveDialog _items = null!;
    private IdolSuccessDialog _bought = null!;
    private ReportController _report = null!;
    private GoodController _good = null!;
    private NativeShareButton _share = null!;
    private SceneObject _age = null!;

    private static GameManager GM => GameManager.Instance;

    /// <summary>
    /// The group has to be placed first, because the three lookups after it search the world for
    /// widgets that its layout creates.
    /// </summary>
    public static void Show()
    {
        Ui.Group("Sample").As<WidgetSample>(sample => sample.Children()).In(Sys.CmnUI.GeneralUI).Fill();
        World.Find<UserIcon>()!.SetOfficialIcon(1);
        World.Find<UserStatusUI>()!.Set(status => status.SetWorkStatus(first: true)).SetGoodPoint(1234567890);
        World.Find<ImageGage>()!.value = 60;
    }

    /// <summary>
    /// The keyboard is made with new and is not part of the laid-out tree, so it gets its turn in
    /// each update from here.
    /// </summary>
    protected override void Update() => _keyboard.Watch();

    private UiNode[] Children()
    {
        // One button serves twice: it closes the dialog from the footer, and it is handed to
        // ChoiceTime along with the window. It must therefore exist before either. The closing
        // action reads _age on the press, by which time Keep has filled it.
        var confirm = Ui.Yes();
        var age = Ui.Dialog("AgeDialog", "たんじょうび", 760, 480, Ui.Footer(confirm.Doing(() => _age.SetActive(false))));
        ChoiceTime.Layout(age.Owner.Require("Window").Box, confirm);
        // The steps of the tour count from zero: the talk is 0, Target 1, Share 2, the status 3
        // and the two helps 4 and 5. Target moves the tour on through its own button action and
        // Share through Running, so changing the steps shifts the index that a journey checks. The
        // name Tour must match the one given to Init.
        return
        [
            Ui.Backdrop(),
            _answer = Ui.Label("Answer", "-", Theme.Heading).Sized(800, 56).At(Anchor.Top, 0, -16),
            Ui.Row("Small", 24, UserIcon.Layout("Icon", 128), UserStatusUI.Layout(), ImageGage.Layout("Gage", 240, out _),
                _share = NativeShareButton.Layout()).At(Anchor.Top, 0, -88),
            Ui.Grid("Choices", 4, 240, 72, [.. Choices().Select(c => Ui.Button(c.Name, c.Name).Doing(c.Action))])
                .At(Anchor.Bottom, 0, 56),
            age.Hidden().Keep(out _age),
            _items = CommonItemReceiveDialog.Layout(),
            _bought = IdolSuccessDialog.Layout(),
            _report = ReportController.Layout(),
            _good = GoodController.Layout(),
            _talk = CharacterTalkController.Layout(),
            _tutorial = TutorialManager.Layout(new TutorialData("Tour",
                TutorialStep.Talk(DescriptionKey.Home1).On("Target"),
                TutorialStep.Tap("Target"),
                TutorialStep.Tap("Small", "Share").Running(this, static s => s._tutorial.Next()),
                TutorialStep.Show("UserStatus"),
                TutorialStep.Help(PopupKey.PromiseJoin),
                TutorialStep.Help(PopupKey.Live))).Ending(this, static (s, id) => s.Say("ended " + id)),
        ];
    }

    /// <summary>
    /// Children calls this while several widget fields are still null. That works because each
    /// action reads its field through this when pressed; passing a field's value along here would
    /// capture null. The names serve as both the identity and the caption of the buttons, so the
    /// journeys find them by these words.
    /// </summary>
    private (string Name, Action Action)[] Choices() =>
    [
        ("Tutorial", () => _tutorial.Init("Tour")),
        ("Idol", () => _talk.PlayRandom(1, () => Say("talked"))),
        ("Gift", () => _items.Open(ItemType.DOLLAR, null, 12345, "プレゼント", "\nをうけとりました。",
            () => _items.OpenValueChange(ItemType.ITEM, "ticket-gacha", 2, 1000000, "プレゼント", "\nをうけとりました。", null))),
        ("Bought", () => _bought.Init(new() { name = "金ポム＄パック", goldDollarValue = 480, goldFreeDollarValue = 20 }, 1000, 50)),
        ("RankUp", () => GM.SetRankupDialogStatus(24, 25)),
        ("Befriend", () => GM.OpenFriendDialog(StatusForProfileView.NO_RELATION, "residents/resident-1/icon.png", "resident-1",
            "<b>ハナ", null, status => Say($"{status}"))),
        ("Denounce", () => _report.Open("photo", null)),
        ("Like", () => _good.Open()),
        ("Age", () => _age.SetActive(true)),
        ("Write", () => _keyboard.Open(Say, () => Say("cancelled"), 5, "", null)),
        ("SendCode", () => _share.Share(QRCodeHelper.CreateQrCode("code 0123456789", 256, 256), "subject", "message")),
        ("Scan", () => Scan().Forget()),
        ("Target", () => _tutorial.Next()),
        ("Decoy", () => Say("decoy")),
    ];

    /// <summary>
    /// Waits until a picture is picked, then writes the text of the code found in it to the answer
    /// label. The button does not wait for it.
    /// </summary>
    private async Task Scan() => Say(QRCodeHelper.Read(Gallery.LoadPicture((await Gallery.PickPicture())!)));

    private void Say(string text) => _answer.Text = text;
}
