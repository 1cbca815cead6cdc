using static Vellica.Game.Data.Definitions.Chara3DModel;

namespace Vellica.Game.Character.Sets;

public abstract partial class PartSet
{
    internal static readonly Chara3DModel[] Clothes = [Tops, Bottoms, Shoes, Tights, Leg];
    private protected static readonly Chara3DModel[] Covers = [Tops, Bottoms, Shoes, Tights];

    private const string PolyCull = "PolyCull_";

    /// <summary>Brings back all hidden polygons, then hides those that the clothes now cover.</summary>
    public void DeleteMesh()
    {
        RestoreTriangles();
        DeleteBottoms();
        SetMeshVisible(false);
    }

    /// <summary>Hides the polygons of each layer that lie inside another, where they would poke through in a dance.</summary>
    public void DeleteBottoms()
    {
        foreach (var cover in Covers)
        {
            foreach (var covered in Clothes.Where(slot => slot != cover))
            {
                DeleteMesh(cover, covered);
            }
        }
    }

    public void DeleteMesh(Chara3DModel dsp_parts, Chara3DModel del_parts)
    {
        foreach (var (hull, mesh, subMesh) in CoveredSubMeshes(dsp_parts, del_parts))
        {
            hull.CollapseInside(mesh, subMesh);
        }
    }

    /// <summary>Switches the meshes that the model table says her everyday clothes cover.</summary>
    public void SetMeshVisible(bool visible)
    {
        SetVisibleMeshFromModelData(Tops, visible);
        SetVisibleMeshFromModelData(Bottoms, visible);
        SetVisibleMeshFromModelData(Shoes, visible);
    }

    public void SetVisibleMeshFromModelData(Chara3DModel type, bool visible)
    {
        if (Chara.Edit.ModelDataOf(type) is { } row)
        {
            SetVisiblePolyCull(row.material1, row.material1_num, visible);
            SetVisiblePolyCull(row.material2, row.material2_num, visible);
            SetVisiblePolyCull(row.material3, row.material3_num, visible);
        }
    }

    public void SetVisiblePolyCull(string mesh_name, uint mesh_num, bool visible)
    {
        ReadOnlySpan<Chara3DModel> slots =
            mesh_name.Begins(PolyCull + "P") ? [Shoes, Tights] : mesh_name.Begins(PolyCull + "B") ? [Bottoms] : [];
        foreach (var slot in slots)
        {
            Chara.Edit.GetComp(slot)?.SetVisible(mesh_name, mesh_num, visible);
        }
    }

    internal VQModelData.Parameter? ModelDataOf(Chara3DModel slot) =>
        ModelOf(slot) is { } model ? TavoroChara3DManager.Instance.GetModelDataFromDataName(DataName(model)) : null;

    /// <summary>The name under which the model table knows a model of this set.</summary>
    private protected virtual string DataName(SceneObject model) => model.Name;

    private protected void RestoreTriangles() => Array.ForEach(Clothes, slot => Parts[(int)slot].LoadSubMesh());

    private protected IEnumerable<(Hull Hull, Mesh Mesh, int SubMesh)> CoveredSubMeshes(Chara3DModel cover, Chara3DModel covered)
    {
        // A part without a bounding volume covers nothing, whatever its layer says.
        if (ModelOf(cover) is null || ModelOf(covered) is null || Parts[(int)cover].DeleteBox.IsZero
            || !(LayerOf(covered, isCovered: true) >= LayerOf(cover, isCovered: false)))
        {
            return [];
        }

        return from mesh in Parts[(int)covered].Skins.Select(skin => skin.SkinMeshRenderer?.Mesh).OfType<Mesh>().ToList()
               from hull in Parts[(int)cover].Hulls
               from subMesh in Enumerable.Range(0, mesh.SubMeshCount)
               select (hull, mesh, subMesh);
    }

    // The legs lie under everything, but as a cover they are read from the model table like any other part.
    private Chara3DLayer? LayerOf(Chara3DModel slot, bool isCovered) => slot switch
    {
        Tights => Chara3DLayer.L,
        Leg when isCovered => Chara3DLayer.S,
        _ => ModelDataOf(slot) is { } row ? UniUtil.GetEnum<Chara3DLayer>(row.Layer) : null,
    };
}
