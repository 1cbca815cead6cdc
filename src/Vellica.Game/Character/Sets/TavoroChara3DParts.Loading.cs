/*
 * Brings a part's model and its optional bounding volume from the repository and puts copies of
 * them under the idol. LoadModel settles names and folder, has Fetch load both, and passes them to
 * InstantiateModel, which fills the holder. IsLoading is set meanwhile, and ReleaseEditParts waits
 * for it to clear before it releases anything.
 */
namespace Vellica.Game.Character.Sets;

public sealed partial class TavoroChara3DParts
{
    /// <summary>
    /// Not carried over to a clone: one copied in the middle of a load would have no load of its
    /// own to clear the flag, and its release would wait for ever.
    /// </summary>
    [field: NotCloned]
    public bool IsLoading { get; private set; }

    /// <summary>The folder in which a part's bundles lie.</summary>
    public static string GetPartsString(Chara3DModel parts, string modelName) => parts switch
    {
        Chara3DModel.Mic or Chara3DModel.Vaeru => parts.ToString(),
        Chara3DModel.MicTakt => "mic",
        Chara3DModel.MicStand => "micstand",
        _ => ModelNames.Stem(modelName),
    };

    /// <param name="parts">The slot.</param>
    /// <param name="load_model_name">The file, as the layering rules chose it.</param>
    /// <param name="model_name">The name that was asked for, which names the folder, the object and the bounding volume.</param>
    /// <param name="parent_transform">Where the model goes.</param>
    public void LoadModel(Chara3DModel parts, string? load_model_name, string? model_name, SceneObject? parent_transform) =>
        LoadModel(parts, load_model_name, model_name, parent_transform, Loading.AtOnce).Rethrow();

    public Task LoadModelAsync(Chara3DModel parts, string? load_model_name, string? model_name, SceneObject? parent_transform) =>
        LoadModel(parts, load_model_name, model_name, parent_transform, Loading.InBackground);

    public void InstantiateModel(
        Chara3DModel parts, SceneObject modelObject, SceneObject? deleteBoxObject, SceneObject? parentTransform, string modelName)
    {
        // Without a parent nothing is cloned, and the holder keeps what it had.
        if (parentTransform == null)
        {
            Log.Info($"model's parent is null!\nparts type : {parts}");
            return;
        }

        PartsObj = modelObject.Clone(parentTransform);
        (PartsObj.Name, PartsObj.LocalScale, PartsType) = (modelName, Vector3.One, parts);
        if (deleteBoxObject != null)
        {
            // This parent is only passing: SetupBV moves the copy under the idol and switches it
            // off.
            SetupBV(deleteBoxObject.Clone(parentTransform));
        }
    }

    internal async Task LoadModel(Chara3DModel slot, string? file, string? name, SceneObject? parent, Loading loading)
    {
        if (string.IsNullOrEmpty(file))
        {
            if (slot == Chara3DModel.Tops)
            {
                Log.Info("SettingEditParts() Tops Model nothing !");
            }

            return;
        }

        // A part that only the layering rules called for, such as tights, has no other name.
        name = string.IsNullOrEmpty(name) ? file : name;
        var folder = GetPartsString(slot, name);
        IsLoading = true;
        try
        {
            if (await Fetch(slot, folder, file, loading) is not { } model)
            {
                Log.Info($"LoadModel() {slot}={file} no find !");
                return;
            }

            // Many parts may have no volume, so the bundle is looked up first; asking Fetch for a
            // missing one could log an error for a normal case.
            var hasVolume = RepositoryManager.HasBundle($"Convert/models/actor/{folder}/BV_{name}");
            var volume = hasVolume ? await Fetch(slot, folder, "BV_" + name, loading) : null;
            // The holder may have been destroyed during the awaits, and then it must not take a
            // model any more.
            if (!IsDestroyed)
            {
                InstantiateModel(slot, model, volume, parent, name);
            }
        }
        finally
        {
            // Cleared on the early return and on an exception too, since ReleaseWhenLoaded polls
            // this flag each frame.
            IsLoading = false;
        }
    }

    /// <summary>
    /// Turns a failed load into a logged null, so a broken volume does not cost the part its model.
    /// Cancellation passes through and ends the whole load.
    /// </summary>
    private static async Task<SceneObject?> Fetch(Chara3DModel slot, string folder, string file, Loading loading)
    {
        try
        {
            return await loading.Choose(
                () => Sys.Repository.GetCharacterPartModel(folder, file),
                () => Sys.Repository.GetCharacterPartModelAsync(folder, file));
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            Log.Error($"LoadModel() {slot}={file} error !!!");
            Log.Info(error.ToString());
            return null;
        }
    }
}
