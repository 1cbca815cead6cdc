namespace Vellica.Game.Character.Facial;

/// <summary>Remembers where the four brow bones rest, and can move them after their animated children.</summary>
public sealed class TavoroChara3DBrow : Component
{
    private const float DepthGain = 1.2f;

    private static readonly string[] Brows = ["L_brow_i_offset", "L_brow_o_offset", "R_brow_i_offset", "R_brow_o_offset"];

    private static readonly string[] Offsets =
        ["L_brow_i_offset/L_brow_i", "L_brow_o_offset/L_brow_o", "R_brow_i_offset/R_brow_i", "R_brow_o_offset/R_brow_o"];

    private SceneObject?[] BrowObj = [];
    private SceneObject?[] OffsetObj = [];
    private Vector3[] BasePos = [];
    private Quaternion[] BaseRot = [];

    public void Init()
    {
        var head = Get<TavoroChara3D>()?.HeadObj;
        BrowObj = Array.ConvertAll(Brows, name => head?.Find("facialbone/" + name));
        OffsetObj = Array.ConvertAll(Offsets, name => head?.Find("facialbone/" + name));
        BasePos = Array.ConvertAll(BrowObj, brow => brow?.LocalPosition ?? Vector3.Zero);
        BaseRot = Array.ConvertAll(BrowObj, brow => brow?.LocalRotation ?? Quaternion.Identity);
    }

    public void SetLocalPosition()
    {
        for (var i = 0; i < BrowObj.Length; i++)
        {
            if (BrowObj[i] is { } brow && OffsetObj[i] is { } offset)
            {
                brow.LocalPosition = BasePos[i] + offset.LocalPosition * new Vector3(-1, 0, DepthGain);
                brow.LocalRotation = BaseRot[i] * offset.LocalRotation;
            }
        }
    }

    public void Release() => (BrowObj, OffsetObj) = ([], []);
}
