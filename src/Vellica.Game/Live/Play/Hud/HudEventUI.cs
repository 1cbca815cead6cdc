namespace Vellica.Game.Live.Play.Hud;

/// <summary>Remembers the clicks on the HUD's buttons until the live asks for them.</summary>
public sealed class HudEventUI : Component
{
    private bool m_isClickPhoto;
    private bool m_isClickPause;

    public void OnClickPhoto() => m_isClickPhoto = true;

    public void OnClickPause() => m_isClickPause = true;

    public bool IsClickPhoto() => Interlocked.Exchange(ref m_isClickPhoto, false);

    public bool IsClickPause() => Interlocked.Exchange(ref m_isClickPause, false);
}
