namespace Sorrelin.Paths;

/// <summary>A path whose segments join editable nodes, each segment with a tension of its own. It keeps at least two nodes.</summary>
/// <param name="reach">How many segments on each side a node shapes.</param>
public abstract class NodePath<TNode>(int reach) : Path
{
    protected readonly List<TNode> _localNodes = new(8);

    private readonly List<float> _tensions = new(8);
    private bool _circular;

    public override bool circular
    {
        get => _circular;
        set
        {
            if (_circular == value)
                return;
            _circular = value;
            if (value)
                AddSegment(segmentCount, _tensions[^1]);
            else
                DropSegment(segmentCount - 1);
            RebuildAround(0);
            RebuildAround(nodeCount - 1);
        }
    }

    public int nodeCount => _localNodes.Count;

    public float GetTension(int i) => _tensions[i];

    public void SetTension(int i, float value)
    {
        _tensions[i] = Calc.Clamp(value, 0, 1000);
        BuildSegment(i);
    }

    public void RemoveNode(int i)
    {
        if (nodeCount < 3)
            return;
        _localNodes.RemoveAt(i);
        DropSegment(int.Min(i, segmentCount - 1));
        RebuildAround(i);
    }

    protected abstract void BuildSegment(int i);

    /// <summary>The node at an index, which wraps on a circular path and stops at the ends of an open one.</summary>
    protected TNode NodeNear(int i) => _localNodes[circular ? (i + nodeCount) % nodeCount : int.Clamp(i, 0, nodeCount - 1)];

    /// <summary>The middle of the segment that a node inserted at an index would split, or null at the end of an open path.</summary>
    protected Location? MiddleBefore(int i) =>
        circular || (i > 0 && i < nodeCount) ? new Location((i - 1 + segmentCount) % segmentCount, 0.5f) : null;

    protected void Insert(int i, TNode node)
    {
        var tension = _tensions[MiddleBefore(i)?.index ?? int.Min(i, segmentCount - 1)];
        _localNodes.Insert(i, node);
        AddSegment(int.Min(i, segmentCount), tension);
        RebuildAround(i);
    }

    protected void ReplaceNodes(IEnumerable<TNode> nodes, bool isCircular, float tension)
    {
        _localNodes.Clear();
        _localNodes.AddRange(nodes);
        _circular = isCircular;
        while (segmentCount > 0)
            DropSegment(segmentCount - 1);

        _tensions.Clear();
        while (segmentCount < (isCircular ? nodeCount : nodeCount - 1))
        {
            AddSegment(segmentCount, tension);
            BuildSegment(segmentCount - 1);
        }
    }

    protected void RebuildAround(int node)
    {
        for (var i = node - reach; i < node + reach; i++)
        {
            if (circular || (i >= 0 && i < segmentCount))
                BuildSegment((i + segmentCount) % segmentCount);
        }
    }

    private void AddSegment(int i, float tension)
    {
        _tensions.Insert(i, tension);
        InsertSegment(i);
    }

    private void DropSegment(int i)
    {
        _tensions.RemoveAt(i);
        RemoveSegment(i);
    }
}
