/*
 * Takes a report on a photo from the choice of a reason to the thanks. Open clears the last choice
 * and stores the photo's id and the success callback; taps on the reasons go through Choose, which
 * keeps the index, the decision button and the looks of the reasons in step. The decision swaps
 * the dialog for a connecting overlay and sends the report. The overlay goes away in either
 * callback of the sending, and Thank also opens a closing notice.
 */
namespace Vellica.Game.UI.Dialogs;

/// <summary>Lets the player report a published photo for one of three reasons.</summary>
public sealed class ReportController : Component
{
    private SceneObject m_ReportDialog = null!;
    private ReportButton[] m_ReportButtonList = [];
    private SceneObject m_Connecting = null!;
    private Button m_DecisionButton = null!;
    private Label m_ReportButtonText = null!;
    /// <summary>
    /// From 0 to 2 for a chosen reason, or -1 for none. Change it through Choose, or the buttons no
    /// longer match it.
    /// </summary>
    private int m_ReportSelIndex = -1;
    private string m_PhotoId = "";
    private Action? m_OnSuccessReport;

    // The decision's label while no reason is chosen, at half its alpha.
    private static readonly Color m_DisableReportButtonTextColor = new Color32(200, 200, 200, 255);

    public static ReportController Layout() => Ui.Group("Report").As<ReportController>(report =>
    {
        // The order matters: a reason's place here becomes its sibling index and, plus one, the
        // Reason that is sent.
        report.m_ReportButtonList = Array.ConvertAll(
            ["ふさわしくない内容がうつっている", "だれかをきずつける内容がある", "個人情報がうつっている"], ReportButton.Layout);
        report.m_DecisionButton = Ui.Yes("通報する").Cmn(SE.OK).OnClick(report, static r => r.OnClickDecision().Forget());
        report.m_ReportButtonText = report.m_DecisionButton.Label;
        return
        [
            Ui.Dialog("ReportDialog", "フォトの通報", 800, 536,
                Ui.Label("Question", "通報する理由をえらんでください。").At(Anchor.Top, 0, -72),
                Ui.Column("Reasons", 16, [.. report.m_ReportButtonList]).At(Anchor.Top, 0, -136),
                Ui.Footer(
                    Ui.No("とじる").Cmn(SE.BACK).OnClick(report, static r => r.OnClickClose()),
                    report.m_DecisionButton))
                .Hidden().Keep(out report.m_ReportDialog),
            Ui.Group("Connecting", Ui.Scrim(), Ui.Label("Text", "送信中…", Theme.OnPicture)).Hidden().Keep(out report.m_Connecting),
        ];
    });

    public void Init() => Choose(-1);

    public void Open(string photoId, Action? onSuccess)
    {
        Init();
        (m_PhotoId, m_OnSuccessReport) = (photoId, onSuccess);
        m_ReportDialog.SetActive(true);
    }

    /// <summary>
    /// A second tap on the chosen reason takes the choice back: with 1 chosen, tapping 1 gives -1
    /// and tapping 2 gives 2.
    /// </summary>
    public void OnSelReportButton(SceneObject root) => Choose(root.SiblingIndex == m_ReportSelIndex ? -1 : root.SiblingIndex);

    public async Task OnClickDecision()
    {
        if (m_ReportSelIndex < 0)
            return;
        // Closing only hides the dialog, so the chosen index and the photo's id are still there
        // for the sending below.
        OnClickClose();
        m_Connecting.SetActive(true);
        // The index counts from 0 and the values sent from 1, so the first reason goes out as
        // (Reason)1.
        await Sys.Repository.SendReportPhoto(m_PhotoId, (Reason)(m_ReportSelIndex + 1), _ => Thank(),
            () => m_Connecting.SetActive(false));
    }

    public void OnClickClose() => m_ReportDialog.SetActive(false);

    private void Choose(int index)
    {
        m_ReportSelIndex = index;
        m_DecisionButton.Interactable = index >= 0;
        m_ReportButtonText.Color = index >= 0 ? Color.White : m_DisableReportButtonTextColor.WithAlpha(0.5f);
        // All are cleared before one is selected, so at most one looks chosen. For -1 the lookup
        // gives null and none is selected.
        Array.ForEach(m_ReportButtonList, button => button.UnSelect());
        m_ReportButtonList.ElementAtOrDefault(index)?.Select();
    }

    /// <summary>
    /// The caller's callback runs first, while the overlay still covers the screen; the notice
    /// opens after both.
    /// </summary>
    private void Thank()
    {
        m_OnSuccessReport?.Invoke();
        m_Connecting.SetActive(false);
        GameManager.Instance.OpenOkDialog("通報完了", "ご報告ありがとうございました。", "とじる", () => GameManager.Instance.PlaySE(SE.BACK));
    }
}
