/*
 * Watches for new touches and places a clone of one prebuilt mark at each, keeping no more than
 * the latest.
 */
namespace Vellica.Game.UI.Effects;

/// <summary>Shows a mark wherever the screen is touched; a new touch takes the last mark away.</summary>
public sealed class TapEffect : Component
{
    private const float MarkSeconds = 1.5f;

    private SceneObject effectPrefab = null!;
    private SceneObject? playingObject;

    public bool IsLock { get; set; }

    protected override void Update()
    {
        for (var i = 0; i < Touches.Count; i++)
        {
            var touch = Touches.Get(i);
            // Reacts only in the phase where a touch begins, and only for the finger
            // Touch.MouseFinger; a position that FromScreen cannot place is passed over.
            if (touch is { Phase: TouchPhase.Began, FingerId: Touch.MouseFinger }
                && this.Box.FromScreen(touch.Position) is { } place)
            {
                playingObject?.Destroy();
                playingObject = effectPrefab.Clone(Owner);
                playingObject.LocalPosition = new Vector3(place, 0);
                // The mark does not remove itself, so its end is set here, well after its
                // animation of 0.45 seconds.
                playingObject.Destroy(MarkSeconds);
            }
        }
    }

    [Template("system/cmn/TapEffect")]
    private static SceneObject Layout() => Ui.Screen<TapEffect>(taps =>
    {
        taps.effectPrefab = TapMark.Layout();
        return [];
    });
}
