/*
 * Hides the polygons of clothes that lie inside another part's hull. When a clothes slot changes,
 * DeleteMesh restores the triangles and works through the pairs of covering and covered part
 * again, either in one go or, by DeleteBottomsAsync, spread over time with a Rest between steps.
 */
namespace Vellica.Game.Character.Sets;

public sealed partial class TavoroChara3DEdit
{
    private const int RestMilliseconds = 16;

    /// <summary>Works out the hidden polygons afresh, if the slot that changed holds clothes.</summary>
    public void DeleteMesh(Chara3DModel type) => DeleteMesh(type, Loading.AtOnce).Rethrow();

    public Task DeleteMeshAsync(Chara3DModel type) => DeleteMesh(type, Loading.InBackground);

    public void DeleteMesh2(Chara3DModel dsp_parts, Chara3DModel del_parts) => DeleteMesh(dsp_parts, del_parts);

    /// <summary>Works on one sub-mesh a frame.</summary>
    public async Task DeleteMesh2Async(Chara3DModel dsp_parts, Chara3DModel del_parts)
    {
        foreach (var (hull, mesh, subMesh) in CoveredSubMeshes(dsp_parts, del_parts))
        {
            hull.CollapseInside(mesh, subMesh);
            await Rest();
        }
    }

    /// <summary>
    /// The rests here come on top of those for each sub-mesh: 2 covers and 4 clothes would give 2 ×
    /// (4 + 1) = 10, about 160 ms even if nothing is hidden.
    /// </summary>
    public async Task DeleteBottomsAsync()
    {
        foreach (var cover in Covers)
        {
            foreach (var covered in Clothes)
            {
                if (covered != cover)
                {
                    await DeleteMesh2Async(cover, covered);
                }

                await Rest();
            }

            await Rest();
        }
    }

    internal async Task DeleteMesh(Chara3DModel changed, Loading loading)
    {
        if (Clothes.Contains(changed))
        {
            // Triangles hidden by the part worn before must come back first, or they would stay
            // hidden where the new one leaves them bare.
            RestoreTriangles();
            await HideCovered(loading);
        }
    }

    private async Task HideCovered(Loading loading)
    {
        if (loading == Loading.AtOnce)
        {
            DeleteBottoms();
        }
        else
        {
            await DeleteBottomsAsync();
        }

        SetMeshVisible(false);
    }

    private async Task Rest()
    {
        await Wait.Milliseconds(RestMilliseconds);
        StopIfReleased();
    }
}
