/*
 * Holds its nodes in the path's own frame and turns each pair of neighbours into one cubic
 * segment. The public accessors convert points and vectors between that frame and the space asked
 * for. Changes to an existing node end in Set, which stores it and rebuilds the curve around it,
 * while new nodes go through Insert. The rules that keep joined tangents opposite live in Node.
 */
namespace Sorrelin.Paths;

/// <summary>A path through nodes that have a tangent to each side.</summary>
public sealed partial class BezierPath() : NodePath<BezierPath.Node>(reach: 1)
{
    public override void Reset()
    {
        base.Reset();
        var start = new Node(Vector3.Zero, Vector3.UnitZ, -Vector3.UnitZ, Broken: false);
        ReplaceNodes([start, start with { Middle = new Vector3(0, 0, 5) }], isCircular: false, tension: 1);
    }

    public Vector3 GetMiddleControlPoint(int i, Space space = Space.World) => PointTo(space, _localNodes[i].Middle);

    /// <summary>
    /// Tangents are stored relative to the middle, so both control points move along with it.
    /// </summary>
    public void SetMiddleControlPoint(int i, Vector3 point, Space space = Space.World) =>
        Set(i, _localNodes[i] with { Middle = PointFrom(space, point) });

    public Vector3 GetForwardTangent(int i, Space space = Space.World) => VectorTo(space, _localNodes[i].Forward);

    /// <summary>A joined node turns its other tangent too.</summary>
    public void SetForwardTangent(int i, Vector3 tangent, Space space = Space.World) =>
        Set(i, _localNodes[i].WithForward(VectorFrom(space, tangent)));

    public Vector3 GetBackTangent(int i, Space space = Space.World) => VectorTo(space, _localNodes[i].Back);

    /// <inheritdoc cref="SetForwardTangent"/>
    public void SetBackTangent(int i, Vector3 tangent, Space space = Space.World) =>
        Set(i, _localNodes[i].Reversed.WithForward(VectorFrom(space, tangent)).Reversed);

    public Vector3 GetForwardControlPoint(int i, Space space = Space.World) => PointTo(space, _localNodes[i].forwardControlPoint);

    /// <summary>
    /// Both points are taken in the same space, so their difference is a tangent in that space, and
    /// a joined node turns its other side as well.
    /// </summary>
    public void SetForwardControlPoint(int i, Vector3 point, Space space = Space.World) =>
        SetForwardTangent(i, point - GetMiddleControlPoint(i, space), space);

    public Vector3 GetBackControlPoint(int i, Space space = Space.World) => PointTo(space, _localNodes[i].backControlPoint);

    public void SetBackControlPoint(int i, Vector3 point, Space space = Space.World) =>
        SetBackTangent(i, point - GetMiddleControlPoint(i, space), space);

    public bool IsNodeBroken(int i) => _localNodes[i].Broken;

    public void SetNodeBroken(int i, bool broken) => Set(i, _localNodes[i].WithBroken(broken));

    /// <summary>
    /// The node is made broken first because WithBroken only aligns tangents when a broken node
    /// becomes joined; one made joined at once would keep tangents that are not opposite.
    /// </summary>
    public void InsertNode(int i, Vector3 middle, Vector3 forwardTangent, Vector3 backTangent, bool broken, Space space = Space.World) => Insert(
        i, new Node(PointFrom(space, middle), VectorFrom(space, forwardTangent), VectorFrom(space, backTangent), Broken: true).WithBroken(broken));

    /// <summary>Inserts a joined node halfway along a segment, or one step beyond an end.</summary>
    public void InsertNode(int i) => Insert(i, MiddleBefore(i) switch
    {
        { } middle => Splitting(middle),
        _ when i == 0 => _localNodes[0].Reversed.Following(_localNodes[1]).Reversed,
        _ => _localNodes[^1].Following(_localNodes[^2]),
    });

    protected override void BuildSegment(int i)
    {
        var (from, to) = (NodeNear(i), NodeNear(i + 1));
        // For the path that Reset makes, the four points are at 0, 1, 4 and 5 along Z.
        SetLocalBezierSegment(i, from.Middle, from.forwardControlPoint, to.backControlPoint, to.Middle, GetTension(i));
    }

    private Node Splitting(Location middle)
    {
        var direction = GetTangent(middle, Space.Self);
        // Each new tangent copies the length of the one facing it across the segment: with a
        // forward tangent of 2 before and a back tangent of 3 after, the new node gets 2 behind
        // and 3 ahead.
        var (ahead, behind) = (NodeNear(middle.index + 1).Back.Length(), NodeNear(middle.index).Forward.Length());
        return new Node(GetPoint(middle, Space.Self), direction * ahead, -direction * behind, Broken: false);
    }

    private void Set(int i, Node node)
    {
        _localNodes[i] = node;
        RebuildAround(i);
    }
}
