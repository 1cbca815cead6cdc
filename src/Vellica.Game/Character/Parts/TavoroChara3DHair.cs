namespace Vellica.Game.Character.Parts;

/// <summary>A hair style. The player's own styles take her hair colour, and lend it to the brows.</summary>
public sealed class TavoroChara3DHair : TavoroChara3DBase
{
    public const string HAIR_COLOR_CHANGED_TEX_NAME = "___HairColorChange";

    private readonly List<Material> Material_Hair = [];
    private Texture? Texture_Hair;
    private Color colorOutline;

    public TavoroChara3DHairAcss? HairAccessory { get; set; }

    protected override Chara3DModel Slot => Chara3DModel.Hair;

    protected override bool KeepsBoneLinkWhenSetUpAgain => true;

    protected override bool IsLit => true;

    private bool isMyCharaHair => Name.Begins("QKCW17") || Name.Begins("QKCW20");

    public override void InitModel(string?[] edit, string?[] org_edit)
    {
        base.InitModel(edit, org_edit);
        SettingHairColor(ColorNamed(org_edit.Of(Chara3DModel.HairColor)));
    }

    public override void ChangeParts(string?[] edit_param) => InitModel(edit_param, edit_param);

    public override void SettingParts(Chara3DModel parts)
    {
        base.SettingParts(parts);
        GetMyCharaSubMesh();
    }

    public override void InitLinkBone(Chara3DModel parts)
    {
        Owner.LocalPosition = Vector3.Zero;
        Place(Graft("ExpSkeleton/head", Chara.HeadObj));
        BindMeshes(Chara.HeadObj);
    }

    public override void ReleaseModel()
    {
        base.ReleaseModel();
        ResetHairColor();
    }

    /// <summary>Gives each of the hair's own materials a tint of its own, in place of any tint it had.</summary>
    public void SettingHairColor(VQHairColorData.Parameter? row)
    {
        if (row is null || Material_Hair.Count == 0)
        {
            return;
        }

        var colorHSL = new Vector3(row.hair_color_1, row.hair_color_2, row.hair_color_3);
        colorOutline =
            new Color(row.hair_outline_color_1, row.hair_outline_color_2, row.hair_outline_color_3, row.hair_outline_color_4);
        var painter = OffScreenRenderCharacter.Find();
        foreach (var material in Material_Hair)
        {
            DropTint(material);
            var tint = painter.CreateChangeColor(colorHSL);
            tint.Name = HAIR_COLOR_CHANGED_TEX_NAME;
            material.MainTexture = tint;
            material.SetColor("_regOutlineColor", colorOutline);
        }
    }

    /// <summary>Goes back to the model's own colour for good: only a new set-up can tint it again.</summary>
    public void ResetHairColor()
    {
        foreach (var material in Material_Hair)
        {
            DropTint(material);
            material.MainTexture = Texture_Hair;
        }

        Material_Hair.Clear();
        Texture_Hair = null;
    }

    /// <summary>Gives a material the hair's tint and outline, if the hair is tinted.</summary>
    public void SetTexture(Material target)
    {
        if (Material_Hair.Find(static material => material.MainTexture?.Name == HAIR_COLOR_CHANGED_TEX_NAME) is { } tinted)
        {
            target.MainTexture = tinted.MainTexture;
            target.SetColor("_regOutlineColor", colorOutline);
        }
    }

    /// <summary>The colour that the hair-colour entry of a name list stands for.</summary>
    internal static VQHairColorData.Parameter? ColorNamed(string? entry) =>
        int.TryParse(entry, CultureInfo.InvariantCulture, out var index)
            ? TavoroChara3DManager.Instance.GetHairColorDataFromIndex(index)
            : null;

    private void GetMyCharaSubMesh()
    {
        if (isMyCharaHair && Material_Hair.Count == 0)
        {
            Material_Hair.AddRange(MyMaterialList.Where(material =>
                material.HasShader("Custom/Tavoro_CH_Hair") && material.MainTexture?.Name.Contains("_H01T01MC") == true));
            Texture_Hair = Material_Hair.FirstOrDefault()?.MainTexture;
        }
    }

    private static void DropTint(Material material)
    {
        if (material.MainTexture is { Name: HAIR_COLOR_CHANGED_TEX_NAME } tint)
        {
            tint.Destroy();
            material.MainTexture = null;
        }
    }
}
