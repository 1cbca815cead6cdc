namespace Vellica.Game.Character.Sets;

/// <summary>A holder for each of an idol's slots. She has four such sets, so that a live can swap costumes at once.</summary>
public abstract partial class PartSet : Component
{
    /// <summary>The holders by slot; there are none before <see cref="Init"/> and after <see cref="Release"/>.</summary>
    public TavoroChara3DParts[] Parts { get; private set; } = [];

    /// <summary>The objects that carry <see cref="Parts"/>, by slot, named after their slots.</summary>
    public SceneObject[] partsList { get; private set; } = [];

    public TavoroChara3D Chara { get; private set; } = null!;

    /// <summary>Makes empty holders, in place of any that it had.</summary>
    public virtual void Init()
    {
        ReleaseHolders();
        Chara = Require<TavoroChara3D>();
        partsList = Array.ConvertAll(ModelNames.Slots, slot => new SceneObject(slot.ToString(), Owner));
        Parts = Array.ConvertAll(
            ModelNames.Slots, slot => partsList[(int)slot].Add(new TavoroChara3DParts { PartsType = slot }));
    }

    /// <summary>Lets go of every holder and of the idol, until the next <see cref="Init"/>.</summary>
    public virtual void Release()
    {
        ReleaseHolders();
        Chara = null!;
    }

    public SceneObject? ModelOf(Chara3DModel slot) =>
        Parts.Length > 0 && Parts[(int)slot].PartsObj is { IsDestroyed: false } model ? model : null;

    public TavoroChara3DBase? GetComp(Chara3DModel type) => GetComp<TavoroChara3DBase>(type);

    /// <remarks>A hair colour that has a model of its own answers for the hair that it tints.</remarks>
    public T? GetComp<T>(Chara3DModel type)
        where T : TavoroChara3DBase =>
        AnswersComponent(type) && ModelOf(type) is { } model
            ? (type == Chara3DModel.HairColor ? ModelOf(Chara3DModel.Hair) : model)?.Get<T>()
            : null;

    /// <summary>Puts the component of the slot's class on the slot's model, unless it has one.</summary>
    public void AddComp(Chara3DModel type)
    {
        if (AddsComponent(type))
        {
            Attach(type);
        }
    }

    /// <summary>Fills a slot with a model that is already instantiated. The component answered awaits its `InitModel`.</summary>
    public TavoroChara3DBase? Mount(Chara3DModel slot, SceneObject model)
    {
        Parts[(int)slot].Init(Chara, Owner);
        Parts[(int)slot].PartsObj = model;
        model.SetParent(Owner);
        model.LocalScale = Vector3.One;
        return Equip(slot);
    }

    public void SetVisible(Chara3DModel type, bool visibel) => ModelOf(type)?.SetActive(visibel);

    protected void ReleaseSlot(Chara3DModel slot)
    {
        if (GetComp(slot) is { } component)
        {
            component.ReleaseModel();
            component.Release();
        }

        Parts.ElementAtOrDefault((int)slot)?.ReleaseEditParts();
    }

    private protected async Task<TavoroChara3DBase?> Load(Chara3DModel slot, string? file, string? name, Loading loading)
    {
        var holder = Parts[(int)slot];
        holder.Init(Chara, Owner);
        await holder.LoadModel(slot, file, name, Owner, loading);
        StopIfReleased();
        if (loading == Loading.InBackground)
        {
            SetVisible(slot, false);
        }

        return Equip(slot);
    }

    /// <summary>Cancels a load that has outlived its idol.</summary>
    private protected void StopIfReleased()
    {
        if (IsDestroyed || Parts.Length == 0)
        {
            throw new OperationCanceledException();
        }
    }

    private protected async Task BuildSlot(
        Chara3DModel slot, string?[] edit, string?[] org_edit, string? name, Loading loading) =>
        (await Load(slot, edit.Of(slot), name, loading))?.InitModel(edit, org_edit);

    private protected async Task BuildGlowSlot(Chara3DModel slot, string?[] edit, string?[] org_edit, string? name) =>
        (await Load(slot, edit.Of(slot), name, Loading.AtOnce))?.InitModelLumiflare(edit, org_edit);

    private static TavoroChara3DBase? NewComponent(Chara3DModel slot) => slot switch
    {
        Chara3DModel.HairAccessory => new TavoroChara3DHairAcss(),
        Chara3DModel.Hair => new TavoroChara3DHair(),
        Chara3DModel.Face => new TavoroChara3DFace(),
        Chara3DModel.Tops => new TavoroChara3DTops(),
        Chara3DModel.Bottoms => new TavoroChara3DBottoms(),
        Chara3DModel.Shoes or Chara3DModel.Tights => new TavoroChara3DShoes(),
        Chara3DModel.Leg => new TavoroChara3DLeg(),
        Chara3DModel.Mic => new TavoroChara3DMike(),
        Chara3DModel.MicTakt => new TavoroChara3DMicTakt(),
        Chara3DModel.MicStand => new TavoroChara3DMicStand(),
        Chara3DModel.FaceAccent => new TavoroChara3DFaceAccent(),
        Chara3DModel.Cap => new TavoroChara3DCap(),
        Chara3DModel.Glass => new TavoroChara3DGlass(),
        Chara3DModel.Vaeru => new TavoroChara3DVaeru(),
        Chara3DModel.EyeColor => new TavoroChara3DMake(),
        _ => null,
    };

    /// <summary>The slots whose models <see cref="AddComp"/> gives a component of their class.</summary>
    private protected virtual bool AddsComponent(Chara3DModel slot) => true;

    /// <summary>The slots whose components <see cref="GetComp"/> answers.</summary>
    private protected virtual bool AnswersComponent(Chara3DModel slot) => true;

    private void Attach(Chara3DModel slot)
    {
        if (ModelOf(slot) is { } model && model.Get<TavoroChara3DBase>() is null && NewComponent(slot) is { } component)
        {
            model.Add(component);
        }
    }

    // A slot that is filled gets its component whatever the set's own table says: a live's costume brings tights and props.
    private TavoroChara3DBase? Equip(Chara3DModel slot)
    {
        Attach(slot);
        var component = GetComp(slot);
        component?.Init(Parts[(int)slot], Chara);
        return component;
    }

    private void ReleaseHolders()
    {
        for (var slot = 0; slot < Parts.Length; slot++)
        {
            ReleaseSlot((Chara3DModel)slot);
            partsList[slot].Destroy();
        }

        (Parts, partsList) = ([], []);
    }
}
