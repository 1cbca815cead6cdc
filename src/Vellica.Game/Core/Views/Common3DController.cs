namespace Vellica.Scene.Common.View;

/// <summary>The base of every 3D view outside a live: it has idols built, dresses them and plays their motions.</summary>
public partial class Common3DController : Component
{
    private const int MaxIdols = (int)SysTemDataDef.MAX_CHARA_NUM;
    private const int MadeIdolPreset = 101;

    public uint NumberOfCharaMax { get; protected set; } = MaxIdols;

    [field: NotCloned]
    public TavoroEditCtrl EditCtrl { get => field ??= Owner.GetOrAdd<TavoroEditCtrl>(); private set; }

    /// <summary>The idols' objects by number. They belong to the director, and outlive the view.</summary>
    public SceneObject[] Characters { get; protected set; } = [];

    public Chara3DId[] CharaIdTbl { get; protected set; } =
        [Chara3DId.IP_Nemi, Chara3DId.IP_Sayo, Chara3DId.IP_Rinu, Chara3DId.IP_Toka, Chara3DId.IP_Belvy, Chara3DId.IP_Veska];

    /// <summary>Who the idols are that <see cref="Init"/> adds to those of an earlier scene.</summary>
    public PlayableChara[] Ids { get; protected set; } = [.. DefaultIds];

    public R3.ReactiveProperty<bool> Pause { get; } = new();

    protected static TavoroChara3DManager Director => TavoroChara3DManager.Instance;

    // A base-pose body made outside the director goes with it too.
    private static readonly string[] LeftWithTheIdols =
        [nameof(TavoroChara3DManager), "XJ_Basepose_Body(Clone)", nameof(StageManager), nameof(EffectManager)];

    private static IEnumerable<PlayableChara> DefaultIds => Enumerable.Range(1, MaxIdols).Select(id => (PlayableChara)id);

    // What the idols of the first build wear once they are made, all but the first.
    protected static ItemSetData Lesson => new()
    {
        TopsId = ItemDef.GetItemNumber(ItemDef.LessonTops),
        BottomsId = ItemDef.GetItemNumber(ItemDef.LessonBottoms),
        ShoesId = ItemDef.GetItemNumber(ItemDef.LessonShoes),
    };

    /// <summary>
    /// Sees to it that there are this many idols, keeping those that an earlier scene has left. Each call starts a fresh
    /// edit controller, so that no list of an earlier call is built again.
    /// </summary>
    public void Init(int needModelCount)
    {
        EditCtrl = Owner.Add<TavoroEditCtrl>();
        NumberOfCharaMax = (uint)needModelCount;
        Director.StreamDispose();
        if (Director.CharaMaked)
            ReuseIdols();
        else
            BuildFirstIdols();
        SetCharactersObj();
        ResetCamera();
    }

    public void ModelInit()
    {
        Director.LoadCharacterTables();
        EditCtrl.ClearEditParam();
        LightInit();
    }

    public void CharaPartsInit(PlayableChara[] ids)
    {
        foreach (var (charaNo, id) in ids.Index())
            AddNames(charaNo, FirstPartIdsOf(id));
    }

    public void CharaInit()
    {
        Pause.Value = true;
        Director.SetBaseposeRoot();
        Director.NowSceneID = 1;
        Director.MakeCharas((int)NumberOfCharaMax, CharaIdTbl, EditCtrl.GetEditPartsName());
        Director.SetPosAndAngle();
    }

    public void SetCharactersObj()
    {
        Characters = [.. Director.Charas.Select(chara => chara.Owner)];
        ResetCharaTransform(0);
    }

    public void ResetCharaTransform(float Y)
    {
        foreach (var character in Characters)
            (character.LocalPosition, character.LocalRotation) = (new Vector3(0, Y, 0), Quaternion.Identity);
    }

    /// <summary>Stops the idols and destroys, by their names, the director with all its idols, the stage and the effects.</summary>
    public void DestroyChara3d()
    {
        StopMotion();
        foreach (var name in LeftWithTheIdols)
            World.Find(name)?.Destroy();
    }

    protected override void LateUpdate() => TavoroChara3DManager.Existing?.UpdateOutline();

    protected override void OnDestroy()
    {
        if (LightCtrl != null)
            LightCtrl.Release();
        ResetCamera();
        if (CommonMotion != null)
            CommonMotion.Release();
    }

    private static uint[] PartIdsOf(PlayableChara id)
    {
        var isMade = SysTemDataDef.IsMyChara((int)id);
        var preset = Director.GetCharacterPartsDataFromId(isMade ? MadeIdolPreset : CharaDef.GetOriginalCharaId((int)id));
        if (preset is null)
            return new uint[ModelNames.SlotCount];
        return isMade
            ? SysTemDataDef.GetCharacterPartsDataFromId(preset, SysTemDataDef.GetMyCharaIndex((int)id))
            : SysTemDataDef.GetPartsDataIds(preset);
    }

    // Before any idol is built, the player's own wear what the first build gives them.
    private static uint[] FirstPartIdsOf(PlayableChara id)
    {
        var parts = PartIdsOf(id);
        if (SysTemDataDef.IsMyChara((int)id) && !Director.CharaMaked)
        {
            PutOn(parts, FirstOutfit());
            parts[(int)Chara3DModel.FaceAccent] = 0;
        }
        return parts;
    }

    // What the player's idols wear until the scene dresses them, which every scene does before it is drawn.
    private static ItemSetData FirstOutfit() => new()
    {
        TopsId = 40024,
        BottomsId = 40028,
        ShoesId = 40029,
    };

    private void ReuseIdols()
    {
        Director.ShortenCharaLiset();
        if (Director.Charas.Count < NumberOfCharaMax)
        {
            CharaPartsInit(Ids);
            Director.AddCharas((int)NumberOfCharaMax, CharaIdTbl, EditCtrl.GetEditPartsName());
            return;
        }
        for (var i = Director.Charas.Count - 1; i >= MaxIdols; i--)
        {
            Director.Charas[i].Destroy();
            Director.Charas[i].Owner.Destroy();
            Director.Charas.RemoveAt(i);
        }
        Director.CheckUseInfo();
    }

    private void BuildFirstIdols()
    {
        var ids = FirstIds((int)NumberOfCharaMax);
        ModelInit();
        CharaPartsInit(ids);
        CharaInit();

        var lesson = Lesson;
        for (var i = 1; i < ids.Length; i++)
            ChangeCharaModel(i, ids[i], lesson);
    }

    private static PlayableChara[] FirstIds(int count) =>
        [.. Enumerable.Range(0, count).Select(i => (PlayableChara)SysTemDataDef.GetMyCharaId(i))];
}
