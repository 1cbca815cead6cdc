namespace Vellica.Game.Data.Tables;

/// <summary>Keeps the parameter tables that many screens read, from their first use until the title is shown again.</summary>
public sealed class QyxGameParams : Component
{
    // Keyed by the table's full type name.
    private readonly Dictionary<string, object?> _CachedData = [];

    public SO_MusicData? _MusicData => GetData(static () => Sys.Repository.GetMusicData());

    public SO_AdvCharaData? AdvCharaData => GetData(static () => Sys.Repository.GetAdvCharaData());

    public VQmic_data? _MicData => GetData(static () => Sys.Repository.GetMicData());

    public VQitem_score? _ItemScore_Data => GetData(static () => Sys.Repository.GetItemScore());

    public VQFaceIndexData? _FaceIndexData => GetData(static () => Sys.Repository.GetFaceIndexData());

    public VQHairStyleData? _HairStyleData => GetData(static () => Sys.Repository.GetHairStyleData());

    public VQHairColorData? _HairColorData => GetData(static () => Sys.Repository.GetHairColorData());

    public VQFaceAccentData? _FaceAccentData => GetData(static () => Sys.Repository.GetFaceAccentData());

    public VQMakeupData? _MakeupData => GetData(static () => Sys.Repository.GetMakeupData());

    public VQGlassData? _GlassesData => GetData(static () => Sys.Repository.GetGlassData());

    public VQSkinColorData? _SkinColorData => GetData(static () => Sys.Repository.GetSkinColorData());

    public SO_LiveStageData? _GetLiveStageData => GetData(static () => Sys.Repository.GetLiveStageData());

    /// <summary>The cached table of that type, loaded on first use. A table that is missing is not looked for again.</summary>
    public T? GetData<T>(Func<T?> load)
        where T : class
    {
        var key = typeof(T).FullName!;
        var isCached = _CachedData.TryGetValue(key, out var table);
        if (Log.Verbose)
        {
            Log.Info(isCached
                ? $"<color=cyan>[QyxGameParams] CacheData: {key} </color> "
                : $"<color=cyan>[QyxGameParams] LoadData: {key} </color> ");
        }

        return (T?)(isCached ? table : _CachedData[key] = load());
    }

    public void ClearCache() => _CachedData.Clear();
}
