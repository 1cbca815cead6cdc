/*
 * Walks a tree along its sibling, child and parent links, by callback, by search or by foreach.
 * The loops over siblings rely on next being null after the last child, although the children are
 * stored as a ring. The enumerables are small structs that foreach uses through GetEnumerator and
 * MoveNext, without IEnumerable. FindChild drives the same ChildrenEnumerator by hand, because it
 * needs the node and not just its value.
 */
namespace Sorrelin;

public sealed partial class TreeNode<T>
{
    /// <summary>The values of this node and all below it, in pre-order.</summary>
    public ChildrenEnumerable children => new(this);

    /// <summary>The values of this node and its ancestors.</summary>
    public ParentsEnumerable parents => new(this);

    public DirectChildrenEnumerable directChildren => new(this);

    /// <summary>
    /// Runs the action on this node before its children. The links are read after the action
    /// returns, so the action must leave its node attached if later siblings are to be visited.
    /// </summary>
    public void TraverseChildren(Action<TreeNode<T>> action)
    {
        action(this);
        for (var child = _firstChild; child is not null; child = child.next)
            child.TraverseChildren(action);
    }

    /// <summary>
    /// Starts with this node and ends with the root.
    /// </summary>
    public void TraverseParents(Action<TreeNode<T>> action)
    {
        for (var node = this; node is not null; node = node._parent)
            action(node);
    }

    public void TraverseDirectChildren(Action<TreeNode<T>> action)
    {
        for (var child = _firstChild; child is not null; child = child.next)
            action(child);
    }

    /// <summary>
    /// Tests this node first, so the result can be the node itself. The first match in pre-order
    /// wins.
    /// </summary>
    public TreeNode<T>? FindChild(Predicate<T> match)
    {
        var walk = new ChildrenEnumerator(this);
        while (walk.MoveNext())
        {
            if (match(walk.Current))
                return walk.node;
        }

        return null;
    }

    /// <summary>
    /// Gives the nearest match upwards, beginning with this node.
    /// </summary>
    public TreeNode<T>? FindParent(Predicate<T> match)
    {
        for (var node = this; node is not null; node = node._parent)
        {
            if (match(node.value))
                return node;
        }

        return null;
    }

    public TreeNode<T>? FindDirectChildren(Predicate<T> match)
    {
        for (var child = _firstChild; child is not null; child = child.next)
        {
            if (match(child.value))
                return child;
        }

        return null;
    }

    public readonly struct ChildrenEnumerable(TreeNode<T> node)
    {
        private readonly TreeNode<T> _node = node;

        public ChildrenEnumerator GetEnumerator() => new(_node);
    }

    /// <summary>Walks down first, then along, then back up, and never leaves the subtree.</summary>
    public struct ChildrenEnumerator(TreeNode<T> node)
    {
        /// <summary>
        /// Fresh is 0 so that a new enumerator begins there without being set. Descend means the
        /// children of _current are still to be tried, Climb that everything below it is done.
        /// </summary>
        private const int Fresh = 0, Descend = 1, Climb = 2;

        private readonly TreeNode<T> _node = node;
        private TreeNode<T>? _current;
        private int _state;

        /// <summary>
        /// Throws a NullReferenceException before the first MoveNext and after the last, when there
        /// is no current node.
        /// </summary>
        public readonly T Current => _current!.value;

        internal readonly TreeNode<T>? node => _current;

        /// <summary>
        /// For A with children B and C, and D under B, the steps are A, B, D, C: D has no child or
        /// sibling, so the walk climbs to B and takes its next.
        /// </summary>
        public bool MoveNext()
        {
            if (_state == Fresh)
            {
                (_current, _state) = (_node, Descend);
                return true;
            }

            // After the end the state is no longer Fresh, so further calls stay false until Reset.
            if (_current is null)
                return false;
            if (_state == Descend)
            {
                if (_current._firstChild is not null)
                {
                    _current = _current._firstChild;
                    return true;
                }

                // True only for a start node without children. Going on would step to its sibling,
                // outside the subtree.
                if (_current == _node)
                    return Finish();
                _state = Climb;
            }

            while (true)
            {
                if (_current.next is { } next)
                {
                    (_current, _state) = (next, Descend);
                    return true;
                }

                // Stops below the start node, before its own siblings could be looked at. Until
                // then _current lies under _node and so has a parent.
                if (_current._parent == _node)
                    return Finish();
                _current = _current._parent!;
            }
        }

        public void Reset() => (_current, _state) = (null, Fresh);

        private bool Finish()
        {
            _current = null;
            return false;
        }
    }

    public readonly struct ParentsEnumerable(TreeNode<T> node)
    {
        private readonly TreeNode<T> _node = node;

        public ParentsEnumerator GetEnumerator() => new(_node);
    }

    public struct ParentsEnumerator(TreeNode<T> node)
    {
        private readonly TreeNode<T> _node = node;
        private TreeNode<T>? _current;
        private bool _hasBegun;

        public readonly T Current => _current!.value;

        public bool MoveNext()
        {
            // _hasBegun tells a walk not yet begun from one that has ended, as _current is null in
            // both. The first step gives the node itself.
            _current = _hasBegun ? _current?._parent : _node;
            _hasBegun = true;
            return _current is not null;
        }

        public void Reset() => (_current, _hasBegun) = (null, false);
    }

    public readonly struct DirectChildrenEnumerable(TreeNode<T> node)
    {
        private readonly TreeNode<T> _node = node;

        public DirectChildrenEnumerator GetEnumerator() => new(_node);
    }

    public struct DirectChildrenEnumerator(TreeNode<T> node)
    {
        private readonly TreeNode<T> _node = node;
        private TreeNode<T>? _current;
        private bool _hasBegun;

        public readonly T Current => _current!.value;

        public bool MoveNext()
        {
            // A leaf has no first child, so its first step already ends the walk.
            _current = _hasBegun ? _current?.next : _node._firstChild;
            _hasBegun = true;
            return _current is not null;
        }

        public void Reset() => (_current, _hasBegun) = (null, false);
    }
}
