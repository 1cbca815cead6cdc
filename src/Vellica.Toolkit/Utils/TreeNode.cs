/*
 * Keeps an ordered tree in links held by the nodes themselves. The attach methods check first,
 * then let Link join the node to the ring of siblings, and set the parent's _firstChild where the
 * order asks for it. DetachParent undoes this, and a node must be detached before it can be
 * attached elsewhere.
 */
namespace Sorrelin;

/// <summary>A node of an ordered tree. The children of a node form a ring, so that any insertion takes constant time.</summary>
public sealed partial class TreeNode<T>
{
    // A detached node has no parent and is a ring of itself; a parent's last child is its first child's _prev.
    private TreeNode<T> _next;
    private TreeNode<T> _prev;
    private TreeNode<T>? _parent;
    private TreeNode<T>? _firstChild;
    private int _directChildCount;

    public T value;

    public TreeNode(T value = default!)
    {
        this.value = value;
        _next = _prev = this;
    }

    public TreeNode<T>? parent => _parent;

    public TreeNode<T>? firstChild => _firstChild;

    public int directChildCount => _directChildCount;

    /// <summary>The next sibling; after the last comes the first.</summary>
    public TreeNode<T> circularNext => _next;

    public TreeNode<T> circularPrevious => _prev;

    /// <summary>
    /// The ring closes at the first child, so reaching it means this is the last. An only child is
    /// its own _next and gives null.
    /// </summary>
    public TreeNode<T>? next => _parent is null || _parent._firstChild == _next ? null : _next;

    public TreeNode<T>? previous => _parent is null || _parent._firstChild == this ? null : _prev;

    public TreeNode<T>? lastChild => _firstChild?._prev;

    /// <summary>
    /// Counts the ancestors on each call; a root has depth 0.
    /// </summary>
    public int depth
    {
        get
        {
            var depth = 0;
            for (var node = _parent; node is not null; node = node._parent)
                depth++;
            return depth;
        }
    }

    public TreeNode<T> root
    {
        get
        {
            var node = this;
            while (node._parent is not null)
                node = node._parent;
            return node;
        }
    }

    public bool isRoot => _parent is null;

    public bool isLeaf => _firstChild is null;

    /// <summary>
    /// The place before the first child is also the end of the ring, so only the starting point has
    /// to move: A B becomes A B N, which read from N is N A B.
    /// </summary>
    public void AttachAsFirst(TreeNode<T> parent)
    {
        AttachAsLast(parent);
        parent._firstChild = this;
    }

    /// <summary>
    /// Under an empty parent the node becomes the first child and is linked before itself, which
    /// leaves a ring of one.
    /// </summary>
    public void AttachAsLast(TreeNode<T> parent)
    {
        ValidateAttaching(parent);
        Link(parent, parent._firstChild ??= this);
    }

    public void AttachBefore(TreeNode<T> parent, TreeNode<T> next)
    {
        ValidateAttaching(parent);
        parent.ValidateChild(next);
        Link(parent, next);
        if (parent._firstChild == next)
            parent._firstChild = this;
    }

    /// <summary>
    /// After the last child, previous._next is the first child. _firstChild stays as it is, so the
    /// node becomes the last.
    /// </summary>
    public void AttachAfter(TreeNode<T> parent, TreeNode<T> previous)
    {
        ValidateAttaching(parent);
        parent.ValidateChild(previous);
        Link(parent, previous._next);
    }

    /// <summary>The node keeps its own children.</summary>
    public void DetachParent()
    {
        if (_parent is null)
            return;
        // Must come before the links are reset, as next reads them. For an only child it is null,
        // which leaves the parent empty.
        if (_parent._firstChild == this)
            _parent._firstChild = next;

        _parent._directChildCount--;
        (_next._prev, _prev._next) = (_prev, _next);
        (_parent, _next, _prev) = (null, this, this);
    }

    /// <summary>
    /// Each detach moves _firstChild on to the next sibling, until none is left.
    /// </summary>
    public void DetachChildren()
    {
        while (_firstChild is not null)
            _firstChild.DetachParent();
    }

    /// <summary>True for the node itself too.</summary>
    public bool IsChildOf(TreeNode<T> parent)
    {
        for (var node = this; node is not null; node = node._parent)
        {
            if (node == parent)
                return true;
        }

        return false;
    }

    /// <summary>
    /// Runs before any link changes, so a refused attach leaves both trees as they were. IsChildOf
    /// counts the node itself, so attaching a node to itself is refused too.
    /// </summary>
    private void ValidateAttaching(TreeNode<T> parent)
    {
        if (!isRoot)
            throw new InvalidOperationException("node is attached");
        ArgumentNullException.ThrowIfNull(parent);
        if (parent.IsChildOf(this))
            throw new InvalidOperationException("node would become its own ancestor");
    }

    private void ValidateChild(TreeNode<T> node)
    {
        ArgumentNullException.ThrowIfNull(node);
        if (node._parent != this)
            throw new InvalidOperationException("node is not child of parent");
    }

    /// <summary>
    /// Puts this node between before and its predecessor. The predecessor is read before any link
    /// is overwritten. _firstChild is left to the caller.
    /// </summary>
    private void Link(TreeNode<T> newParent, TreeNode<T> before)
    {
        (_parent, _next, _prev) = (newParent, before, before._prev);
        _prev._next = before._prev = this;
        newParent._directChildCount++;
    }
}
