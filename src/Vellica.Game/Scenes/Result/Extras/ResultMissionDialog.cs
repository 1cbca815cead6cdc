/*
 * Runs the mission part of the result as a coroutine. OpenDialog shows the goal for two seconds,
 * then the clear or not-clear panel, and pays out if the mission was met. ActiveState switches
 * between the panels, and IsAnimation tells IsCloseAll whether the turn is over. The last panel
 * stays up until IsCloseAll is called after that.
 */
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
                dialog._likes = Shadowed("Label_Score"),
                dialog._coins = Shadowed("Label_Coin")).Keep(out dialog.ClearDialog),
            Ui.Label("NotClear", "ざんねん… また ちょうせんしよう！", Theme.Heading).Keep(out dialog.NotClearDialog))
            .Hidden().Keep(out dialog.MissionDialogBase),
    ]);

    public IEnumerator OpenDialog()
    {
        // With no mission the routine ends before IsAnimation is set, so nothing is shown and
        // IsCloseAll returns true at once.
        if (Sys.DataStore.UserData.AdvSystem.PlayMissionInfo is not { } mission)
            yield break;
        IsAnimation = true;
        Panneltitle.Text = "[743f6e]" + SysTemDataDef.GetMissionDescription(mission);
        ActiveState(DISPLAY_STATE.PANNEL_TITLE);
        yield return Routine.Seconds(2);

        var live = Sys.DataStore.LiveData;
        if (live.IsMissionClear())
        {
            Write(_likes, $"{mission.ClearBonus}いいね❤");
            Write(_coins, $"{mission.ClearCoin}コイン");
            ActiveState(DISPLAY_STATE.CLEARDIALOG);
            // Reached only when the mission is met. Each run of the routine that gets here calls
            // it, so one result should start OpenDialog once.
            live.ResultMissionPayOut();
        }
        else
        {
            ActiveState(DISPLAY_STATE.NOTCLEARDIALOG);
        }

        IsAnimation = false;
    }

    /// <summary>Hides the panels, unless they are still being shown in turn.</summary>
    public bool IsCloseAll()
    {
        // Returns false and changes nothing during the turn, so a caller can ask repeatedly until
        // it gets true.
        if (!IsAnimation)
            MissionDialogBase.SetActive(false);
        return !IsAnimation;
    }

    // A label over a soft copy of itself, set a little down and to the right.
    private static Label Shadowed(string name)
    {
        var label = Ui.Label(name, Theme.Strong);
        // The copy is a child of the label, and Write finds it by this name, so the two names must
        // stay the same.
        Ui.Label("Label_shadow", Theme.Strong with { Color = Theme.Ink with { A = 0.25f } }).Fill(2, 2, -2, -2).In(label.Owner);
        return label;
    }

    /// <summary>
    /// Sets both texts together so that the shadow matches. It needs a label made by Shadowed; the
    /// goal has no shadow and is set directly.
    /// </summary>
    private static void Write(Label label, string text) =>
        label.Text = label.Owner.Require("Label_shadow").Require<Label>().Text = text;

    /// <summary>
    /// Shows the base and exactly one of the three panels. The sound plays on each call, so twice
    /// in a full run.
    /// </summary>
    private void ActiveState(DISPLAY_STATE state)
    {
        MissionDialogBase.SetActive(true);
        Panneltitle.Owner.SetActive(state == DISPLAY_STATE.PANNEL_TITLE);
        ClearDialog.SetActive(state == DISPLAY_STATE.CLEARDIALOG);
        NotClearDialog.SetActive(state == DISPLAY_STATE.NOTCLEARDIALOG);
        Sys.Atom.PlaySE("Menu", "SE_FE_GET_01");
    }
}
