/*
 * Shows one of two pictures, a heart for the page being read and a disc for the others.
 * TutorialUIHelpPopup picks between them with SetActive, and hides surplus dots through Owner
 * instead.
 */
namespace Vellica.Game.UI.Tutorials;

/// <summary>The dot that stands for one page of a help.</summary>
public sealed class TutorialUIActiveBall : Component
{
    private SceneObject m_ActiveObj = null!;
    private SceneObject m_InactiveObj = null!;

    public static TutorialUIActiveBall Layout() => Ui.Group("Dot", 24, 24).As<TutorialUIActiveBall>(dot =>
    [
        Ui.Image("Off", Chrome.Disc).Sized(14, 14).Tinted(Theme.Accent.Light).Keep(out dot.m_InactiveObj),
        Ui.Icon("On", Icon.Heart, 32).Keep(out dot.m_ActiveObj),
    ]);

    public void SetActive(bool flag)
    {
        m_ActiveObj.SetActive(flag);
        m_InactiveObj.SetActive(!flag);
    }
}
