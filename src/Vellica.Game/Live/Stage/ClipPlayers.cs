namespace Vellica.Game.Live.Stage;

/// <summary>What the stage's animations do to all the states of a clip player at once.</summary>
public static class ClipPlayers
{
    /// <summary>Whether its clips are keyed one second to a frame: all are, but for an exporter's default take.</summary>
    public static bool CountsFrames(ClipPlayer player) => player.DefaultClip is { Name: not StageAnimation.DefaultAnimationName };

    public static void SetSpeed(this ClipPlayer player, float speed)
    {
        for (var i = 0; i < player.States.Count; i++)
            player.States[i].Speed = speed;
    }

    public static void SetTime(this ClipPlayer player, float time)
    {
        for (var i = 0; i < player.States.Count; i++)
            player.States[i].Time = time;
    }

    /// <summary>Has each clip call "OnFinishAnimationTrigger" with its name when it ends.</summary>
    public static void AddEndEvents(this ClipPlayer player)
    {
        foreach (var clip in player.States.Select(state => state.Clip))
        {
            // Clips are shared between the copies of a model.
            var end = new ClipEvent(clip.Length, nameof(DramorphAnimation.OnFinishAnimationTrigger), clip.Name);
            if (!clip.Events.Contains(end))
                clip.AddEvent(end);
        }
    }
}
