namespace Vellica.Game.Director;

// The events of a live's clips are read once, while it loads, so that no text is parsed while it plays.
public sealed partial class TavoroChara3DManager
{
    private readonly Dictionary<string, SceneObject> EffctFileObjectList = [];

    /// <summary>The events that apply in this live, by the name of their clip.</summary>
    public Dictionary<string, List<EffectFileInfo>> EffctFileList { get; } = [];

    public MotionDataParameter? m_MotionDataParameter { get; private set; }

    /// <summary>The clips' records whose effects are ready to play.</summary>
    public List<SSMotionData.MotionDataBase> MotionDB { get; } = [];

    /// <summary>Takes the conditions of events from an idol and from the selected live.</summary>
    public void SetMotionDataParam(int index) => m_MotionDataParameter = MotionDataParamOf(index);

    /// <summary>
    /// Starts to read ahead, off the main thread, the effects that these clips of the player's idol set off, for the load that
    /// lists them once the clips are in; nothing is listed or loaded here.
    /// </summary>
    public void ReadAheadEffects(IEnumerable<string> clipNames)
    {
        var parameter = MotionDataParamOf(0);
        var names = clipNames.Distinct()
            .Select(GetMotionDataFromName)
            .OfType<SSMotionData.MotionDataBase>()
            .SelectMany(record => EffectNames(EffctFileList.GetValueOrDefault(record.Key) ?? MotionEventGrammar.Resolve(record, parameter)))
            .Where(name => !EffctFileObjectList.ContainsKey(name))
            .Distinct()
            .ToList();
        Sys.Repository.ReadAhead(_ => names.ForEach(name => EffectManager.Load(name)));
    }

    private MotionDataParameter MotionDataParamOf(int index)
    {
        var tops = GetItemDataFromDataName(GetTopsName(index));
        var mic = WornName(index, Chara3DModel.Mic);
        var isPlainMic = mic is PartNames.PlainMic or "XJ_MIC_0100A" or "XJ_MIC_0200A" or "XJ_MIC_0300A";
        return new MotionDataParameter(
            brand_id: isPlainMic ? 0 : MicBrandOf(tops),
            genre_name: $"{Math.Max((int?)tops?.itemGenre ?? 0, 1):00}",
            drt_name: $"{DramorphNo:00}A",
            is_theratr: IsTheater,
            season_id: mic is not null && CheckMusicSeason() is not 0 and var forced ? forced : Live.CharaTopsCollection,
            stage_id_str: $"{Live.StageId:00}",
            mic_special_brand_str: PartNames.Slice(mic, 11, 1) is "B" or "b" ? "b" : "a");
    }

    /// <summary>Lists the events of a clip, unless that has been done.</summary>
    public bool MakeEffctFileList(SSMotionData.MotionDataBase record)
    {
        if (!EffctFileList.ContainsKey(record.Key))
            EffctFileList[record.Key] = MotionEventGrammar.Resolve(record, m_MotionDataParameter);
        return true;
    }

    /// <summary>Lists the events of all the clips that the player's idol has in a bank.</summary>
    public void MakeEffctFileListFromMotionData(List<QyxDataBaseAnime>? bank)
    {
        SetMotionDataParam(0);
        RecordsOf(bank).ForEach(record => MakeEffctFileListFromMotionData(record, 0));
    }

    /// <summary>Lists the events of a clip under the conditions already taken, whoever the idol.</summary>
    public bool MakeEffctFileListFromMotionData(SSMotionData.MotionDataBase record, int index) => MakeEffctFileList(record);

    /// <summary>Loads each effect that a list names, once.</summary>
    public bool LoadEffect()
    {
        foreach (var name in EffctFileList.Values.SelectMany(EffectNames).Distinct())
        {
            if (!EffctFileObjectList.ContainsKey(name) && EffectManager.Load(name) is { } template)
                EffctFileObjectList[name] = template;
        }
        return true;
    }

    /// <summary>Makes one hidden copy of an effect for each event of the clip that shows it.</summary>
    /// <returns>Always false.</returns>
    public bool InitEffect(SSMotionData.MotionDataBase record)
    {
        var events = EffctFileList.GetValueOrDefault(record.Key) ?? [];
        InitEffects(record, EffectNames(events).Select(EffctFileObjectList.GetValueOrDefault));
        return false;
    }

    public void InitEffectFromMotionData(List<QyxDataBaseAnime>? bank) => RecordsOf(bank).ForEach(record => InitEffect(record));

    public void MakeEffectFilenameFromMotionDataOutGame() => MakeEffctFileListFromMotionData(outm?.MotionBank);

    public void InitEffectFromMotionDataOutGame() => InitEffectFromMotionData(outm?.MotionBank);

    public void ClearEffectList()
    {
        EffctFileList.Clear();
        EffctFileObjectList.Clear();
        m_MotionDataParameter = null;
    }

    private static IEnumerable<string> EffectNames(List<EffectFileInfo> events) =>
        events.Where(item => item.TagId0 == MotionDataTag0.EFFECT).Select(item => item.Filename);

    private void InitEffects(SSMotionData.MotionDataBase record, IEnumerable<SceneObject?> templates)
    {
        var info = new EffectInfo(record.Key);
        foreach (var template in templates.OfType<SceneObject>())
            EffectManager.Instance?.Init(template, info);
        EffectManager.Instance?.SetInfo(info);
        MotionDB.Add(record);
    }

    private List<SSMotionData.MotionDataBase> RecordsOf(List<QyxDataBaseAnime>? bank) =>
    [
        .. QyxDataBaseAnime.BodyClips(bank ?? [], 0)
            .Select(clip => clip is null ? null : GetMotionDataFromName(clip.Name))
            .OfType<SSMotionData.MotionDataBase>(),
    ];
}
