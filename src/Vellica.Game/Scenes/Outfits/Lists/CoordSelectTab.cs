namespace Vellica.Game.Scenes.Outfits.Lists;

/// <summary>A tab over the grid, which can be shut for a whole visit.</summary>
public sealed class CoordSelectTab : Component
{
    private Button m_TabButton => Require<Button>();

    public static CoordSelectTab Layout(string name, string title, Icon icon) =>
        Ui.Card(name, 102, 84).Tappable().As<CoordSelectTab>(_ =>
        [
            Ui.Icon("Icon", icon, 48).At(Anchor.Top, 0, -6),
            Ui.Label("Text", title, Theme.Strong with { Size = 18 }).At(Anchor.Bottom, 0, 8),
        ]);

    public void SetSelected(bool selected)
    {
        if (m_TabButton.Interactable)
            (m_TabButton.Image.Sprite, m_TabButton.Enabled) = (Chrome.Card(selected ? Tone.Gold : Theme.Plain), !selected);
    }

    public void Block() => m_TabButton.Interactable = false;
}
