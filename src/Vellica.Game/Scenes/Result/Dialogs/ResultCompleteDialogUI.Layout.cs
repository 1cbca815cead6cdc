/*
 * Builds the widget tree of the dialog and fills the fields that the counting code writes to.
 * Layout makes a hidden component, and its callback calls ScoreLine, Earning and RankLine, which
 * hand over their labels while they build them. The fields are null until then, and
 * SetResultStatus, ChangeAnim and SetUIParam use them unchecked, so the dialog has to come from
 * Layout. The amounts stay unset here; they are written from a CountUp.
 */
namespace Vellica.Game.Scenes.Result.Dialogs;

public sealed partial class ResultCompleteDialogUI
{
    private Label EvaluationTypeText = null!;
    private Label NicknameText = null!;
    private Label ScoreCountText = null!;
    private Label IineCountText = null!;
    /// <summary>
    /// ShowEnd hides this and DollarGetTextObj before the count and shows both once it has
    /// finished.
    /// </summary>
    private SceneObject IineGetTextObj = null!;
    /// <summary>
    /// Not among the children that Layout returns: ChangeAnim hands it the likes label to stand
    /// beside when the count is done.
    /// </summary>
    private EventCoordinateBonusInfo CoordinateBonusInfo = null!;
    private Label DollarCountText = null!;
    private SceneObject DollarGetTextObj = null!;
    private Label TotalIineText = null!;
    private Label NextIineText = null!;
    private IdolRankRibbon _rank = null!;
    private Slider _progress = null!;
    private ResultRankUpDialogUI m_RankUpDialog = null!;

    // The dialog's own surface: a tap on it, while the count runs, skips to the end.
    private Button dialogButton = null!;

    public static ResultCompleteDialogUI Layout(ResultDialogBgUI shade) =>
        Ui.Group("CompleteDialog").Hidden().As<ResultCompleteDialogUI>(dialog =>
        {
            (dialog.DialogBG, dialog.CoordinateBonusInfo) = (shade, EventCoordinateBonusInfo.Layout());
            // No handler is bound here. ChangeAnim adds OnClickNiceSkip when the count starts and
            // removes it at the end.
            var skip = dialog.dialogButton = Ui.Blocker("SkipCount").Tappable();
            // The rows share a width of 840: two cards of 412 at -214 and 214 span -420 to 420.
            // Going down, the score ends at -136, the arrow at -174 and the cards at -324, so a
            // taller row means moving those below it.
            return
            [
                Ui.Window("Window", "プロミスたっせい！", 920, 600,
                    dialog.ScoreLine().At(Anchor.Top, 0, -60),
                    Ui.Sign("Arrow", Icon.Down, 32, Theme.Primary.Main).At(Anchor.Top, 0, -142),
                    Earning("Likes", "いいね", Icon.Heart, Theme.Primary, out dialog.IineCountText, out dialog.IineGetTextObj)
                        .At(Anchor.Top, -214, -184),
                    Earning(
                        "Silver", "銀ポム＄", Icon.SilverCoin, Theme.Accent, out dialog.DollarCountText, out dialog.DollarGetTextObj)
                        .At(Anchor.Top, 214, -184),
                    dialog.RankLine().At(Anchor.Top, 0, -344),
                    skip,
                    dialog.CloseFooter()).At(Anchor.Centre, 0, -10).Popping(),
                dialog.m_RankUpDialog = ResultRankUpDialogUI.Layout(shade),
            ];
        });

    /// <summary>
    /// Built once for likes and once for silver, so the parts to keep go back through out
    /// parameters instead of into fixed fields. The amount is left-aligned: its digits grow
    /// rightwards from a fixed edge, which the badge's offset per digit relies on.
    /// </summary>
    private static Image Earning(string name, string title, Icon icon, Tone tone, out Label amount, out SceneObject gained) =>
        Ui.Card(name, 412, 140, tone).With(
            Ui.Icon("Icon", icon, 104).At(Anchor.Left, 16),
            Ui.Label("Title", title, Theme.Strong with { Size = 24 }).At(Anchor.TopLeft, 132, -14),
            amount = Ui.Label("Amount", Theme.Lettering(tone, 60) with { Align = Anchor.Left })
                .Sized(168, 84).At(Anchor.BottomLeft, 128, 10),
            Ui.Label("Gained", "GET!", Theme.Lettering(Theme.Premium, 36)).CentredAt(Anchor.TopRight, -56, -16).Turned(-8)
                .Popping().Keep(out gained));

    private UiRect ScoreLine() => Ui.Group("Score", 840, 76,
        EvaluationTypeText = Ui.Label("Role", Theme.CaptionLeft).Sized(320, 30).At(Anchor.TopLeft, 16),
        NicknameText = Ui.Label("Nickname", Theme.StrongLeft with { Size = 32 }).Verbatim()
            .Sized(320, 44).At(Anchor.BottomLeft, 16),
        Ui.Icon("Icon", Icon.Trophy, 56).At(Anchor.Left, 428),
        Ui.Label("Title", "スコア", Theme.Heading).At(Anchor.Left, 492),
        ScoreCountText = Ui.Label("ScoreCount", Theme.Number with { Size = 52 }).Sized(224, 72).At(Anchor.Right, -16));

    /// <summary>
    /// SetUIParam rewrites these at each step of the count; at the highest rank the gauge is full
    /// and the text for the next rank is "-".
    /// </summary>
    private Image RankLine() => Ui.Well("Rank", 840, 128).With(
        _rank = IdolRankRibbon.Layout("Ribbon", 112).At(Anchor.Left, 16),
        Ui.Label("TotalTitle", "いいね合計", Theme.Caption).At(Anchor.Left, 148, 24),
        TotalIineText = Ui.Label("TotalLikes", Theme.StrongLeft with { Size = 32 }).Sized(160, 44).At(Anchor.Left, 272, 24),
        Ui.Label("NextTitle", "つぎのランクまで", Theme.Caption).At(Anchor.Right, -160, 24),
        NextIineText = Ui.Label("NextLikes", Theme.Number with { Size = 32 }).Sized(120, 44).At(Anchor.Right, -32, 24),
        _progress = Ui.Gauge("Progress", 664).At(Anchor.Right, -30, -26));
}
