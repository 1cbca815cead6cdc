namespace Vellica.Engine.UI.Kit;

/// <summary>
/// Marks a part of a screen that dialogs must leave in view, such as the face of the idol whom they ask about: a dialog that
/// would cover it stands aside, as far as the screen allows.
/// </summary>
public sealed class KeptInView : Component
{
    /// <summary>What is kept clear around each area, in pixels of a 1280 by 720 window.</summary>
    public const float Clearance = 16;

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

    /// <summary>
    /// How much of the kept areas, each grown by a margin in pixels of a 1280 by 720 window, a part of the screen would
    /// cover, in square pixels.
    /// </summary>
    /// <param name="except">A kept area left out, such as the one that the part itself keeps.</param>
    public static float Covered(Rect body, float margin = Clearance, KeptInView? except = null)
    {
        var grown = new Vector2(margin * UiRoot.PixelsPerUnit);
        var covered = 0f;
        foreach (var kept in Shown)
        {
            if (kept == except || kept.Box.ScreenArea is not { IsEmpty: false } area)
                continue;
            var part = new Rect(area.Min - grown, area.Size + 2 * grown).Intersect(body);
            covered += part.Width * part.Height;
        }

        return covered;
    }

    protected override void OnEnable() => Shown.Add(this);

    protected override void OnDisable() => Shown.Remove(this);
}
