/*
 * Numbers the states that the home scene keeps in _Rno and that SceneHome.MoveArrival switches on.
 * The numbers group the steps of a flow but do not give the order in which flows run: the login
 * bonuses go from 1 to 600, and then by way of 1700 to 500.
 */
namespace Vellica.Game.Scenes.Home;

/// <summary>The steps of the home scene. Each flow has a range of its own.</summary>
internal enum RnoStatus
{
    Start = 0,
    LoginBonus_Begin = 1,
    /// <summary>
    /// CheckStart begins the loading and CheckWait holds until it is done; then comes RankUp_Check
    /// or ApproveFriend.
    /// </summary>
    Activity_CheckStart = 10,
    Activity_CheckWait = 11,
    RankUp_Check = 30,
    ApproveFriend = 40,
    MainInputWait = 100,
    MainDialogWait = 110,
    JumpScene = 200,
    Left = 201,

    Present_CheckStart = 300,
    Present_CheckLoad = 301,
    Present_InputWait = 302,
    Present_GetAllConfirm = 310,
    Present_GetAllConfirmWait = 311,
    Present_GetAllReq = 312,
    Present_GetReq = 320,
    Present_GetDialogWait = 323,
    Present_ResetList = 350,

    Info_StartReqData = 400,
    Info_WaitInput = 402,
    FirstInfo_Start = 500,
    FirstInfo_WaitInput = 502,

    /// <summary>
    /// Check, Open and LoginBonus_WaitInput take turns, once round for each bonus, until Check
    /// finds none left.
    /// </summary>
    SpecialBonus_Check = 600,
    SpecialBonus_Open = 601,
    LoginBonus_WaitInput = 608,
    ItemList_Start = 609,
    ItemList_End = 611,

    FriendList_StartReq = 800,
    FriendList_Move = 803,
    FriendList_StartReqSearchId = 804,
    FriendList_StartReload = 806,

    BalloonTalk_StartReq = 850,
    BalloonTalk_AsyncModelLoad = 851,
    BalloonTalk_Start = 852,
    BalloonTalk_Move = 853,
    BalloonTalk_ReloadFriend = 854,
    BalloonTalk_End = 855,
    BalloonTalk_1on1_StartReq = 856,
    BalloonTalk_WaitReq = 857,

    IdolCharge_Open = 900,
    IdolCharge_Move = 901,

    PromiseReserve = 1000,
    PromiseReserveErrorDialog = 1001,
    AnimeCharacterTalk = 1200,

    Tutorial_Start = 1300,
    Tutorial_Wait = 1301,
    Tutorial5_Start = 1310,
    Tutorial5_Wait = 1311,

    Evaluation_SendRequest = 1400,
    Evaluation_Send = 1401,
    VipTicket_StartReq = 1500,
    PromiseReward_Start = 1700,
    PromiseReward_OpenDialog = 1701,
    RankingWebViewWait = 1800,
    RankingSelectDialog = 1801,
    RankingDetailDialog = 1802,
}
