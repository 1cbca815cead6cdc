namespace Vellica.Game.Scenes.Promises.Creation;

// The rank of the promise, what it costs in tickets, and the last question before it is made.
public sealed partial class PromiseNewCreateUIController
{
    private static readonly (string Key, PromiseRank Rank)[] TicketCountKeys =
    [
        ("PROMISE_LIVE_TICKET_COUNT_NORMAL", PromiseRank.EVALUATION),
        ("PROMISE_LIVE_TICKET_COUNT_SILVER", PromiseRank.SILVER_DOLLAR),
        ("PROMISE_LIVE_TICKET_COUNT_GOLD", PromiseRank.PREMIUM),
        ("PROMISE_OFFICIAL_CHARACTER_TICKET_COUNT_NORMAL", PromiseRank.OFFICIAL_OFFER_EVALUATION),
        ("PROMISE_OFFICIAL_CHARACTER_TICKET_COUNT_SILVER", PromiseRank.OFFICIAL_OFFER_SILVER_DOLLAR),
        ("PROMISE_OFFICIAL_CHARACTER_TICKET_COUNT_GOLD", PromiseRank.OFFICIAL_OFFER_PREMIUM),
        ("PROMISE_ACTIVE_USER_TICKET_COUNT_NORMAL", PromiseRank.AUTO_EVALUATION),
        ("PROMISE_ACTIVE_USER_TICKET_COUNT_SILVER", PromiseRank.AUTO_SILVER_DOLLAR),
        ("PROMISE_ACTIVE_USER_TICKET_COUNT_GOLD", PromiseRank.AUTO_PREMIUM),
    ];

    private Dictionary<PromiseRank, int> m_PromiseTicketConsumptionCount = [];

    /// <summary>The tickets that the server asks for each rank. A setting that is missing or not a number costs nothing.</summary>
    public static Dictionary<PromiseRank, int> TicketCostsOf(EnviromentDataModleList settings) =>
        TicketCountKeys.ToDictionary(entry => entry.Rank, entry => settings.GetInt(entry.Key, 0));

    private int CostOf(PromiseRank rank) => m_PromiseTicketConsumptionCount.GetValueOrDefault(rank);

    private void SetPromiseTikectConsumeCount() => m_PromiseTicketConsumptionCount = TicketCostsOf(EnviromentDataModleList.instance);

    private void OpenDialog_PromiseRankSelect()
    {
        canPush = false;
        var ranks = PromiseToCreate.Members.Ranks;
        _PromiseCreateMenu.Open(ranks, ranks.Select(CostOf).ToArray(), m_MyStatusDataModel.promiseTicketNum,
            OnClick_Difficulty, CloseDialog_PromiseRankSelect);
    }

    private void CloseDialog_PromiseRankSelect() => Unlock();

    private void OnClick_Difficulty(PromiseRank rank)
    {
        SelectPromiseRank(rank);
        if (m_MyStatusDataModel.promiseTicketNum >= CostOf(rank))
        {
            OpenDialog_ConfirmToCreate();
            return;
        }

        // The notice is modal by itself: the form under it is open again.
        Unlock();
        Notices.Show("", "プロミスチケットが足りません。");
    }

    private void SelectPromiseRank(PromiseRank rank) => PromiseToCreate.PromiseRank = rank;

    private void OpenDialog_ConfirmToCreate()
    {
        canPush = false;
        var tickets = m_MyStatusDataModel.promiseTicketNum;
        _confirmToCreateDialog.Open(Confirm, tickets, tickets - CostOf(PromiseToCreate.PromiseRank), Unlock);
    }

    // The form stays locked from here on: the scene sends the promise.
    private void Confirm()
    {
        _promiseSettingEnd = true;
        GM.ResetMusicShopSongId();
        if (PromiseToCreate.Members is { JoinLimitation: JoinLimitation.AUTO_MATCH, IsAutoSelectActiveUsers: true })
            AutoSelectActiveUser(PromiseToCreate.RequiredMemberNum);
    }
}
