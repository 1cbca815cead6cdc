using System.Linq;

namespace Sorrelin.Paths;

/// <summary>A path that passes smoothly through plain points.</summary>
public sealed class CardinalPath() : NodePath<Vector3>(reach: 2)
{
    private const float DefaultTension = 0.5f;

    public override void Reset()
    {
        base.Reset();
        ReplaceNodes([Vector3.Zero, new Vector3(0, 0, 5)], isCircular: false, DefaultTension);
    }

    public Vector3 GetNodePosition(int i, Space space = Space.World) => PointTo(space, _localNodes[i]);

    public void SetNodePosition(int i, Vector3 point, Space space = Space.World)
    {
        _localNodes[i] = PointFrom(space, point);
        RebuildAround(i);
    }

    public void InsertNode(int i, Vector3 point, Space space = Space.World) => Insert(i, PointFrom(space, point));

    /// <summary>Inserts a point halfway along a segment, or one step beyond an end.</summary>
    public void InsertNode(int i) => Insert(i, MiddleBefore(i) switch
    {
        { } middle => GetPoint(middle, Space.Self),
        _ when i == 0 => _localNodes[0] - GetTangent(default, Space.Self) * Vector3.Distance(_localNodes[0], _localNodes[1]),
        _ => _localNodes[^1] + GetTangent(new Location(i - 2, 1), Space.Self) * Vector3.Distance(_localNodes[^1], _localNodes[^2]),
    });

    /// <summary>Replaces all points. A count below 1 means all. Answers false, changing nothing, for a range of fewer than two.</summary>
    public bool SetNodes(IList<Vector3> nodes, bool isCircular, int startIndex = 0, int count = 0, Space space = Space.World)
    {
        count = count <= 0 ? nodes.Count : count;
        if (startIndex < 0 || count < 2 || startIndex + count > nodes.Count)
            return false;
        ReplaceNodes(nodes.Skip(startIndex).Take(count).Select(point => PointFrom(space, point)), isCircular, DefaultTension);
        return true;
    }

    protected override void BuildSegment(int i) =>
        SetLocalCardinalSegment(i, NodeNear(i - 1), NodeNear(i), NodeNear(i + 1), NodeNear(i + 2), GetTension(i));
}
