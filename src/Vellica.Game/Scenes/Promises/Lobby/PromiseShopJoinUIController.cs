/*
 * Keeps the state that the lobby's buttons share with the scene: request flags, the number of
 * unfinished promises, and the player's songs, tops and hashtags. Init resets the flags and then
 * loads the gauge, the songs and the outfits in turn, with CanPush false until the scene sets it.
 * Buttons then only raise IsReserve or IsIdolCharge or name a JumpScene, and the scene reads and
 * clears these in its own Move.
 */
namespace Vellica.Game.Scenes.Promises.Lobby;

/// <summary>The lobby's screen. It raises flags for the scene, and never switches scenes itself.</summary>
public sealed partial class PromiseShopJoinUIController : UIController
{
    /// <summary>The most unfinished promises that a player may hold.</summary>
    private const int ReserveLimit = 3;

    private List<string> m_MySongIds = [];
    private List<string> m_PossessTopsIdList = [];
    private List<HashTagMasterDataModel> m_HaveHashTagList = [];
    private int waitingPromiseNum;
    private string m_JumpSceneName = "";

    public bool CanPush { get; set; }

    public bool IsModal { get; private set; }

    public bool IsReserve { get; private set; }

    public bool IsIdolCharge { get; private set; }

    public bool IsDecision => IsReserve || IsIdolCharge;

    /// <summary>The scene to switch to; empty for none.</summary>
    public string JumpScene
    {
        get => m_JumpSceneName;
        set => m_JumpSceneName = value;
    }

    private static RepositoryManager Server => Sys.Repository;

    private static CmnLoadingDialogController Loading => Sys.CmnUI.CmnLoadingDialog;

    private bool IsIdle => CanPush && !IsModal;

    private bool IsReserveFull => waitingPromiseNum >= ReserveLimit;

    public async Task Init()
    {
        AllFlagReset();
        SetPromiseResNum(0);
        (m_SearchPromiseTypeIdx, m_SearchRankIdx, m_SearchConditionIdx, m_SearchHashTagIdx) = (0, 0, 0, 0);
        _guide.Texture = Server.GetTalkCharacterImage("talk_029_HELLO");
        PromiseTicket.SetOnClickPlusButton(OnClickTicketPlusButton);
        _list.Init();
        await InitIdolGauge();
        await StartReqSongData();
        await StartReqCoordData();
    }

    /// <summary>
    /// The cache is a singleton and would otherwise keep its users after this screen is gone.
    /// </summary>
    public override void Release() => PromiseUserDataCache.Instance.CacheClear();

    public async Task SyncMyStatus(bool isRequest)
    {
        var status = await Server.GetMyStatusDataModel(onError: code => Server.OnErrorPromise(code), isRequest: isRequest);
        // Without a status the ticket and dollar counts stay as they were shown.
        if (status is null)
            return;

        PromiseTicket.SetTicketNum(status.promiseTicketNum);
        IdolGaugeCtrl.UpdateDollarsByUserStatusDataModel(status);
    }

    public int GetPromiseResNum() => waitingPromiseNum;

    /// <summary>
    /// Field and label change together: 2 shows "予約数 2/3", and 3 also makes IsReserveFull true.
    /// </summary>
    public void SetPromiseResNum(int num) => (waitingPromiseNum, m_PromiseResNum.Text) = (num, $"予約数 {num}/{ReserveLimit}");

    public void NormalFlagReset() => IsReserve = IsIdolCharge = false;

    private void AllFlagReset()
    {
        (CanPush, IsReserve, IsIdolCharge) = (false, false, false);
        (IsUpdateWait, m_UpdateWaitTime) = (false, 0);
    }

    private async Task InitIdolGauge()
    {
        IdolGaugeCtrl.Init(OnIdolChargeButton, await Server.GetMyAgeInfoDataModel());
        await IdolGaugeCtrl.PurchaserInit();
        // Comes after the gauge's Init, because the sync writes the dollars into the gauge as well
        // as the tickets into the counter.
        await SyncMyStatus(isRequest: true);
    }

    private async Task StartReqSongData()
    {
        m_MySongIds = (await Server.GetMySongDataModels() ?? []).ConvertAll(song => song.songId);
        // The shop's songs are requested only when GM holds none, and a null answer leaves GM
        // untouched.
        if (GM.GetShopSongsInfo() is null or [] && await Server.GetShopSongDataModels() is { } onSale)
            GM.SetShopSongsDataModel(onSale);
    }

    private async Task StartReqCoordData()
    {
        var idol = await Server.GetMyCharacterDataModel();
        var owned = await Server.GetCoordinateItemDataModels() ?? [];
        // An item without master data compares null with TOPS, which is false, so it is left out.
        m_PossessTopsIdList =
            [.. owned.Where(item => item.MasterData?.coordinateType == CoordinateType.TOPS)
                .Select(item => item.coordinateItemId)];

        // A live takes her outfit from the local record.
        var local = Sys.DataStore.UserData.MyCharaList[SysTemDataDef.GetMyCharaIndex((int)PlayableChara.MyChara)];
        // Overwrites the local outfit in place from index 0, so CoordData must have room for it;
        // without an idol it is left alone.
        idol?.GetOutfitOrLesson().CopyTo(local.CoordData, 0);

        m_HaveHashTagList = await Server.GetMyHashTagDataModels(owned);
        _list.SetTopsItemDataModels(m_PossessTopsIdList, idol?.tops);
        m_Detail.Init(owned);
    }

    /// <summary>
    /// The test sits inside the debounced action, so it judges the state at the time the action
    /// runs, not when WhenIdle is called.
    /// </summary>
    private void WhenIdle(Action action) => Debounce(() =>
    {
        if (IsIdle)
            action();
    });

    /// <summary>
    /// CanPush goes off at once, so no second press gets in before the scene takes up the jump.
    /// </summary>
    private void SetJumpScene(string sceneName) => (JumpScene, CanPush) = (sceneName, false);

    private void CloseModal() => IsModal = false;

    private void Unlock() => (CanPush, IsModal) = (true, false);

    private void OnBackButton() => WhenIdle(() => SetJumpScene("SceneHome"));

    private void OnPromiseReserveListButton() => WhenIdle(() => IsReserve = true);

    /// <summary>
    /// The |= keeps a request that is already raised; a new one counts only when the lobby is idle
    /// and no reserve request is waiting.
    /// </summary>
    private void OnIdolChargeButton() => IsIdolCharge |= IsIdle && !IsDecision;
}
