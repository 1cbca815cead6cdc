using static Vellica.Game.Data.Definitions.Chara3DModel;

namespace Vellica.DevTools.ModelViewer2;

public sealed partial class ModelViewer2Controller
{
    private const string AccentSeries = "11";

    private static readonly Chara3DModel[] PresetSlots = [Hair, Face, Tops, Bottoms, HairAccessory, Shoes, Skin, Glass];
    private static readonly Chara3DModel[] OptionalSlots = [Cap, HairAccessory, Shoes, Glass, Mic, MicStand, MicTakt, Vaeru];

    /// <summary>Takes the optional parts off and dresses a preset, if there is one of that id.</summary>
    /// <returns>What the preset lacks, in which case nothing has changed; otherwise empty.</returns>
    public string Reset(int characterId)
    {
        var (names, row) = InitCharacerPartsData(characterId);
        if (row is not null && PresetCheck.DebugCoordinateLogs(names, row, _catalogue) is { Length: > 0 } faults)
            return faults;
        if (row is not null)
            WriteDown(names);
        ResetChara();
        foreach (var slot in PresetSlots)
        {
            if (names[(int)slot] is { Length: > 0 } name)
                PartsSelectUpdateInternal(slot, name);
        }
        return "";
    }

    /// <summary>A preset's look, one model name a slot; all empty, with no row, if there is no such preset.</summary>
    private static (string?[] Names, VQcharacter_parts_data.Parameter? Row) InitCharacerPartsData(int characterId)
    {
        var names = new string?[ModelNames.SlotCount];
        var row = Director.GetCharacterPartsDataFromId(characterId);
        if (row is not null)
            Director.GetCharacterPartsInfo(0, row, names);
        return (names, row);
    }

    /// <summary>The idol starts in the first preset's look, which must be whole.</summary>
    /// <exception cref="StartupException">The look lacks a row of the tables or a model.</exception>
    private void WriteDownFirstPreset()
    {
        var (names, row) = InitCharacerPartsData(1);
        if (row is not null && PresetCheck.DebugCoordinateLogs(names, row, _catalogue) is { Length: > 0 } faults)
            throw new StartupException(faults);

        // Without such a preset she is made wearing nothing, rather than not at all.
        WriteDown(names);
    }

    /// <summary>Makes a preset's look the idol's in the edit list.</summary>
    private void WriteDown(string?[] names)
    {
        var editCtrl = Owner.GetOrAdd<TavoroEditCtrl>();
        editCtrl.ClearEditParam();
        editCtrl.AddEditPartsName(names);
    }

    /// <summary>Changes one part, and those that are fitted to it.</summary>
    public void PartsSelectUpdateInternal(Chara3DModel slot, string fileName)
    {
        SetParts(slot, slot == EyeColor ? ModelNames.Stem(fileName) + "_xxxx" : fileName);
        if (slot == Skin)
            Director.ResetFaceaccent(_editCharaIndex);
        else if (slot == Face)
            FitToFace(PartNames.Slice(fileName, ModelNames.Prefix.Length, 4));
    }

    private void SetParts(Chara3DModel slot, string fileName)
    {
        Director.ChangeParts(_editCharaIndex, slot, fileName);
        Log.Info("SetParts :" + fileName);
    }

    private static void ResetChara()
    {
        Director.ResetFaceaccent(0);
        Director.ResetMakeUp(0);
        Director.ResetSpring(0);
        foreach (var slot in OptionalSlots)
            Director.ReleaseParts(0, slot);
    }

    /// <summary>The look that the idol is made in without the server: these parts, and nothing in the other slots.</summary>
    public static string[] DefaultLook()
    {
        var names = new string[ModelNames.SlotCount];
        Array.Fill(names, "");
        (names[(int)HairAccessory], names[(int)Hair], names[(int)Face]) = ("QKCW1501_IA1A", "QKCW1001_H01A", "QKCW1001_F01A");
        (names[(int)Tops], names[(int)Shoes], names[(int)Leg], names[(int)Skin]) = ("QKCW1501_D01A", "QKCW1501_P01A", PartNames.Leg, "B");
        return names;
    }

    /// <summary>Without the server's tables the idol is made in the default look; the first preset is only shown in the log.</summary>
    private static void WriteDownDefaultLook(TavoroEditCtrl editCtrl)
    {
        if (InitCharacerPartsData(1) is (var names, { } row))
            PresetCheck.LogLook(names, row);
        editCtrl.AddEditPartsName(DefaultLook());
    }

    private void FitToFace(string faceDigits)
    {
        var edited = Director.Charas[_editCharaIndex].Edit;
        if ((edited.ModelOf(EyeColor)?.Name ?? PartsFiles[(int)EyeColor].FirstOrDefault()) is { } eyes)
            SetParts(EyeColor, $"{ModelNames.Stem(eyes)}_{faceDigits}");

        // Accents are cut for this family of faces only: a face of it that has none yet takes the first accent made for it,
        // which is listed among the props that are held; a face of another family takes off the one that she wears.
        var chara = Director.Charas[_editCharaIndex];
        var accent = edited.ModelOf(FaceAccent);
        var ofSeries = faceDigits.StartsWith(AccentSeries, StringComparison.Ordinal);
        if (accent is null && !ofSeries)
            return;
        if (accent is null && FirstAccentOfSeries() is { } first)
        {
            SetParts(FaceAccent, first);
            return;
        }

        if (accent is not null && !ofSeries)
        {
            edited.ReleaseEditParts(FaceAccent, accent.Name);
            chara.NowModelNameList[(int)FaceAccent] = chara.ModelNameList[(int)FaceAccent] = "";
            return;
        }

        Director.ResetFaceaccent(_editCharaIndex);
    }

    private string? FirstAccentOfSeries() => PartsFiles[(int)Mic].FirstOrDefault() is { } first
        && first.Split('_') is [_, var code] && PartNames.Slice(code, 1, 2) == AccentSeries ? first : null;
}
