namespace Vellica.Game.Scenes.Home.Widgets;

/// <summary>A menu button that grows in and shrinks away.</summary>
public class HomeMyRoomButton : Component
{
    protected const float Seconds = 0.3f;

    protected Vector3 _defaultScale = Vector3.One;

    /// <summary>The mark of the selected button, if it has one.</summary>
    protected SceneObject? Cursor => Owner.Find("Cursor");

    /// <summary>What grows and shrinks: the button itself.</summary>
    protected SceneObject _scalingObj => Owner;

    protected UiGroup _widget => Owner.GetOrAdd<UiGroup>();

    public void Init()
    {
        _defaultScale = _scalingObj.LocalScale;
        Cursor?.SetActive(false);
    }

    public void StartInAnim()
    {
        (_widget.Alpha, _scalingObj.LocalScale) = (0, Vector3.Zero);
        _scalingObj.TweenScale(_defaultScale, Seconds).Eased(Ease.OutBack);
        Owner.TweenAlpha(1, Seconds);
    }

    public void StartOutAnim()
    {
        _scalingObj.TweenScale(0, Seconds);
        _widget.Owner.TweenAlpha(0, Seconds);
    }

    public void SetSelect(bool select)
    {
        // Such a button shows no selection.
    }
}
