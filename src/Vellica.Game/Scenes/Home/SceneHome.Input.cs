using static Vellica.Game.Scenes.Home.RnoStatus;

namespace Vellica.Game.Scenes.Home;

// The main input step: swipes, the menu's buttons and taps on the plaza.
public sealed partial class SceneHome
{
    private const string BalloonTalkNotFriendTitle = "バルーントーク";
    private const string BalloonTalkNotFriendMessage = "トモダチではないのでバルーントークはできません。";

    private static readonly JumpScene[] SignboardExits =
        [JumpScene.PromissShop, JumpScene.JXShop, JumpScene.MovieTheater, JumpScene.FriendBoard, JumpScene.PhotoStudio];

    private static readonly Dictionary<string, string> PlaceTitles = new()
    {
        ["Promise"] = "プロミスカウンター",
        ["Shop"] = "ルナシェルショップ",
        ["Movie"] = "ムービーシアター",
        ["FriendBoard"] = "トモダチボード",
    };

    // Talk groups by character id.
    private static readonly Dictionary<int, int> CharacterTalkIdList = new(Enumerable.Range(1, 28).ToDictionary(id => id))
    {
        [40] = 29,
        [1017] = 30,
        [2017] = 31,
        [3017] = 32,
        [99] = 33,
    };

    private PlazaView? _view;
    private int m_SelFriendId;
    private string m_SelectUserID = "";
    private string m_SelectUserName = "";

    private async Task MoveMainInput()
    {
        if (Timer.IsStandbyFlg)
            return;
        var isSwipe = HomeUI.ScrInput.IsSwipe;
        HomeUI.CanPush = PlazaButton.CanPush = !isSwipe;
        if (isSwipe)
        {
            _view!.MoveCamAndPlayer();
        }
        else
        {
            await (HomeUI.IsModeDecision ? AnswerMenu() : AnswerPlaza());
            _view!.GoBackPitch();
            _view.Fling();
        }

        HomeUI.IsModeDecision = false;
        if (jumpIndex == JumpScene.None && !HomeUI.IsMenuOpen)
            PromiseApprovalWindow();
    }

    // The first flag in this order wins.
    private Task AnswerMenu()
    {
        var menu = HomeUI;
        if (menu.IsIdolCharge)
        {
            (menu.IsIdolCharge, menu.CanPush) = (false, false);
            Enter(IdolCharge_Open);
        }
        else if (menu.IsGacha)
        {
            (GM.IsGachaBanner, menu.IsGacha) = (true, false);
            Leave(JumpScene.JXShop);
        }
        else if (menu.IsInfo)
        {
            menu.IsInfo = false;
            Enter(Info_StartReqData);
        }
        else if (menu.IsOption)
        {
            menu.IsOption = false;
            Leave(JumpScene.Option);
        }
        else if (menu.IsVipTicket)
        {
            menu.IsVipTicket = false;
            Enter(VipTicket_StartReq);
        }
        else if (menu.IsPromiseListSC)
        {
            menu.IsPromiseListSC = false;
            OpenPromiseList();
        }
        else if (menu.IsRankingDialog)
        {
            menu.IsRankingDialog = false;
            ChooseRanking();
        }
        else if (menu.IsBearIcon)
        {
            menu.IsBearIcon = false;
            ToggleMenu();
        }
        else
        {
            return AnswerMainMenu();
        }

        return Task.CompletedTask;
    }

    private async Task AnswerMainMenu()
    {
        var entry = HomeUI.MenuIndex;
        HomeUI.MenuIndex = MainMenus.None;
        PlazaButton.Reset();
        switch (entry)
        {
            case MainMenus.Profile:
                LeaveForOwnProfile();
                break;
            case MainMenus.CharaEdit:
                Leave(JumpScene.CharaEdit);
                break;
            case MainMenus.Coordinat:
                Leave(JumpScene.Coordinat);
                break;
            case MainMenus.PromiseList when await IsOpen("Promise"):
                OpenPromiseList();
                break;
            case MainMenus.FriendList:
                Enter(FriendList_StartReq);
                break;
            case MainMenus.ItemList:
                Enter(ItemList_Start);
                break;
            case MainMenus.Present:
                Enter(Present_CheckStart);
                break;
        }
    }

    private void ToggleMenu()
    {
        HomeUI.ChangeMenuVis();
        PlazaButton.Reset();
        if (!HomeUI.IsMenuOpen)
            return;
        PromiseApprovalMarkVoice();
        PromiseApprovalMark();
        PromiseApprovalWindow();
    }

    private void PromiseApprovalWindow() => HomeUI.SetPromiseReActiveWindow(m_PlazaPromiseApproval);

    private void PromiseApprovalMark() => HomeUI.SetPromiseResActive(m_PlazaPromiseApproval);

    private void PromiseApprovalMarkVoice()
    {
        if (m_PlazaPromiseApproval)
            PlayVoice("VO_ME_NFC_005");
    }

    /// <summary>Notes whether the first voice line speaks, for a layout that waits for it.</summary>
    public void CheckPlayingVoice() => voiceFlag = Sys.Atom.IsPlayingVoice(VOICE_LINE.LINE_1);

    private Task AnswerPlaza()
    {
        if (PlazaButton.SelFriendId >= 0)
            return AnswerIdol(PlazaButton.SelFriendId);
        if (PlazaButton.SelSignBoardId >= 0)
            return AnswerSignboard(PlazaButton.SelSignBoardId);
        if (PlazaButton.IsMyChara)
        {
            GM.PlaySE(SE.OK);
            LeaveForOwnProfile();
        }

        return Task.CompletedTask;
    }

    private async Task AnswerSignboard(int board)
    {
        PlazaButton.HomeIconAnim(board);
        if (m_PlazaDataModel.individualMaintenance.Count == 0 || Home3DUIButton.PlaceName(board) is not { } place
            || await IsOpen(place))
            Leave(SignboardExits[board]);
    }

    private async Task AnswerIdol(int id)
    {
        if (!Home3D.IsFriendReady(id) || m_PlazaCharaDataModel.ElementAtOrDefault(id) is not { } idol)
        {
            PlazaButton.Reset();
            return;
        }

        (m_SelFriendId, m_SelectUserID, m_SelectUserName) = (id, idol.userId, idol.name);
        if (PlazaButton.IsBalloonTalk)
        {
            await AnswerBalloon();
        }
        else if (PlazaButton.IsEvaluation)
        {
            Enter(Evaluation_SendRequest);
        }
        else if (CharacterTalkIdList.TryGetValue(idol.characterId, out var talkGroup))
        {
            HomeUI.CharacterTalkCtrl.PlayRandom(talkGroup, null);
            Enter(AnimeCharacterTalk, SE.GET);
        }
        else
        {
            EnterBalloonTalk(BalloonTalk_1on1_StartReq, SE.GET);
        }
    }

    private async Task AnswerBalloon()
    {
        await RenualFriendData();
        Home3D.SetBalloonTalkIconDisp(m_SelFriendId, false);
        if (FriendCheck(m_SelectUserID))
        {
            EnterBalloonTalk(BalloonTalk_StartReq, SE.OK);
            return;
        }

        Enter(MainDialogWait, SE.OK);
        Notices.Show(BalloonTalkNotFriendTitle, BalloonTalkNotFriendMessage, OnPressInputWait);
    }

    /// <summary>Asks the server about a place, and tells the player if it is closed.</summary>
    private async Task<bool> IsOpen(string place)
    {
        if (await Server.GetIndividualMaintenanceDataModel(place) is not { } maintenance)
            return false;
        PlazaButton.SetMaintenanceIcon(place, maintenance.status == 1);
        if (maintenance.status != 1)
            return true;

        var until = Dates.Written(maintenance.to, "yyyy/MM/dd HH:mm:ss");
        Enter(MainDialogWait);
        Notices.Show("メンテナンス", $"{PlaceTitles[place]}\n{until}までメンテナンスを行います。", BackToMain);
        return false;
    }
}
