/*
 * Copies the animated movement of each brow's child bone onto the brow itself, relative to a
 * remembered pose. Init finds the bones and records that pose, so it must run while the brows are
 * at rest. SetLocalPosition can then be called after each animation step, until Release lets the
 * bones go.
 */
namespace Vellica.Game.Character.Facial;

/// <summary>Remembers where the four brow bones rest, and can move them after their animated children.</summary>
public sealed class TavoroChara3DBrow : Component
{
    /// <summary>
    /// Scales the child's depth: an offset of (0.1, 0.2, 0.5) moves the brow by (-0.1, 0, 0.6).
    /// </summary>
    private const float DepthGain = 1.2f;

    /// <summary>
    /// The order must match Offsets, since index i pairs a brow with its child.
    /// </summary>
    private static readonly string[] Brows = ["L_brow_i_offset", "L_brow_o_offset", "R_brow_i_offset", "R_brow_o_offset"];

    private static readonly string[] Offsets =
        ["L_brow_i_offset/L_brow_i", "L_brow_o_offset/L_brow_o", "R_brow_i_offset/R_brow_i", "R_brow_o_offset/R_brow_o"];

    private SceneObject?[] BrowObj = new SceneObject?[Brows.Length];
    private SceneObject?[] OffsetObj = new SceneObject?[Brows.Length];
    private Vector3[] BasePos = new Vector3[Brows.Length];
    private Quaternion[] BaseRot = [.. Enumerable.Repeat(Quaternion.Identity, Brows.Length)];

    public void Init()
    {
        // Without a head the bone arrays stay as they were, and the pose is still read again from
        // them.
        if (Get<TavoroChara3D>()?.HeadObj is { } head)
        {
            BrowObj = Array.ConvertAll(Brows, name => head.Find("facialbone/" + name));
            OffsetObj = Array.ConvertAll(Offsets, name => head.Find("facialbone/" + name));
        }
        // A brow that was not found keeps zeros, even for its rotation: it is never placed.
        BasePos = Array.ConvertAll(BrowObj, brow => brow?.LocalPosition ?? default);
        BaseRot = Array.ConvertAll(BrowObj, brow => brow?.LocalRotation ?? default);
    }

    public void SetLocalPosition()
    {
        for (var i = 0; i < BrowObj.Length; i++)
        {
            if (BrowObj[i] is { } brow && OffsetObj[i] is { } offset)
            {
                // Starting from the stored pose, not the current one, keeps repeated calls from
                // adding up.
                brow.LocalPosition = BasePos[i] + offset.LocalPosition * new Vector3(-1, 0, DepthGain);
                brow.LocalRotation = BaseRot[i] * offset.LocalRotation;
            }
        }
    }

    /// <summary>
    /// With empty arrays SetLocalPosition does nothing until Init finds the bones again.
    /// </summary>
    public void Release() => (BrowObj, OffsetObj) = ([], []);
}
