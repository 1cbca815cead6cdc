/*
 * Holds whether one tab is selected and whether it is blocked, and shows both through its button.
 * Select and UnSelect swap the card's picture and the button's Enabled, while Block and UnBlock
 * work on Interactable, so the two kinds of shutting stay apart. While the tab is blocked, Select
 * and UnSelect do nothing.
 */
namespace Vellica.Game.Scenes.Outfits.Lists;

/// <summary>A tab over the grid, which can be shut for a whole visit.</summary>
public sealed class CoordSelectTab : Component
{
    private Button m_TabButton = null!;
    private Sprite m_IconOn = null!;
    private Sprite m_IconOff = null!;
    private bool isBlock;
    private bool isSelect;

    public static CoordSelectTab Layout(string name, string title, Icon icon)
    {
        var card = Ui.Card(name, 102, 84);
        return card.As<CoordSelectTab>(tab =>
        {
            (tab.m_TabButton, tab.m_IconOn, tab.m_IconOff) = (card.Tappable(), Chrome.Card(Tone.Gold), Chrome.Card(Theme.Plain));
            return
            [
                Ui.Icon("Icon", icon, 48).At(Anchor.Top, 0, -6),
                Ui.Label("Text", title, Theme.Strong with { Size = 18 }).At(Anchor.Bottom, 0, 8),
            ];
        });
    }

    public bool IsSelect() => isSelect;

    public void Select()
    {
        // The selected tab's button is disabled, so it has to be unselected before it can be
        // tapped again.
        if (!isBlock)
            (m_TabButton.Image.Sprite, m_TabButton.Enabled, isSelect) = (m_IconOn, false, true);
    }

    public void UnSelect()
    {
        if (!isBlock)
            (m_TabButton.Image.Sprite, m_TabButton.Enabled, isSelect) = (m_IconOff, true, false);
    }

    public void Block() => (isBlock, m_TabButton.Interactable) = (true, false);

    /// <summary>Opens a shut tab again, unselected.</summary>
    public void UnBlock()
    {
        // Without this check, a call on an open tab would paint it as unselected even while it is
        // selected.
        if (isBlock)
            (isBlock, m_TabButton.Interactable, m_TabButton.Image.Sprite) = (false, true, m_IconOff);
    }
}
