namespace Vellica.Game.Director.Tables;

/// <summary>The tables that say how idols look and where they stand. A look-up finds nothing until its table is loaded.</summary>
public abstract partial class CharacterTables : Component
{
    private const int RowsPerFormation = 10;

    private readonly Dictionary<string, int> MotionDataBaseLink = [];
    private readonly Dictionary<string, int> ModelDataBaseLink = [];

    public VQActionSetting? ActionSettingDataBase { get; set; }

    public VQhair_item_offset? HairItemOffset { get; set; }

    public VQeye_glass_offset? EyeGlassOffset { get; set; }

    public SSMotionData? MotionDataBase
    {
        get;
        set
        {
            field = value;
            PreloadMotionDataBaseLink();
        }
    }

    public VQModelData? ModelDataBase
    {
        get;
        set
        {
            field = value;
            PreloadModelDataBaseLink();
        }
    }

    public VQBasePosition? BasePosition { get; set; }

    public void LoadActionSettingDataBase() =>
        ActionSettingDataBase ??= Checked(Sys.Repository.GetActionSetting(), "ActionSettingDataBaseデータが生成されていません");

    public void LoadHairItemOffsetData() => HairItemOffset ??= Checked(Sys.Repository.GetHairItemOffset(), "ヘアアクセサリのオフセットデータが生成されていません");

    public void LoadEyeGlassOffsetData() => EyeGlassOffset ??= Checked(Sys.Repository.GetEyeGlassOffset(), "グラスのオフセットデータが生成されていません");

    public void LoadMotionData() => MotionDataBase ??= Sys.Repository.GetSsMotionData();

    public void LoadModelData() => ModelDataBase ??= Sys.Repository.GetModelData();

    public void LoadBasePosition() => BasePosition = Sys.Repository.GetBasePosition();

    public void LoadBasePositionZenth() => BasePosition = Sys.Repository.GetBasePositionForZenthLive();

    public void LoadBasePositionLumhour() => BasePosition = Sys.Repository.GetBasePositionForLumhour();

    public void ReleaseBasePosition() => BasePosition = null;

    public VQActionSetting.Parameter? GetActionSettingFromMusicId(int music_id) =>
        ActionSettingDataBase?.parameter_list.Find(row => row.music_id == music_id);

    public VQhair_item_offset.HairItemOffsetParameter? GetHairAccessoryParameter(string? acce_name, string? hair_name) =>
        HairItemOffset?.GetHairAccessoryParameter(acce_name, hair_name ?? "");

    public VQeye_glass_offset.EyeGlassOffsetParameter? GetEyeGlassOffsetParameter(string? glass_name, string? face_name) =>
        EyeGlassOffset?.GetEyeGlassOffsetParameter(glass_name ?? "", face_name ?? "");

    public SSMotionData.MotionDataBase? GetMotionDataFromName(string name) =>
        MotionDataBaseLink.TryGetValue(name, out var index) ? GetMotionDataFromId(index) : null;

    public SSMotionData.MotionDataBase? GetMotionDataFromId(int index) =>
        MotionDataBase?.motion_db_list.ElementAtOrDefault(index);

    public int GetNumberOfMotionData() => MotionDataBase?.motion_db_list.Count ?? 0;

    /// <summary>The row of a part model, whichever variant letter its name ends in.</summary>
    public VQModelData.Parameter? GetModelDataFromDataName(string? name) =>
        !string.IsNullOrEmpty(name) && ModelDataBaseLink.TryGetValue(name[..^1], out var index)
            ? ModelDataBase!.parameter_list[index]
            : null;

    public VQBasePosition.Parameter? GetBasePosition(QyxBasePositionId id, int index) =>
        BasePosition?.parameter_list.ElementAtOrDefault(index + (int)id * RowsPerFormation);

    /// <summary>Whether a load tells the log of a table that the repository did not have; the director's loads do not.</summary>
    protected virtual bool TellsOfMissingTables => false;

    /// <summary>Passes a table on, and says so in the log when the repository had none and this set tells of it.</summary>
    protected T? Checked<T>(T? table, string missing) where T : class
    {
        if (table is null && TellsOfMissingTables)
            Log.Info(missing);
        return table;
    }

    // Several records may hold the events of one clip; the first is the one that plays.
    private void PreloadMotionDataBaseLink()
    {
        MotionDataBaseLink.Clear();
        foreach (var (index, record) in (MotionDataBase?.motion_db_list ?? []).Index())
            MotionDataBaseLink.TryAdd(record.Key, index);
    }

    // Model names are unique in the table; of two rows with one name the first holds, and the second is reported.
    private void PreloadModelDataBaseLink()
    {
        ModelDataBaseLink.Clear();
        foreach (var (index, row) in (ModelDataBase?.parameter_list ?? []).Index())
        {
            if (!ModelDataBaseLink.TryAdd(row.file_name, index))
                Log.Warning($"The model table names \"{row.file_name}\" twice; its first row is used.");
        }
    }
}
