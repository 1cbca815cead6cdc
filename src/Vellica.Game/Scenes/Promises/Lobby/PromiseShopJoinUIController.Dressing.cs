/*
 * Opens the dress code window and the joinable friend dialog for the selected promise, and sends
 * the player to the outfit selection. Each trip first tells SceneCoordSelect what to show, then
 * LeaveForOutfits copies the lobby's state into static fields of ScenePromiseShopJoin and jumps.
 * Restore takes the same kind of state and rebuilds the list, filter, selection and, if asked, the
 * open window.
 */
namespace Vellica.Game.Scenes.Promises.Lobby;

// Who may join and in what, and the trips to the outfit selection.
public sealed partial class PromiseShopJoinUIController
{
    /// <param name="selection">The selected row, or -1.</param>
    public async Task Restore(
        List<PromiseDataModel> promises, List<UnFinishedPromiseDataModel> unfinished, int selection,
        PromiseListManager.Filter filter, bool isOpenDressCodeWindow)
    {
        // The lists are awaited first because the selection is only a row index and means nothing
        // until the rows' data is there. SelectAndReveal does nothing for -1.
        await _list.SetList(promises, unfinished);
        _list.SetFilter(filter);
        SelectAndReveal(selection);
        if (isOpenDressCodeWindow)
            OpenDressCodeWindowReturnFromCoordSelect();
    }

    private void OnDetailDressCode() => WhenIdle(() => OpenDressCodeWindow(Selected));

    /// <summary>Back from the outfits by one of the window's frames: the window opens again on the promise she had chosen.</summary>
    private void OpenDressCodeWindowReturnFromCoordSelect() => OpenDressCodeWindow(Selected);

    private void OpenDressCodeWindow(PromiseDataModel? proData)
    {
        // Returning before IsModal is set keeps the lobby from being held by a window that never
        // opens, for instance when the restored selection is empty.
        if (proData is null)
            return;

        IsModal = true;
        m_DialogDressCodeWindow.Open(proData, m_HaveHashTagList);
    }

    private void CloseDressInfoDialog()
    {
        m_DialogDressCodeWindow.Off();
        CloseModal();
    }

    private void OnClickDressArea()
    {
        if (Selected?.promise.DressCodeCoordinateItem is not { } tops)
            return;

        // Without the required top there is no trip: the notice shows and nothing is saved. A
        // promise that names no top has already returned above, without a notice.
        if (!m_PossessTopsIdList.Contains(tops.id))
        {
            Notices.Show("コーデ未所持", $"{tops.name}を所持していません。\nルナシェルショップ・ガチャ・プロミス後の限定ショップで入手できる場合があります。");
            return;
        }

        SceneCoordSelect.SetDressCodeID(tops.id);
        LeaveForOutfits(isOpenDressCodeWindow: true);
    }

    private void OnClickHashTagArea()
    {
        // The ids are spread into a new collection, so the outfit scene does not share the
        // promise's own. The window opens only for a selected promise, hence the unchecked
        // Selected.
        SceneCoordSelect.SetSearchHashTagIDs([.. Selected!.hashTagIds]);
        LeaveForOutfits(isOpenDressCodeWindow: true);
    }

    private void OnClickDressingRoomButton()
    {
        SceneCoordSelect.SetNormalMode();
        LeaveForOutfits(isOpenDressCodeWindow: false);
    }

    private void LeaveForOutfits(bool isOpenDressCodeWindow)
    {
        SavePromiseDataModel(isOpenDressCodeWindow);
        SetJumpScene("SceneCoordSelect");
    }

    private void SavePromiseDataModel(bool isOpenDressCodeWindow)
    {
        // The selection is saved as an index into DisplaySimpleListPromises, so it has to be
        // stored together with that list and its filter.
        ScenePromiseShopJoin.s_IsReturn = true;
        (ScenePromiseShopJoin.promiseDataBuf, ScenePromiseShopJoin.unFinishedPromiseDataBuf) =
            (_list.DisplaySimpleListPromises, _list.UnFinishedPromises);
        (ScenePromiseShopJoin.s_SelNumBuf, ScenePromiseShopJoin.s_Filter) = (m_NowSelItem, _list.CurrentFilter);
        ScenePromiseShopJoin.s_IsOpenDressCodeWindow = isOpenDressCodeWindow;
    }

    private void OnClickJoinableFriendConfirmButton() => WhenIdle(() =>
    {
        // CanPush is cleared here and set again by the close button's handler. Unlike the dress
        // code window, this dialog leaves IsModal alone.
        CanPush = false;
        m_PromiseJoinableFriendDialog.Open(Selected!.limitedFriendUserIds).Forget();
    });

    private void OnClickJoinableFriendCloseButton() => Debounce(() =>
    {
        CanPush = true;
        m_PromiseJoinableFriendDialog.Off();
    });
}
