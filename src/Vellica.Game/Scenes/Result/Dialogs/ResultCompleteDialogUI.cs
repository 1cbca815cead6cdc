namespace Vellica.Game.Scenes.Result.Dialogs;

/// <summary>Counts the score down into likes and silver, and stops to announce each rank that the likes reach.</summary>
public sealed partial class ResultCompleteDialogUI : ResultDialogUIBase
{
    // The likes' digits are each as wide as the next, so the badge can stand just after the last of them.
    private const int BonusInfoOffsetXParOneDigit = 39;
    private const int BonusInfoOffsetXMax = 176;
    private static readonly Vector2 BonusInfoBaseOffset = new(8, 0);

    private CountUp? _count;
    private int m_EventCoordinateBonus;
    private bool m_bChanging;

    public bool IsEndChange => !m_bChanging;

    private static MasterDataManager Master => MasterDataManager.Instance;

    public void SetResultStatus(PromiseResultDataModel reply, RankUpDataModel? rankUp, MyStatusDataModel before, string nickname)
    {
        EvaluationTypeText.Text = reply.isOwner ? "主催者評価" : "参加者評価";
        (NicknameText.Text, m_EventCoordinateBonus) = (nickname, reply.gameEventBonus);

        // The shared status record may be refreshed while the count runs, so the count gets its own.
        var start = new UserStatusDataModel { rank = before.rank, evaluationAmount = before.evaluationAmount };
        _count = new CountUp(reply, rankUp, start, RequirementOf);
        SetUIParam(_count);
        ShowEnd(false);
        SetResultStatus();
    }

    public override void OpenDialog()
    {
        base.OpenDialog();
        GM.PlaySE(SE.PANEL_01);
    }

    public void StartChange()
    {
        m_bChanging = true;
        ChangeAnim(_count!).Forget();
    }

    /// <summary>Jumps the count to its last moment. It is heard once: a second tap does nothing.</summary>
    public void OnClickNiceSkip()
    {
        dialogButton.Clicked.RemoveAllListeners();
        _count!.Skip();
    }

    public void Release() => m_RankUpDialog.Release();

    private static int RequirementOf(int rank) => (int)(Master.GetIdolRankMaster(rank)?.evaluationRequirement ?? 0);

    private async Task ChangeAnim(CountUp count)
    {
        await Wait.NextFrame(Owner.Lifetime);
        dialogButton.Clicked.AddListener(OnClickNiceSkip);
        while (!count.IsOver)
        {
            await Wait.NextFrame(Owner.Lifetime);
            var isRankReached = count.Advance(Time.Delta);
            SetUIParam(count);
            if (!isRankReached)
                continue;
            await AnnounceRank(count.Rank);
            count.NextStage();
        }

        count.Finish();
        SetUIParam(count);
        CoordinateBonusInfo.ShowBeside(
            IineCountText, count.getEvaluation, m_EventCoordinateBonus, BonusInfoBaseOffset, BonusInfoOffsetXParOneDigit,
            BonusInfoOffsetXMax);
        dialogButton.Clicked.RemoveAllListeners();
        ShowEnd(true);
        m_bChanging = false;
    }

    private async Task AnnounceRank(int from)
    {
        await Wait.Seconds(0.5, Owner.Lifetime);
        GM.SetRankupDialogStatus(from, from + 1);
        await Wait.Seconds(1, Owner.Lifetime);
        await Wait.While(GM.IsOpenRankupDialog, Owner.Lifetime);
    }

    private void SetUIParam(CountUp count)
    {
        (ScoreCountText.Text, IineCountText.Text, DollarCountText.Text) = ($"{count.Score}", $"{count.getEvaluation}", $"{count.Silver}");
        var isTop = count.Rank >= Master.MaxIdolRank;
        (TotalIineText.Text, NextIineText.Text) = ($"{count.TotalLikes}", isTop ? "-" : $"{count.LikesToNextRank}");
        _rank.SetRank(count.Rank);
        _progress.Value =
            isTop ? 1 : Calc.InverseLerp(RequirementOf(count.Rank), RequirementOf(count.Rank + 1), count.TotalLikes);
    }

    private void ShowEnd(bool isEnd)
    {
        IineGetTextObj.SetActive(isEnd);
        DollarGetTextObj.SetActive(isEnd);
        SetActiveCloseButton(isEnd);
    }
}
