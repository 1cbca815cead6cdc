/*
 * Acts as one entry in the list of reasons and switches between a chosen and an unchosen look. It
 * holds no state of its own: a tap is passed to the ReportController above it, which decides the
 * choice and calls Select or UnSelect.
 */
namespace Vellica.Game.UI.Dialogs;

/// <summary>One of the reasons for reporting a photo.</summary>
public sealed class ReportButton : Component
{
    private CmnButton m_Button = null!;
    private Sprite m_ButtonOnSprite = null!;
    private Sprite m_ButtonOffSprite = null!;
    private TextStyle m_ButtonOnTextMaterial = null!;
    private TextStyle m_ButtonOffTextMaterial = null!;

    public static ReportButton Layout(string reason)
    {
        var button = Ui.Button("Reason", reason, Theme.Plain).Wide(640).Cmn(SE.SELECT_01);
        var choice = button.As<ReportButton>();
        choice.m_Button = button;
        (choice.m_ButtonOnSprite, choice.m_ButtonOffSprite) = (Chrome.Pill(Theme.Accent), Chrome.Pill(Theme.Plain));
        // Both text styles are made at the label's own font size, so choosing a reason does not
        // change the size of its text.
        choice.m_ButtonOnTextMaterial = Theme.Lettering(Theme.Accent, button.Label.FontSize);
        choice.m_ButtonOffTextMaterial = Theme.Lettering(Theme.Plain, button.Label.FontSize);
        // Passes on the button's object, whose place among its siblings tells the controller which
        // reason was tapped.
        button.OnClick(button, static b => b.GetInParents<ReportController>()!.OnSelReportButton(b.Owner));
        return choice;
    }

    public void Select() => Show(m_ButtonOnSprite, m_ButtonOnTextMaterial);

    public void UnSelect() => Show(m_ButtonOffSprite, m_ButtonOffTextMaterial);

    private void Show(Sprite sprite, TextStyle text) => (m_Button.Image.Sprite, m_Button.Label.Style) = (sprite, text);
}
