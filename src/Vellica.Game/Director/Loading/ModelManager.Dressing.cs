using static Vellica.Game.Data.Definitions.Chara3DModel;

namespace Vellica.Game.Director.Loading;

public sealed partial class ModelManager
{
    // A new idol's lists are in slot order; her tights go on after all her other models.
    private static readonly Chara3DModel[] EditOrder =
    [
        Tops, Bottoms, Leg, Shoes, Hair, Face, HairAccessory, MicStand, MicTakt, Mic, FaceAccent, Cap, Glass, Vaeru, Tights,
        HairColor, Skin, EyeColor,
    ];

    /// <summary>Puts one loaded model on an idol, with its bounding volume.</summary>
    public static void InitParts(LoadAsyncFileT file, TavoroChara3D chara, string? filename)
    {
        if (file.editPartsObj is not { } model)
            return;
        model.Name = file.model_name ?? "";
        var part = chara.Edit.Mount(file.chara3DModel, model);
        chara.GetParts((int)file.chara3DModel).InitModelSimpleBV(file.bvModelObj);
        part?.DataBaseModelName = filename;
        part?.InitModel(file.model_name);
    }

    private static void ChangeHairColor(TavoroChara3D chara)
    {
        if (TavoroChara3DHair.ColorNamed(chara.NowModelNameList.Of(HairColor)) is { } color)
            chara.Edit.ChangeHairColor(Hair, color);
    }

    private static void ReplacePart(LoadAsyncFileT file, TavoroChara3D chara, Chara3DModel changed)
    {
        var slot = file.chara3DModel;
        if (file.editPartsObj is null && !string.IsNullOrEmpty(file.model_name))
            return;
        chara.Edit.ReleaseEditParts(slot, chara.ModelNameList.Of(slot));
        if (slot is HairColor or Skin || (slot == FaceAccent && !ModelNames.IsModelAccent(file.model_name)))
            return;

        var isRefitted = slot == HairAccessory && changed != HairAccessory;
        InitParts(file, chara, isRefitted ? chara.SaveHairAcceName : file.model_name);
        if (slot == Hair)
        {
            ChangeHairColor(chara);
        }
        else if (slot == Face)
        {
            chara.SetMakeup();
            chara.SetFaceAccent();
        }
    }

    private static void Repaint(TavoroChara3D chara, Chara3DModel changed)
    {
        switch (changed)
        {
            case Skin:
                Array.ForEach(PartSet.Clothes, chara.Edit.ChangeSkinBodyColor);
                chara.Edit.ChangeSkinFaceColor(Face);
                break;
            case EyeColor:
                chara.SetMakeup();
                break;
            case HairColor:
                ChangeHairColor(chara);
                break;
            case FaceAccent when !ModelNames.IsModelAccent(chara.NowModelNameList.Of(FaceAccent)):
                chara.SetFaceAccent();
                break;
        }
    }

    private static void Settle(TavoroChara3D chara)
    {
        chara.Edit.GetComp<TavoroChara3DHairAcss>(HairAccessory)?.InitHairAccessory(HairAccessory);
        chara.Edit.LinkAccessory();
        chara.Edit.DeleteMesh(Tops);
        chara.Edit.SettingSpring();
    }

    private void InitEditModel(LoadTable table)
    {
        if ((EditLoadList.Get<SceneObject>(EditBase) ?? Sys.Repository.GetCharacterBasePose()) is not { } skeleton)
            return;
        foreach (var (index, files) in table)
        {
            var chara = Director.MakeShell(skeleton, $"{index}");
            chara.Initialize();
            chara.Index = index;
            chara.SetModelName([.. files.Select(file => file.model_name)]);
            HandOverTextures(chara.Edit);
            foreach (var slot in EditOrder.Where(slot => (int)slot < files.Count))
                InitParts(files[(int)slot], chara, files[(int)slot].model_name);
            ChangeHairColor(chara);
            Settle(chara);
            chara.SetRanwayParam();
        }
        Director.CheckUseInfo();
    }

    private void InitEditPartsModel(LoadTable table)
    {
        var changed = modelType;
        foreach (var (index, files) in table)
        {
            if (Director.GetChara(index) is not { } chara)
                continue;
            HandOverTextures(chara.Edit);
            chara.Edit.SetMeshVisible(true);
            if (changed == FaceAccent)
                chara.ResetFaceAccent();
            else if (changed == Hair)
                chara.Edit.ResetHairColor(Hair);

            files.ForEach(file => ReplacePart(file, chara, changed));
            Repaint(chara, changed);
            Settle(chara);
            chara.Edit.ResetLumiflareAnimation();
            chara.UpdateOutline();
            chara.Edit.Face?.ResetTransform();
            chara.ModelNameList = [.. chara.NowModelNameList];
        }
    }
}
