/*
 * Drives the clip players in an effect's tree of objects, at speeds counted in frames. Initialize
 * must come first, as it finds the root's player, without which the parameterless Play and Stop do
 * nothing; it also sets the speeds, adds the end events and stops the tree. Play then starts the
 * root's player and every clip of the players below it, while the PlayAnimation methods reach only
 * the leaves of the object they are given.
 */
namespace Vellica.Game.Live.Stage.Extras;

/// <summary>Plays all the clips of a special appeal's effect at one speed, and reports the end of the root's.</summary>
public sealed class DramorphAnimation : Component
{
    private ClipPlayer? m_Animation;

    /// <summary>Raised with the name of the clip.</summary>
    public event Action<string>? OnFinishAnimation;

    /// <summary>
    /// A new value reaches the players only at the next UpdateAnimationSpeed, or when PlayInFrames
    /// starts them.
    /// </summary>
    public float AnimSpeed { get; set; } = 1;

    private float ClipSpeed => AnimSpeed * StageAnimation.FrameRate;

    public void Initialize()
    {
        m_Animation = Get<ClipPlayer>();
        UpdateAnimationSpeed(Owner);
        AddAnimationEvent();
        Stop();
    }

    public void UpdateAnimationSpeed(SceneObject game_object)
    {
        foreach (var player in game_object.GetAllInChildren<ClipPlayer>().Where(ClipPlayers.CountsFrames))
            player.SetSpeed(ClipSpeed);
    }

    public void AddAnimationEvent() => m_Animation?.AddEndEvents();

    public void OnFinishAnimationTrigger(string name) => OnFinishAnimation?.Invoke(name);

    public void Play()
    {
        if (m_Animation is not null)
            Play(Owner);
    }

    public void Play(SceneObject game_object)
    {
        foreach (var player in game_object.GetAllInChildren<ClipPlayer>())
        {
            // The match is by name, so a child that bears the root's name is also played without
            // naming a clip, at the speed it already has.
            if (player.Name == game_object.Name)
                player.Play();
            else
                PlayInFrames(player);
        }
    }

    public void Stop()
    {
        if (m_Animation is not null)
            Stop(Owner);
    }

    public void Stop(SceneObject game_object) => game_object.GetAllInChildren<ClipPlayer>().ForEach(static p => p.Stop());

    public void PlayAnimation(SceneObject game_object) => LeavesOf(game_object).ForEach(PlayInFrames);

    /// <summary>Gives each leaf the clip that its name stands for, from the effect's folder of resources.</summary>
    public void PlayAnimationWithFileLoad(SceneObject game_object)
    {
        foreach (var leaf in LeavesOf(game_object))
        {
            // Drops what stands before the first colon and turns later colons into dots: "a:b:c"
            // gives "b.c". Without a colon, IndexOf's -1 becomes 0 and the whole name is kept.
            var name = leaf.Name[(leaf.Name.IndexOf(':') + 1)..].Replace(':', '.');
            // The folder is the part of Name before its first underscore, so "dtb_002_01" looks
            // under "dtb"; a leaf whose clip isn't found there is skipped.
            if (Resources.Load<AnimationClip>($"Assets/Effect/{Name.Split('_')[0]}/AnimClips/{name}") is not { } clip)
                continue;

            leaf.AddClip(clip.Copy(), name);
            foreach (var state in leaf.States.ToArray())
            {
                leaf.Play(state.Name);
                Log.Info(state.Name);
            }
        }
    }

    public void SetAnimationWrapMode(ClipWrap mode) => m_Animation?.Wrap = mode;

    /// <summary>
    /// Passed on as given, without the frame rate that ClipSpeed multiplies in, and to the root's
    /// player only.
    /// </summary>
    public void SetAnimationSpeed(float speed) => m_Animation?.SetSpeed(speed);

    /// <summary>
    /// A leaf is a player whose object has no children; inactive ones count, and the root is left
    /// out even if it has none.
    /// </summary>
    private static List<ClipPlayer> LeavesOf(SceneObject root) => root.GetAllInChildren<ClipPlayer>(includeInactive: true)
        .FindAll(player => player.Owner != root && player.Owner.Children.Count == 0);

    private static void PlayEach(ClipPlayer player)
    {
        foreach (var state in player.States.ToArray())
            player.Play(state.Name);
    }

    private void PlayInFrames(ClipPlayer player)
    {
        player.SetSpeed(ClipSpeed);
        PlayEach(player);
    }
}
