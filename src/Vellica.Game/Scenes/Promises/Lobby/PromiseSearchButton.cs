/*
 * Builds one fixed-size choice button and switches it between two looks. Layout creates it in the
 * unchosen state; afterwards its holder calls Select or UnSelect, and both go through Show, which
 * changes sprite, tap state and lettering in one step. A button knows nothing of its neighbours,
 * so whoever holds the row has to unselect the old choice when it selects a new one.
 */
namespace Vellica.Game.Scenes.Promises.Lobby;

/// <summary>One choice of a row of the search dialog. The chosen one is lit, and cannot be tapped again.</summary>
public sealed class PromiseSearchButton : Component
{
    private const float Width = 196;
    private const float Height = 56;
    private const float LetterSize = 24;

    private readonly Sprite m_SelectSprite = Chrome.Pill(Theme.Primary);
    private readonly Sprite m_UnSelectSprite = Chrome.Chip(Theme.Plain);
    private readonly TextStyle m_SelectTextMaterial = Theme.Lettering(Theme.Primary, LetterSize);
    private readonly TextStyle m_UnSelectTextMaterial = Theme.Lettering(Theme.Plain, LetterSize) with { Color = Theme.SoftInk };
    private Button m_Button = null!;
    private Label m_ButtonText = null!;

    /// <summary>Tapped while it was not the chosen one.</summary>
    public Signal Clicked => m_Button.Clicked;

    public static PromiseSearchButton Layout(string name, string text) =>
        Ui.Button(name, text).Sized(Width, Height).Sounding("SE_FE_SELECT_01").As<PromiseSearchButton>().Set(button =>
        {
            // Both fields have to be filled before UnSelect runs, because Show writes through
            // them. Clicked reads m_Button too, so it is usable only on a button made by Layout.
            button.m_Button = button.Require<Button>();
            button.m_ButtonText = button.m_Button.Label!;
            button.m_ButtonText.Box.Fill(14, 2, 14, 4);
            button.UnSelect();
        });

    public void Select() => Show(m_SelectSprite, isEnabled: false, m_SelectTextMaterial);

    public void UnSelect() => Show(m_UnSelectSprite, isEnabled: true, m_UnSelectTextMaterial);

    private void Show(Sprite sprite, bool isEnabled, TextStyle lettering)
    {
        m_Button.Image.Sprite = sprite;
        m_Button.Enabled = isEnabled;
        m_ButtonText.Style = lettering;
    }
}
