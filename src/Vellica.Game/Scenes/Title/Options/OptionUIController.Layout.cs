/*
 * Builds the options screen: three tabbed pages of setting rows, with the dialogs and item pages
 * that open over them. Building also fills the controller's fields and arrays, through which its
 * handlers later show, hide and relabel the nodes. A row that can become the current one is known
 * by its PROC_ITEM, whose number gives the card's name, the place of a volume row's controls in
 * their arrays and the name of the highlight state. Clips find their nodes by path, so renaming a
 * node means changing the paths that lead to it.
 */
namespace Vellica.Game.Scenes.Title.Options;

public sealed partial class OptionUIController
{
    /// <summary>
    /// In the window of 1040 this leaves 48 on either side of a row.
    /// </summary>
    private const float RowWidth = 944;

    /// <summary>
    /// The dialogs, the item pages' scrim and their close button start hidden. In LeaveDialog, 0 is
    /// the answer that saves and 1 the one that does not; its close button gives no answer and only
    /// hides the dialog, so the player stays on the screen.
    /// </summary>
    [Template("ui/OptionUIController")]
    private static SceneObject Layout() => Ui.Screen<OptionUIController>(ui =>
    {
        // Made ahead of the tree because its page is needed in several places: the password entry
        // is bound to it, slot 3 of the item pages holds it, and the social dialog's layout takes
        // it.
        var takeover = ui._takeover = TakeoverPasswordPage.Layout();
        ui.BindPasswordEntry(takeover);
        // Slot 3 is the index that the account link row in OtherPage passes to
        // OnClickImportantItems.
        ui._impPage[3] = takeover.Page;
        // The order is that of the texts given to TabRow, so that a tab and its page share an
        // index. The pages are built here, before the window below takes them in as its children.
        ui._page = [ui.SoundPage().Owner, ui.GamePage().Owner, ui.OtherPage().Owner];
        return
        [
            Ui.Backdrop(Icon.Music, Tone.Sky),
            Ui.Header("オプション", Ui.Back().Cmn(SE.BACK).OnClick(ui, static u => u.OnClickBack()), Icon.Gear),
            ui.rootAnim = Ui.Group("Panel",
                Ui.Window("Index_select", "", 1040, 456, Ui.Group("window_main", [.. ui._page]))
                    .At(Anchor.Centre, 0, -16).Animated(RowHighlights()),
                ui.TabRow("サウンド", "ゲーム", "そのほか").At(Anchor.Centre, 0, 220),
                Ui.Row("Button", 32,
                    Ui.No("もどる").Cmn(SE.BACK).OnClick(ui, static u => u.OnClickLeave()),
                    Ui.Yes("けってい").Cmn(SE.OK).OnClick(ui, static u => u.OnClickDecision())).At(Anchor.Bottom, 0, Theme.Margin))
                .Animated(
                    new UiClip("wait"),
                    new UiClip("Option_IN", 0.4f).Scale("", (0, 0.9f), (0.4f, 1, Ease.OutBack)),
                    new UiClip("Option_OUT", 0.5f).Scale("", (0, 1), (0.5f, 0.9f, Ease.InBack)).Alpha("", (0.2f, 1), (0.5f, 0)))
                .Require<Animator>(),
            ui.effectUI = Ui.Group("OPT_effect", Ui.Rays(760, Tone.White), Ui.Sparkles(1120, 600), Ui.Icon("Heart", Icon.Heart, 176))
                .Animated(new UiClip("OPT_effect 0", 1)
                    .Alpha("", (0, 0), (0.15f, 1), (0.75f, 1), (1, 0))
                    .Scale("Heart", (0, 0.3f), (0.35f, 1.1f, Ease.OutBack), (1, 1.25f))
                    .Rotate("Rays", (0, 0), (1, 40)))
                .Require<Animator>().Hidden(),
            Ui.Dialog("LeaveDialog", "オプションをとじる", 720, 400,
                Ui.Message("へんこうした せっていを\nほぞんしますか？"),
                Ui.Footer(
                    Ui.No("ほぞんしない").Cmn(SE.BACK).OnClick(ui, static u => u.OnClickDialog(1)),
                    Ui.Yes("ほぞんする").Cmn(SE.OK).OnClick(ui, static u => u.OnClickDialog(0))),
                Ui.Close().Cmn(SE.BACK).OnClick(ui, static u => Debounce(() => u._dialog.SetActive(false))))
                .Hidden().Keep(out ui._dialog),
            ui._RhythmTest = NoteTimingTest.Layout().Hidden(),
            ui.socailDialog = SocialDialogOption.Layout(takeover.Page).Hidden(),
            Ui.Scrim().Hidden().Keep(out ui._impPageBg),
            takeover,
            Ui.Close().CentredAt(Anchor.Centre).Cmn(SE.BACK).OnClick(ui, static u => u.OnClickImportantItemsClose()).Hidden().Keep(out ui._impPageCloseBtn),
            ui._AccountDeletionDialog = AccountDeletionDialog.Layout().Hidden(),
            .. ui.MaintenanceDialogs(),
            .. ui.TwitterDialogs(),
            Ui.Blocker("EventMask").Hidden().Keep(out ui._EventMaskObj),
        ];
    });

    // The states that bring in the cursor of the row that has become the current one, "Index_01_ON" to "Index_06_ON".
    private static UiClip[] RowHighlights() =>
    [
        new UiClip("wait"),
        .. Enum.GetValues<PROC_ITEM>().Select(row =>
        {
            // The path has to match the names given by Page and ItemRow. The row numbered 0 gives
            // "window_main/SoundPage/index_01/Cursor". Rows up to STORY_VOICE are looked for on
            // the sound page and later ones on the game page, so the order of PROC_ITEM matters: a
            // new sound row must come before STORY_VOICE or the test must change.
            var cursor = $"window_main/{(row <= PROC_ITEM.STORY_VOICE ? "SoundPage" : "GamePage")}/index_{(int)row + 1:00}/Cursor";
            return new UiClip($"Index_{(int)row + 1:00}_ON", 0.3f)
                .Alpha(cursor, (0, 0), (0.1f, 1))
                .Scale(cursor, (0, 1.03f), (0.3f, 1, Ease.OutBack));
        }),
    ];

    // The tabs: a pale chip each, the highlight of the chosen one over it, and a label that is white on the highlight.
    private ToggleGroup TabRow(params string[] texts)
    {
        (_tabObj, _tabText) = (new SceneObject[texts.Length], new Label[texts.Length]);
        var row = Ui.Row("Tabs", 8);
        // Tab i fills element i of both arrays, which must already have their full length, since
        // Keep writes straight into an element.
        for (var i = 0; i < texts.Length; i++)
        {
            Ui.Node($"Tab{i}", new Toggle()).Also(new HitArea()).Sized(256, 56).In(row).With(
                Ui.Image("Off", Chrome.Chip(Theme.Plain)).Fill(),
                Ui.Image("On", Chrome.Pill(Theme.Primary)).Fill().Keep(out _tabObj[i]),
                _tabText[i] = Ui.Label("Text", texts[i], Theme.Lettering(Theme.Plain, 24) with { Color = TabPink }).Fill(14, 2, 14, 4));
        }

        // The handler gets the tab's index, counted from 0 in the order of the texts.
        return _tabs = Ui.Exclusive(row).OnChange(this, static (u, tab) => Debounce(() => u.OnClickTab(tab)));
    }

    /// <summary>
    /// In the two questions here 0 is yes and 1 is no, the reverse of UpdateStartDialog, where 1
    /// downloads. The messages of the update question and of the update's end are kept in fields
    /// and carry no text yet, while the fixed notices discard their labels. The gauge runs to 1, so
    /// it takes a fraction rather than a percentage.
    /// </summary>
    private UiNode[] MaintenanceDialogs() =>
    [
        Ui.Dialog("UpdateStartDialog", UpdateTitle, 720, 400,
            _UpdateStartMessage = Ui.Message(),
            Ui.Footer(
                Ui.No().Cmn(SE.BACK).OnClick(this, static u => u.OnClickUpdateDialog(1)),
                Ui.Yes().Cmn(SE.OK).OnClick(this, static u => u.OnClickUpdateDialog(0))))
            .Hidden().Keep(out _UpdateStartDialog),
        Notice("UpdateUnnecessaryDialog", UpdateTitle, "データはすべてさいしんです。", static u => u.OnClickUpdateUnnecessaryDialog(), out _)
            .Keep(out _UpdateUnnecessaryDialog),
        Ui.Dialog("UpdateGaugeDialog", UpdateTitle, 720, 360,
            _UpdateSizeLabel = Ui.Label("Percent", Theme.Heading).Sized(400, 48).At(Anchor.Top, 0, -88),
            ImageGage.Layout("Gauge", 560, out _ProgressBar, max: 1).At(Anchor.Centre),
            Ui.Footer(Ui.No("キャンセル").Cmn(SE.BACK).OnClick(this, static u => u.OnClickUpdateLoadDialog())))
            .OnCanvas(UiOrder.Dialog).Hidden().Keep(out _UpdateGaugeDialog),
        Notice("UpdateEndDialog", UpdateTitle, "", static u => u.OnClickUpdateEndDialog(), out _UpdateEndMessage).Keep(out _UpdateEndDialog),
        Notice("UpdateCancelDialog", UpdateTitle, "ダウンロードをちゅうだんしました。", static u => u.OnClickUpdateCancelDialog(), out _)
            .Keep(out _UpdateCancelDialog),
        Ui.Dialog("CacheClearDialog", CacheTitle, 720, 400,
            Ui.Message("キャッシュを削除しますか？\nアイドルのデータはきえません。"),
            Ui.Footer(
                Ui.No().Cmn(SE.BACK).OnClick(this, static u => u.OnClickCacheClearDialog(1)),
                Ui.Yes().Cmn(SE.OK).OnClick(this, static u => u.OnClickCacheClearDialog(0))))
            .Hidden().Keep(out _CacheClearDialog),
        // Its button is silent: the screen sounds its closing as it leaves for the title.
        Notice("CacheClearEndDialog", CacheTitle, "キャッシュを削除しました。\nタイトルへ戻ります。", static u => u.OnClickCacheClearEndDialog(), out _, SE.NONE)
            .Keep(out _CacheClearEndDialog),
    ];

    /// <summary>
    /// The label is handed out for a caller that sets the message later; one whose message is fixed
    /// discards it. The closing sound can be replaced, as the notice after clearing the cache does
    /// with SE.NONE.
    /// </summary>
    private UiRect Notice(string name, string title, string message, Action<OptionUIController> closed, out Label text, SE sound = SE.OK) =>
        Ui.Dialog(name, title, 720, 400, text = Ui.Message(message), Ui.Footer(Ui.Yes("とじる").Cmn(sound).OnClick(this, closed))).Hidden();

    /// <summary>
    /// The names "Icon" and "Controls" are part of the contract: VolumeRow and GameRow look the
    /// icon up by name, and the clips of the choice and message rows have paths that begin at
    /// "Controls". A row made here directly, such as Mute or Timing, has no cursor and does not
    /// become the current one when tapped.
    /// </summary>
    private static Image Row(string name, string text, Icon icon, params ReadOnlySpan<UiNode> controls) => Ui.Card(name, RowWidth, 66).With(
        Ui.Icon("Icon", icon).At(Anchor.Left, 20),
        Ui.Label("Name", text, Theme.StrongLeft).At(Anchor.Left, 88),
        Ui.Row("Controls", Theme.Gap, controls).At(Anchor.Right, -24));

    // A row of the sound and game settings that the arrow keys can step once it is the current one.
    private Image ItemRow(PROC_ITEM row, string text, Icon icon, params ReadOnlySpan<UiNode> controls)
    {
        // The row numbered 4 becomes "index_05", the same form that RowHighlights puts in its
        // paths.
        var card = Row($"index_{(int)row + 1:00}", text, icon, controls);
        // The negative inset lets the frame stand 3 outside the card. It is hidden here, and the
        // clips from RowHighlights animate it by the name "Cursor".
        card.With(Ui.Image("Cursor", Chrome.Frame).Tinted(Theme.Primary.Main).Fill(-3).Hidden());
        card.Tappable().OnClick(this, u => u.OnClickSelectItem(row));
        return card;
    }

    /// <summary>
    /// The name given here is a step in the paths of RowHighlights. OtherPage follows with a
    /// placement of its own, without the offset of -12.
    /// </summary>
    private static LineLayout Page(string name, params ReadOnlySpan<UiNode> rows) => Ui.Column(name, 10, rows).At(Anchor.Centre, 0, -12);

    /// <summary>
    /// The first four rows belong to PROC_ITEM and can be the current one; the mute row cannot.
    /// OnClickSoundMute is not passed the switch's new value.
    /// </summary>
    private LineLayout SoundPage() => Page("SoundPage",
        VolumeRow(PROC_ITEM.BGM, "BGM", Icon.Music),
        VolumeRow(PROC_ITEM.SE, "こうかおん", Icon.Bell),
        VolumeRow(PROC_ITEM.VOICE, "ボイス", Icon.Microphone),
        ChoiceRow(PROC_ITEM.STORY_VOICE, "ストーリーボイス", Icon.Book, "オフ", "オン"),
        Row("Mute", "ミュート", Icon.Mute,
            Ui.Badge("MuteText", "ミュート中", Theme.Danger).Keep(out _muteText),
            _muteOn = Ui.Switch("MuteSwitch").OnChange(this, static (u, _) => u.OnClickSoundMute()),
            Ui.Space(64),
            SmallButton("SoundInit", "もとにもどす", static u => u.OnClickSoundInit())));

    /// <summary>
    /// The message speed and gold pad rows belong to PROC_ITEM, and the other three are plain rows.
    /// The clips for the message speed reach the label through "Controls/Stepper/Value", names that
    /// come from Row and Stepper. For the speed and the performance steppers, 0 means less and 1
    /// means more.
    /// </summary>
    private LineLayout GamePage() => Page("GamePage",
        GameRow(PROC_ITEM.LETTER_SPEED, ItemRow(PROC_ITEM.LETTER_SPEED, "メッセージのはやさ", Icon.Talk,
            Stepper(out _MessageParam, 272, static u => u.OnClickMessageSpeed(0), static u => u.OnClickMessageSpeed(1)))
            .Animated(RowStates("Controls/Stepper/Value", "OPT_button05_slow_ON", "OPT_button05_normal_ON", "OPT_button05_fast_ON"))),
        Row("Performance", "がめんのなめらかさ", Icon.Sparkle,
            Stepper(out _performanceText, 272, static u => u.OnClickPerformance(0), static u => u.OnClickPerformance(1))),
        GameRow(PROC_ITEM.GOLD_PAD_TYPE, ChoiceRow(PROC_ITEM.GOLD_PAD_TYPE, "ゴールドパッド", Icon.Coin, "タイプ1", "タイプ2")),
        Row("Timing", "ノーツのタイミング", Icon.Clock,
            SmallButton("SettingTest", "テスト", static u => u.OnClickSettingTest()),
            Stepper(out _NotesParam, 72, static u => u.OnClickRhythmMinus(), static u => u.OnClickRhythmPlus())),
        Row("Data", "データ", Icon.Download,
            Ui.Button("AllDownload", "ダウンロード", Theme.Positive).Small().Wide(200).Cmn(SE.OK).OnClick(this, static u => u.OnClickAllDownload()),
            Ui.Button("CacheClear", "キャッシュクリア", Theme.Positive).Small().Wide(232).Cmn(SE.OK).OnClick(this, static u => u.OnClickCashClear())));

    /// <summary>
    /// The number on each item is what OnClickImportantItems receives, and it does not follow the
    /// order on screen: account linking is 3 but stands in the row below the grid, and no item here
    /// passes 1. Account deletion has a handler of its own and so takes no number. The two account
    /// rows are kept together as _accountItems.
    /// </summary>
    private LineLayout OtherPage() => Page("OtherPage",
        Ui.Grid("Pages", 2, 464, 72,
            Item("ゲームガイド", Icon.Book, 0),
            Item("よくあるご質問", Icon.Help, 2),
            Item("利用規約", Icon.Info, 4),
            Item("プライバシーポリシー", Icon.Lock, 5),
            Item("お問い合わせ", Icon.Mail, 6),
            Item("スタッフクレジット", Icon.Star, 7),
            TwitterItem()).Set(grid => grid.Spacing = new(Theme.Gap, 10)),
        Ui.Row("Account", Theme.Gap,
            Item("アカウント連携", Icon.Link, 3),
            Ui.MenuRow("Item", "アカウント削除", Icon.Trash, 464).Cmn(SE.OK).OnClick(this, static u => u.OnClick_AccountDeletion()))
            .Also(new UiGroup()).Keep(out _accountItems)).At(Anchor.Centre);

    // Child n shows while the row's volume is n: silent at 0, the loudest at 1.
    private static UiRect VolumeMarksOf() => Ui.Group("Volume", 40, 40,
        Ui.Icon("Silent", Icon.Mute, 40).Hidden(), Ui.Icon("Loudest", Icon.Speaker, 40).Hidden());

    // Tapping the row's icon sounds a sample at the row's volume.
    private Image VolumeRow(PROC_ITEM row, string text, Icon icon)
    {
        // The slider, the percentage and the marks are stored under the row's own number, so a
        // handler that knows the row finds all three. Moving the slider calls ChangeVolume, and
        // pressing it goes to SelectIcon for the same row.
        var card = ItemRow(row, text, icon,
            SliderUI[(int)row] = Ui.Slider("Slider", 480).OnChange(this, (u, _) => u.ChangeVolume(row))
                .Set(slider => slider.Pressed.Bind(this, u => u.SelectIcon(row))),
            _SliderParam[(int)row] = Ui.Label("Percent", Theme.Number).Sized(64, 40),
            VolumeMarks[(int)row] = VolumeMarksOf());
        // Row has already made the child called "Icon", so it can be found here and given a tap
        // handler apart from the card's.
        card.Owner.Find("Icon")!.Require<Graphic>().Tappable().OnClick(this, u => u.OnClickVolume(row));
        return card;
    }

    // Tapping the icon of a row of the game tab makes it the current one.
    private Image GameRow(PROC_ITEM row, Image card)
    {
        // The card arrives finished, with its clips, and is returned unchanged but for the icon's
        // handler, so the call can stand in the list of rows.
        card.Owner.Find("Icon")!.Require<Graphic>().Tappable().OnClick(this, u => u.OnClickGameTab(row));
        return card;
    }

    // The choice's place in the row is the value stored: off 0 and on 1, type 1 0 and type 2 1.
    private Image ChoiceRow(PROC_ITEM row, string text, Icon icon, params string[] choices) => ItemRow(row, text, icon,
        _choices[row == PROC_ITEM.STORY_VOICE ? 0 : 1] = Ui.Tabs("Choice", 168, choices).OnChange(this, (u, index) => u.OnClickSelect(index, row)))
        .Animated(row == PROC_ITEM.STORY_VOICE
            ? ChoiceStates("OPT_button04_notuse_ON", "OPT_button04_use_ON")
            : ChoiceStates("OPT_button06_type1_ON", "OPT_button06_type2_ON"));

    // A row's state for each of its choices, in the choices' order: the chosen pill swells into place.
    private static UiClip[] ChoiceStates(params string[] states) =>
        [new UiClip("wait"), .. states.Select((state, choice) => RowState(state, $"Controls/Choice/Tab{choice}/On"))];

    // A row's state for each of its values, in the values' order: the value that has been set swells into place.
    private static UiClip[] RowStates(string path, params string[] states) => [new UiClip("wait"), .. states.Select(state => RowState(state, path))];

    /// <summary>
    /// The value starts at 0.86 of its size, and OutBack carries it slightly past full size before
    /// it settles at 1.
    /// </summary>
    private static UiClip RowState(string state, string path) =>
        new UiClip(state, 0.25f).Scale(path, (0, 0.86f), (0.25f, 1, Ease.OutBack));

    /// <summary>
    /// The width is that of the value alone. With two buttons of 56 and two gaps of 8, a width of
    /// 272 makes a stepper of 400, and 72 makes one of 200. The label is empty until the controller
    /// writes to it through the field that the caller passes.
    /// </summary>
    private LineLayout Stepper(out Label value, float width, Action<OptionUIController> less, Action<OptionUIController> more) =>
        Ui.Row("Stepper", 8,
            Ui.IconButton("Less", Icon.Back, size: 56).Cmn(SE.SELECT_03).OnClick(this, less),
            value = Ui.Label("Value", Theme.Strong).Sized(width, 48),
            Ui.IconButton("More", Icon.Next, size: 56).Cmn(SE.SELECT_03).OnClick(this, more));

    /// <summary>
    /// The action goes through Debounce here, which the stepper's buttons do not use, so quick
    /// repeated steps are not held back by it.
    /// </summary>
    private Button SmallButton(string name, string text, Action<OptionUIController> action) =>
        Ui.Button(name, text, Theme.Positive).Small().Wide(200).Cmn(SE.OK).OnClick(this, u => Debounce(() => action(u)));

    /// <summary>
    /// These rows share the node name "Item", so the captured index is what tells the handler which
    /// was tapped.
    /// </summary>
    private Button Item(string text, Icon icon, int index) =>
        Ui.MenuRow("Item", text, icon, 464).Cmn(SE.OK).OnClick(this, u => u.OnClickImportantItems(index));

}
