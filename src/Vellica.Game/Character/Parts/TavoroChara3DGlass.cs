namespace Vellica.Game.Character.Parts;

/// <summary>Glasses, placed to fit the face that she has when she puts them on.</summary>
public sealed class TavoroChara3DGlass : TavoroChara3DBase
{
    private const string NoGlasses = "QKCW0000_G01A";
    private const string Head3 = "ExpSkeleton/head3";

    protected override Chara3DModel Slot => Chara3DModel.Glass;

    protected override bool TakesNameLists => false;

    public override void ChangeParts(string? name) => SettingParts(Slot, name);

    public override void SettingParts(Chara3DModel parts)
    {
        base.SettingParts(parts);
        InitGlass(parts);
    }

    public override void InitLinkBone(Chara3DModel parts)
    {
        BoneLink?.MyBoneList.Clear();
        BoneLink?.ValidBoneList.Clear();

        // The bone keeps its place until a placement for her face sets it; set up again, it stays where it hangs.
        if (ModelBone(Head3) is not null)
        {
            Graft(Head3, Chara.HeadObj, keepWorldPlacement: true);
        }

        // Glasses hang on their own bones under her head; only a bone link pairs them with hers. Their roots stay.
        SceneObject[] hers = [.. Chara.GlobalTransform.Walk().Skip(1)];
        BindGroups(BoneLink is null ? static bones => bones : bones => GetNewBones(bones, hers), static mesh => mesh.RootBone);
    }

    public void InitGlass(Chara3DModel parts)
    {
        var face = Chara.Edit.Face?.Name ?? "";
        if (Grafted != null && TavoroChara3DManager.Instance.GetEyeGlassOffsetParameter(Name, face) is { } offset)
        {
            Place(Grafted, offset);
        }

        if (Name == NoGlasses)
        {
            // Showing the idol switches every part on again, so the meshes go off too.
            SetVisible("", 0, false);
            SetActive(false);
        }
    }
}
