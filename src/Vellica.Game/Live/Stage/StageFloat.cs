namespace Vellica.Game.Live.Stage;

/// <summary>Sets the moving ornaments of a float going.</summary>
public sealed class StageFloat : Component
{
    protected override void Start()
    {
        foreach (var player in GetAllInChildren<ClipPlayer>())
        {
            foreach (var state in player.States.ToArray())
                player.Play(state.Name);
        }
    }
}
