namespace Vellica.Game.Core.Manager;

public sealed partial class GameManager
{
    private CommonRankupController? m_RankupDialogCtrl;

    public void OpenFriendDialog(
        ProfileDataModel data, string userName, Action? onClickClose, Action<StatusForProfileView>? onComplete) =>
        OpenFriendDialog(data.statusForProfileView, data.thumbnailImage, data.userId, userName, onClickClose, onComplete);

    /// <summary>Offers the friend action that fits the relation; <paramref name="onComplete"/> is told the new one.</summary>
    /// <returns>The dialog, which is destroyed when it closes, with or without an answer.</returns>
    public CommonFriendDialog OpenFriendDialog(
        StatusForProfileView status, string? thumbnailImage, string userId, string userName,
        Action? onClickClose, Action<StatusForProfileView>? onComplete)
    {
        var dialog = Sys.CmnUI.Open<CommonFriendDialog>(CommonFriendDialog.Template);
        onClickClose += dialog.Owner.Destroy;
        onComplete += _ => dialog.Owner.Destroy();
        dialog.Open(status, thumbnailImage, userId, userName, onClickClose, onComplete);
        return dialog;
    }

    /// <summary>Shows what the last rank check found.</summary>
    public CommonRankupController OpenRankupDialog()
    {
        CloseRankupDialog();
        m_RankupDialogCtrl = Sys.CmnUI.Open<CommonRankupController>(CommonRankupController.Template);
        m_RankupDialogCtrl.RankupDialog(m_RankupStatus);
        return m_RankupDialogCtrl;
    }

    public void CloseRankupDialog()
    {
        m_RankupDialogCtrl?.Owner.Destroy();
        m_RankupDialogCtrl = null;
    }

    public bool IsOpenRankupDialog() => m_RankupDialogCtrl != null;

    public void SetRankUpDialog(RankUpDataModel? InRankup)
    {
        if (CheckRankStatusBase(InRankup, null))
            OpenRankupDialog();
    }

    /// <summary>Claims and shows a rank that the player's likes have earned, and answers whether there was one.</summary>
    public async Task<bool> SetRankUpDialog(MyStatusDataModel? InMyStatus)
    {
        if (!CheckRankStatusBase(null, InMyStatus) || await Sys.Repository.CheckRankup() is null)
            return false;
        OpenRankupDialog();
        return true;
    }

    public void SetRankupDialogStatus(int NowRank, int NextRank)
    {
        m_RankupStatus =
            new() { NowRank = NowRank, NowGrade = GradeOf(NowRank), NextRank = NextRank, NextGrade = GradeOf(NextRank) };
        OpenRankupDialog();
    }

    private static int GradeOf(int rank) => MasterDataManager.Instance.GetIdolRankMaster(rank)?.grade ?? 0;
}
