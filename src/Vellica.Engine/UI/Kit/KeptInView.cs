namespace Vellica.Engine.UI.Kit;

/// <summary>
/// Marks a part of a screen that dialogs must leave in view, such as the face of the idol whom they ask about: a dialog that
/// would cover it stands aside, as far as the screen allows.
/// </summary>
public sealed class KeptInView : Component
{
    private static readonly List<KeptInView> Shown = [];

    /// <summary>The areas on screen, in pixels, of those that are showing.</summary>
    public static IEnumerable<Rect> Areas
    {
        get
        {
            foreach (var kept in Shown)
            {
                if (kept.Box.ScreenArea is { IsEmpty: false } area)
                    yield return area;
            }
        }
    }

    protected override void OnEnable() => Shown.Add(this);

    protected override void OnDisable() => Shown.Remove(this);
}
