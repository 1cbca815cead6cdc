namespace Vellica.Game.Character;

/// <summary>One idol: a skeleton, the sets of parts that dress it, and the player that moves it.</summary>
public sealed partial class TavoroChara3D : Component
{
    public TavoroChara3DEdit Edit { get; private set; } = null!;

    public TavoroChara3DSubEdit SubEdit { get; private set; } = null!;

    public TavoroChara3DBrow Brow { get; private set; } = null!;

    public TavoroChara3DLumiflareChange LumiflareChange { get; private set; } = null!;

    public TavoroChara3DSuperLumiflare SuperLumiflareChange { get; private set; } = null!;

    public TavoroChara3DAnime Anime { get; private set; } = null!;

    /// <summary>The Zenth lives use the same player as every other.</summary>
    public TavoroChara3DAnime ZenthAnime => Anime;

    public TavoroChara3DAngle Angle { get; private set; } = null!;

    public TavoroChara3DPos Pos { get; private set; } = null!;

    public SceneObject GlobalTransform { get; private set; } = null!;

    public SceneObject? HeadObj { get; private set; }

    public SceneObject? NeckObj { get; private set; }

    public SceneObject? ChestObj { get; private set; }

    public SceneObject? HipObj { get; private set; }

    public SceneObject? L_HandObj { get; private set; }

    public SceneObject? R_HandObj { get; private set; }

    /// <summary>A skeleton of an older export that rides on hers. Her release puts it back under her global transform.</summary>
    public SceneObject? OldExpSkeleton { get; set; }

    /// <summary>A copy of her skeleton, which her release destroys.</summary>
    public SceneObject? CloneSkeleton { get; set; }

    public Chara3DId Id { get; set; }

    /// <summary>She takes part in the glow and motion steps of each frame.</summary>
    public bool Active { get; set; }

    /// <summary>Her place in the director's list.</summary>
    public int Index { get; set; }

    /// <summary>What each slot has loaded.</summary>
    public string?[] ModelNameList { get; set; } = new string?[ModelNames.SlotCount];

    /// <summary>What each slot should hold, after the layering rules.</summary>
    public string?[] NowModelNameList { get; set; } = new string?[ModelNames.SlotCount];

    /// <summary>The hair accessory's name before it was fitted to the last hair style.</summary>
    public string? SaveHairAcceName { get; set; }

    public bool IsZenthlive { get; set; }

    /// <summary>Set by whoever loads into her, to hold back <see cref="Destroy"/>.</summary>
    public bool IsLoading { get; set; }

    public void Init(Chara3DId id, string?[] model_name_list) => Build(id, model_name_list, Loading.AtOnce).Rethrow();

    /// <summary>Builds her over several frames. Her parts stay hidden until <see cref="SetActive"/> shows them.</summary>
    public Task InitAsync(Chara3DId id, string?[] model_name_list) => Build(id, model_name_list, Loading.InBackground);

    /// <summary>Finds her components and bones.</summary>
    public void Initialize()
    {
        FindComponents();
        HeadObj = FindBone("hip/waist/chest/neck/head", ": Head Obj no find !");
        NeckObj = FindBone("hip/waist/chest/neck", ": Neck Obj no find !");
        ChestObj = FindBone("hip/waist/chest", ": ChestObj Obj no find !");
        HipObj = FindBone("hip", ": Hip Obj no find !");
        L_HandObj = FindBone("hip/waist/chest/L_shoulder/L_arm1/L_arm2/L_hand", ": L_Hand Obj no find !");
        R_HandObj = FindBone("hip/waist/chest/R_shoulder/R_arm1/R_arm2/R_hand", ": R_Hand Obj no find !");
        (IsZenthlive, SaveHairAcceName) = (false, null);
    }

    public void SetModelName(string?[] model_name_list) =>
        (NowModelNameList, ModelNameList) = ([.. model_name_list], [.. model_name_list]);

    public string?[] GetModelNameList() => [.. ModelNameList];

    public TavoroChara3DParts GetParts(int parts_id) => Edit.Parts[parts_id];

    public void SetIndex(int index) => Index = index;

    public void SetScale(float value) => Owner.LocalScale = new Vector3(value);

    public void SetParent(SceneObject? parent) => Owner.SetParent(parent);

    public void ResetSpring() => Edit.ResetSpring();

    public void PauseSpring(bool pause_flag) => Edit.PauseSpring(pause_flag);

    public void ForceResetSpring() => Edit.ForceResetSpring();

    /// <summary>Releases all that she has loaded, once no load is running. The director destroys the object itself.</summary>
    public new void Destroy() => ReleaseWhenLoaded().Forget();

    public void DefaultCoordRelease() => SubEdit.Release();

    public void ReleaseLumiflare()
    {
        LumiflareChange.Release();
        SuperLumiflareChange.Release();
    }

    protected override void Awake() => FindComponents();

    private void FindComponents()
    {
        Edit = Require<TavoroChara3DEdit>();
        SubEdit = Require<TavoroChara3DSubEdit>();
        Brow = Require<TavoroChara3DBrow>();
        LumiflareChange = Require<TavoroChara3DLumiflareChange>();
        SuperLumiflareChange = Require<TavoroChara3DSuperLumiflare>();
        Anime = Require<TavoroChara3DAnime>();
        Angle = Require<TavoroChara3DAngle>();
        Pos = Require<TavoroChara3DPos>();
        GlobalTransform = Owner.Require("Global_SRT");
        Edit.InitOnce();
    }

    private SceneObject? FindBone(string path, string missing)
    {
        var bone = GlobalTransform.Find(path);
        if (bone == null)
        {
            Log.Info($"Chara.Init() {Name}{missing}");
        }

        return bone;
    }

    private async Task Build(Chara3DId id, string?[] asked, Loading loading)
    {
        Initialize();
        NowModelNameList = [.. asked];
        TavoroChara3DManager.Instance.CheckCoordinate(NowModelNameList);
        (Id, Active) = (id, false);
        ModelNameList = [.. NowModelNameList];
        await Edit.ModelInit(NowModelNameList, asked, loading);
        if (TavoroChara3DManager.Instance.NowSceneID == 0)
        {
            // The glow set writes its own names into the list that it is given.
            LumiflareChange.Init();
            LumiflareChange.ModelInit([.. NowModelNameList]);
        }

        Anime.Init();
        Angle.Init();
        Pos.Init();
        SetRanwayParam();
    }

    private async Task ReleaseWhenLoaded()
    {
        while (IsLoading)
        {
            await Wait.NextFrame(Lifetime);
        }

        // A shell that was never shown has not looked for its components yet.
        if (Edit is null)
        {
            return;
        }

        // Taken out of the parts first, so that it outlives them.
        OldExpSkeleton?.SetParent(GlobalTransform);
        foreach (var slot in ModelNames.Slots.Skip(ModelNameList.Length))
        {
            Log.Error($"ModelNameList is null : {slot}");
        }

        CloneSkeleton?.Destroy();
        CloneSkeleton = null;
        Edit.Release();
        Brow.Release();
        SubEdit.Release();
        ReleaseLumiflare();
        Anime.Remove();
        (IsZenthlive, SaveHairAcceName) = (false, null);
        HeadObj = NeckObj = ChestObj = HipObj = L_HandObj = R_HandObj = null;
        StreamDispose();
    }
}
