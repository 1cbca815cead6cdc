namespace Vellica.Game.Scenes.Home.Presents;

/// <summary>The present box: presents that wait to be received, or those that have been.</summary>
public sealed class PresentBoxUIController : BaseBehaviour
{
    private readonly List<PresentBoxGiftItem> m_GiftItemList = [];
    private PresentBoxGiftItem m_GiftItemBase = null!;
    private ScrollView GiftList = null!;
    private Window _window = null!;
    private Label ListCount = null!;
    private Label EmptyLabel = null!;
    private Button TagButton = null!;
    private Button AllGetButton = null!;

    public static PresentBoxUIController Layout(HomeUIController home) =>
        Ui.Group("PresentBox").Hidden().As<PresentBoxUIController>(box =>
        [
            Ui.Dialog("Dialog", "プレゼントボックス", 1000, 630,
                box.ListCount = Ui.Label("Count", Theme.Number with { Size = 24 }).Sized(140, 32).At(Anchor.TopRight, -64, -26),
                Ui.Well("Well", 936, 446).At(Anchor.Top, 0, -64).With(
                    box.GiftList = Ui.Scroll("Gifts", 928, 438, box.m_GiftItemBase = PresentBoxGiftItem.Layout(home).Hidden()),
                    (box.EmptyLabel = Ui.Label("Empty", Theme.Caption with { Size = 26 }).Sized(800, 40)
                        .At(Anchor.Centre, 0, -60))
                        .With(Ui.Icon("Icon", Icon.Gift, 120, Theme.Accent).At(Anchor.Top, 0, 130))),
                Ui.Footer(
                    Ui.No("とじる").OnClick(home, static h => h.OnPresentListClose()),
                    box.TagButton = Ui.Button("Tag", "受取済", Theme.Accent).OnClick(home, static h => h.OnClickPresentTagButton()),
                    box.AllGetButton = Ui.Button("AllGet", "まとめて受取").OnClick(home, static h => h.OnPresentBulkReceive())))
            .Set(dialog => box._window = dialog.Owner.Require("Window").Require<Window>()),
        ]);

    public void CreateList(List<GiftItemData> gifts, PRESENT_BOX_TAG tag)
    {
        var isReceived = tag == PRESENT_BOX_TAG.RECEIVED;
        ListCount.Text = $"{gifts.Count}/100";
        _window.Title.Text = isReceived ? "受取済みリスト" : "プレゼントボックス";
        TagButton.Label!.Text = isReceived ? "プレゼント" : "受取済";
        AllGetButton.Interactable = gifts.Count > 0;
        AllGetButton.Owner.SetActive(!isReceived);
        EmptyLabel.Text = isReceived ? "表示可能な受取済みプレゼントはありません。" : "受取可能なプレゼントはありません。";
        EmptyLabel.Owner.SetActive(gifts.Count == 0);
        m_GiftItemList.Fill(m_GiftItemBase, GiftList.Content, gifts, (row, gift) => row.SetGiftData(gift, isReceived));
        GiftList.VerticalPosition = 1;
    }

    public void ReleaseList() => m_GiftItemList.DestroyAll();
}
