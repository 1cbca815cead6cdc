using static Vellica.Game.Scenes.Home.RnoStatus;

namespace Vellica.Game.Scenes.Home;

// Taps on the plaza: its signboards, the player and the idols round her.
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

    /// <summary>The plaza's like markers, one for each of its five touch areas; each stays empty until a like is placed there.</summary>
    public static readonly PlazaDataModel.EvaluationForPlazaDataModel?[] EvaluationForPlaza = new PlazaDataModel.EvaluationForPlazaDataModel?[5];

    // Talk groups by character id.
    private static readonly Dictionary<int, int> CharacterTalkIdList = new(Enumerable.Range(1, 28).ToDictionary(id => id))
    {
        [40] = 29,
        [1017] = 30,
        [2017] = 31,
        [3017] = 32,
        [99] = 33,
    };

    private Task AnswerPlaza()
    {
        if (PlazaButton.SelFriendId >= 0)
            return AnswerIdol(PlazaButton.SelFriendId);

        // The ranking button is answered here, the frame after the menu's own decision, and only with no idol tapped.
        if (HomeUI.IsRankingDialog)
        {
            HomeUI.IsRankingDialog = false;
            ChooseRanking();
            return Task.CompletedTask;
        }

        if (PlazaButton.SelSignBoardId >= 0)
            return AnswerSignboard(PlazaButton.SelSignBoardId);
        if (PlazaButton.IsMyChara)
        {
            GM.PlaySE(SE.OK);
            LeaveForOwnProfile();
        }

        return Task.CompletedTask;
    }

    // A board that leads nowhere only gives the plaza back its taps.
    private async Task AnswerSignboard(int board)
    {
        if (board >= SignboardExits.Length)
        {
            PlazaButton.Reset();
            return;
        }

        PlazaButton.HomeIconAnim(board);

        if (!isIndividualMaintenance || Home3DUIButton.PlaceName(board) is not { } place
            || await IsOpen(place, fromBoard: true))
            Leave(SignboardExits[board]);
    }

    private async Task AnswerIdol(int id)
    {
        // An idol still being built takes no tap, until the next frame of the main step; her place is noted all the same.
        m_SelFriendId = id;
        if (!Home3D.IsFriendReady(id) || m_PlazaCharaDataModel.ElementAtOrDefault(id) is not { } idol)
        {
            PlazaButton.Reset();
            PlazaButton.CanPush = false;
            return;
        }

        (m_SelectUserID, m_SelectUserName) = (idol.userId, idol.name);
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
    /// <param name="fromBoard">The place was chosen on a signboard of the plaza, not in the menu.</param>
    private async Task<bool> IsOpen(string place, bool fromBoard = false)
    {
        if (await Server.GetIndividualMaintenanceDataModel(place) is not { } maintenance)
            return false;
        PlazaButton.SetMaintenanceIcon(place, maintenance.status == 1);
        if (maintenance.status != 1)
            return true;

        var until = Dates.Written(maintenance.to, "yyyy/MM/dd HH:mm:ss");
        Enter(MainDialogWait);
        Notices.Show("メンテナンス", $"{PlaceTitles[place]}\n{until}までメンテナンスを行います。", () => AfterMaintenanceNotice(fromBoard));
        return false;
    }

    // The plaza takes taps again, and the menu is asked once more, with its choice cleared.
    private void AfterMaintenanceNotice(bool fromBoard)
    {
        PlazaButton.CanPush = true;
        HomeUI.IsModeDecision = true;
        if (fromBoard)
            PlazaButton.Reset();
        else
            HomeUI.MainMenuButtonReset();
        (HomeUI.IsDialogClose, _Rno) = (false, MainInputWait);
    }
}
