using System.Collections;

namespace Vellica.Game.Scenes.Result.Extras;

/// <summary>Recalls a story mission's goal, and then says whether it was met and what it pays.</summary>
public sealed class ResultMissionDialog : Component
{
    private SceneObject MissionDialogBase = null!;
    private Label Panneltitle = null!;
    private SceneObject ClearDialog = null!;
    private SceneObject NotClearDialog = null!;
    private Label _likes = null!;
    private Label _coins = null!;

    public enum DISPLAY_STATE { PANNEL_TITLE = 0, CLEARDIALOG = 1, NOTCLEARDIALOG = 2 }

    public bool IsAnimation { get; private set; }

    public static ResultMissionDialog Layout() => Ui.Group("Mission").As<ResultMissionDialog>(dialog =>
    [
        Ui.Dialog("Base", "ミッション", 720, 360,
            dialog.Panneltitle = Ui.Label("Goal").Fill(56),
            Ui.Column("Clear", 12,
                Ui.Label("Title", "クリア！", Theme.Banner),
                dialog._likes = Ui.Label("Label_Score", Theme.Strong),
                dialog._coins = Ui.Label("Label_Coin", Theme.Strong)).Keep(out dialog.ClearDialog),
            Ui.Label("NotClear", "ざんねん… また ちょうせんしよう！", Theme.Heading).Keep(out dialog.NotClearDialog))
            .Hidden().Keep(out dialog.MissionDialogBase),
    ]);

    public IEnumerator OpenDialog()
    {
        if (Sys.DataStore.UserData.AdvSystem.PlayMissionInfo is not { } mission)
            yield break;
        IsAnimation = true;
        Panneltitle.Text = $"<color=#743f6e>{SysTemDataDef.GetMissionDescription(mission)}</color>";
        ActiveState(DISPLAY_STATE.PANNEL_TITLE);
        yield return Routine.Seconds(2);

        var live = Sys.DataStore.LiveData;
        (_likes.Text, _coins.Text) = ($"{mission.ClearBonus}いいね❤", $"{mission.ClearCoin}コイン");
        ActiveState(live.IsMissionClear() ? DISPLAY_STATE.CLEARDIALOG : DISPLAY_STATE.NOTCLEARDIALOG);
        if (live.IsMissionClear())
            live.ResultMissionPayOut();
        IsAnimation = false;
    }

    /// <summary>Hides the panels, unless they are still being shown in turn.</summary>
    public bool IsCloseAll()
    {
        if (!IsAnimation)
            MissionDialogBase.SetActive(false);
        return !IsAnimation;
    }

    private void ActiveState(DISPLAY_STATE state)
    {
        MissionDialogBase.SetActive(true);
        Panneltitle.Owner.SetActive(state == DISPLAY_STATE.PANNEL_TITLE);
        ClearDialog.SetActive(state == DISPLAY_STATE.CLEARDIALOG);
        NotClearDialog.SetActive(state == DISPLAY_STATE.NOTCLEARDIALOG);
        Sys.Atom.PlaySE("Menu", "SE_FE_GET_01");
    }
}
