/*
 * Takes a report from picking a reason to the request, the caller's action and the thanks, against
 * scripted server replies. The constructor puts the controller under a spawned UI root, and the
 * theory then opens it, taps a reason by index and runs the decision to its end. Dialog and
 * Sending are the two children whose visibility shows which stage has been reached.
 */
using Vellica.Game.Tests.Backend;
using Vellica.Game.UI.Dialogs;

namespace Vellica.Game.Tests.Photos;

public sealed class ReportDialogTests : ScriptedServerTest
{
    private readonly ReportController _report = ReportController.Layout();

    public ReportDialogTests()
    {
        GameLoop.Attach();
        var root = Ui.Root("Root");
        root.Owner.Spawn();
        _report.Owner.SetParent(root.Owner);
    }

    private SceneObject Dialog => _report.Owner.Find("ReportDialog")!;

    private SceneObject Sending => _report.Owner.Find("Connecting")!;

    // The reasons travel as their place in the list counted from 1. The sending cover stays up through the caller's action,
    // and the thanks come after it.
    [Theory]
    [InlineData(-1, "")]
    [InlineData(0, "reason=1")]
    [InlineData(1, "reason=2")]
    [InlineData(2, "reason=3")]
    public void EachReasonIsSentAsItsNumberBehindTheSendingCover(int tapped, string sent)
    {
        bool? coveredDuringAction = null;
        _report.Open("earlier", () => coveredDuringAction = false);
        // This reason belongs to an opening that is then closed; with tapped at -1 the second
        // opening has none, so nothing may be sent.
        _report.OnSelReportButton(Reason(1).Owner);
        _report.OnClickClose();
        _report.Open("p1", () => coveredDuringAction = Sending.ActiveSelf);
        if (tapped >= 0)
            _report.OnSelReportButton(Reason(tapped).Owner);
        Server.Reply();

        var sending = _report.OnClickDecision();
        // Checked before the decision is run to its end, so the dialog must give way to the cover
        // within the call itself.
        Assert.Equal((tapped < 0, tapped >= 0), (Dialog.ActiveSelf, Sending.ActiveSelf));
        Complete(() => sending);

        Assert.Equal(tapped < 0 ? [] : [$"POST /User/Reports/p1 {sent}"], Server.Requests.Select(request => $"{request.Line} {request.Form}"));
        Assert.Equal(tapped < 0 ? null : true, coveredDuringAction);
        Assert.False(Sending.ActiveSelf);
        var thanks = World.FindAll<CmnModalDialogController>().Where(shown => shown.Owner.ActiveInHierarchy).ToList();
        Assert.Equal(tapped < 0 ? [] : ["ご報告ありがとうございました。"], thanks.Select(shown => shown.GetMessage()?.PlainText));
    }

    private ReportButton Reason(int index) => _report.Owner.GetAllInChildren<ReportButton>(includeInactive: true)[index];
}
