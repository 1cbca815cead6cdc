/*
 * Builds a card with a name and a frame that starts hidden. It keeps no selection of its own: the
 * caller marks the chosen pose by switching the frame with SetFrameVis.
 */
namespace Vellica.Game.Scenes.Profile.Editors;

/// <summary>One pose on the icon-edit panel.</summary>
public sealed class ProfileUIPoseItem : Component
{
    private Label _name = null!;
    private SceneObject _frame = null!;

    public static ProfileUIPoseItem Layout(string text) => Ui.Card("Pose", 200, 64).As<ProfileUIPoseItem>(item =>
    [
        item._name = Ui.Label("Name", text, Theme.Strong).Fill(8),
        Ui.Image("Selected", Chrome.Frame).Tinted(Theme.Primary.Main).Fill(-3).Hidden().Keep(out item._frame),
    ]);

    public void SetNameTxt(string name) => _name.Text = name;

    public void SetFrameVis(bool isShown) => _frame.SetActive(isShown);
}
