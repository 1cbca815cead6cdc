namespace Vellica.Engine.Rendering.Gpu;

/// <summary>One material of a renderer, or one drawable, in a camera's drawing order.</summary>
/// <param name="Rank">Orders items of one queue: by distance, or by material for those that can be instanced.</param>
internal readonly record struct DrawItem(
    object Source, Material? Material, int SubMesh, int Queue, int SortingOrder, float Rank, long Tie)
    : IComparable<DrawItem>
{
    public int CompareTo(DrawItem other) =>
        (Queue > RenderQueues.LastOpaque, SortingOrder, Queue, Rank, Tie, SubMesh).CompareTo(
            (other.Queue > RenderQueues.LastOpaque, other.SortingOrder, other.Queue, other.Rank, other.Tie, other.SubMesh));
}
