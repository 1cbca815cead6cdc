/*
 * Lists the presents about to be received, one row for each kind, and leaves the answer to the
 * home controller, which both buttons call. OpenDialog builds the rows from a hidden template and
 * shows the dialog; CloseDialog destroys them and hides it. The buttons do not close it
 * themselves.
 */
namespace Vellica.Game.Scenes.Home.Presents;

/// <summary>Asks whether to receive every present, and sums them up by kind.</summary>
public sealed class PresentBoxBulkReceiveDialog : BaseBehaviour
{
    private readonly List<PresentBoxBulkGiftItem> bulkGiftItemList = [];
    private PresentBoxBulkGiftItem GiftItemBase = null!;
    private ScrollView ItemParent = null!;

    public static PresentBoxBulkReceiveDialog Layout(HomeUIController home) =>
        Ui.Group("BulkReceive").Hidden().As<PresentBoxBulkReceiveDialog>(dialog =>
        [
            Ui.Dialog("Dialog", "まとめて受取", 720, 560,
                Ui.Label("Message", "受取可能なプレゼントをまとめて受け取ります。").At(Anchor.Top, 0, -60),
                Ui.Well("Well", 640, 320).At(Anchor.Top, 0, -112)
                    .With(dialog.ItemParent =
                        Ui.Scroll("Sums", 632, 312, dialog.GiftItemBase = PresentBoxBulkGiftItem.Layout().Hidden())),
                Ui.Footer(
                    Ui.No().OnClick(home, static h => h.OnPresentBulkReceiveNoButton()),
                    Ui.Yes().OnClick(home, static h => h.OnPresentBulkReceiveYesButton()))),
        ]);

    /// <summary>Whether the dialog is shown.</summary>
    public bool IsActive => Owner.ActiveSelf;

    public void OpenDialog(List<MyGiftDataModel> gifts)
    {
        GM.PlaySE(SE.PANEL_01);
        // Kinds are told apart by their shown name, not their id: two presents of the same name
        // with addCount 3 and 5 make one row, "x 8". The sum throws if it overflows an int.
        bulkGiftItemList.Fill(GiftItemBase, ItemParent.Content, gifts.GroupBy(GiftItemData.KindName),
            (row, kind) => row.SetBulkGiftItem(kind.Key, kind.Sum(gift => gift.addCount)));
        On();
    }

    public void CloseDialog()
    {
        bulkGiftItemList.DestroyAll();
        Off();
    }
}
