namespace Vellica.Game.Scenes.Title.Options;

public sealed partial class OptionUIController
{
    private const float RowWidth = 944;

    [Template("ui/OptionUIController")]
    private static SceneObject Layout() => Ui.Screen<OptionUIController>(ui =>
    {
        var takeover = TakeoverPasswordPage.Layout();
        ui._page = [ui.SoundPage().Owner, ui.GamePage().Owner, ui.OtherPage().Owner];
        return
        [
            Ui.Backdrop(Icon.Music, Tone.Sky),
            Ui.Header("オプション", Ui.Back().Cmn(SE.BACK).OnClick(ui, static u => u.Request(OptionRequest.Save)), Icon.Gear),
            ui.rootAnim = Ui.Group("Panel",
                Ui.Window("Window", "", 1040, 456, [.. ui._page]).At(Anchor.Centre, 0, -16),
                Ui.Tabs("Tabs", 256, "サウンド", "ゲーム", "そのほか").At(Anchor.Centre, 0, 220).OnChange(ui, static (u, tab) =>
                {
                    u.GM.PlaySE(SE.OK);
                    u.OnClickTab(tab);
                }),
                Ui.Row("Button", 32,
                    Ui.No("ほぞんしない").Cmn(SE.BACK).OnClick(ui, static u => Debounce(() => u._dialog.SetActive(true))),
                    Ui.Yes("けってい").Cmn(SE.OK).OnClick(ui, static u => u.Request(OptionRequest.Save))).At(Anchor.Bottom, 0, Theme.Margin))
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
            Ui.Dialog("LeaveDialog", "ほぞんしない", 720, 400,
                Ui.Message("へんこうした せっていを もとにもどして\nオプションを とじますか？"),
                Ui.Footer(
                    Ui.No().Cmn(SE.BACK).OnClick(ui, static u => u.OnClickDialog(discards: false)),
                    Ui.Yes().Cmn(SE.OK).OnClick(ui, static u => u.OnClickDialog(discards: true))))
                .Hidden().Keep(out ui._dialog),
            ui._RhythmTest = NoteTimingTest.Layout().Hidden(),
            ui.socailDialog = SocialDialogOption.Layout(takeover.Page).Hidden(),
            takeover,
            ui._AccountDeletionDialog = AccountDeletionDialog.Layout().Hidden(),
            Ui.Dialog("UpdateGaugeDialog", "データダウンロード", 720, 360,
                ui._UpdateSizeLabel = Ui.Label("Percent", Theme.Heading).Sized(400, 48).At(Anchor.Top, 0, -88),
                ImageGage.Layout("Gauge", 560, out ui._ProgressBar, max: 1).At(Anchor.Centre),
                Ui.Footer(Ui.No("キャンセル").Cmn(SE.BACK).OnClick(ui, static u => u.IsUpdateCancel = true)))
                .Hidden().Keep(out ui._UpdateGaugeDialog),
            Ui.Blocker("EventMask").Hidden().Keep(out ui._EventMaskObj),
        ];
    });

    private static Image Row(string name, string text, Icon icon, params ReadOnlySpan<UiNode> controls) => Ui.Card(name, RowWidth, 66).With(
        Ui.Icon("Icon", icon).At(Anchor.Left, 20),
        Ui.Label("Name", text, Theme.StrongLeft).At(Anchor.Left, 88),
        Ui.Row("Controls", Theme.Gap, controls).At(Anchor.Right, -24));

    private static LineLayout Page(string name, params ReadOnlySpan<UiNode> rows) => Ui.Column(name, 10, rows).At(Anchor.Centre, 0, -12);

    private LineLayout SoundPage() => Page("SoundPage",
        VolumeRow(PROC_ITEM.BGM, "BGM", Icon.Music),
        VolumeRow(PROC_ITEM.SE, "こうかおん", Icon.Bell),
        VolumeRow(PROC_ITEM.VOICE, "ボイス", Icon.Microphone),
        ChoiceRow(PROC_ITEM.STORY_VOICE, "ストーリーボイス", Icon.Book, out _storyVoiceChoice, "オフ", "オン"),
        Row("Mute", "ミュート", Icon.Mute,
            _muteOn = Ui.Switch("MuteSwitch").OnChange(this, static (u, _) => u.GM.PlaySE(SE.SELECT_03)),
            Ui.Space(208),
            SmallButton("SoundInit", "もとにもどす", static u => u.OnClickSoundInit())));

    private LineLayout GamePage() => Page("GamePage",
        Row("MessageSpeed", "メッセージのはやさ", Icon.Talk, Stepper(out _MessageParam, 272, static (u, step) => u.OnClickMessageSpeed(step))),
        Row("Performance", "がめんのなめらかさ", Icon.Sparkle, Stepper(out _performanceText, 272, static (u, step) => u.OnClickPerformance(step))),
        ChoiceRow(PROC_ITEM.GOLD_PAD_TYPE, "ゴールドパッド", Icon.Coin, out _goldPadChoice, "タイプ1", "タイプ2"),
        Row("Timing", "ノーツのタイミング", Icon.Clock,
            SmallButton("SettingTest", "テスト", static u => u.OnClickSettingTest()),
            Stepper(out _NotesParam, 72, static (u, step) => u.AddRhythmTiming(step))),
        Row("Data", "データ", Icon.Download,
            SmallButton("AllDownload", "ダウンロード", static u => u._request = OptionRequest.Update),
            SmallButton("CacheClear", "キャッシュクリア", static u => u._request = OptionRequest.ClearCache).Wide(232)));

    private LineLayout OtherPage() => Page("OtherPage",
        Ui.Grid("Pages", 2, 464, 72,
            Item("ゲームガイド", Icon.Book, static _ => InfoPages.Open("URL_HELP", "ゲームガイド")),
            Item("よくあるご質問", Icon.Help, static _ => InfoPages.Open("URL_FAQ", "よくあるご質問")),
            Item("利用規約", Icon.Info, static _ => InfoPages.Open("URL_TERMS", "利用規約")),
            Item("プライバシーポリシー", Icon.Lock, static _ => InfoPages.Open("URL_PRIVACY_POLICY", "プライバシーポリシー")),
            Item("お問い合わせ", Icon.Mail, static _ => InfoPages.OpenContactForm()),
            Item("スタッフクレジット", Icon.Star, static _ => InfoPages.Open("URL_STAFF", "スタッフクレジット"))),
        Ui.Row("Account", Theme.Gap,
            Item("アカウント連携", Icon.Link, static u => u.OnClick_Social()),
            Item("アカウント削除", Icon.Trash, static u => u.OnClick_AccountDeletion())).Also(new UiGroup()).Keep(out _accountItems));

    private Image VolumeRow(PROC_ITEM row, string text, Icon icon) => Row($"index_{(int)row + 1:00}", text, icon,
        SliderUI[(int)row] = Ui.Slider("Volume", 480).OnChange(this, (u, _) => u.ChangeVolume(row)),
        _SliderParam[(int)row] = Ui.Label("Percent", Theme.Number).Sized(64, 40));

    // The choice's place in the row is the value stored: off 0 and on 1, type 1 0 and type 2 1.
    private Image ChoiceRow(PROC_ITEM row, string text, Icon icon, out ToggleGroup choice, params string[] choices) =>
        Row($"index_{(int)row + 1:00}", text, icon,
            choice = Ui.Tabs("Choice", 168, choices).OnChange(this, (u, index) => u.OnClickSelect(row, index)));

    private LineLayout Stepper(out Label value, float width, Action<OptionUIController, int> step) => Ui.Row("Stepper", 8,
        Ui.IconButton("Less", Icon.Back, size: 56).Cmn(SE.SELECT_03).OnClick(this, u => step(u, -1)),
        value = Ui.Label("Value", Theme.Strong).Sized(width, 48),
        Ui.IconButton("More", Icon.Next, size: 56).Cmn(SE.SELECT_03).OnClick(this, u => step(u, 1)));

    private Button SmallButton(string name, string text, Action<OptionUIController> action) =>
        Ui.Button(name, text, Theme.Positive).Small().Wide(200).Cmn(SE.OK).OnClick(this, u => Debounce(() => action(u)));

    private Button Item(string text, Icon icon, Action<OptionUIController> action) =>
        Ui.MenuRow("Item", text, icon, 464).Cmn(SE.OK).OnClick(this, u => Debounce(() => action(u)));
}
