/*
 * Runs the present box: it fills the list, records what the player asks for and shows what came of
 * it. The box's buttons go through AskOfPresentBox, which raises a flag or stores the chosen row;
 * the caller reads that, does the receiving and hands the result to OpenPresentGetDialog or
 * OpenAllPresentGetDialog. Closing a result dialog raises IsOverDialogClose. Flags such as
 * IsPresentAll and IsPresentTagChange are lowered only by ResetSelPresentListIndex and Init, so
 * one of them has to run between two requests.
 */
namespace Vellica.Game.Scenes.Home.Menu;

public sealed partial class HomeUIController
{
    private const string ReceiptTitle = "プレゼント受取";

    private PresentBoxUIController _PresentBoxUIController = null!;
    private PresentBoxBulkReceiveDialog _presentBulkReceiveDialog = null!;
    private static readonly Func<CommonItemReceiveDialog> m_ItemReceiveTemplate = CommonItemReceiveDialog.Layout;

    /// <summary>
    /// Built when the first single present is told of, then used again for later ones.
    /// </summary>
    private CommonItemReceiveDialog? m_ItemReceiveObject;
    private PresentBoxGiftItem? _selPresentItem;

    /// <summary>
    /// Neither Init nor ResetSelPresentListIndex resets this, so the chosen tab outlasts both.
    /// </summary>
    public PRESENT_BOX_TAG SelectPresentTag { get; set; }

    public PresentBoxGiftItem? SelPresentItem => _selPresentItem;

    public bool IsPresentAll { get; private set; }

    /// <summary>
    /// While this is up, AskOfPresentBox refuses further requests, so a second tap cannot flip the
    /// tab back before the list has changed.
    /// </summary>
    public bool IsPresentTagChange { get; private set; }

    /// <summary>A dialog over the present box has been answered.</summary>
    public bool IsOverDialogClose { get; private set; }

    /// <summary>
    /// Answering the bulk question raises exactly one of IsDialogYes and IsDialogNo. Closing a
    /// result dialog raises neither, only IsOverDialogClose.
    /// </summary>
    public bool IsDialogYes { get; private set; }

    public bool IsDialogNo { get; private set; }

    public void SetPresentListDialogVis(bool flag)
    {
        m_modal = flag;
        _PresentBoxUIController.OnOff(flag);
        if (flag)
        {
            _PresentBoxUIController.OnOpen();
            return;
        }

        _PresentBoxUIController.OnClose();
        // The bulk dialog is laid out beside the box, not inside it, so hiding the box would leave
        // it standing.
        ClosePresentBulkReceiveDialog();
    }

    public void SetPresentListData(List<MyGiftDataModel> gifts, PRESENT_BOX_TAG presentBoxTag)
    {
        _PresentBoxUIController.CreateList(ConvertGiftData(gifts), presentBoxTag);
        // Only an empty GIFT list means that nothing is waiting. An empty RECEIVED list tells
        // nothing about that, so the mascot's balloon stays as it is.
        if (presentBoxTag == PRESENT_BOX_TAG.GIFT && gifts.Count == 0)
            SetTolloTalkWindow(false);
    }

    /// <summary>Each present with the title and icon of its row.</summary>
    public static List<GiftItemData> ConvertGiftData(List<MyGiftDataModel> gifts) => gifts.ConvertAll(GiftItemData.Of);

    public void ReleasePresentListData() => _PresentBoxUIController.ReleaseList();

    public void ResetSelPresentListIndex()
    {
        _selPresentItem = null;
        IsDialogYes = IsDialogNo = IsDialogClose = IsOverDialogClose = IsPresentAll = IsPresentTagChange = false;
    }

    // The box's own dialogs open only over it.
    private bool IsPresentBoxShown => _PresentBoxUIController.Owner.ActiveSelf;

    public void OpenPresentBulkReceiveDialog(List<MyGiftDataModel> list)
    {
        if (IsPresentBoxShown)
            _presentBulkReceiveDialog.OpenDialog(list);
    }

    public void ClosePresentBulkReceiveDialog() => _presentBulkReceiveDialog.CloseDialog();

    /// <param name="asked">How many presents were asked for; those that did not fit stay in the box.</param>
    public void OpenAllPresentGetDialog(ReceiveMyGiftDataModel result, int asked)
    {
        if (!IsPresentBoxShown)
            return;
        GM.PlaySE(SE.PANEL_03);
        // With 5 asked for and 3 received the player reads message 4; with all 5 received, the
        // plain success text.
        var message = result.received.Count < asked ? HomeUIErrorDialog.ConvMessage(4) : "プレゼントをまとめて受け取りました。";
        Notices.Show(ReceiptTitle, message, OnPresentReceiveDialogClose);
    }

    /// <summary>Tells what one present brought. A present that no dialog tells of counts as told at once.</summary>
    public void OpenPresentGetDialog(GiftItemData? giftItem, ReceiveMyGiftDataModel result)
    {
        if (!IsPresentBoxShown)
            return;
        if (m_ItemReceiveObject is null)
            (m_ItemReceiveObject = m_ItemReceiveTemplate().In(m_DialogParent)).Init();
        if (giftItem is null)
        {
            OnPresentReceiveDialogClose();
            return;
        }

        var gift = giftItem.myGiftDataModel;
        // The server's answer decides: the present counts as received only if its id is in the
        // result, whatever was asked for.
        if (!result.received.Exists(one => one.id == gift.id))
        {
            Notices.Show(ReceiptTitle, HomeUIErrorDialog.ConvMessage(WhyNotReceived(gift)), OnPresentReceiveDialogClose);
            return;
        }

        var (type, id, count) = (gift.itemType, gift.itemMasterId, gift.addCount);
        // Outfit items and character parts are shown without a balance. Other types are shown with
        // the new balance, and where BalanceAfter gives null the present counts as told without a
        // dialog.
        if (type is ItemType.COORDINATE_ITEM or ItemType.CHARACTER_PART)
            m_ItemReceiveObject.Open(type, id, count, ReceiptTitle, "\nを受け取りました。", OnPresentReceiveDialogClose);
        else if (BalanceAfter(type, result) is { } after)
            m_ItemReceiveObject.OpenValueChange(type, id, count, after, ReceiptTitle, "を受け取りました。", OnPresentReceiveDialogClose);
        else
            OnPresentReceiveDialogClose();
    }

    // A request waits on a close or a tab switch that is pending; a receipt of all waits on an answered dialog as well.
    internal void OnPresentListClose() => AskOfPresentBox(SE.BACK, () => IsDialogClose = true);

    internal void OnPresentBulkReceive() => AskOfPresentBox(SE.OK, () => IsPresentAll = true, !IsOverDialogClose);

    internal void OnPresentReceive(PresentBoxGiftItem item) => AskOfPresentBox(SE.OK, () => _selPresentItem = item);

    /// <summary>
    /// The flag and the new tag are set together, but the rows change only when SetPresentListData
    /// is called for that tag.
    /// </summary>
    internal void OnClickPresentTagButton() => AskOfPresentBox(SE.SELECT_01, () =>
    {
        IsPresentTagChange = true;
        SelectPresentTag = SelectPresentTag == PRESENT_BOX_TAG.GIFT ? PRESENT_BOX_TAG.RECEIVED : PRESENT_BOX_TAG.GIFT;
    });

    /// <summary>
    /// For gold, the dollarsGold of the last rendered status is added to the free balance in the
    /// result: 300 held and a free balance of 120 give 420. With no entry in the result the sum is
    /// null, not 300.
    /// </summary>
    private int? BalanceAfter(ItemType type, ReceiveMyGiftDataModel result) => type switch
    {
        ItemType.DOLLAR or ItemType.ITEM => result.balanceResult.FirstOrDefault()?.balanceResult,
        ItemType.GOLD_DOLLAR =>
            userStatusDataModel.dollarsGold + result.freeGoldBalanceResult.FirstOrDefault()?.freeBalanceResult,
        _ => null,
    };

    // The server keeps a present that would take a balance past its ceiling.
    private static int WhyNotReceived(MyGiftDataModel gift) => gift.itemType is ItemType.DOLLAR or ItemType.GOLD_DOLLAR ? 1 : 3;

    private void OnPresentReceiveDialogClose() => IsOverDialogClose = true;

    /// <summary>
    /// A refused press makes no sound and is not kept for later. The sound is played only once the
    /// request is sure to be taken.
    /// </summary>
    private void AskOfPresentBox(SE sound, Action request, bool isFree = true)
    {
        if (!isFree || !CanPush || IsDialogClose || IsPresentTagChange)
            return;
        GM.PlaySE(sound);
        request();
    }
}
