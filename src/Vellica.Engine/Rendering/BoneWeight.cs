namespace Vellica.Engine.Rendering;

/// <summary>The four bones that move a vertex, and their weights, which add up to one.</summary>
public readonly record struct BoneWeight(byte Bone0, byte Bone1, byte Bone2, byte Bone3, Vector4 Weights)
{
    public static BoneWeight Rigid(int bone) => new(checked((byte)bone), 0, 0, 0, Vector4.UnitX);

    /// <param name="share">How much of the vertex follows the second bone.</param>
    public static BoneWeight Between(int first, int second, float share) =>
        new(checked((byte)first), checked((byte)second), 0, 0, new Vector4(1 - share, share, 0, 0));
}
