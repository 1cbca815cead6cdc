using static Vellica.Game.Data.Definitions.Chara3DModel;

namespace Vellica.Game.Character.Sets;

/// <summary>An idol's normal part set: her face, hair and body, and the outfit that the player chose.</summary>
public sealed partial class TavoroChara3DEdit : PartSet
{
    // The brows need the hair before the face; the accessory needs the hair, and the baton its stand.
    private static readonly Chara3DModel[] BuildOrder =
    [
        Tops, Bottoms, Leg, Shoes, Tights, Chara3DModel.Hair, Chara3DModel.Face, HairAccessory,
        MicStand, MicTakt, Mic, FaceAccent, Cap, Glass, Vaeru,
    ];

    private List<TavoroChara3DSpringManager> hairSprings = [];

    /// <summary>Her hair, once a hair accessory has been linked to it; empty while she wears none.</summary>
    public TavoroChara3DHair? Hair { get; private set; }

    public TavoroChara3DFace? Face => GetComp<TavoroChara3DFace>(Chara3DModel.Face);

    public override void Release()
    {
        (hairSprings, Exec, Hair) = ([], false, null);
        base.Release();
        ReleaseTextures();
    }

    /// <param name="edit">The names to load, after the layering rules.</param>
    /// <param name="org_edit">The names as they were asked for.</param>
    public void ModelInit(string?[] edit, string?[] org_edit) => ModelInit(edit, org_edit, Loading.AtOnce).Rethrow();

    public Task ModelInitAsync(string?[] edit, string?[] org_edit) => ModelInit(edit, org_edit, Loading.InBackground);

    /// <summary>Puts on the lesson outfit, and writes its names into the list.</summary>
    public void ModelInit2(string?[] edit)
    {
        edit.Of(Tops) = "QKCW1298_T01A";
        edit.Of(Bottoms) = "QKCW1298_B01A";
        edit.Of(Shoes) = "QKCW1298_P01A";
        edit.Of(HairAccessory) = "QKCW3505_IA1A";
        InitParts(Tops, edit, edit);
        InitParts(Bottoms, edit, edit);
        InitParts(Shoes, edit, edit);
        InitParts2(HairAccessory, edit, edit);
        FinishBuild(Loading.AtOnce).Rethrow();
    }

    public void InitParts(Chara3DModel type, string?[] edit, string?[] org_edit) =>
        BuildSlot(type, edit, org_edit, org_edit.Of(type), Loading.AtOnce).Rethrow();

    /// <summary>Builds a slot as a glow part.</summary>
    public void InitParts2(Chara3DModel type, string?[] edit, string?[] org_edit) =>
        BuildGlowSlot(type, edit, org_edit, org_edit.Of(type)).Rethrow();

    public Task InitPartsAsync(Chara3DModel type, string?[] edit, string?[] org_edit) =>
        BuildSlot(type, edit, org_edit, org_edit.Of(type), Loading.InBackground);

    public void ReleaseEditParts(Chara3DModel type, string? model_name) => ReleaseSlot(type);

    public void LoadChangeParts(Chara3DModel type, string? model_name) =>
        LoadChangeParts(type, model_name, Loading.AtOnce).Rethrow();

    public Task LoadChangePartsAsync(Chara3DModel type, string? model_name) =>
        LoadChangeParts(type, model_name, Loading.InBackground);

    /// <summary>Loads into a slot that has not been released.</summary>
    public void LoadChangePartsMakeup(Chara3DModel type, string? model_name)
    {
        ReleaseSlot(type);
        LoadChangeParts(type, model_name);
    }

    /// <summary>Sets up the model that <see cref="LoadChangeParts(Chara3DModel, string)"/> has brought.</summary>
    public void InitChangeParts(Chara3DModel type, string? filename)
    {
        GetComp(type)?.DataBaseModelName = filename;
        SettingParts(type);
        if (type is Chara3DModel.Hair or Tops)
        {
            SettingSpring();
        }
    }

    public void SettingParts(Chara3DModel type)
    {
        GetComp(type)?.SettingParts(type);
        if (type == Chara3DModel.Hair)
        {
            GetComp<TavoroChara3DHairAcss>(HairAccessory)?.InitHairAccessory(HairAccessory);
        }

        LinkAccessory();
    }

    /// <summary>
    /// Hands every spring in the skeleton its root and all the colliders. A spring or collider that is switched off within the
    /// skeleton takes no part, though the idol herself may be hidden while she is dressed.
    /// </summary>
    public void SettingSpring()
    {
        if (Parts.Length == 0)
        {
            return;
        }

        var skeleton = Chara.GlobalTransform;
        TavoroChara3DSpringCollider[] colliders = [.. skeleton.GetAllInChildren<TavoroChara3DSpringCollider>()];
        hairSprings = skeleton.GetAllInChildren<TavoroChara3DSpringManager>();
        foreach (var chain in hairSprings)
        {
            chain.SetGlobalTransform(skeleton);
            chain.Reset(false);
            Array.ForEach(chain.SpringBones, bone => bone.Colliders = colliders);
        }
    }

    public void ResetSpring() => hairSprings.ForEach(static chain => chain.Reset(false));

    public void ForceResetSpring() => hairSprings.ForEach(static chain => chain.Reset(true));

    public void PauseSpring(bool pause_flag)
    {
        foreach (var chain in hairSprings)
        {
            chain.Pause(pause_flag);
        }
    }

    /// <summary>Makes the first holders. A clone of a dressed idol comes with hers.</summary>
    internal void InitOnce()
    {
        if (Parts.Length == 0)
        {
            Init();
        }
    }

    internal async Task ModelInit(string?[] edit, string?[] org_edit, Loading loading)
    {
        await LoadSkinTextures(edit, loading);
        await LoadEyeTextures(edit, loading);
        await LoadAccent(edit, loading);
        foreach (var slot in BuildOrder.Where(slot => slot != FaceAccent || ModelNames.IsModelAccent(edit.Of(slot))))
        {
            await BuildSlot(slot, edit, org_edit, org_edit.Of(slot), loading);
        }

        Chara.SetMakeup();
        Chara.SetFaceAccent();
        await FinishBuild(loading);
    }

    internal async Task LoadChangeParts(Chara3DModel slot, string? name, Loading loading)
    {
        await Load(slot, name, name, loading);
        ResetLumiflareAnimation(slot);
    }

    private async Task FinishBuild(Loading loading)
    {
        LinkAccessory();
        await HideCovered(loading);
        SettingSpring();
    }

    /// <summary>Ties a worn accessory to her hair, so that it follows the hair; without one nothing changes.</summary>
    internal void LinkAccessory()
    {
        if (ModelOf(HairAccessory) == null)
        {
            return;
        }

        Hair = GetComp<TavoroChara3DHair>(Chara3DModel.Hair);
        Hair?.HairAccessory = GetComp<TavoroChara3DHairAcss>(HairAccessory);
    }
}
