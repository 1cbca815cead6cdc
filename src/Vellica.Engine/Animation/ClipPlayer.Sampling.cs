/*
 * Advances the enabled players once in each animation phase and poses their trees. AdvanceAll
 * walks a copy of the running list, and for each player Advance moves the state clocks, samples,
 * stops what has run out and raises the events passed. Sampling adds each playing state's share
 * into pose channels, then writes them. The static lists are reused from frame to frame.
 */
using System.Reflection;

namespace Vellica.Engine.Animation;

public sealed partial class ClipPlayer
{
    private const BindingFlags AnyMethod = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    // A state that has only begun to fade in still has to show when it is alone.
    private const float LeastWeight = 1e-5f;

    private static readonly List<ClipPlayer> Running = [];
    private static readonly List<ClipPlayer> ThisFrame = [];
    private static readonly List<ClipEvent> Passed = [];

    /// <summary>
    /// Clips that drive the same value share one channel here, which is how their samples blend.
    /// </summary>
    [NotCloned]
    private readonly Dictionary<(string, CurveTarget, string), PoseChannel> _channels = [];

    static ClipPlayer() => GameLoop.Hook(FramePhase.Animation, AdvanceAll);

    /// <summary>Poses the tree now, as the playing states stand, even if it is hidden.</summary>
    public void Sample()
    {
        var total = 0f;
        foreach (var state in _states)
            total += state.IsPlaying ? Math.Max(state.Weight, LeastWeight) : 0;

        // Shares add up to 1: weights 1 and 0.5 give 2/3 and 1/3.
        foreach (var state in _states)
        {
            if (state.IsPlaying)
                state.AddTo(this, Math.Max(state.Weight, LeastWeight) / total);
        }

        // Writing waits until all have added, since Apply empties a shared channel and would
        // otherwise write part of the blend.
        foreach (var state in _states)
        {
            if (state.IsPlaying)
                state.Apply(Owner);
        }
    }

    internal PoseChannel ChannelOf(ClipCurve curve)
    {
        var key = (curve.Path, curve.Target, curve.Property);
        return _channels.GetValueOrDefault(key) ?? (_channels[key] = new PoseChannel(curve.Path, curve.Target, curve.Property));
    }

    protected override void OnEnable()
    {
        Running.Add(this);
        if (PlayOnEnable && !IsPlaying)
            Play();
    }

    protected override void OnDisable() => Running.Remove(this);

    private static void AdvanceAll()
    {
        // Events may enable and disable players.
        ThisFrame.AddRange(Running);
        foreach (var player in ThisFrame)
        {
            try
            {
                if (player.IsActiveAndEnabled)
                    player.Advance(Time.Delta);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }

        ThisFrame.Clear();
    }

    private void Advance(float seconds)
    {
        Passed.Clear();
        foreach (var state in _states)
        {
            if (state.IsPlaying)
                state.Advance(seconds, Passed);
        }

        Sample();
        // Stopping resets time and weight, so it comes after Sample, which still shows the last
        // pose.
        foreach (var state in _states)
        {
            if (state.HasRunOut)
                state.Stop();
        }

        DropInvalidStates();
        // Handlers may change _states, so they run after the loops over it.
        foreach (var passed in Passed)
            Raise(passed);
    }

    private void Raise(ClipEvent passed)
    {
        foreach (var component in Owner.Components)
        {
            var method = component.GetType().GetMethod(passed.Method, AnyMethod, [typeof(string)]);
            method?.Invoke(component, BindingFlags.DoNotWrapExceptions, null, [passed.Argument], null);
        }
    }
}
