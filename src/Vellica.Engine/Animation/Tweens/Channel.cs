using Vellica.Engine.UI;

namespace Vellica.Engine.Animation.Tweens;

/// <summary>A property of an object that tweens and UI clips can drive, as up to four numbers.</summary>
internal sealed record Channel(Func<SceneObject, Vector4> Get, Action<SceneObject, Vector4> Set)
{
    public static readonly Channel Position = OfVector(o => o.Position, (o, v) => o.Position = v);
    public static readonly Channel LocalPosition = OfVector(o => o.LocalPosition, (o, v) => o.LocalPosition = v);
    public static readonly Channel Scale = OfVector(o => o.LocalScale, (o, v) => o.LocalScale = v);
    public static readonly Channel LocalEuler = OfVector(o => o.LocalEulerAngles, (o, v) => o.LocalEulerAngles = v);
    public static readonly Channel Active = OfNumber(o => o.ActiveSelf ? 1 : 0, (o, v) => o.SetActive(v >= 0.5f));
    public static readonly Channel Fill = OfNumber(o => o.Require<Image>().FillAmount, (o, v) => o.Require<Image>().FillAmount = v);
    public static readonly Channel Tint = new(o => o.Require<Graphic>().Color, (o, v) => o.Require<Graphic>().Color = (Color)v);

    /// <summary>A rectangle's anchored position.</summary>
    public static readonly Channel Anchored =
        new(o => new Vector4(o.Require<UiRect>().AnchoredPosition, 0, 0), (o, v) => o.Require<UiRect>().AnchoredPosition = v.AsVector2());

    public static readonly Channel Size =
        new(o => new Vector4(o.Require<UiRect>().SizeDelta, 0, 0), (o, v) => o.Require<UiRect>().SizeDelta = v.AsVector2());

    /// <summary>The alpha of one graphic.</summary>
    public static readonly Channel GraphicAlpha = OfNumber(o => o.Require<Graphic>().Alpha, (o, v) => o.Require<Graphic>().Alpha = v);

    /// <summary>The alpha of a widget with all that is in it.</summary>
    public static readonly Channel GroupAlpha = OfNumber(o => o.GetOrAdd<UiGroup>().Alpha, (o, v) => o.GetOrAdd<UiGroup>().Alpha = v);

    /// <summary>Makes a tween of this property towards a value worked out from where it starts.</summary>
    public Tween Tween(SceneObject target, Func<Vector4, Vector4> end, float seconds) =>
        new ValueTween(target, () => Get(target), end, seconds, value => Set(target, value));

    /// <summary>The same for one of the numbers, leaving the others free for other tweens.</summary>
    public Tween Tween(SceneObject target, int index, float end, float seconds) =>
        new ValueTween(target, () => Get(target), _ => new Vector4(end), seconds, value => Set(target, Get(target).WithElement(index, value[index])));

    private static Channel OfVector(Func<SceneObject, Vector3> get, Action<SceneObject, Vector3> set) =>
        new(o => new Vector4(get(o), 0), (o, v) => set(o, v.AsVector3()));

    private static Channel OfNumber(Func<SceneObject, float> get, Action<SceneObject, float> set) =>
        new(o => new Vector4(get(o)), (o, v) => set(o, v.X));
}
