/*
 * Moves each eye's main texture by the local position of its own bone. Init must run first to find
 * the two bones; until then both slots are null and the textures stay as they are. Start fetches
 * the rates for the model's face, and LateUpdate then applies them each frame.
 */
namespace Vellica.Game.Character.Facial;

/// <summary>
/// Slides the eye textures after two bones of the face, at the rates that the item database gives for that face.
/// </summary>
public sealed class TavoroChara3DEyeUvAnime : EyeEffect
{
    private static readonly string[] BoneNames = ["ExpSkeleton:L_eye_uv", "ExpSkeleton:R_eye_uv"];

    private const string FacialBone =
        "ExpSkeleton:Global_SRT/ExpSkeleton:hip/ExpSkeleton:waist/ExpSkeleton:chest/ExpSkeleton:neck/ExpSkeleton:head/ExpSkeleton:facialbone/";

    private SceneObject?[] UvBone = new SceneObject?[2];

    /// <summary>Inwards, outwards, up and down.</summary>
    public float[]? Rate { get; set; }

    public override void Init()
    {
        UvBone = Array.ConvertAll(BoneNames, name => Owner.FindBone(FacialBone + name));
        foreach (var name in BoneNames.Where((_, i) => UvBone[i] == null))
        {
            Log.Warning($"CharaEyeUvAnime.Init() {Name}: [{name}] no find !");
        }

        base.Init();
    }

    public void SetTextureOffset()
    {
        // Null rates, or fewer than four, leave the offsets untouched.
        if (Rate is [var inwards, var outwards, var up, var down, ..])
        {
            Slide(EyeLeft, UvBone[0], new Vector2(inwards, up), new Vector2(outwards, down));
            Slide(EyeRight, UvBone[1], new Vector2(outwards, up), new Vector2(inwards, down));
        }
    }

    protected override void Start() =>
        Rate = Common.GetDataBaseItemData()?.GetEyeMoveRate(Chara3DModel.Face, FaceParts.PartsObj?.Name);

    protected override void LateUpdate() => SetTextureOffset();

    /// <summary>
    /// The sign of each axis picks its rate. With inwards 0.5 and outwards 0.2, an x of 0.1 slides
    /// the left eye by 0.05 and the right by 0.02.
    /// </summary>
    private static void Slide(Material? eye, SceneObject? bone, Vector2 positive, Vector2 negative)
    {
        if (bone is { LocalPosition: var gaze })
        {
            eye?.MainTextureOffset =
                gaze.XY() * new Vector2((gaze.X > 0 ? positive : negative).X, (gaze.Y > 0 ? positive : negative).Y);
        }
    }
}
