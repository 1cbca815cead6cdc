namespace Vellica.Game.Scenes.Home.Widgets;

/// <summary>A menu button that grows in and shrinks away.</summary>
public class HomeMyRoomButton : Component
{
    protected const float Seconds = 0.3f;

    /// <summary>The mark of the selected button, if it has one.</summary>
    protected SceneObject? Cursor => Owner.Find("Cursor");

    protected Vector3 DefaultScale { get; private set; } = Vector3.One;

    protected UiGroup Widget => Owner.GetOrAdd<UiGroup>();

    public void Init()
    {
        DefaultScale = Owner.LocalScale;
        Cursor?.SetActive(false);
    }

    public void StartInAnim()
    {
        (Widget.Alpha, Owner.LocalScale) = (0, Vector3.Zero);
        Owner.TweenScale(DefaultScale, Seconds).Eased(Ease.OutBack);
        Owner.TweenAlpha(1, Seconds);
    }

    public void StartOutAnim()
    {
        Owner.TweenScale(0, Seconds);
        Widget.Owner.TweenAlpha(0, Seconds);
    }
}
