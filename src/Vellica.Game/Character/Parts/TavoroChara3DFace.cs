/*
 * Hangs a face's bones under the head, binds its meshes to the character's skeleton and turns the
 * motion of the eye bones into texture offsets. SettingParts runs the base set-up and then
 * InitFace, which records the model's own textures before it paints over them and looks up the eye
 * bones, eye materials and gaze limits. UpdateEyeUV works from those lookups and does nothing
 * while there are no limits. ReleaseModel lets go of the kept textures and materials before the
 * base release.
 */
namespace Vellica.Game.Character.Parts;

/// <summary>
/// A face. The player's own faces take her skin, eyes, make-up, brow colour and accent; the others keep theirs.
/// </summary>
public sealed partial class TavoroChara3DFace : TavoroChara3DBase
{
    private static readonly string[] EyeMeshes = ["eyeball_l", "eyeball_r", "eyeball_l_hilight", "eyeball_r_hilight"];
    /// <summary>
    /// Runs parallel to EyeMeshes and factor: entries 2 and 3 are the highlights, which follow the
    /// same bones as eyes 0 and 1.
    /// </summary>
    private static readonly string[] EyeBones = ["L_eye_uv", "R_eye_uv", "L_eye_uv", "R_eye_uv"];

    // The highlights move less than the eyes under them.
    private static readonly float[] factor = [1, 1, 0.65f, 0.65f];

    private const string _MainTex_ST = "_MainTex_ST";

    private SceneObject?[] UvBone = new SceneObject?[4];
    private Material? EyeLeft;
    private Material? EyeRight;
    private Material? EyeLeftHilight;
    private Material? EyeRightHilight;
    private static readonly ShaderProperty _MainTex_ST_ID = _MainTex_ST;
    private VQFaceIndexData.Parameter? eye_limit;

    public SceneObject? RootBone => Grafted;

    public bool IsMyCharaFace => Name.Begins("QKCW11");

    protected override Chara3DModel Slot => Chara3DModel.Face;

    protected override bool TakesNameLists => false;

    protected override bool IsLit => true;

    public override void SettingParts(Chara3DModel parts)
    {
        base.SettingParts(parts);
        InitFace(parts);
    }

    public override void InitLinkBone(Chara3DModel parts)
    {
        Graft("ExpSkeleton/head/facialbone", Chara.HeadObj);
        ResetTransform();
        SceneObject[] skeleton = [.. Chara.GlobalTransform.Walk()];
        foreach (var mesh in link.Skins.Select(skin => skin.SkinMeshRenderer).OfType<SkinnedMeshRenderer>())
        {
            (mesh.Bones, mesh.RootBone) = (GetNewBones(mesh.Bones, skeleton), RootBone?.Parent);
        }
    }

    public override void ReleaseModel()
    {
        ForgetSubMeshes();
        base.ReleaseModel();
    }

    public void InitFace(Chara3DModel parts)
    {
        GetMyCharaSubMesh();
        SettingSkinFace();
        InitEyeUV();
        Chara.Brow.Init();
        // Must come before SettingBrowColor, which may replace this texture; ResetBrowColor puts
        // the saved one back.
        SaveBrowTexture();
        SettingBrowColor();
    }

    public void ResetTransform() => Place(RootBone, Vector3.Zero, new Vector3(270, 90, 0));

    public SceneObject[] GetBasepose() => [.. RootBone?.Walk() ?? []];

    /// <summary>Slides the eye textures after the bones that the motion moves, within this face's limits.</summary>
    public void UpdateEyeUV()
    {
        if (eye_limit is null)
        {
            return;
        }

        for (var i = 0; i < UvBone.Length; i++)
        {
            if (UvBone[i] is { LocalPosition: var gaze } && Eye(i) is { } material)
            {
                var (isLeft, isEye) = (i % 2 == 0, i < 2);
                // A positive X takes the inside limit for the left eye but the outside limit for
                // the right. With X 0.1 and inside 2, the left eye slides by 0.2 and its highlight
                // by 0.1 * 2 * 0.65 = 0.13.
                var across = gaze.X > 0 == isLeft ? eye_limit.inside : eye_limit.outside;
                // The highlights take the opposite limit from the eyes: for a positive Y the eyes
                // use upper and the highlights low.
                var up = gaze.Y > 0 == isEye ? eye_limit.upper : eye_limit.low;
                material.SetVector(
                    _MainTex_ST_ID, new Vector4(1, 1, gaze.X * across * factor[i], -(gaze.Y * factor[i] * up)));
            }
        }
    }

    private void InitEyeUV()
    {
        // A bone that is not found stays null, and UpdateEyeUV then skips that entry.
        UvBone = Array.ConvertAll(EyeBones, name => RootBone?.Find(name));
        foreach (var name in EyeBones.Where((_, i) => UvBone[i] == null))
        {
            Log.Warning($"TavoroChara3D.InitEyeUV() {Name}: [{name}] no find !");
        }

        (EyeLeft, EyeRight, EyeLeftHilight, EyeRightHilight) = (EyeOf(0), EyeOf(1), EyeOf(2), EyeOf(3));
        eye_limit = TavoroChara3DManager.Instance.GetFaceIndexDataFromName(ModelNames.DataName(Name));
    }

    private Material? Eye(int i) => i switch { 0 => EyeLeft, 1 => EyeRight, 2 => EyeLeftHilight, _ => EyeRightHilight };

    private Material? EyeOf(int i) => MaterialsOf(EyeMeshes[i]).FirstOrDefault();

    private IEnumerable<Material> MaterialsOf(string meshName) =>
        MySkinnedMeshRendererList.Where(mesh => mesh.Name == meshName).SelectMany(mesh => mesh.SharedMaterials);
}
