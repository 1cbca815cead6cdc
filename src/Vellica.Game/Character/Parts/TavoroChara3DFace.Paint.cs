namespace Vellica.Game.Character.Parts;

public sealed partial class TavoroChara3DFace
{
    private const string FaceMesh = "Face_polymsh";
    private const string BrowMesh = "brow_mesh";
    private const string CheekMesh = "_CheekItem_mesh";
    private const string MoleMesh = "_MoleItem_mesh";
    private const string LipMesh = "_LipItem_mesh";
    private const string UniqueMesh = "_UniqueItem_mesh";
    private const string BlendedSkinName = "HotteriCheekTexture";

    private static readonly string[] AccentMeshes = [CheekMesh, MoleMesh, LipMesh, UniqueMesh];
    private static readonly string[] NotSkin = ["Mabuta", "EyeLash", "Eyeball"];

    /// <summary>The blank textures that the accent meshes came with.</summary>
    private readonly Dictionary<Material, Texture?> _ownTextures = [];

    private Texture? Texture_Brow;
    private Texture? _blendedSkin;

    /// <summary>The places of a mole: a letter in its material's name, a digit in its texture's.</summary>
    private enum FaceAccentPos { A = 1, B, C, D, E, F }

    private Material? SkinMaterial => Paintable(FaceMesh).FirstOrDefault(material => material.HasShader("Custom/Tavoro_CH_Face"));

    public void SettingSkinFace()
    {
        if (Chara.Edit.FaceSkinTexture is { } skin)
        {
            DropBlendedSkin();
            Paint(Paintable(FaceMesh).Where(material => !NotSkin.Any(material.Name.Contains)), skin);
        }

        GreyFixedHighlights();
    }

    public void SettingEyeColor()
    {
        Paint(Paintable(EyeMeshes[0]), Chara.Edit.FaceEyeTextureL);
        Paint(Paintable(EyeMeshes[1]), Chara.Edit.FaceEyeTextureR);
        if (IsMyCharaFace && Chara.Edit.FaceEyeTextureHighlight is { } highlight)
        {
            Paint(EyeMeshes[2..].SelectMany(MaterialsOf), highlight);
            SettingEyeHilight();
        }

        GreyFixedHighlights();
    }

    public void SettingEyeHilight()
    {
        foreach (var material in EyeMeshes[2..].SelectMany(MaterialsOf))
        {
            material.SetFloat("_Saturation", 0);
        }
    }

    public void SettingMakeup()
    {
        if (Chara.Edit.FaceMakeupeTexture is not { } makeup)
        {
            return;
        }

        foreach (var material in Paintable(FaceMesh).Where(material => material.Name.Begins("Face_")))
        {
            material.SetTexture("_MakeupSampler", makeup);
        }
    }

    public void SettingBrowColor()
    {
        foreach (var material in Paintable(BrowMesh))
        {
            Chara.Edit.Hair?.SetTexture(material);
        }
    }

    public void ResetBrowColor() => Paint(Paintable(BrowMesh), Texture_Brow);

    /// <summary>Shows the accent. Its name, such as "QKCW3201_UB3T01MC", ends in its kind and its position.</summary>
    public void SettingFaceAccent()
    {
        if (Chara.Edit.FaceAccentTexture is not { Name.Length: > 11 } accent)
        {
            return;
        }

        var kind = accent.Name[9..11];
        if (kind == "UE")
        {
            BlendIntoSkin(accent);
            return;
        }

        var position = (FaceAccentPos)(accent.Name[11] - '0');
        var targets = kind switch
        {
            "UA" => Paintable(CheekMesh),
            "UB" => Paintable(MoleMesh).Where(material => material.Name.Length > 8 && material.Name[8..9] == position.ToString()),
            "UC" => Paintable(LipMesh),
            "UD" => Paintable(UniqueMesh),
            _ => [],
        };
        Paint(targets.Take(1), accent);
    }

    public void ResetFaceAccent()
    {
        foreach (var (material, texture) in _ownTextures)
        {
            material.MainTexture = texture;
        }

        if (_blendedSkin is not null)
        {
            SettingSkinFace();
        }
    }

    private static void Paint(IEnumerable<Material> materials, Texture? texture)
    {
        foreach (var material in texture is null ? [] : materials)
        {
            material.MainTexture = texture;
        }
    }

    private IEnumerable<Material> Paintable(string meshName) => IsMyCharaFace ? MaterialsOf(meshName) : [];

    private void GetMyCharaSubMesh()
    {
        foreach (var material in AccentMeshes.SelectMany(Paintable))
        {
            _ownTextures.TryAdd(material, material.MainTexture);
        }
    }

    private void SaveBrowTexture() => Texture_Brow = Paintable(BrowMesh).FirstOrDefault()?.MainTexture;

    /// <summary>Two faces that cannot be painted have coloured highlights, which are shown grey.</summary>
    private void GreyFixedHighlights()
    {
        if (ModelNames.ItemId(Name) is "1031" or "1099")
        {
            SettingEyeHilight();
        }
    }

    private void BlendIntoSkin(Texture accent)
    {
        if (_blendedSkin is null && SkinMaterial is { } material && Chara.Edit.FaceSkinTexture is { } skin)
        {
            material.MainTexture = _blendedSkin = OffScreenRenderCharacter.Find().CreateBlend2Textures(skin, accent);
            _blendedSkin.Name = BlendedSkinName;
        }
    }

    private void DropBlendedSkin()
    {
        _blendedSkin?.Destroy();
        _blendedSkin = null;
    }
}
