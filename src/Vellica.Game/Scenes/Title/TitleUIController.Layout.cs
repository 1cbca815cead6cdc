/*
 * Builds the title screen and its dialogs as one tree, and fills the fields through which the rest
 * of the class reaches them, by assignment or by Keep. The parts at the top of the tree all start
 * hidden, so nothing shows until the code activates them. Clicks and changes go to static lambdas
 * that receive the title as an argument, so the handlers capture nothing.
 */
namespace Vellica.Game.Scenes.Title;

public sealed partial class TitleUIController
{
    /// <summary>
    /// The logo and the touch prompt are hidden on their own as well as through the root, so
    /// activating _titleRoot does not reveal them. The click of the start button is attached in
    /// Set, which runs after the group's arguments have been evaluated, when startGameButton is
    /// already filled. Moving it ahead of that assignment would find the field still null.
    /// </summary>
    [Template("ui/TitleUIController")]
    private static SceneObject Layout() => Ui.Screen<TitleUIController>(title =>
    [
        Ui.Group("TitleRoot",
            Ui.Picture("Background", "title/key_art").Fill().Set(art => art.Fit = ImageFit.Cover).Keep(out title.bgTransform),
            Ui.Sparkles(1280, 720),
            Ui.Group("LogoFrame", 660, 297,
                    title._titleLogoTex = Ui.Picture("Logo", "title/logo").Fill().Animated(LogoClips()).Hidden())
                .CentredAt(Anchor.Centre, 0, -104).Keep(out title.titleLogoTransform),
            title.startGameButton = Ui.Blocker("Start").Tappable().Cmn(SE.NONE).Set(start => start.Dip = 1),
            title.touchStartText = Ui.Label("TouchToStart", "画面をタッチしてスタート！", Theme.Strong with { Size = 34 })
                .At(Anchor.Bottom, 0, 64).Hidden(),
            title._versionTxt = Ui.Label("Version", Theme.OnPicture with { Size = 22 }).At(Anchor.TopLeft, Theme.Margin, -16),
            title.txtFriendId = Ui.Label("FriendId", Theme.OnPicture with { Size = 22 }).At(Anchor.TopRight, -Theme.Margin, -16),
            Ui.Picture("Rights", "title/rights").Sized(320, 32).At(Anchor.Bottom, 0, 12).Keep(out title.copyRightTextureTransform),
            Ui.Label("RightsText", "(C) VANTREMOOR", Theme.Caption).At(Anchor.Bottom, 0, 16).Keep(out title.copyRightTextTransform),
            Ui.Group("Buttons",
                Ui.Button("Menu", "メニュー", Theme.Accent).WithIcon(Icon.Menu).At(Anchor.BottomLeft, Theme.Margin, Theme.Margin)
                    .Cmn(SE.OK).OnClick(title, static t => t.OnClick_OpenMenu()),
                Ui.Button("Takeover", "引継ぎ", Theme.Secondary).WithIcon(Icon.Swap).At(Anchor.BottomRight, -Theme.Margin, Theme.Margin)
                    .Cmn(SE.OK).OnClick(title, static t => t.OnClickTakeoverButton())).Keep(out title._buttons))
            .Set(_ => title.startGameButton.OnClick(title, static t => t.OnClickScreen()))
            .Hidden().Keep(out title._titleRoot),
        NewAccountDialog(title).Hidden().Keep(out title._newAccountDialog),
        title.socialDialog = SocialDialog.Layout().Hidden(),
        TakeoverDialog(title).Hidden().Keep(out title._accTakeoverDialog),
        Ui.Dialog("TakeoverSuccess", "アカウント引継ぎ", 760, 400,
            Ui.Message("アカウントの引継ぎが完了しました！\nおかえりなさい♪"),
            Ui.Footer(Ui.Yes("はじめる").OnClick(title, static t => t.OnClickTakeoverSuccessButton())))
            .Hidden().Keep(out title._sucTakeoverDialog),
        title.menuDialog = MenuDialogManager.Layout().Hidden(),
    ]);

    /// <summary>
    /// Each key is a time in seconds and then a scale. IN grows the logo from 0 at 0.7 to 1 at 1.6,
    /// and LOOP swells it to 1.025 at 1.8 and back to 1 at 3.6. LOOP starts and ends at the scale
    /// where IN stops, so neither the hand-over nor the repeat jumps; keep those values equal.
    /// </summary>
    private static UiClip[] LogoClips() =>
    [
        new UiClip("IN", 1.6f).Scale("", (0.7f, 0), (1.6f, 1, Ease.OutElastic)).Then("LOOP"),
        new UiClip("LOOP", 3.6f).Loop().Scale("", (0, 1), (1.8f, 1.025f, Ease.InOutSine), (3.6f, 1, Ease.InOutSine)),
    ];

    /// <summary>
    /// The two tiles and the close button share one handler and differ only in the choice they
    /// pass, so closing counts as Back and returns to the touch prompt.
    /// </summary>
    private static UiRect NewAccountDialog(TitleUIController title) => Ui.Dialog("NewAccount", "ヴェリカへようこそ！", 800, 480,
        Ui.Label("Message", "きみだけのアイドルをつくって、\nステージでキラキラかがやこう！", Theme.Strong).At(Anchor.Top, 0, -72),
        Ui.Row("Choices", 48,
            Ui.Tile("TakeOver", "データ引継ぎ", Icon.Swap, Theme.Secondary, 216).Cmn(SE.OK)
                .OnClick(title, static t => t.OnClickNewGameButton(FirstRunChoice.TakeOver)),
            Ui.Tile("NewGame", "はじめから", Icon.Microphone, Theme.Primary, 216).Cmn(SE.OK)
                .OnClick(title, static t => t.OnClickNewGameButton(FirstRunChoice.NewGame))).At(Anchor.Bottom, 0, 56),
        Ui.Close().Cmn(SE.BACK).OnClick(title, static t => t.OnClickNewGameButton(FirstRunChoice.Back)));

    /// <summary>
    /// Both fields filter themselves on each change, so the apply button only has to deal with
    /// empty ones. The lengths named in the texts given to the fields are enforced in TakeoverIdOf
    /// and TakeoverPassOf; change them together.
    /// </summary>
    private static UiRect TakeoverDialog(TitleUIController title) => Ui.Dialog("AccountTakeover", "アカウント引継ぎ", 800, 520,
        Ui.Column("Fields", 8,
            Ui.Section("IdHeading", "引継ぎID", 600),
            title._accIdLabel = Ui.TextField("TakeoverId", "英大文字と数字 8文字", 600).OnChange(title, static (t, _) => t.CheckTakeoverId()),
            Ui.Space(8),
            Ui.Section("PassHeading", "引継ぎパスワード", 600),
            title._accPassLabel = Ui.TextField("TakeoverPass", "英数字 8～16文字", 600).Set(field => field.Password = true)
                .OnChange(title, static (t, _) => t.CheckTakeoverPass())).At(Anchor.Top, 0, -80),
        Ui.Footer(
            Ui.No("もどる").Cmn(SE.BACK).OnClick(title, static t => t.OnClickAccTakeoverBackButton()),
            Ui.Yes("けってい").Cmn(SE.OK).OnClick(title, static t => t.OnClickAccTakeoverApplyButton())));
}
