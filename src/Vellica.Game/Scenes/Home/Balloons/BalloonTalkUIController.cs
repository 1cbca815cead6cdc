namespace Vellica.Game.Scenes.Home.Balloons;

/// <summary>Meeting another player: a menu over a picture of the two idols, and the exchange of stamps.</summary>
public sealed partial class BalloonTalkUIController : UIController
{
    private SceneHome? _sceneHome;
    private GRender? _gRender;
    private FriendListData m_FriendData = new();

    public bool CanPush { get; set; }

    public bool IsBack { get; set; }

    public bool IsReloadFriend { get; set; }

    /// <summary>The talk opens at once, and its back button leaves without showing the menu.</summary>
    public bool IsDirectTalk { get; set; }

    public JumpScene JumpScene { get; private set; } = JumpScene.None;

    public void Init(SceneHome sceneHome, IdolGaugeController idolGauge)
    {
        _sceneHome = sceneHome;
        m_BalloonListDialog.SetIdolGauge(idolGauge);
        m_BalloonListDialog.SetPurchaseSuccessEvent(AddBoughtCategory);
        m_StampPreview.SetEventOnClickClose(UnselectStamp);
        (CanPush, IsBack, m_NowSelectStampIdx) = (false, false, -1);
        ResetCategorySelect();
        ReadSettings();
        FitBg(Bg);
        FriendMenuIconList = FriendMenuSprites.ForEveryState();
        _gRender = Owner.Add<GRender>();
        SetGRender();
        CloseTalk();
    }

    /// <summary>
    /// Grows the backdrop, its shape kept, for a screen larger than the 1280 by 720 design: on a screen wider than 16:9 to
    /// the width that 16:9 has at the screen's height, else to the height that 16:9 has at its width, plus its offset
    /// above and below.
    /// </summary>
    internal static void FitBg(UiRect bg)
    {
        var (design, size) = (UiRoot.DesignSize, bg.Size);
        if (Screen.Width / design.X > Screen.Height / design.Y)
        {
            var width = Screen.Height / design.Y * design.X;
            if (size.X < width)
                bg.Size = new(width, size.Y * width / size.X);
            return;
        }

        var target = Screen.Width / design.X * design.Y;
        var offset = bg.AnchoredPosition.Y;
        if (size.Y - offset < target)
        {
            var height = target + 2 * offset;
            bg.Size = new(size.X * height / size.Y, height);
        }
    }

    /// <summary>Films the partner on white and on black, for a picture of her with her own shadows.</summary>
    private void SetGRender()
    {
        if (_gRender is null)
            return;
        _gRender.SetRenderTexture(_sceneHome!.CharaRenderTexture, _sceneHome.CharaRenderTextureBlack);
        _gRender.SetCamera(_sceneHome.Home3D.CameraWhite, _sceneHome.Home3D.CameraBlack);
    }

    public void SetActive(bool isActive) => ParentObj.SetActive(isActive);

    public void SetText(string playerName, string friendName) =>
        (m_PlayerNameLabel.Text, m_FriendNameLabel.Text, _talkTitle.Text) = (playerName, friendName, friendName + "とトーク");

    /// <param name="friendData">Null for someone who is on none of the player's lists.</param>
    public async Task SetupMenu(FriendListData? friendData, string userId, string userName)
    {
        if (friendData is null)
        {
            // Only her relation and her icon are read from the server: the id and the name are those that were given.
            friendData = new() { PlayerId = userId, PlayerName = userName };
            if (await Sys.Repository.SearchUserByUserId(userId) is { } found)
                (friendData.State, friendData.IconPath) = ((StatusForProfileView)found.statusForProfileView, found.thumbnailImage);
        }

        m_FriendData = friendData;
        _gRender!.AddImage(m_Texture);
        CloseTalk();
        RefreshMenu();
    }

    public async Task OpenTalk()
    {
        ClearData();
        UnselectStamp();
        await Connecting.While(GetTalkData());
        if (IsDestroyed)
            return;
        ResetCategorySelect();
        ShowView(isTalk: true);
        OpenSelectStampWindow(true);
        SetActiveAddBalloonButton();
        ResetScrollPos();
        AutoUpdateTalkList();
    }

    /// <summary>Takes down everything that a talk built; the owned sets stay until they are read again.</summary>
    public void ClearData()
    {
        StopAutoUpdate();
        SelectStampScrollView.VerticalPosition = 1;
        RepositionTalkGrid();
        UnselectStamp();
        m_CategoryCursor.SetParent(m_CategoryRect.Owner);
        m_CategoryCursor.SetActive(false);
        _stampsLockedUntil = 0;
        m_SelectableStampObjectList.DestroyAll();
        m_SelectCategoryList.DestroyAll();
        m_BalloonTalkObjList.DestroyAll();
        TalkScrollView.Velocity = Vector2.Zero;
    }

    private async Task GetTalkData()
    {
        if (await Sys.Repository.GetMyBalloonCategoriesDataModel() is not { } categories)
            return;
        m_BalloonCategoryDataModelList = [.. categories.OrderBy(category => Dates.Read(category.createdAt))];
        SetupCategory();
        if (!SysErrorCtrl.Instance.GetNetworkErrorCheck())
            return;
        if (await Sys.Repository.GetMyBalloonTalksDataModel(m_FriendData.PlayerId) is { } talks)
            SetupTalk(talks);
        _noTalks.SetActive(m_BalloonTalkObjList.Count == 0);
    }

    private void CloseTalk()
    {
        StopAutoUpdate();
        ShowView(isTalk: false);
    }

    private void ShowView(bool isTalk)
    {
        MenuParent.SetActive(!isTalk);
        TalkParent.SetActive(isTalk);
        _sceneHome!.Home3D.SetFilming(!isTalk);
    }

    private void RefreshMenu()
    {
        UnreadMark.SetActive(m_FriendData.IsNewBalloon);
        var sprites = FriendMenuIconList.ElementAtOrDefault((int)m_FriendData.State) ?? FriendMenuIconList[0];
        (FriendMenuIconButton.Image!.Sprite, FriendMenuIcon.Sprite) = (sprites.Face, sprites.Icon);
        FriendMenuIconButton.Label!.Style = Theme.Lettering(sprites.Tone, 26);
        FriendMenuIconButton.Label.Text = m_FriendData.ActionText;
        TalkMenuButton.Interactable = m_FriendData.State == StatusForProfileView.FRIEND;
        TalkMenuButtonDisabled.SetActive(!TalkMenuButton.Interactable);
    }

    private void OnClickBack()
    {
        GM.PlaySE(SE.BACK);
        IsBack |= CanPush;
    }

    private void OnTalkBackButton()
    {
        if (IsDirectTalk)
        {
            // Leaving the talk altogether: no refresh may come in while the overlay fades out.
            if (!IsBack && CanPush)
                StopAutoUpdate();
            OnClickBack();
            return;
        }

        GM.PlaySE(SE.BACK);
        CloseTalk();
        IsReloadFriend = true;
    }

    private void OnClickTalkButton() => Tap(() => OpenTalk().Forget());

    private void OnProfileButton() => Tap(() =>
    {
        SceneProfile.SetDisplayUser(m_FriendData.PlayerId, m_FriendData.PlayerName);
        JumpScene = JumpScene.Profile;
    });

    private void OnGlossaButton() => Tap(() =>
    {
        SceneGlossfeed.SetDisplayUserId(m_FriendData.PlayerId);
        JumpScene = JumpScene.Glossfeed;
    });

    private void OnFriendButton() => Tap(() => GM.OpenFriendDialog(
        m_FriendData.State, m_FriendData.IconPath, m_FriendData.PlayerId, m_FriendData.PlayerName,
        null, _ => IsReloadFriend = true));

    private void Tap(Action action, SE sound = SE.OK) => Debounce(() =>
    {
        if (!CanPush)
            return;
        GM.PlaySE(sound);
        action();
    });
}
