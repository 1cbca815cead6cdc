namespace Vellica.Game.Character.Parts;

/// <summary>Wings, which hang on the chest.</summary>
public sealed class TavoroChara3DVaeru : TavoroChara3DBase
{
    // Where the wings' bone hangs in her skeleton, under its own name.
    private const string VaeruBonePath = "hip/waist/chest/";

    private static readonly Vector3 BaseRotate = new(270, 90, 0);
    private static readonly float[] BaseScale = [1, 1.25f, 1.5f, 1.5f];

    /// <summary>1 to 3, or 0 for the smallest.</summary>
    public int VaeruSize { get; private set; }

    /// <summary>The wings' bone, once the finale has set them up.</summary>
    public SceneObject? Chest2Bone { get; private set; }

    protected override Chara3DModel Slot => Chara3DModel.Vaeru;

    // Wings always carry a bone link, which the part's own linking empties.
    protected override void Awake() => Owner.GetOrAdd<TavoroChara3DBoneLinkAnim>();

    public override void InitModel(string?[] edit, string?[] org_edit)
    {
        // Wings are set up by the live that shows them, never with the rest of an outfit.
    }

    /// <summary>Sets the wings up for the finale: beside other pairs, and hidden until <see cref="ResetPosition"/>.</summary>
    public void InitModelInGame(string name)
    {
        link.Skins = link.MakePartsSkin();

        // Several pairs share one holder, which knows only one of them.
        GetAllInChildren<SkinnedMeshRenderer>(includeInactive: true).ForEach(mesh => mesh.Materials = mesh.Materials);
        InitLinkBoneInGame(Slot, name);
        SetMaterialList();
        SetVaeruAttachBone();
    }

    public override void InitLinkBone(Chara3DModel parts) => GraftToChest(keepsHeight: false);

    public void InitVaeru(int size) => VaeruSize = size;

    public void ResetPosition()
    {
        if (Chest2Bone != null)
        {
            Chest2Bone.SetActive(true);
            Place(Chest2Bone, Vector3.Zero, BaseRotate);
            Chest2Bone.LocalScale = new Vector3(BaseScale[VaeruSize is >= 1 and <= 3 ? VaeruSize : 0]);
        }
    }

    // The finale's pairs keep their height on the chest until they are shown.
    private void InitLinkBoneInGame(Chara3DModel parts, string name)
    {
        GraftToChest(keepsHeight: true);
        Grafted?.SetActive(false);
        Grafted?.Name = name;
    }

    private void GraftToChest(bool keepsHeight)
    {
        // A model that was switched off when the part came has woken only now.
        BoneLink ??= Owner.GetOrAdd<TavoroChara3DBoneLinkAnim>();
        BoneLink.MyBoneList.Clear();
        BoneLink.ValidBoneList.Clear();
        // It hangs where it stood in the model, then is centred on the chest and, unless it keeps its height, set at the chest's.
        if (Graft("ExpSkeleton/chest2", Chara.ChestObj, keepWorldPlacement: true) is { } bone)
        {
            bone.LocalPosition = bone.LocalPosition with { X = 0, Y = keepsHeight ? bone.LocalPosition.Y : 0 };
        }
    }

    private void SetVaeruAttachBone() => Chest2Bone = Chara.GlobalTransform.Find(VaeruBonePath + Name);
}
