using static Vellica.Game.Data.Definitions.Chara3DModel;

namespace Vellica.Game.Character;

public sealed partial class TavoroChara3D
{
    public static string ChangeEyeColorMakePartName(string face_parts_str, string parts_str) => face_parts_str switch
    {
        "1106" => parts_str + "_M06A",
        "1107" => parts_str + "_M07A",
        _ => $"{parts_str}_M{face_parts_str}A",
    };

    /// <summary>Changes one slot, and with it every slot that the layering rules make follow.</summary>
    public void ChangeParts(Chara3DModel parts, string? filename) => Change(parts, filename, Loading.AtOnce).Rethrow();

    /// <summary>New models stay hidden until <see cref="SetActive"/>. One change must end before the next begins.</summary>
    public Task ChangePartsAsync(Chara3DModel parts, string? filename) => Change(parts, filename, Loading.InBackground);

    /// <summary>Records a change in her name lists, and leaves the loading to the director's batch loader.</summary>
    public void MakeChangePartsFilename(List<LoadAsyncFileT> load_async_list, Chara3DModel parts, string? filename)
    {
        if (Shows(parts, filename))
        {
            return;
        }

        if (parts == HairAccessory)
        {
            SaveHairAcceName = null;
        }

        Want(parts, filename);
        if (!string.IsNullOrEmpty(filename))
        {
            RequestTextures(load_async_list, parts, filename);
        }

        foreach (var slot in ChangedSlots())
        {
            var name = ModelNameList.Of(slot) = NowModelNameList.Of(slot);
            if (!string.IsNullOrEmpty(name) && (slot == FaceAccent ? ModelNames.IsModelAccent(name) : slot <= Vaeru))
            {
                TavoroChara3DManager.Instance.SetLoadAsyncFile(load_async_list, slot, name, name, "");
            }
        }
    }

    private static void RequestTextures(List<LoadAsyncFileT> requests, Chara3DModel slot, string name)
    {
        var director = TavoroChara3DManager.Instance;
        switch (slot)
        {
            case FaceAccent when !ModelNames.IsModelAccent(name):
                director.MakeFaceAccentTexture(name);
                break;
            case Skin:
                director.MakeSkinColorTexture(name);
                break;
            case EyeColor:
                director.MakeEyeColorAndMakeUpTexture(name);
                if (name.Split('_') is [_, { Length: 6 }, ..]
                    && RepositoryManager.HasPackagedBundle($"Convert/models/actor/{ModelNames.Stem(name)}/{name}"))
                {
                    director.SetLoadAsyncFile(requests, EyeColor, name, name, "");
                }

                break;
        }
    }

    private bool Shows(Chara3DModel slot, string? name) => Edit.ModelOf(slot) is { } model && model.Name == name;

    private IEnumerable<Chara3DModel> ChangedSlots() =>
        ModelNames.Slots.Where(slot => ModelNameList.Of(slot) != NowModelNameList.Of(slot));

    private async Task Change(Chara3DModel slot, string? name, Loading loading)
    {
        if (Shows(slot, name))
        {
            return;
        }

        Want(slot, name);
        await Prepare(slot, loading);

        // In the background an eye colour that brings a makeup model is always put on again, even the one she wears.
        if (slot == EyeColor && loading == Loading.InBackground && MakeupModelName() is not null)
        {
            ModelNameList.Of(EyeColor) = name + "Remake";
        }

        foreach (var changed in ChangedSlots())
        {
            Edit.ReleaseEditParts(changed, ModelNameList.Of(changed));
            if (NowModelNameList.Of(changed) is { } wanted)
            {
                await Reload(changed, wanted, changed == HairAccessory && slot == Hair ? SaveHairAcceName : name, loading);
            }

            ModelNameList.Of(changed) = NowModelNameList.Of(changed);
        }

        await Edit.DeleteMesh(slot, loading);
    }

    /// <summary>Enters a name in the wanted list, and makes the slots around it agree.</summary>
    private void Want(Chara3DModel slot, string? name)
    {
        var director = TavoroChara3DManager.Instance;
        NowModelNameList.Of(slot) = name;
        switch (slot)
        {
            case HairAccessory:
                director.CheckCoordinateHairAccessory(NowModelNameList, name);
                break;
            case Hair when Edit.GetComp(HairAccessory) is { } accessory
                && !string.IsNullOrEmpty(NowModelNameList.Of(HairAccessory)):
                NowModelNameList.Of(HairAccessory) = SaveHairAcceName = accessory.DataBaseModelName;
                director.CheckCoordinateHairAccessory(NowModelNameList, SaveHairAcceName);
                break;
            case Tops:
                director.CheckCoordinateTops(NowModelNameList);
                break;
            case Bottoms:
                director.CheckCoordinateBottoms(NowModelNameList);
                break;
            case Shoes:
                director.CheckCoordinateShoes(NowModelNameList);
                break;
        }
    }

    private async Task Prepare(Chara3DModel slot, Loading loading)
    {
        var isDifferent = ModelNameList.Of(slot) != NowModelNameList.Of(slot);
        switch (slot)
        {
            case Hair when isDifferent:
                Edit.ResetHairColor(Hair);
                break;
            case Tops or Bottoms or Shoes:
                Edit.SetMeshVisible(true);
                break;
            case Face or Skin:
                await Edit.LoadSkinTextures(NowModelNameList, loading);
                break;
            case FaceAccent when isDifferent:
                ResetFaceAccent();
                await Edit.LoadAccent(NowModelNameList, loading);
                break;
            case EyeColor:
                await Edit.LoadEyeTextures(NowModelNameList, loading);
                break;
        }
    }

    private async Task Reload(Chara3DModel slot, string name, string? baseName, Loading loading)
    {
        if (slot == FaceAccent ? ModelNames.IsModelAccent(name) : slot <= Vaeru)
        {
            await Edit.LoadChangeParts(slot, name, loading);
            Edit.InitChangeParts(slot, baseName);
        }

        switch (slot)
        {
            case Hair or HairColor when TavoroChara3DHair.ColorNamed(NowModelNameList.Of(HairColor)) is { } colour:
                Edit.ChangeHairColor(Hair, colour);
                break;
            // In the background a new face keeps the makeup model and the accent that she has on.
            case Face when loading == Loading.InBackground:
                SetMakeup();
                break;
            case Face:
                await LoadMakeupModel(loading);
                SetMakeup();
                SetFaceAccent();
                break;
            case EyeColor:
                await LoadMakeupModel(loading);
                SetMakeup();
                break;
            case FaceAccent:
                SetFaceAccent();
                break;
            // Put on in the background too, a new skin colours her tights and accent: she comes out as she would at once.
            case Skin:
                Array.ForEach([Tops, Leg, Tights], Edit.ChangeSkinBodyColor);
                Edit.ChangeSkinFaceColor(Face);
                Array.ForEach([Shoes, Bottoms], Edit.ChangeSkinBodyColor);
                SetFaceAccent();
                Edit.ChangeMakeup(Face);
                break;
        }
    }

    /// <summary>Some eye colours bring a model, made to fit each face.</summary>
    private async Task LoadMakeupModel(Loading loading)
    {
        if (MakeupModelName() is { } name)
        {
            Edit.ReleaseEditParts(EyeColor, name);
            await Edit.LoadChangeParts(EyeColor, name, loading);
            Edit.InitChangeParts(EyeColor, name);
        }
    }

    // Only a downloaded one: the makeup models are made to fit the faces of the latest content. The face is the one that
    // she has on by then: the new one when the face itself changes, which is loaded before its makeup.
    private string? MakeupModelName()
    {
        if (NowModelNameList.Of(EyeColor)?.Split('_') is not [var stem, { Length: 4 }, ..])
        {
            return null;
        }

        var face = Edit.ModelOf(Face)?.Name ?? NowModelNameList.Of(Face);
        var name = $"{stem}_M{ModelNames.ItemId(face)}A";
        return RepositoryManager.HasDownloadedBundle($"Convert/models/actor/{stem}/{name}") ? name : null;
    }
}
