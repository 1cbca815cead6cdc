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
    private static readonly ShaderProperty MakeupSampler = "_MakeupSampler";

    private static readonly string[] NotSkin = ["Mabuta", "EyeLash", "Eyeball"];

    // The meshes that take an accent, and the blank textures they came with.
    private SkinnedMeshRenderer? SubMesh_CheekItem;
    private SkinnedMeshRenderer? SubMesh_MoleItem;
    private SkinnedMeshRenderer? SubMesh_LipItem;
    private SkinnedMeshRenderer? SubMesh_UniqueItem;
    private SkinnedMeshRenderer? SubMesh_Face;
    private Texture? Texture_CheekItem;
    private Texture?[] Texture_MoleItem = new Texture?[6];
    private Texture? Texture_LipItem;
    private Texture? Texture_UniqueItem;

    /// <summary>The face's own skin, which it wears again when it is taken off.</summary>
    private Texture? Texture_Face;

    private Texture? Texture_Brow;
    private Texture? _blendedSkin;

    /// <summary>The places of a mole: a letter in its material's name, a digit in its texture's.</summary>
    private enum FaceAccentPos { A = 1, B, C, D, E, F }

    private Material? SkinMaterial => Own(SubMesh_Face).FirstOrDefault(material => material.HasShader("Custom/Tavoro_CH_Face"));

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
        Repaint(Paintable(EyeMeshes[0]), Chara.Edit.FaceEyeTextureL);
        Repaint(Paintable(EyeMeshes[1]), Chara.Edit.FaceEyeTextureR);
        if (IsMyCharaFace && Chara.Edit.FaceEyeTextureHighlight is { } highlight)
        {
            Repaint(EyeMeshes[2..].SelectMany(MaterialsOf), highlight);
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

        Repaint(Paintable(FaceMesh).Where(material => material.Name.Begins("Face_")), makeup, MakeupSampler);
    }

    public void SettingBrowColor()
    {
        foreach (var material in Paintable(BrowMesh))
        {
            Chara.Edit.GetComp<TavoroChara3DHair>(Chara3DModel.Hair)?.SetTexture(material);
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

        var targets = kind switch
        {
            "UA" => Own(SubMesh_CheekItem),
            "UB" => Own(SubMesh_MoleItem).Where(material => IsAt(material, accent.Name[11])),
            "UC" => Own(SubMesh_LipItem),
            "UD" => Own(SubMesh_UniqueItem),
            _ => [],
        };
        Paint(targets.Take(1), accent);
    }

    public void ResetFaceAccent()
    {
        RestoreAccentMeshes();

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

    // The eyes and make-up that the model came with are no longer wanted once hers are on; one of her texture's name is hers.
    private static void Repaint(IEnumerable<Material> materials, Texture? texture, ShaderProperty? property = null)
    {
        if (texture is null)
        {
            return;
        }

        var slot = property ?? ShaderProperty.MainTexture;
        foreach (var material in materials)
        {
            if (material.GetTexture(slot) is { } old)
            {
                if (old.Name == texture.Name)
                {
                    continue;
                }

                old.Destroy();
            }

            material.SetTexture(slot, texture);
        }
    }

    private IEnumerable<Material> Paintable(string meshName) => IsMyCharaFace ? MaterialsOf(meshName) : [];

    private static void Restore(SkinnedMeshRenderer? mesh, Texture? texture)
    {
        if (texture is not null && Own(mesh).FirstOrDefault() is { } material)
        {
            material.MainTexture = texture;
        }
    }

    // A kept mole texture goes back to the material of its own place, which its name gives, whatever the materials' order.
    private void RestoreAccentMeshes()
    {
        Restore(SubMesh_CheekItem, Texture_CheekItem);
        Restore(SubMesh_LipItem, Texture_LipItem);
        Restore(SubMesh_UniqueItem, Texture_UniqueItem);
        foreach (var texture in Texture_MoleItem)
        {
            if (texture is { Name.Length: > 11 } && Own(SubMesh_MoleItem).FirstOrDefault(material => IsAt(material, texture.Name[11])) is { } place)
            {
                place.MainTexture = texture;
            }
        }
    }

    /// <summary>Whether a mole material's letter stands for the place that a texture's digit names.</summary>
    private static bool IsAt(Material material, char digit) =>
        material.Name.Length > 8 && char.IsAsciiLetterUpper(material.Name[8])
        && Enum.TryParse<FaceAccentPos>(material.Name[8..9], out var place) && (int)place == digit - '0';

    /// <summary>The materials of a mesh that the player may paint.</summary>
    private static IEnumerable<Material> Own(SkinnedMeshRenderer? mesh) => mesh?.SharedMaterials ?? [];

    private void GetMyCharaSubMesh()
    {
        if (!IsMyCharaFace)
        {
            return;
        }

        SkinnedMeshRenderer? Mesh(string name) => MySkinnedMeshRendererList.Find(mesh => mesh.Name == name);
        var found = (Mesh(CheekMesh), Mesh(MoleMesh), Mesh(LipMesh), Mesh(UniqueMesh), Mesh(FaceMesh));
        if (found == (SubMesh_CheekItem, SubMesh_MoleItem, SubMesh_LipItem, SubMesh_UniqueItem, SubMesh_Face))
        {
            // Set up again on the same model: what it wears now may be the player's, not its own.
            return;
        }

        (SubMesh_CheekItem, SubMesh_MoleItem, SubMesh_LipItem, SubMesh_UniqueItem, SubMesh_Face) = found;
        Texture_CheekItem = Own(SubMesh_CheekItem).FirstOrDefault()?.MainTexture;
        Texture_LipItem = Own(SubMesh_LipItem).FirstOrDefault()?.MainTexture;
        Texture_UniqueItem = Own(SubMesh_UniqueItem).FirstOrDefault()?.MainTexture;
        Texture_MoleItem = [.. Own(SubMesh_MoleItem).Select(material => material.MainTexture).Concat(new Texture?[6]).Take(6)];
        Texture_Face = SkinMaterial?.MainTexture;
    }

    /// <summary>
    /// Lets go of the textures that the model came with, the skin that this face blended, its meshes and its eye materials.
    /// A destroyed texture still shows wherever another idol of this face wears it. The player's skin stays: the part set
    /// owns it, and a face that was made of it keeps its name.
    /// </summary>
    private void ForgetSubMeshes()
    {
        foreach (var kept in (Texture?[])[Texture_CheekItem, .. Texture_MoleItem, Texture_LipItem, Texture_UniqueItem])
        {
            kept?.Destroy();
        }

        if (Texture_Face is not null && _blendedSkin is null && Texture_Face.Name != Chara.Edit.FaceSkinTexture?.Name)
        {
            Texture_Face.Destroy();
        }

        DropBlendedSkin();
        foreach (var mesh in new[] { SubMesh_CheekItem, SubMesh_MoleItem, SubMesh_LipItem, SubMesh_UniqueItem, SubMesh_Face })
        {
            mesh?.Destroy();
        }

        foreach (var eye in new[] { EyeLeft, EyeRight, EyeLeftHilight, EyeRightHilight })
        {
            eye?.Destroy();
        }

        (SubMesh_CheekItem, SubMesh_MoleItem, SubMesh_LipItem, SubMesh_UniqueItem, SubMesh_Face) = (null, null, null, null, null);
        (Texture_CheekItem, Texture_LipItem, Texture_UniqueItem, Texture_Face) = (null, null, null, null);
        (EyeLeft, EyeRight, EyeLeftHilight, EyeRightHilight) = (null, null, null, null);
        Array.Clear(Texture_MoleItem);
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
