namespace Vellica.Game.Scenes.Promises.Lobby;

/// <summary>One choice of a row of the search dialog. The chosen one is lit, and cannot be tapped again.</summary>
public sealed class PromiseSearchButton : Component
{
    private Toggle m_Button = null!;

    /// <summary>Tapped while it was not the chosen one.</summary>
    public Signal<bool> Clicked => m_Button.Changed;

    public static PromiseSearchButton Layout(string name, string text) =>
        Ui.Tab(name, text, 196).Sounding("SE_FE_SELECT_01").As<PromiseSearchButton>().Set(button => button.m_Button = button.Require<Toggle>());

    public void Select()
    {
        m_Button.SetWithoutNotify(true);
        m_Button.Enabled = false;
    }

    public void UnSelect()
    {
        m_Button.SetWithoutNotify(false);
        m_Button.Enabled = true;
    }
}
