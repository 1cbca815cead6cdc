namespace Vellica.Game.Character.Sets;

/// <summary>A part set that keeps a second costume loaded, and hidden until a live calls for it.</summary>
public abstract class CostumeSet : PartSet
{
    // A costume gives components to its clothes alone; its tights and props come with theirs.
    private protected override bool AddsComponent(Chara3DModel slot) =>
        slot is Chara3DModel.HairAccessory or Chara3DModel.Tops or Chara3DModel.Bottoms or Chara3DModel.Shoes
            or Chara3DModel.Leg;

    // Costumes keep the names that copying gives their models.
    private protected override string DataName(SceneObject model) => model.Name.Replace("(Clone)", "");

    /// <summary>Fills the set from records whose models have been loaded.</summary>
    /// <param name="records">Parts and bounding volumes, in the order in which to put them on.</param>
    /// <param name="copiesParts">The parts are templates, and not instances to be taken over.</param>
    /// <param name="copiesVolumes">The same for the bounding volumes.</param>
    /// <param name="mark">Tells each component, before it is set up, which costume it belongs to.</param>
    private protected void Fill(
        List<LoadAsyncFileT>? records, bool copiesParts, bool copiesVolumes, Action<TavoroChara3DBase> mark)
    {
        if (Parts.Length == 0)
        {
            Init();
        }

        var loaded = records?.FindAll(record => record.editPartsObj != null) ?? [];
        var wears = loaded.Where(record =>
            copiesParts ? IsListed(record.chara3DModel) : record.chara3DModel <= Chara3DModel.MicStand);
        foreach (var record in wears)
        {
            if (Mount(record.chara3DModel, Take(record, copiesParts)) is { } component)
            {
                mark(component);
                SetUp(component, record);
            }
        }

        foreach (var record in loaded.Where(record =>
            record.chara3DModel is >= Chara3DModel.BV_Tops and <= Chara3DModel.BV_Tights))
        {
            var volume = Take(record, copiesVolumes);
            volume.LocalScale = Vector3.One;
            Parts[record.chara3DModel - Chara3DModel.BV_Offset].SetupBV(volume);
        }

        DeleteMesh();
    }

    // A list to copy from dresses the clothes, tights and legs alone; a live's own list brings the props too.
    private static bool IsListed(Chara3DModel slot) =>
        slot is Chara3DModel.HairAccessory or Chara3DModel.Tops or Chara3DModel.Bottoms or Chara3DModel.Shoes
            or Chara3DModel.Tights or Chara3DModel.Leg;

    private SceneObject Take(LoadAsyncFileT record, bool copies) =>
        copies ? record.editPartsObj!.Clone(Owner) : record.editPartsObj!;

    private void SetUp(TavoroChara3DBase component, LoadAsyncFileT record)
    {
        if (record.chara3DModel is Chara3DModel.HairAccessory or Chara3DModel.MicTakt or Chara3DModel.MicStand)
        {
            var baseName = string.IsNullOrEmpty(record.db_model_name) ? record.model_name : record.db_model_name;
            component.InitModelLumiflare(record.model_name, baseName);
        }
        else
        {
            component.InitModel(record.model_name);
        }

        component.SetActive(false);
        LightupDB[(int)record.chara3DModel] = record.LightupDB;
    }
}
