namespace Vellica.Game.Scenes.Shop.Gachas;

/// <summary>The dot of one gacha under the banners: a long candy while its gacha is shown, a small disc otherwise.</summary>
public sealed class GachaUIActiveBall : Component
{
    private SceneObject m_ActiveObj = null!;
    private SceneObject m_InactiveObj = null!;

    public static GachaUIActiveBall Layout() => Ui.Group("Dot", 36, 24).As<GachaUIActiveBall>(dot =>
    [
        Ui.Image("Off", Chrome.Disc).Sized(14, 14).Tinted(Tone.Pink.Light).Keep(out dot.m_InactiveObj),
        Ui.Image("On", Chrome.Pill(Tone.Pink)).Sized(36, 20).Keep(out dot.m_ActiveObj),
    ]);

    public void Set(bool isBeingSelected)
    {
        m_ActiveObj.SetActive(isBeingSelected);
        m_InactiveObj.SetActive(!isBeingSelected);
    }
}
