namespace Vellica.Game.Scenes.Result.Dialogs;

/// <summary>Counts the score down into likes and silver, and stops to announce each rank that the likes reach.</summary>
public sealed partial class ResultCompleteDialogUI : ResultDialogUIBase
{
    private CountUp? _count;
    private int m_EventCoordinateBonus;

    public bool IsEndChange { get; private set; } = true;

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
        IsEndChange = false;
        ChangeAnim(_count!).Forget();
    }

    public void OnClickNiceSkip()
    {
        if (!IsEndChange)
            _count!.Skip();
    }

    public void Release() => m_RankUpDialog.Release();

    private static int RequirementOf(int rank) => (int)(Master.GetIdolRankMaster(rank)?.evaluationRequirement ?? 0);

    private async Task ChangeAnim(CountUp count)
    {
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
        CoordinateBonusInfo.ShowBeside(IineCountText, m_EventCoordinateBonus);
        ShowEnd(true);
        IsEndChange = true;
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
        (ScoreCountText.Text, IineCountText.Text, DollarCountText.Text) = ($"{count.Score}", $"{count.Likes}", $"{count.Silver}");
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
