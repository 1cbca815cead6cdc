namespace Vellica.Game.Character.Sets;

/// <summary>Holds what one slot of one part set has loaded: the model, its meshes and its bounding volume.</summary>
public sealed partial class TavoroChara3DParts : Component
{
    private static readonly string[] MeshRoots =
        ["ExpSkeleton:ExpModels:ExpModels", "ExpModels:ExpModels", "ExpModels", "ExpModels_", "Exp_Model", "ExpModel"];

    private SceneObject? parentTransform;

    public SceneObject? PartsObj { get; set; }

    public SceneObject? BoundingVolumeObj { get; private set; }

    private Chara3DModel partsType;

    private List<SkinT> m_skins = [];

    /// <summary>The meshes of the loaded model, as its part component last listed them.</summary>
    public List<SkinT> Skins { get => m_skins; set => m_skins = value; }

    /// <summary>One entry for each of <see cref="Skins"/>, once the triangles have been saved.</summary>
    public List<SubMeshT> OriginalSubMesh { get; } = [];

    public DeleteBoxT DeleteBox { get; private set; }

    public TavoroChara3D? Chara { get; private set; }

    /// <summary>The slot of the loaded model.</summary>
    public Chara3DModel PartsType { get => partsType; set => partsType = value; }

    /// <summary>The meshes of the bounding volume.</summary>
    internal Hull[] Hulls { get; private set; } = [];

    /// <summary>Binds the holder to the idol and the transform that its next model goes under, and forgets the last one's meshes.</summary>
    public void Init(TavoroChara3D chara, SceneObject transform)
    {
        Forget();
        (Chara, parentTransform) = (chara, transform);
    }

    public SceneObject? GetBoundingVolumeObj() => BoundingVolumeObj;

    // A holder on the idol's own object knows her before any Init; a clone keeps the idol that it was copied with.
    protected override void Awake()
    {
        if (Chara == null)
        {
            Chara = Get<TavoroChara3D>();
        }
    }

    public void InitModelSimpleBV(SceneObject? model_obj) => SetupBV(model_obj);

    /// <summary>Takes the model that marks where this part hides others, and hides it.</summary>
    public void SetupBV(SceneObject? model_obj)
    {
        if (model_obj == null)
        {
            Log.Info($"InitDeleteBox() {PartsType} : {BoundingVolumeObj?.Name} Delete Box Mesh no find !");
            return;
        }

        BoundingVolumeObj = model_obj;
        model_obj.SetParent(Chara?.Owner ?? Owner.Parent);
        model_obj.SetActive(false);
        var meshes = model_obj.GetAllInChildren<MeshRenderer>(includeInactive: true)
            .Where(renderer => renderer.Owner == model_obj || renderer.Owner.ActiveSelf)
            .Select(renderer => renderer.Mesh).OfType<Mesh>().ToList();
        var corners =
            meshes.SelectMany(mesh => TrianglesOf(mesh).SelectMany(list => list).Select(i => mesh.Vertices[i])).ToList();
        DeleteBox = corners.Count == 0 ? default : new DeleteBoxT(corners.Aggregate(Vector3.Min), corners.Aggregate(Vector3.Max));
        Hulls = DeleteBox.IsZero ? [] : [.. meshes.Select(mesh => new Hull(mesh, DeleteBox))];
    }

    /// <summary>Lists the model's meshes, and gives each its own materials.</summary>
    public List<SkinT> MakePartsSkin()
    {
        var root = MeshRoots.Select(name => PartsObj?.Find(name)).FirstOrDefault(found => found != null);
        return
        [
            .. from child in root?.Children ?? []
               let renderer = child.Get<SkinnedMeshRenderer>()
               select new SkinT { SkinObj = child, SkinMeshRenderer = renderer, Materials = [.. renderer?.Materials ?? []] },
        ];
    }

    /// <summary>Has the bone link of a hair, face, clothes or legs model find its counterparts in the idol's skeleton.</summary>
    public void InitLinkBone(Chara3DModel parts)
    {
        if (parts is >= Chara3DModel.Hair and <= Chara3DModel.Leg && parentTransform?.Find("Global_SRT") is { } skeleton)
        {
            PartsObj?.Get<TavoroChara3DBoneLinkAnim>()?.LinkBone(skeleton);
        }
    }

    /// <summary>Gives each skin a mesh of its own, and remembers its triangles.</summary>
    public void SaveSubMesh()
    {
        OriginalSubMesh.Clear();
        foreach (var skin in m_skins)
        {
            var copy = skin.SkinMeshRenderer?.Mesh?.Copy();
            skin.SkinMeshRenderer?.Mesh = copy;
            OriginalSubMesh.Add(new SubMeshT(copy is null ? [] : TrianglesOf(copy)));
        }
    }

    /// <summary>Brings back the triangles that other parts have hidden.</summary>
    public void LoadSubMesh()
    {
        foreach (var (skin, saved) in m_skins.Zip(OriginalSubMesh))
        {
            for (var subMesh = 0; subMesh < saved.Mesh.Length; subMesh++)
            {
                skin.SkinMeshRenderer?.Mesh?.SetTriangles(saved.Mesh[subMesh], subMesh);
            }
        }
    }

    public void SettingSkinBodyTexture()
    {
        if (Chara?.Edit.BodySkinTexture is not { } texture)
        {
            return;
        }

        var materials = m_skins.SelectMany(skin => skin.SkinMeshRenderer?.Materials ?? []);
        foreach (var material in materials.Where(material => material.HasShader("Custom/Tavoro_CH_Skin")))
        {
            material.MainTexture = texture;
        }
    }

    public void Release()
    {
        foreach (var skin in m_skins.Take(OriginalSubMesh.Count))
        {
            skin.SkinMeshRenderer?.Mesh?.Destroy();
            skin.SkinMeshRenderer?.Mesh = null;
        }

        // A part component that still holds the list finds no material of a model that is gone.
        foreach (var skin in m_skins)
        {
            skin.Materials.Clear();
        }

        // Its bones have already left the skeleton, so it must not be drawn while it waits for the end of the frame.
        PartsObj?.SetActive(false);
        PartsObj?.Destroy();
        BoundingVolumeObj?.Destroy();
        Forget();
        (PartsObj, BoundingVolumeObj, Chara, parentTransform) = (null, null, null, null);
    }

    /// <summary>Releases the model, after the load that is still bringing it if there is one.</summary>
    public void ReleaseEditParts() => ReleaseWhenLoaded().Forget();

    private static int[][] TrianglesOf(Mesh mesh) => [.. Enumerable.Range(0, mesh.SubMeshCount).Select(mesh.GetTriangles)];

    private async Task ReleaseWhenLoaded()
    {
        while (IsLoading)
        {
            await Wait.NextFrame();
        }

        // An empty holder keeps its idol and transform for the next load.
        if (PartsObj == null)
        {
            return;
        }

        // The clothes that others cover get their hidden triangles back before their meshes go.
        if (PartsType is Chara3DModel.Bottoms or Chara3DModel.Shoes or Chara3DModel.Tights or Chara3DModel.Leg)
        {
            LoadSubMesh();
        }

        Release();
    }

    private void Forget()
    {
        m_skins.Clear();
        OriginalSubMesh.Clear();
        (DeleteBox, Hulls) = (default, []);
    }
}
