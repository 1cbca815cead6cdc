/*
 * Folds a base value, channels and timed events into one output, using the Blend, Scale and Equals
 * that subclasses supply. Setters and channels only raise flags; Refresh does the work, reblending
 * the channels if one changed, layering the running events on that cached result and applying the
 * output scale last. Events advance only by the time given to Refresh. With no flag raised and no
 * events, it returns false and leaves the output as it was.
 */
namespace Sorrelin;

/// <summary>Combines a base value, lasting channels and passing events into one output. Its owner calls <see cref="Refresh"/>.</summary>
public abstract class BlendEffectController<T> : ScriptableComponentWithEditor, IBlender<T> where T : struct
{
    [NotCloned]
    private readonly List<Channel> _channels = new(4);

    private readonly List<Event> _events = new(4);
    /// <summary>
    /// Starts raised, so that the first Refresh works out an output even without channels.
    /// </summary>
    private bool _anyChannelChanged = true;
    private bool _outputChanged;
    private T _baseChannelValue;
    private float _outputScale = 1;
    private T _channelsOutput;
    private T _finalOutput;

    public T baseChannelValue
    {
        get => _baseChannelValue;
        set
        {
            _anyChannelChanged |= !Equals(_baseChannelValue, value);
            _baseChannelValue = value;
        }
    }

    public float outputScale
    {
        get => _outputScale;
        set
        {
            // Compares the clamped value, so a negative scale set while the scale is 0 changes
            // nothing. The channels need no reblending for it.
            _outputChanged |= MathF.Max(value, 0) != _outputScale;
            _outputScale = MathF.Max(value, 0);
        }
    }

    public T lastOutput => _finalOutput;

    public abstract bool Equals(T x, T y);

    public abstract T Blend(T x, T y);

    public abstract T Scale(T x, float y);

    /// <summary>The channel counts until it is disposed.</summary>
    public Channel CreateChannel(T value)
    {
        _channels.Add(new Channel(this, value));
        _anyChannelChanged = true;
        return _channels[^1];
    }

    /// <summary>The value counts for a time, weighted by a curve over its progress from 0 to 1.</summary>
    public void CreateEvent(float startDelay, float duration, T value, Curve attenuation) =>
        _events.Add(new Event(0, value, startDelay, duration, attenuation));

    /// <summary>Answers whether <see cref="lastOutput"/> was worked out anew.</summary>
    public bool Refresh(float deltaTime)
    {
        if (_anyChannelChanged)
        {
            _channelsOutput = _baseChannelValue;
            foreach (var channel in _channels)
                _channelsOutput = Blend(_channelsOutput, channel.value);
            (_anyChannelChanged, _outputChanged) = (false, true);
        }

        if (!_outputChanged && _events.Count == 0)
            return false;

        // One more pass follows the last event, to take its share out again.
        _outputChanged = _events.Count > 0;
        // Starting again from the cached channels keeps the last pass's event shares from piling
        // up.
        _finalOutput = _channelsOutput;
        UpdateEvents(deltaTime);
        _finalOutput = Scale(_finalOutput, _outputScale);
        return true;
    }

    private void UpdateEvents(float deltaTime)
    {
        for (var i = 0; i < _events.Count; i++)
        {
            var running = _events[i] = _events[i].After(deltaTime);
            if (running.startDelay == 0)
                _finalOutput = Blend(_finalOutput, Scale(running.value, running.scale));
        }

        // Ended events go only after blending, so each still counts once at progress 1.
        _events.RemoveAll(static ended => ended.time01 >= 1);
    }

    /// <summary>A lasting contribution, which its owner changes.</summary>
    public sealed class Channel(BlendEffectController<T>? controller, T startValue) : IDisposable
    {
        public T value
        {
            get;
            set
            {
                // After disposal the controller is null, and new values are ignored.
                if (controller == null || controller.Equals(field, value))
                    return;
                field = value;
                controller._anyChannelChanged = true;
            }
        } = startValue;

        public void Dispose()
        {
            controller?._channels.Remove(this);
            controller?._anyChannelChanged = true;
            controller = null;
        }
    }

    private readonly record struct Event(float time01, T value, float startDelay, float duration, Curve attenuation)
    {
        public float scale => MathF.Max(attenuation.Evaluate(time01), 0);

        public Event After(float seconds)
        {
            // Time left over from the delay counts towards progress: with a delay of 0.5, a
            // duration of 2 and a step of 0.75, 0.25 is left and progress becomes 0.125. A
            // duration of zero or less ends the event as soon as its delay is over.
            var running = seconds - MathF.Max(startDelay, 0);
            return running < 0
                ? this with { startDelay = -running }
                : this with { startDelay = 0, time01 = duration > 0 ? MathF.Min(time01 + running / duration, 1) : 1 };
        }
    }
}
