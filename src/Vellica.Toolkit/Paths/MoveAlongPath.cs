namespace Sorrelin.Paths;

/// <summary>Places its object at a distance along a path, and applies the path's keyframes there.</summary>
public class MoveAlongPath : ScriptableComponentWithEditor
{
    private Path? _path;
    private float _distance;
    private Location _location;
    private readonly List<KeyframeListTargetComponentPair> _pairs = new(4);

    /// <summary>Changing it drops all keyframe lists.</summary>
    public Path? path
    {
        get => _path;
        set
        {
            if (value == _path)
                return;
            if (value != null && value.Owner.IsWithin(Owner))
            {
                Log.Error("A mover cannot follow a path on itself or below it.");
                return;
            }

            _path = value;
            _pairs.Clear();
            Sync();
        }
    }

    /// <summary>In world units. The object moves at the next <see cref="Sync"/>.</summary>
    public float distance { get => _distance; set => _distance = value; }

    public Location location => _location;

    public void Sync()
    {
        if (_path == null)
            return;
        if (!_path.circular)
            _distance = Calc.Clamp(_distance, 0, _path.length);

        _location = _path.GetLocationByLength(_distance, _location.index);
        Owner.Position = _path.GetPoint(_location);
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
