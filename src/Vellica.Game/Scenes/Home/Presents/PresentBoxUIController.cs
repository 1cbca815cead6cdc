/*
 * Builds the present box window and refreshes it from a list of gifts and the tab they belong to.
 * CreateList sets the count, title, buttons, list and empty notice together from those two
 * arguments, so that they agree. The buttons hold no logic of their own: closing, changing tab and
 * receiving in bulk go to HomeUIController. The rows belong to PresentBoxGiftList, which is also
 * asked to release them.
 */
namespace Vellica.Game.Scenes.Home.Presents;

/// <summary>The present box: presents that wait to be received, or those that have been.</summary>
public sealed class PresentBoxUIController : BaseBehaviour
{
    /// <summary>
    /// Looked up in the finished dialog at the end of Layout, and kept because CreateList rewrites
    /// its title.
    /// </summary>
    private Window _window = null!;
    private PresentBoxTagButton TagButton = null!;
    private Label ListCount = null!;
    private PresentBoxGiftList GiftList = null!;
    private Label EmptyLabel = null!;
    private SceneObject AllGetButtonObj = null!;
    private Button AllGetButton = null!;

    public static PresentBoxUIController Layout(HomeUIController home) =>
        Ui.Group("PresentBox").Hidden().As<PresentBoxUIController>(box =>
        [
            Ui.Dialog("Dialog", "プレゼントボックス", 1000, 630,
                box.ListCount = Ui.Label("Count", Theme.Number with { Size = 24 }).Sized(140, 32).At(Anchor.TopRight, -64, -26),
                Ui.Well("Well", 936, 446).At(Anchor.Top, 0, -64).With(
                    box.GiftList = PresentBoxGiftList.Layout(home, 928, 438),
                    (box.EmptyLabel = Ui.Label("Empty", Theme.Caption with { Size = 26 }).Sized(800, 40)
                        .At(Anchor.Centre, 0, -60))
                        .With(Ui.Icon("Icon", Icon.Gift, 120, Theme.Accent).At(Anchor.Top, 0, 130))),
                Ui.Footer(
                    Ui.No("とじる").OnClick(home, static h => h.OnPresentListClose()),
                    box.TagButton = PresentBoxTagButton.Layout(home),
                    (box.AllGetButton = Ui.Button("AllGet", "まとめて受取").OnClick(home, static h => h.OnPresentBulkReceive()))
                        .Keep(out box.AllGetButtonObj)))
            .Set(dialog => box._window = dialog.Owner.Require("Window").Require<Window>()),
        ]);

    public void Init(PRESENT_BOX_TAG tag) => TagButton.Init(tag);

    // Showing the panel needs nothing of its own: its rows come with CreateList.
    public void OnOpen() { }

    public void OnClose() => GiftList.Release();

    public void ReleaseList() => GiftList.Release();

    public void CreateList(List<GiftItemData> gifts, PRESENT_BOX_TAG tag)
    {
        var isReceived = tag == PRESENT_BOX_TAG.RECEIVED;
        // The 100 is fixed text and does not cut the list: 12 gifts read 12/100.
        ListCount.Text = $"{gifts.Count}/100";
        _window.Title.Text = isReceived ? "受取済みリスト" : "プレゼントボックス";
        TagButton.SetPresentBoxTagButton(tag);
        AllGetButton.Interactable = gifts.Count > 0;
        AllGetButtonObj.SetActive(!isReceived);
        // The list and the empty notice are shown in turn, never together; the gift icon is a
        // child of the notice and goes with it.
        GiftList.SetActive(gifts.Count > 0);
        EmptyLabel.Text = isReceived ? "表示可能な受取済みプレゼントはありません。" : "受取可能なプレゼントはありません。";
        EmptyLabel.Owner.SetActive(gifts.Count == 0);
        if (gifts.Count > 0)
            GiftList.CreateList(gifts, isReceived);
    }
}
