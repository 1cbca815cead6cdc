/*
 * Puts the models and textures of a finished edit load on idols. LoadEdit calls InitEditModel to
 * build new idols, or InitEditPartsModel to change existing ones, and clears list and table
 * straight afterwards, so everything needed must be taken here. Both hand the textures over first,
 * mount models through InitParts and finish with Settle. A part change also goes through
 * ReplacePart for each file and Repaint once for each idol, guided by modelType.
 */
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
        // A slot without a loaded model is passed over, so one missing asset does not stop the
        // rest of the outfit.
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
        // An unknown colour name leaves the hair as it is.
        if (TavoroChara3DHair.ColorNamed(chara.NowModelNameList.Of(HairColor)) is { } color)
            chara.Edit.ChangeHairColor(Hair, color);
    }

    /// <summary>Puts a changed part on in place of the old one; says whether a model went on.</summary>
    private static bool ReplacePart(LoadAsyncFileT file, TavoroChara3D chara, Chara3DModel changed)
    {
        var slot = file.chara3DModel;
        // A model that was named but did not load leaves the old part on. An empty name goes on to
        // the release below, which takes the part off with nothing in its place.
        if (file.editPartsObj is null && !string.IsNullOrEmpty(file.model_name))
            return false;
        // ModelNameList still holds the names from before the change, and the old part is released
        // by its old name.
        chara.Edit.ReleaseEditParts(slot, chara.ModelNameList.Of(slot));
        // Hair colours, skins and accents that are not models have nothing to mount; Repaint
        // applies them.
        if (file.editPartsObj is null || slot is HairColor or Skin || (slot == FaceAccent && !ModelNames.IsModelAccent(file.model_name)))
            return false;

        // When another slot's change brings the accessory along, the part records the idol's saved
        // accessory name instead of the name of the model loaded for it.
        var isRefitted = slot == HairAccessory && changed != HairAccessory;
        InitParts(file, chara, isRefitted ? chara.SaveHairAcceName : file.model_name);
        // Colour, makeup and accent are applied to the mounted model, so a new hair or face needs
        // them again.
        if (slot == Hair)
        {
            ChangeHairColor(chara);
        }
        else if (slot == Face)
        {
            chara.SetMakeup();
            chara.SetFaceAccent();
        }

        return true;
    }

    private static void Repaint(TavoroChara3D chara, Chara3DModel changed)
    {
        // Covers changes that recolour parts already on the idol; any other slot needs nothing
        // here. An accent that is a model is excluded because ReplacePart has mounted it.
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

    // Springs hang on the hair and their colliders on the tops; the other clothes only change what covers what.
    private static void Settle(TavoroChara3D chara, bool springs = true, bool clothes = true)
    {
        // The accessory is set up and linked on each call, whatever the flags say.
        chara.Edit.GetComp<TavoroChara3DHairAcss>(HairAccessory)?.InitHairAccessory(HairAccessory);
        chara.Edit.LinkAccessory();
        if (clothes)
            chara.Edit.DeleteMesh(Tops);
        if (springs)
            chara.Edit.SettingSpring();
    }

    private void InitEditModel(LoadTable table)
    {
        // With no skeleton from the list or the repository no idol is made, yet LoadEdit still
        // reports the load as finished.
        if ((EditLoadList.Get<SceneObject>(EditBase) ?? Sys.Repository.GetCharacterBasePose()) is not { } skeleton)
            return;
        foreach (var (index, files) in table)
        {
            var chara = Director.MakeShell(skeleton, $"{index}");
            chara.Initialize();
            chara.Index = index;
            // A file's position in the list is its slot number, which the loop below relies on
            // when it indexes files by slot.
            chara.SetModelName([.. files.Select(file => file.model_name)]);
            HandOverSkin(chara.Edit);
            // A list shorter than the slots walks only as many steps of the order as it has records.
            foreach (var position in EditOrder.Take(files.Count).Select(static slot => (int)slot).Where(position => position < files.Count))
                InitParts(files[position], chara, files[position].model_name);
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
            // An idol who is not there is skipped, and the others are still dressed.
            if (Director.GetChara(index) is not { } chara)
                continue;
            // Has to come before ReplacePart and Repaint, which set makeup and accent from here
            // on.
            HandOverTextures(chara.Edit);
            chara.Edit.SetMeshVisible(true);
            if (changed == FaceAccent)
                chara.ResetFaceAccent();
            else if (changed == Hair)
                chara.Edit.ResetHairColor(Hair);

            // Gathered over all files, so that Settle runs once. Only a model that really went on
            // counts: new shoes alone leave the springs untouched.
            var (springs, clothes) = (false, false);
            foreach (var file in files)
            {
                if (ReplacePart(file, chara, changed))
                {
                    springs |= file.chara3DModel is Hair or Tops;
                    clothes |= Array.IndexOf(PartSet.Clothes, file.chara3DModel) >= 0;
                }
            }

            Repaint(chara, changed);
            Settle(chara, springs, clothes);
            chara.Edit.ResetLumiflareAnimation();
            chara.UpdateOutline();
            chara.Edit.Face?.ResetTransform();
            // Comes last because ReplacePart needs the old names until then. It is a copy, so
            // later changes to NowModelNameList do not alter the names the next release goes by.
            chara.ModelNameList = [.. chara.NowModelNameList];
        }
    }
}
