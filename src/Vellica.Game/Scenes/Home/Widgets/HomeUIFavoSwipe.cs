namespace Vellica.Game.Scenes.Home.Widgets;

/// <summary>Lets the player pick several things by tapping one or sweeping over them.</summary>
public sealed class HomeUIFavoSwipe : Component
{
    private readonly List<SceneObject> _draggedObj = [];

    /// <summary>What can be picked. Each needs a <see cref="HomeUITouch"/>.</summary>
    public List<SceneObject> _buttonObj { get; } = [];

    public bool IsEnable { get; set; } = true;

    private bool _isDecision;

    // Whether a finger was down on one of them in the last press or release.
    private bool _oldPress;

    public bool IsDecision => _isDecision;

    /// <summary>What the finger went down on, for as long as it is down.</summary>
    public SceneObject? Pressed
    {
        get;
        set
        {
            var isPress = value is not null;
            _isDecision |= IsEnable && _oldPress && !isPress;
            (field, _oldPress) = (value, isPress);
        }
    }

    public void Reset()
    {
        (Pressed, _oldPress) = (null, false);
        (IsEnable, _isDecision) = (true, false);
        _draggedObj.Clear();
    }

    /// <summary>Hands over the picked things' places among their siblings, in picking order.</summary>
    public int[] GetSelIndex()
    {
        int[] picked = [.. _draggedObj.Select(thing => thing.SiblingIndex)];
        _draggedObj.Clear();
        _isDecision = false;
        return picked;
    }

    public void SetDragOverObj(SceneObject? draggedObj, SceneObject overObj)
    {
        if (draggedObj is not null && _buttonObj.Contains(draggedObj))
            Pick(overObj);
    }

    public void SetClickObj(SceneObject clickObj) => _isDecision |= Pick(clickObj);

    public void OnClickFavo()
    {
        // Picking is told by the things themselves.
    }

    private bool Pick(SceneObject thing)
    {
        if (!IsEnable || !_buttonObj.Contains(thing) || _draggedObj.Contains(thing))
            return false;
        _draggedObj.Add(thing);
        return true;
    }
}
