namespace Sorrelin;

public sealed partial class TreeNode<T>
{
    /// <summary>The values of this node and all below it, in pre-order.</summary>
    public Walk children => new(this, this, static (node, top) => node.firstChild ?? node.NextOutside(top));

    /// <summary>The values of this node and its ancestors.</summary>
    public Walk parents => new(this, this, static (node, _) => node.parent);

    public Walk directChildren => new(this, firstChild, static (node, _) => node.next);

    public void TraverseChildren(Action<TreeNode<T>> action) => children.ForEach(action);

    public void TraverseParents(Action<TreeNode<T>> action) => parents.ForEach(action);

    public void TraverseDirectChildren(Action<TreeNode<T>> action) => directChildren.ForEach(action);

    public TreeNode<T>? FindChild(Predicate<T> match) => children.Find(match);

    public TreeNode<T>? FindParent(Predicate<T> match) => parents.Find(match);

    public TreeNode<T>? FindDirectChildren(Predicate<T> match) => directChildren.Find(match);

    private TreeNode<T>? NextOutside(TreeNode<T> top) => this == top ? null : next ?? parent!.NextOutside(top);

    /// <summary>A walk over values that allocates nothing. It is its own enumerator.</summary>
    public struct Walk(TreeNode<T> origin, TreeNode<T>? first, Func<TreeNode<T>, TreeNode<T>, TreeNode<T>?> step)
    {
        private TreeNode<T>? _current;
        private bool _hasBegun;

        public readonly T Current => _current!.value;

        public readonly Walk GetEnumerator() => new(origin, first, step);

        public bool MoveNext()
        {
            _current = !_hasBegun ? first : _current is null ? null : step(_current, origin);
            _hasBegun = true;
            return _current is not null;
        }

        public void Reset() => (_current, _hasBegun) = (null, false);

        internal void ForEach(Action<TreeNode<T>> action)
        {
            while (MoveNext())
                action(_current!);
        }

        internal TreeNode<T>? Find(Predicate<T> match)
        {
            while (MoveNext())
            {
                if (match(Current))
                    return _current;
            }

            return null;
        }
    }
}
