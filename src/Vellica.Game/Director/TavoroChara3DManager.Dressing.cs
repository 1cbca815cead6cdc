/*
 * Changes what idols who are already built wear, one slot at a time, and can turn one of them into
 * a live's guest. Outfits travel as arrays of names indexed by Chara3DModel, and WearOrKeep
 * decides what a missing name means for a slot. The methods that put things on index Charas
 * directly, so the idol must exist, while releasing a part and asking for a worn name pass over an
 * idol that GetChara does not find.
 */
namespace Vellica.Game.Director;

public sealed partial class TavoroChara3DManager
{
    private static readonly Chara3DModel[] MicProps = [Chara3DModel.MicStand, Chara3DModel.MicTakt, Chara3DModel.Mic];

    public void ChangeParts(int charaNo, Chara3DModel model_type, string filename) =>
        Charas[charaNo].ChangeParts(model_type, filename);

    public Task ChangePartsAsync(int charaNo, Chara3DModel model_type, string filename) =>
        Charas[charaNo].ChangePartsAsync(model_type, filename);

    public void ReleaseParts(int charaNo, Chara3DModel model_type)
    {
        var slot = (int)model_type;
        if (GetChara(charaNo) is not { } chara || slot >= chara.ModelNameList.Length)
            return;
        // The part is released under its listed name, so this must come before the lists forget
        // it.
        chara.Edit.ReleaseEditParts(model_type, chara.ModelNameList[slot]);
        chara.ModelNameList[slot] = chara.NowModelNameList[slot] = null;
    }

    /// <summary>Puts on a part. No name takes off a hair accessory, and leaves any other slot as it is.</summary>
    public void WearOrKeep(int charaNo, Chara3DModel slot, string? name)
    {
        if (!string.IsNullOrEmpty(name) || slot == Chara3DModel.HairAccessory)
            ChangeParts(charaNo, slot, name ?? "");
    }

    public void ResetFaceaccent(int charaNo) => Charas[charaNo].SetFaceAccent();

    public void ResetMakeUp(int charaNo) => Charas[charaNo].SetMakeup();

    public void ReleaseFaceAccentTexture(int charaNo)
    {
        Charas[charaNo].ResetFaceAccent();
        Charas[charaNo].Edit.ReleaseFaceAccentTexture();
    }

    /// <summary>Turns an idol who is already built into a live's guest.</summary>
    public void LoadGuestChara(TavoroEditCtrl edit_ctrl, PlayableChara id, int index)
    {
        var characterId = CharaDef.GetOriginalCharaId((int)id);
        // The glow costume is later chosen from this record, so it must name the guest and no
        // longer the idol she replaces.
        Sys.DataStore.ParticipantsData[index].characterId = characterId;
        var names = new string?[ModelNames.SlotCount];
        if (GetCharacterPartsDataFromId(characterId) is { } preset)
            GetCharacterPartsInfo(index, SysTemDataDef.GetPartsDataIds(preset), names);
        // ChangeMic starts from the names the idol already has, not from the guest's names
        // gathered above.
        if (Live.SelectLiveId == SELECT_LIVE_ID.SUPER_LUM_HOUR)
            ChangeMic(index);
        EditCtrl = edit_ctrl;
        edit_ctrl.ClearEditParam();
        edit_ctrl.AddEditPartsName(names);

        for (Chara3DModel slot = 0; slot < Chara3DModel.Cnt; slot++)
            WearOrKeep(index, slot, names[(int)slot]);
        // WearOrKeep leaves a slot without a name as it is, so the former idol's eye colour would
        // stay on the guest if it were not released here.
        if (names[(int)Chara3DModel.EyeColor] is null)
            ReleaseParts(index, Chara3DModel.EyeColor);
        ResetFaceaccent(index);
        ResetMakeUp(index);
    }

    public void ChangeMic(int charaNo)
    {
        var names = Charas[charaNo].GetModelNameList();
        SetMicName(charaNo, names);
        foreach (var prop in MicProps)
            WearOrKeep(charaNo, prop, names[(int)prop]);
    }

    public void SetMic()
    {
        // ChangeMic indexes Charas without a check, so places whose idol is gone have to be
        // skipped first.
        for (var i = 0; i < Charas.Count; i++)
        {
            if (GetChara(i) is not null)
                ChangeMic(i);
        }
    }

    public void ReleaseMic()
    {
        for (var i = 0; i < LiveCastSize; i++)
        {
            // The walk goes by enum value: it needs Mic to come no later than MicStand in
            // Chara3DModel, and it releases whatever lies between them.
            for (var prop = Chara3DModel.Mic; prop <= Chara3DModel.MicStand; prop++)
                ReleaseParts(i, prop);
        }
    }

    public void SetConstraintMic(int charaNo, bool is_righthand) =>
        GetChara(charaNo)?.Edit.GetComp<TavoroChara3DMike>(Chara3DModel.Mic)?.SetConstraint(is_righthand);

    /// <summary>The data name of the tops that the idol wears, or "".</summary>
    public string GetTopsName(int charaNo) => ModelNames.DataName(WornName(charaNo, Chara3DModel.Tops));

    /// <summary>
    /// The name comes from the model in the slot, not from the list of names, and is null when the
    /// slot holds none.
    /// </summary>
    private string? WornName(int charaNo, Chara3DModel slot) => GetChara(charaNo)?.Edit.ModelOf(slot)?.Name;
}
