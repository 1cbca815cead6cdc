namespace Sorrelin.Paths;

/// <summary>Places its object at a distance along a path, and applies the path's keyframes there.</summary>
public class MoveAlongPath : ScriptableComponentWithEditor
{
    private readonly List<KeyframeListTargetComponentPair> _pairs = new(4);

    /// <summary>Changing it drops all keyframe lists.</summary>
    public Path? path
    {
        get;
        set
        {
            if (value == field)
                return;
            if (value != null && value.Owner.IsWithin(Owner))
            {
                Log.Error("A mover cannot follow a path on itself or below it.");
                return;
            }

            field = value;
            _pairs.Clear();
            Sync();
        }
    }

    /// <summary>In world units. The object moves at the next <see cref="Sync"/>.</summary>
    public float distance { get; set; }

    public Location location { get; private set; }

    public void Sync()
    {
        if (path == null)
            return;
        if (!path.circular)
            distance = Calc.Clamp(distance, 0, path.length);

        location = path.GetLocationByLength(distance, location.index);
        Owner.Position = path.GetPoint(location);
        _pairs.RemoveAll(static pair => pair.keyframeList.IsDestroyed || pair.targetComponent.IsDestroyed);
        foreach (var pair in _pairs)
            pair.keyframeList.UpdateMovingObject(pair, this);
    }

    /// <summary>Answers false for a list of another path, a target of the wrong class, or a list that is already in use.</summary>
    public bool AddMovingObject(Path.KeyframeList? keyframeList, EngineObject? target)
    {
        if (path == null || keyframeList == null || target == null || keyframeList.path != path)
            return false;
        if (!keyframeList.targetComponentType.IsInstanceOfType(target) || _pairs.Exists(pair => pair.keyframeList == keyframeList))
            return false;
        _pairs.Add(new KeyframeListTargetComponentPair(keyframeList, target));
        return true;
    }

    public void RemoveMovingObject(Path.KeyframeList keyframeList) => _pairs.RemoveAll(pair => pair.keyframeList == keyframeList);

    public void RemoveMovingObject(EngineObject target) => _pairs.RemoveAll(pair => pair.targetComponent == target);
}
