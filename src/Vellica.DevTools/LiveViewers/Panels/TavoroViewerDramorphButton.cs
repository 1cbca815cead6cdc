namespace Vellica.DevTools.LiveViewers.Panels;

/// <summary>A picture button of one special appeal.</summary>
public sealed class TavoroViewerDramorphButton : Component
{
    private const float Size = 120;

    private Button m_Button = null!;
    private Image m_ButtonImage = null!;

    public static TavoroViewerDramorphButton Layout(string name, string text) =>
        Ui.Tile(name, text, Icon.Star, size: Size).As<TavoroViewerDramorphButton>().Set(button =>
            (button.m_Button, button.m_ButtonImage) = (button.Require<Button>(), button.Owner.Require("Icon").Require<Image>()));

    /// <summary>Shows the picture, and gives the button this click in place of any it had.</summary>
    public void SetData(Icon picture, Action? click)
    {
        m_Button.Clicked.RemoveAllListeners();
        if (click is not null)
            m_Button.Clicked.AddListener(click);
        m_ButtonImage.Sprite = Chrome.Sticker(picture, Size * 0.6f);
    }
}
