namespace Vellica.Game.Character.Parts;

/// <summary>A hair accessory, placed to fit the hair style. Those of several costumes can hang on one head.</summary>
public sealed class TavoroChara3DHairAcss : TavoroChara3DBase
{
    private const string AttachBone = "ExpSkeleton/head2";
    private const string OtherAttachBone = "ExpSkeleton_/head2";
    private const float LeastYaw = 1e-5f;

    private Vector3 BoneEulerAngles;

    public bool IsLumiflare { get; private set; }

    public bool IsZenthTiara { get; private set; }

    public VQhair_item_offset.HairItemOffsetParameter? ItemOffset { get; private set; }

    /// <summary>The name of its bone under the head, which tells its costume.</summary>
    public string OrgBoneName =>
        "_head2" + (IsZenthTiara ? "G" : IsSuperLumiflare ? "S" : IsChangeBank ? "B" : IsLumiflare ? "C" : "");

    protected override Chara3DModel Slot => Chara3DModel.HairAccessory;

    public override void InitModel(string?[] edit, string?[] org_edit)
    {
        (IsLumiflare, DataBaseModelName) = (false, org_edit.Of(Slot));
        base.InitModel(edit, org_edit);
    }

    public override void InitModel(string? model_name)
    {
        IsZenthTiara = false;
        DataBaseModelName ??= model_name;
        base.InitModel(model_name);
    }

    /// <summary>Sets the model up as the accessory of a glow costume or of the lesson outfit.</summary>
    public override void InitModelLumiflare(string? edit, string? org_edit)
    {
        (IsLumiflare, DataBaseModelName) = (true, org_edit);
        link.Skins = link.MakePartsSkin();
        BoneLink?.Release();
        InitLinkBoneLumiflare(Slot);
        SetMaterialList();
        InitHairAccessory(Slot);
    }

    /// <summary>Sets the model up as the tiara of the grand prix.</summary>
    public void InitModelLumiflareZenth(string? name, string? org_name)
    {
        IsZenthTiara = true;
        InitModelLumiflare(name, org_name);
    }

    public override void SettingParts(Chara3DModel parts)
    {
        base.SettingParts(parts);
        InitHairAccessory(parts);
    }

    public override void InitLinkBone(Chara3DModel parts)
    {
        Owner.LocalPosition = Vector3.Zero;
        if (GraftUnderHead(keepWorldPlacement: false) is { } bone)
        {
            Place(bone);
        }
    }

    /// <summary>
    /// Hangs a costume's own accessory under the head where it stands, beside any of the other costumes', each under a
    /// name of its own.
    /// </summary>
    public void InitLinkBoneLumiflare(Chara3DModel parts) => GraftUnderHead(keepWorldPlacement: true);

    private SceneObject? GraftUnderHead(bool keepWorldPlacement)
    {
        // The angles within the model, so that it does not matter which way she faces while she puts it on.
        var angles = ModelBone(AttachBone, OtherAttachBone)?.LocalEulerAngles ?? default;
        var bone = Graft(AttachBone, Chara.HeadObj, keepWorldPlacement, OtherAttachBone);
        if (bone != null)
        {
            (BoneEulerAngles, bone.Name) = (angles, OrgBoneName);
        }

        return bone;
    }

    public override void ReleaseModel()
    {
        base.ReleaseModel();
        (IsLumiflare, IsZenthTiara) = (false, false);
    }

    public void InitHairAccessory(Chara3DModel parts)
    {
        var hair = Chara.Edit.ModelOf(Chara3DModel.Hair)?.Name ?? "";
        ItemOffset = TavoroChara3DManager.Instance.GetHairAccessoryParameter(DataBaseModelName, hair);
        if (ItemOffset is null)
        {
            Log.Warning($"HairAccessoryParameter {Name}, {hair} no find !");
        }
        else if (Grafted != null)
        {
            Place(Grafted, ItemOffset);
            if (BoneEulerAngles.Y < LeastYaw)
            {
                Grafted.Rotate(BoneEulerAngles.Z, BoneEulerAngles.X, 0);
            }
        }
    }
}
