namespace Vellica.Game.Scenes.Home.Balloons;

// The picker: choosing, sending and buying stamps.
public sealed partial class BalloonTalkUIController
{
    private const float StampLockSeconds = 10;

    private static readonly Color DimTab = new(0.7f, 0.7f, 0.7f, 1);

    private readonly List<Button> m_SelectCategoryList = [];
    private readonly List<Button> m_SelectableStampObjectList = [];
    private List<BalloonCategoryDataModel> m_BalloonCategoryDataModelList = [];
    private List<BalloonTalkMasterDataModel> _stamps = [];
    private int m_NowSelectStampIdx = -1;
    private double _stampsLockedUntil;

    internal void OnClickFriendStamp(BalloonTalkDataModel record)
    {
        if (!record.isMine && MasterDataManager.Instance.GetBalloonDataById(record.balloonId) is { } stamp)
            Tap(() => ShowCategory(stamp.categoryId));
    }

    internal void UnselectStamp() => Select(-1);

    private void SetupCategory() =>
        m_SelectCategoryList.Fill(BaseCategory, m_CategoryRect.Content, m_BalloonCategoryDataModelList,
        static (tab, category) => tab.Image!.Sprite = BalloonPictures.Tab(category.balloonCategoryId));

    private void ChangeCategory(int selectIndex)
    {
        foreach (var (index, tab) in m_SelectCategoryList.Index())
            tab.Image!.Color = index == selectIndex ? Color.White : DimTab;
        _stamps = m_BalloonCategoryDataModelList.ElementAtOrDefault(selectIndex)?.GetBalloonList() ?? [];
        m_SelectableStampObjectList.Fill(BaseStampObj, _stampGrid, _stamps,
            static (button, stamp) => button.Image!.Sprite = BalloonPictures.Stamp(stamp));
        SelectStampScrollView.VerticalPosition = 1;
        DisableStamps(_isStampsLocked);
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
            Tap(() => Connecting.While(SendStamp(_stamps[index].id)).Forget());
        else
            Tap(() => Select(index), SE.SELECT_01);
    }

    private void Select(int selectIndex)
    {
        m_NowSelectStampIdx = selectIndex;
        foreach (var (index, stamp) in m_SelectableStampObjectList.Index())
            stamp.Owner.Require("Cursor").SetActive(index == selectIndex);
        m_StampPreview.Show(m_SelectableStampObjectList.ElementAtOrDefault(selectIndex)?.Image!.Sprite);
    }

    private async Task SendStamp(string balloonId)
    {
        _stampsLockedUntil = Time.Now + StampLockSeconds;
        StopAutoUpdate();
        UnselectStamp();
        if (await Sys.Repository.SendBalloonTalk(m_FriendData.PlayerId, balloonId) is not null)
            await Refresh();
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
        _talkArea.Fill(Theme.Margin, Theme.HeaderHeight, setActive ? PickerWidth + 2 * Theme.Margin : Theme.Margin, Theme.Margin);
        m_StampAreaOnOffText.Text = "全体表示" + (setActive ? "ON" : "OFF");
        UnselectStamp();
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
        if (IndexOfCategory(categoryId) is >= 0 and var index)
        {
            ChangeCategory(index);
            OpenSelectStampWindow(true);
            return;
        }

        UnselectStamp();
        PauseAutoUpdate();
        m_BalloonListDialog.Open(
            MasterDataManager.Instance.GetBalloonTalkShopItemWithCategoryId(categoryId), categoryId, AutoUpdateTalkList);
    }

    private List<BalloonTalkShopItemMasterDataModel> GetDoNotHaveShopItems() =>
        MasterDataManager.Instance.GetBalloonNowOnSale().FindAll(item => IndexOfCategory(item.balloonCategoryId) < 0);

    private void SetActiveAddBalloonButton()
    {
        m_AddBalloonButton.Owner.SetActive(GetDoNotHaveShopItems().Count > 0);
        m_CategoryRect.FillAcross(12, m_AddBalloonButton.Owner.ActiveSelf ? m_AddBalloonButton.Box.Width + 24 : 12);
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

    private void AddBoughtCategory(string categoryId)
    {
        m_BalloonCategoryDataModelList.Add(new() { balloonCategoryId = categoryId, createdAt = WireDate.Format(ServerTime.Now) });
        SetupCategory();
        ChangeCategory(m_SelectCategoryList.Count - 1);
        SetActiveAddBalloonButton();
        AutoUpdateTalkList();
    }
}
