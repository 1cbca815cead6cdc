/*
 * Runs the stamp picker: its category tabs, the selection, sending, and the sets that are bought.
 * ChangeCategory marks a tab and calls SetupStamp, which puts the set's stamps on pooled buttons.
 * A button's index is also the index of its stamp in _stamps, which is how SendStamp finds the id
 * to send. Sending and opening a dialog first stop the history's refresh, and AutoUpdateTalkList
 * starts it again afterwards.
 */
namespace Vellica.Game.Scenes.Home.Balloons;

// The picker: choosing, sending and buying stamps.
public sealed partial class BalloonTalkUIController
{
    /// <summary>
    /// Update lifts the lock when this time has passed, whether or not the send has been answered:
    /// a send at 100 keeps the stamps locked until 110.
    /// </summary>
    private const float StampLockSeconds = 10;

    // Between the picker's edges and the category strip.
    private const float StripMargin = 12;

    private static readonly Color DimTab = new(0.7f, 0.7f, 0.7f, 1);

    /// <summary>
    /// Runs parallel to m_BalloonCategoryDataModelList: the tab at an index opens the category at
    /// that index, so both must grow together and in the same order.
    /// </summary>
    private readonly List<Button> m_SelectCategoryList = [];
    private readonly List<Button> m_SelectableStampObjectList = [];
    private List<BalloonCategoryDataModel> m_BalloonCategoryDataModelList = [];
    private List<BalloonTalkMasterDataModel> _stamps = [];
    private int m_CurrentSelectCategoryIdx;
    /// <summary>
    /// An index into the pooled buttons, or -1 when no stamp is chosen.
    /// </summary>
    private int m_NowSelectStampIdx = -1;
    private double _stampsLockedUntil;

    /// <summary>
    /// Both bubbles of an entry lead here, so the player's own stamps are turned away, as are
    /// stamps that the master data does not know.
    /// </summary>
    internal void OnClickFriendStamp(BalloonTalkDataModel record)
    {
        if (!record.isMine && MasterDataManager.Instance.GetBalloonDataById(record.balloonId) is { } stamp)
            Tap(() => ShowCategory(stamp.categoryId));
    }

    internal void UnselectStamp()
    {
        m_NowSelectStampIdx = -1;
        m_SelectStampCursor.SetActive(false);
        m_SelectStampCursor.SetParent(TalkParent);
        m_StampPreview.Close();
    }

    private void SetupCategory()
    {
        foreach (var category in m_BalloonCategoryDataModelList)
            CreateCategoryObject(category.balloonCategoryId);
        ResetCategorySelect();
    }

    // A set whose picture is missing still gets its tab, blank, so that its stamps can be reached.
    private void CreateCategoryObject(string categoryId)
    {
        var tab = BaseCategory.Clone(m_CategoryRect.Content.Owner);
        tab.Owner.SetActive(true);
        tab.Image!.Sprite = BalloonPictures.Tab(categoryId);
        m_SelectCategoryList.Add(tab);
    }

    private void ResetCategorySelect()
    {
        // The index is already 0 at this point, so without the forced change ChangeCategory would
        // return early and the first set would not be drawn.
        m_CurrentSelectCategoryIdx = 0;
        if (m_SelectCategoryList.Count > 0)
            ChangeCategory(0, isForcedChange: true);
    }

    private void ChangeCategory(int selectIndex, bool isForcedChange = false)
    {
        if (selectIndex == m_CurrentSelectCategoryIdx && !isForcedChange)
            return;
        m_CurrentSelectCategoryIdx = selectIndex;
        foreach (var (index, tab) in m_SelectCategoryList.Index())
            tab.Image!.Color = index == selectIndex ? Color.White : DimTab;
        if (m_SelectCategoryList.ElementAtOrDefault(selectIndex) is { } current)
        {
            m_CategoryCursor.SetParent(current.Owner);
            m_CategoryCursor.SetActive(true);
        }

        SetupStamp(m_BalloonCategoryDataModelList.ElementAtOrDefault(selectIndex));
    }

    /// <summary>Shows the stamps of a set on the pooled stamp objects, which only ever grow in number.</summary>
    private void SetupStamp(BalloonCategoryDataModel? category)
    {
        // A missing category gives an empty list, which hides all the pooled buttons.
        _stamps = category?.GetBalloonList() ?? [];
        // After a set of 8, a set of 12 adds 4 buttons; going back to the set of 8 hides those 4
        // again.
        while (m_SelectableStampObjectList.Count < _stamps.Count)
            m_SelectableStampObjectList.Add(BaseStampObj.Clone(_stampGrid.Owner));
        foreach (var (index, stamp) in m_SelectableStampObjectList.Index())
        {
            stamp.Owner.SetActive(index < _stamps.Count);
            if (index < _stamps.Count)
                stamp.Image!.Sprite = BalloonPictures.Stamp(_stamps[index]);
        }

        SelectStampScrollView.VerticalPosition = 1;
        // Buttons just cloned have not had the current lock applied, so it is set again on the
        // whole pool.
        DisableStamps(_isStampsLocked);
        // The chosen index belonged to the previous set; if kept, one tap could send a stamp of
        // the new set without a preview.
        UnselectStamp();
    }

    private void OnClickSelectCategory(Button tab)
    {
        if (!CanPush)
            return;
        GM.PlaySE(SE.OK);
        ChangeCategory(m_SelectCategoryList.IndexOf(tab));
    }

    // The first tap shows a stamp large, and a second one sends it.
    private void OnClickSelectStamp(Button stamp)
    {
        var index = m_SelectableStampObjectList.IndexOf(stamp);
        if (index < 0)
            return;
        if (index == m_NowSelectStampIdx)
        {
            Tap(() =>
            {
                m_StampPreview.Close();
                SendStamp().Forget();
            });
        }
        else
        {
            Tap(() => Select(index), SE.SELECT_01);
        }
    }

    private void Select(int selectIndex)
    {
        m_NowSelectStampIdx = selectIndex;
        var stamp = m_SelectableStampObjectList[selectIndex];
        m_SelectStampCursor.SetParent(stamp.Owner);
        m_SelectStampCursor.SetActive(true);
        m_StampPreview.Open(stamp.Image!.Sprite);
    }

    private bool IsSelectStamp() => m_NowSelectStampIdx >= 0 && m_NowSelectStampIdx < m_SelectableStampObjectList.Count;

    private async Task SendStamp()
    {
        if (!IsSelectStamp())
            return;
        var indicator = Sys.CmnUI.CmnLoadingDialog;
        indicator.SetConnectingDisp(true);
        // The time and the flag go together: Update compares them, and a lock without a time ahead
        // would be lifted at its next run.
        _stampsLockedUntil = Time.Now + StampLockSeconds;
        DisableStamps(true);
        StopAutoUpdate();
        // The id must be read before UnselectStamp, which sets the index to -1.
        var balloonId = _stamps[m_NowSelectStampIdx].id;
        UnselectStamp();
        await Sys.Repository.SendBalloonTalk(m_FriendData.PlayerId, balloonId);

        // A refused send has taken the error route, which keeps the indicator up, and the history is not read again.
        if (!SysErrorCtrl.Instance.GetNetworkErrorCheck())
            return;
        // The screen can be destroyed during the wait, so that is checked before the history is
        // touched. A null answer skips the update but still reaches the line that takes the
        // indicator down.
        if (await Sys.Repository.GetMyBalloonTalksDataModel(m_FriendData.PlayerId) is { } talks && !IsDestroyed)
        {
            UpdateTalkHistoryData(talks);
            AutoUpdateTalkList();
        }

        indicator.SetConnectingDisp(false);
    }

    private void DisableStamps(bool isLocked)
    {
        _isStampsLocked = isLocked;
        foreach (var stamp in m_SelectableStampObjectList)
            stamp.Interactable = !isLocked;
    }

    private void OnClickStampSwitch() => Tap(() => OpenSelectStampWindow(!SelectStampPanel.ActiveSelf));

    private void OpenSelectStampWindow(bool setActive)
    {
        SelectStampPanel.SetActive(setActive);
        TalkSpaceList.SetActive(setActive);
        // With the picker open, the right inset covers the picker, the margin outside it and the
        // margin between it and the history.
        _talkArea.Fill(Theme.Margin, Theme.HeaderHeight, setActive ? PickerWidth + 2 * Theme.Margin : Theme.Margin, Theme.Margin);
        m_StampAreaOnOffText.Text = "全体表示" + (setActive ? "ON" : "OFF");
        UnselectStamp();
        // Position 0 is the newest end. The history counts as being there within one entry's share
        // of the content: an entry of 172 in a content of 1720 allows up to 0.1.
        if (setActive && IsDisplayBottomTalkArea())
            RepositionTalkGrid();
    }

    // The narrower history grows taller, so one that showed its newest entry is scrolled back to it.
    private bool IsDisplayBottomTalkArea() =>
        TalkScrollView.VerticalPosition <= m_BaseTalkObj.Box.Height / MathF.Max(1, TalkScrollView.Content.Box.Height);

    private int IndexOfCategory(string categoryId) =>
        m_BalloonCategoryDataModelList.FindIndex(owned => owned.balloonCategoryId == categoryId);

    private void ShowCategory(string categoryId)
    {
        // Done here as well because ChangeCategory returns early when the set is already shown,
        // and the selection would then remain.
        UnselectStamp();
        if (IndexOfCategory(categoryId) is >= 0 and var index)
        {
            ChangeCategory(index);
            if (!SelectStampPanel.ActiveSelf)
                OpenSelectStampWindow(true);
            return;
        }

        // The set is not owned, so the dialog shows it instead. A 30 second wait paused after 12
        // seconds goes on with the remaining 18 when the dialog calls back.
        PauseAutoUpdate();
        m_BalloonListDialog.Open(categoryId, AutoUpdateTalkList);
    }

    private List<BalloonTalkShopItemMasterDataModel> GetDoNotHaveShopItems() =>
        MasterDataManager.Instance.GetBalloonNowOnSale().FindAll(item => IndexOfCategory(item.balloonCategoryId) < 0);

    // The strip gives up the button's width on its right, where the button stands.
    internal void SetActiveAddBalloonButton()
    {
        m_AddBalloonButton.Owner.SetActive(GetDoNotHaveShopItems().Count > 0);
        // With the button 60 wide, the strip's right inset is 72 while the button shows and 12
        // while it is hidden. ActiveSelf is read after SetActive, so it reflects the new state.
        var givenUp = m_AddBalloonButton.Owner.ActiveSelf ? m_AddBalloonButton.Box.Width : 0;
        m_CategoryRect.FillAcross(StripMargin, StripMargin + givenUp);
    }

    private void OnClickBuyBalloonButton() => Tap(() =>
    {
        UnselectStamp();
        PauseAutoUpdate();
        m_AddBalloonDialog.Open(GetDoNotHaveShopItems(), m_BalloonListDialog, () =>
        {
            AutoUpdateTalkList();
            SetActiveAddBalloonButton();
        });
    });

    /// <summary>
    /// The category goes into the list before its tab is made, because ChangeCategory and the
    /// button's check both look it up there. With four sets owned, the new one takes index 4 in
    /// both lists. The last call does nothing if a refresh is already pending.
    /// </summary>
    private void AddBoughtCategory(string categoryId)
    {
        m_BalloonCategoryDataModelList.Add(new() { balloonCategoryId = categoryId, createdAt = WireDate.Format(ServerTime.Now) });
        CreateCategoryObject(categoryId);
        ChangeCategory(m_SelectCategoryList.Count - 1);
        SetActiveAddBalloonButton();
        AutoUpdateTalkList();
    }
}
