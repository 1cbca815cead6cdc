namespace Sorrelin;

/// <summary>A node of an ordered tree. The children of a node form a ring, so that any insertion takes constant time.</summary>
public sealed partial class TreeNode<T>
{
    public T value;

    public TreeNode(T value = default!)
    {
        this.value = value;
        circularNext = circularPrevious = this;
    }

    public TreeNode<T>? parent { get; private set; }

    public TreeNode<T>? firstChild { get; private set; }

    public int directChildCount { get; private set; }

    /// <summary>The next sibling; after the last comes the first.</summary>
    public TreeNode<T> circularNext { get; private set; }

    public TreeNode<T> circularPrevious { get; private set; }

    public TreeNode<T>? next => parent is null || parent.firstChild == circularNext ? null : circularNext;

    public TreeNode<T>? previous => parent is null || parent.firstChild == this ? null : circularPrevious;

    public TreeNode<T>? lastChild => firstChild?.circularPrevious;

    public int depth => parent is null ? 0 : parent.depth + 1;

    public TreeNode<T> root => parent?.root ?? this;

    public bool isRoot => parent is null;

    public bool isLeaf => firstChild is null;

    public void AttachAsFirst(TreeNode<T> parent)
    {
        AttachAsLast(parent);
        parent.firstChild = this;
    }

    public void AttachAsLast(TreeNode<T> parent)
    {
        ValidateAttaching(parent);
        Link(parent, parent.firstChild ??= this);
    }

    public void AttachBefore(TreeNode<T> parent, TreeNode<T> next)
    {
        ValidateAttaching(parent);
        parent.ValidateChild(next);
        Link(parent, next);
        if (parent.firstChild == next)
            parent.firstChild = this;
    }

    public void AttachAfter(TreeNode<T> parent, TreeNode<T> previous)
    {
        ValidateAttaching(parent);
        parent.ValidateChild(previous);
        Link(parent, previous.circularNext);
    }

    /// <summary>The node keeps its own children.</summary>
    public void DetachParent()
    {
        if (parent is null)
            return;
        if (parent.firstChild == this)
            parent.firstChild = next;

        parent.directChildCount--;
        (circularNext.circularPrevious, circularPrevious.circularNext) = (circularPrevious, circularNext);
        (parent, circularNext, circularPrevious) = (null, this, this);
    }

    public void DetachChildren()
    {
        while (firstChild is not null)
            firstChild.DetachParent();
    }

    /// <summary>True for the node itself too.</summary>
    public bool IsChildOf(TreeNode<T> parent) => this == parent || (this.parent?.IsChildOf(parent) ?? false);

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
        if (node.parent != this)
            throw new InvalidOperationException("node is not child of parent");
    }

    private void Link(TreeNode<T> newParent, TreeNode<T> before)
    {
        (parent, circularNext, circularPrevious) = (newParent, before, before.circularPrevious);
        circularPrevious.circularNext = before.circularPrevious = this;
        newParent.directChildCount++;
    }
}
