/*
 * Passes presses on to HomeUIController and changes its label only when SetPresentBoxTagButton is
 * told which tab is on show. The tag passed in is the tab shown, so RECEIVED gives the label for
 * waiting presents, and another value the label for received ones.
 */
namespace Vellica.Game.Scenes.Home.Presents;

/// <summary>Leads to the present box's other tab, and is named after it.</summary>
public sealed class PresentBoxTagButton : Component
{
    private Button button = null!;
    private Label TagButtonText = null!;

    public static PresentBoxTagButton Layout(HomeUIController home)
    {
        var button = Ui.Button("Tag", "受取済", Theme.Accent).OnClick(home, static h => h.OnClickPresentTagButton());
        var tag = button.Owner.Add<PresentBoxTagButton>();
        (tag.button, tag.TagButtonText) = (button, button.Label!);
        return tag;
    }

    public void Init(PRESENT_BOX_TAG tag) => SetPresentBoxTagButton(tag);

    public void SetPresentBoxTagButton(PRESENT_BOX_TAG tag)
    {
        TagButtonText.Text = tag == PRESENT_BOX_TAG.RECEIVED ? "プレゼント" : "受取済";
        button.Interactable = true;
    }
}
