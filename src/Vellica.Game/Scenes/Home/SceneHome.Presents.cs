using static Vellica.Game.Scenes.Home.RnoStatus;

namespace Vellica.Game.Scenes.Home;

public sealed partial class SceneHome
{
    // Each list is null until it has been read for this opening of the box.
    private List<MyGiftDataModel>? m_GiftDataModel;
    private List<MyGiftDataModel>? m_ReceivedGiftDataModel;

    private static bool IsOnOffer(MyGiftDataModel gift) =>
        !WireDate.TryParse(gift.expiresAt, out _) || GlobalDefine.CheckTime(gift.distributionAt, gift.expiresAt);

    private async Task MovePresents()
    {
        switch (_Rno)
        {
            case Present_CheckStart:
                (m_GiftDataModel, m_ReceivedGiftDataModel, _Rno) = (null, null, Present_CheckLoad);
                break;
            case Present_CheckLoad:
                HomeUI.SetPresentListData(await Connecting.While(StartReadPresentData(isUpdate: true, isRead: true)), HomeUI.SelectPresentTag);
                HomeUI.SetPresentListDialogVis(true);
                HomeUI.ResetSelPresentListIndex();
                Enter(Present_InputWait, SE.PANEL_01);
                break;
            case Present_InputWait:
                AnswerPresentBox();
                break;
            case Present_GetAllConfirm:
                HomeUI.OpenPresentBulkReceiveDialog(m_GiftDataModel!);
                _Rno = Present_GetAllConfirmWait;
                break;
            case Present_GetAllConfirmWait when HomeUI.IsOverDialogClose:
                _Rno = HomeUI.IsDialogYes ? Present_GetAllReq : Present_InputWait;
                HomeUI.ResetSelPresentListIndex();
                if (_Rno == Present_InputWait)
                    HomeUI.ClosePresentBulkReceiveDialog();
                break;
            case Present_GetAllReq:
                // The list of what she is receiving stays up until the receipt replaces it.
                var count = m_GiftDataModel!.Count;
                var all = await StartGetPresent([.. m_GiftDataModel]);
                HomeUI.ClosePresentBulkReceiveDialog();
                if (all is not null)
                    HomeUI.OpenAllPresentGetDialog(all, count);
                HomeUI.ResetSelPresentListIndex();
                break;
            case Present_GetReq:
                var gift = HomeUI.SelPresentItem!.GiftData;
                if (await StartGetPresent([gift.myGiftDataModel]) is { } receipt)
                    HomeUI.OpenPresentGetDialog(gift, receipt);
                break;
            case Present_GetDialogWait when HomeUI.IsOverDialogClose:
                await ReadItems(isUpdate: true);
                _Rno = Present_ResetList;
                break;
            case Present_ResetList:
                HomeUI.ReleasePresentListData();
                _Rno = Present_CheckLoad;
                break;
        }
    }

    private void AnswerPresentBox()
    {
        if (HomeUI.SelPresentItem is not null)
        {
            _Rno = Present_GetReq;
        }
        else if (HomeUI.IsPresentTagChange || HomeUI.IsPresentAll)
        {
            _Rno = HomeUI.IsPresentTagChange ? Present_ResetList : Present_GetAllConfirm;
        }
        else if (HomeUI.IsDialogClose)
        {
            // Emptied, not unread: the next opening reads both again.
            (m_GiftDataModel, m_ReceivedGiftDataModel) = (m_GiftDataModel is null ? null : [], m_ReceivedGiftDataModel is null ? null : []);
            HomeUI.SelectPresentTag = PRESENT_BOX_TAG.GIFT;
            HomeUI.SetPresentListDialogVis(false);
            BackToMain();
        }
    }

    /// <summary>
    /// The presents of the tab that is shown, each list read once for an opening of the box. Without <paramref name="isRead"/>
    /// the presents on offer are those of the last answer, as the hub read them when it loaded.
    /// </summary>
    private Task<List<MyGiftDataModel>> StartReadPresentData(bool isUpdate, bool isRead) => Reading(async () =>
    {
        if (HomeUI.SelectPresentTag == PRESENT_BOX_TAG.RECEIVED)
            return m_ReceivedGiftDataModel ??= [.. await Server.GetMyReceivedGifts(isUpdate) ?? []];
        if (m_GiftDataModel is null)
        {
            if (isRead)
                giftList = await Server.GetMyGifts(isUpdate) ?? [];
            m_GiftDataModel = giftList.FindAll(IsOnOffer);
        }

        HomeUI.SetTolloTalkWindow(m_GiftDataModel.Count > 0);
        return m_GiftDataModel;
    });

    /// <summary>Receives presents. Null if the server refuses, and then the box is read again.</summary>
    private async Task<ReceiveMyGiftDataModel?> StartGetPresent(List<MyGiftDataModel> gifts)
    {
        var receipt = await Connecting.While(Reading(() => Server.ReceiveMyGift(gifts.Select(gift => gift.id))));
        if (receipt is null)
        {
            (m_GiftDataModel, _Rno) = (null, Present_ResetList);
            return null;
        }

        // A present that did not fit stays in the box, and in its list.
        m_GiftDataModel!.RemoveAll(gift => receipt.received.Exists(one => one.id == gift.id));
        m_ReceivedGiftDataModel = null;
        await Connecting.While(StartReadIdolData());
        _Rno = Present_GetDialogWait;
        return receipt;
    }
}
