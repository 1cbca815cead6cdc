namespace Vellica.Game.Character.Parts;

/// <summary>Sits on a loaded part model and makes it part of an idol. There is a subclass for each kind of part.</summary>
public abstract partial class TavoroChara3DBase : Component
{
    private const string _ExpModels = "ExpModels";

    public TavoroChara3DParts link { get; private set; } = null!;

    public TavoroChara3D Chara { get; private set; } = null!;

    /// <summary>The name that was asked for, before the layering rules chose a variant.</summary>
    public string? DataBaseModelName { get; set; }

    private bool isSuperLumiflare;
    private bool isChangeBank;

    /// <summary>The part belongs to the super glow costume.</summary>
    public bool IsSuperLumiflare
    {
        get => isSuperLumiflare;
        set => isSuperLumiflare = value;
    }

    /// <summary>The model's own pairing of its bones with hers, when it brings one.</summary>
    public TavoroChara3DBoneLinkAnim? BoneLink { get; private protected set; }

    /// <summary>The part belongs to the lesson outfit of the costume change.</summary>
    public bool IsChangeBank
    {
        get => isChangeBank;
        set => isChangeBank = value;
    }

    /// <summary>The entry of a name list that this kind of part reads.</summary>
    protected abstract Chara3DModel Slot { get; }

    /// <summary>Whether <see cref="ChangeParts(string?[])"/> sets the part up again; the face, glasses, legs, make-up and skin do not.</summary>
    protected virtual bool TakesNameLists => true;

    /// <summary>Whether a set-up without a name leaves the bone link's lists as they are, as the hair's does.</summary>
    protected virtual bool KeepsBoneLinkWhenSetUpAgain => false;

    private IEnumerable<SceneObject> MeshGroups => Owner.Children.Where(child => child.Name.Contains(_ExpModels));

    private IEnumerable<SkinnedMeshRenderer> Meshes => MeshGroups.SelectMany(MeshesOf);

    public void Init(TavoroChara3DParts link_parts, TavoroChara3D chara)
    {
        (link, Chara, BoneLink) = (link_parts, chara, Get<TavoroChara3DBoneLinkAnim>());
        lightDir = IsLit ? World.Find("DirectionalLight")?.Get<TavoroDirLight>() : null;
    }

    public virtual void InitModel(string?[] edit, string?[] org_edit) => InitModel(edit.Of(Slot));

    public virtual void InitModel(string? model_name) => SettingParts(Slot, model_name);

    public void InitModelLumiflare(string?[] edit, string?[] org_edit) => InitModelLumiflare(edit.Of(Slot), org_edit.Of(Slot));

    public virtual void InitModelLumiflare(string? edit, string? org_edit)
    {
        // Only the accessory, the baton and the stand have a glow form of their own.
    }

    /// <summary>Sets the part up again from its entry of a name list, if it is a part that a name list re-dresses.</summary>
    public virtual void ChangeParts(string?[] edit_param)
    {
        if (TakesNameLists)
        {
            SettingParts(Slot, edit_param.Of(Slot));
        }
    }

    /// <summary>Sets the part up again under a name. Only glasses take a name alone.</summary>
    public virtual void ChangeParts(string? name)
    {
        // The other parts are set up again through their name lists.
    }

    /// <summary>Sets a part up for the model of that name, which pairs its bones afresh.</summary>
    public virtual void SettingParts(Chara3DModel parts, string? model_name)
    {
        // The model's own bones are found afresh; the pairs that the bone link made last stay until it links again.
        BoneLink?.MyBoneList.Clear();
        BoneLink?.ValidBoneList.Clear();
        SettingParts(parts);
    }

    /// <summary>Joins the model to the skeleton and collects its materials.</summary>
    public virtual void SettingParts(Chara3DModel parts)
    {
        link.Skins = link.MakePartsSkin();

        // Pairing bones by name moves no mesh, so every part binds its meshes itself, with a bone link or without.
        if (!KeepsBoneLinkWhenSetUpAgain)
        {
            BoneLink?.Release();
        }

        InitLinkBone(parts);
        SetMaterialList();
    }

    /// <summary>No part vetoes another: the director's layering rules see to that.</summary>
    public bool ChkCoordinate(Chara3DModel check_parts, string? model_name) => false;

    public virtual void SettingSkinBody()
    {
        // Only clothes and legs show the body's skin.
    }

    /// <summary>Undoes what the part did to the idol, before its model is destroyed.</summary>
    public virtual void ReleaseModel() => Ungraft();

    /// <summary>Forgets the holder, the idol and the model's lists; the model itself goes with its holder.</summary>
    public virtual void Release()
    {
        (link, Chara) = (null!, null!);
        MyMaterialList.Clear();
        MySkinnedMeshRendererList.Clear();
        ClearSortedMaterials();
    }

    public void SetActive(bool active) => Owner.SetActive(active);

    /// <summary>Shows or hides the meshes whose names start so.</summary>
    public void SetVisible(string mesh_name, uint num, bool visible)
    {
        foreach (var mesh in MeshGroups.SelectMany(group => group.Children).Where(mesh => mesh.Name.Begins(mesh_name)))
        {
            mesh.SetActive(visible);
        }
    }

    private static IEnumerable<SkinnedMeshRenderer> MeshesOf(SceneObject group) =>
        group.Children.Select(child => child.Get<SkinnedMeshRenderer>()).OfType<SkinnedMeshRenderer>();
}
