using Vellica.Engine.Animation.Tweens;
using Vellica.Engine.UI;

namespace Vellica.Engine.Animation.Animators;

/// <summary>
/// One named state of an <see cref="Animator"/>, written in code. A track names its object by a path below the animator;
/// "" is the animator's own, and a path that leads nowhere is ignored.
/// </summary>
public sealed class UiClip(string name, float length = 0)
{
    public string Name { get; } = name;

    /// <summary>In seconds.</summary>
    public float Length { get; } = length;

    public bool Loops { get; private set; }

    /// <summary>The state that follows this one. Without one, the last pose is held.</summary>
    public string? Next { get; private set; }

    internal List<UiTrack> Tracks { get; } = [];

    internal List<(float Time, Action<Animator> Raise)> Events { get; } = [];

    public UiClip Loop()
    {
        Loops = true;
        return this;
    }

    public UiClip Then(string state)
    {
        Next = state;
        return this;
    }

    /// <summary>Fades the object with all that is in it.</summary>
    public UiClip Alpha(string path, params UiKey<float>[] keys) => Add(path, Channel.GroupAlpha.Set, keys, v => new(v));

    public UiClip Scale(string path, params UiKey<float>[] keys) => Add(path, Channel.Scale.Set, keys, v => new(v, v, 1, 0));

    public UiClip Scale(string path, params UiKey<Vector2>[] keys) => Add(path, Channel.Scale.Set, keys, v => new(v, 1, 0));

    /// <summary>Sets the anchored position.</summary>
    public UiClip Move(string path, params UiKey<Vector2>[] keys) => Add(path, Channel.Anchored.Set, keys, v => new(v, 0, 0));

    public UiClip MoveX(string path, params UiKey<float>[] keys) => AddPart(path, Channel.Anchored, 0, keys);

    public UiClip MoveY(string path, params UiKey<float>[] keys) => AddPart(path, Channel.Anchored, 1, keys);

    /// <summary>Sets the local position, for objects that are not rectangles.</summary>
    public UiClip Position(string path, params UiKey<Vector3>[] keys) => Add(path, Channel.LocalPosition.Set, keys, v => new(v, 0));

    /// <summary>Degrees, anticlockwise.</summary>
    public UiClip Rotate(string path, params UiKey<float>[] keys) => Add(path, Channel.LocalEuler.Set, keys, v => new(0, 0, v, 0));

    public UiClip Size(string path, params UiKey<Vector2>[] keys) => Add(path, Channel.Size.Set, keys, v => new(v, 0, 0));

    public UiClip Color(string path, params UiKey<Color>[] keys) => Add(path, Channel.Tint.Set, keys, v => v);

    public UiClip Fill(string path, params UiKey<float>[] keys) => Add(path, Channel.Fill.Set, keys, v => new(v));

    public UiClip Active(string path, params UiKey<bool>[] keys) =>
        Add(path, Channel.Active.Set, Array.ConvertAll(keys, key => key with { Ease = Ease.Step }), v => new(v ? 1 : 0));

    public UiClip Sprite(string path, params UiKey<Sprite>[] keys) => Drive(
        path,
        (target, index) => target.Require<Image>().Sprite = keys[(int)index].Value,
        [.. keys.Select((key, index) => new UiKey<float>(key.Time, index, Ease.Step))]);

    /// <summary>Drives anything else that one number can describe.</summary>
    public UiClip Drive(string path, Action<SceneObject, float> set, params UiKey<float>[] keys) =>
        Add(path, (target, value) => set(target, value.X), keys, v => new(v));

    /// <summary>Calls the nearest component of a class, on the animator's object or above it, when the time passes.</summary>
    public UiClip Event<T>(float time, Action<T> call) where T : class
    {
        Events.Add((time, animator => call(animator.GetInParents<T>() ?? animator.Require<T>())));
        return this;
    }

    private UiClip AddPart(string path, Channel channel, int index, UiKey<float>[] keys) =>
        Drive(path, (target, value) => channel.Set(target, channel.Get(target).WithElement(index, value)), keys);

    private UiClip Add<T>(string path, Action<SceneObject, Vector4> set, UiKey<T>[] keys, Func<T, Vector4> pack)
    {
        Tracks.Add(new UiTrack(path, set, Array.ConvertAll(keys, key => new UiKey<Vector4>(key.Time, pack(key.Value), key.Ease))));
        return this;
    }
}
