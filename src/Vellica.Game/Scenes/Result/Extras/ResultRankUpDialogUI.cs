using System.Collections;

namespace Vellica.Game.Scenes.Result.Extras;

/// <summary>Shows the idol rank before and after a rise, and then the card of its rewards.</summary>
public sealed class ResultRankUpDialogUI : ResultDialogUIBase
{
    private IdolRankRibbon before = null!;
    private IdolRankRibbon after = null!;

    public ResultRankUpRewardDialogUI m_ResultRankUpRewardDialog { get; private set; } = null!;

    public static ResultRankUpDialogUI Layout(ResultDialogBgUI shade) =>
        Ui.Group("RankUpDialog").Hidden().As<ResultRankUpDialogUI>(dialog =>
        {
            dialog.DialogBG = shade;
            return
            [
                Ui.Window("Window", "ランクアップ！", 760, 440,
                    Ui.Row("Ranks", 32,
                        dialog.before = IdolRankRibbon.Layout("Before", 160),
                        Ui.Icon("Arrow", Icon.Next, 72),
                        dialog.after = IdolRankRibbon.Layout("After", 224)).At(Anchor.Centre, 0, 32),
                    dialog.CloseFooter()).Popping(),
                dialog.m_ResultRankUpRewardDialog = ResultRankUpRewardDialogUI.Layout(),
            ];
        });

    public void SetRankupStatus(int startRank, int endRank)
    {
        before.SetRank(startRank);
        after.SetRank(endRank);
        SetResultStatus();
    }

    public override void OpenDialog()
    {
        base.OpenDialog();
        GM.PlaySE(SE.PANEL_03);
        Sys.Atom.PlayVoice("MenuVoice", "VO_ME_PMS_013");
    }

    public IEnumerator OpenRewardDialog()
    {
        SetActiveCloseButton(false);
        yield return Routine.Seconds(1);
        if (m_ResultRankUpRewardDialog != null)
        {
            m_ResultRankUpRewardDialog.OpenDialog();
            yield return Routine.Until(() => m_ResultRankUpRewardDialog.IsCloseDialog);
        }

        SetActiveCloseButton(true);
    }

    public void Release() => m_ResultRankUpRewardDialog.Release();
}
