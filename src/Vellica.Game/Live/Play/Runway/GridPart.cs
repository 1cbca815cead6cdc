namespace Vellica.Game.Live.Play.Runway;

/// <summary>A part whose buttons pop up on the runway's grid, and are judged without the player's timing option.</summary>
public abstract class GridPart : IngamePart
{
    protected GridView View { get; set; } = null!;

    protected RunwayButtons NewButtons(SO_RunwayActionData chart) => new(chart, (data, number) => IsShown ? View.AddButton(data, number) : null);

    /// <summary>Plays one frame of the buttons, and answers the judgement of one that has been hit now.</summary>
    protected JUDGE_TYPE? Play(RunwayButtons buttons, float frame, ADD_TYPE type)
    {
        var hit = buttons.UpdateJudge(frame, IsTap, sceneMain.IsAutoPlay);
        if (hit is var (button, judge))
        {
            Score.Add(type, 0, judge);
            PlaySE(button.success_sound_name);
        }

        if (buttons.UpdateUI(frame))
        {
            PlaySE("SE_IN_RTM_000");
            Score.ClearComb();
        }

        return hit?.Judge;
    }
}
