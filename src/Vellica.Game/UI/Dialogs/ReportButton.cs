namespace Vellica.Game.UI.Dialogs;

/// <summary>One of the reasons for reporting a photo.</summary>
public sealed class ReportButton : Component
{
    private CmnButton m_Button = null!;

    public static ReportButton Layout(string reason)
    {
        var button = Ui.Button("Reason", reason, Theme.Plain).Wide(640).Cmn(SE.SELECT_01);
        var choice = button.As<ReportButton>();
        choice.m_Button = button;
        button.OnClick(button, static b => b.GetInParents<ReportController>()!.OnSelReportButton(b.Owner));
        return choice;
    }

    public void Select() => m_Button.Toned(Theme.Accent);

    public void UnSelect() => m_Button.Toned(Theme.Plain);
}
