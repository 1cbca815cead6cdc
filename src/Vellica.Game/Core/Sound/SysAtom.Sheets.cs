namespace Vellica.Game.Core.Sound;

public sealed partial class SysAtom
{
    private readonly List<AcbLoadReq> acbLoadReqList = [];

    /// <summary>Registers the sheet and starts reading it. A downloaded copy wins over the packaged one.</summary>
    public void LoadReqAsyncACB(string? cuesheet_name, string? file_path, string? file_path_awb = null)
    {
        if (string.IsNullOrEmpty(cuesheet_name) || string.IsNullOrEmpty(file_path))
        {
            return;
        }

        var path = PreferDownloaded(file_path);
        if (FindSheet(cuesheet_name) is not null)
        {
            // The shared sheets (the menu's music, sounds and voice) outlive the scene that loaded them, and each scene asks
            // again for those it plays: the first registration stands.
            Log.Warning($"[SysAtom] 既に登録済みのキューシート名です : {cuesheet_name}");
        }
        else if (acbLoadReqList.Find(entry => entry.AcbFile == path) is { } first)
        {
            acbLoadReqList.Add(new AcbLoadReq(cuesheet_name, first.CuesheetName, path, null));
            Log.Warning($"[SysAtom] 既に登録済みのキューシートです。別のキューシート名で管理します : {cuesheet_name} -> {first.CuesheetName}");
        }
        else if (IsExistCueSheet(cuesheet_name))
        {
            Log.Warning($"[SysAtom] 既にロード済みのキューシートです : {cuesheet_name}");
        }
        else if (Sys.AudioFile.IsExistLoadReqInfo(path))
        {
            Log.Warning($"[SysAtom] 既にロードリクエスト済みです : {cuesheet_name}");
        }
        else
        {
            lock (_lockObj_File)
            {
                StartReading(cuesheet_name, path, string.IsNullOrEmpty(file_path_awb) ? null : PreferDownloaded(file_path_awb));
                acbLoadReqList[^1] = acbLoadReqList[^1] with { Packaged = (file_path, file_path_awb) };
            }
        }
    }

    /// <summary>The same for the two files of a bank such as "BGM_MENU/BGM".</summary>
    public void LoadBank(string cuesheet_name, string bank) =>
        LoadReqAsyncACB(cuesheet_name, QyxUtil.GetACBFilePath(bank), QyxUtil.GetAWBFilePath(bank));

    public bool IsLoadingACB() => acbLoadReqList.Exists(static entry => entry.ReqInfo is { IsDone: false });

    public bool IsExistCueSheet(string sheet_name) => SoundLibrary.Find(sheet_name) is not null;

    public void ReleaseACB(string cuesheet_name)
    {
        lock (_lockObj_File)
        {
            SoundLibrary.Remove(cuesheet_name);
            if (FindSheet(cuesheet_name) is not { } entry)
            {
                return;
            }

            if (entry.ReqInfo is not null)
            {
                Sys.AudioFile.Release(entry.ReqInfo);
            }

            acbLoadReqList.Remove(entry);
            Log.Warning($"[SysAtom] キューシート解放 : {cuesheet_name} : 残り={acbLoadReqList.Count}");
        }
    }

    /// <summary>After the downloads are deleted: their sheets give way to the packaged copies, where there are any.</summary>
    public void ReplaceDeletedSheets()
    {
        foreach (var entry in acbLoadReqList.FindAll(static entry => !File.Exists(entry.AcbFile)))
        {
            ReleaseACB(entry.CuesheetName);
            if (File.Exists(entry.Packaged.Sheet))
            {
                LoadReqAsyncACB(entry.CuesheetName, entry.Packaged.Sheet, entry.Packaged.Stream);
            }
        }
    }

    private void StartReading(string name, string path, string? streamPath)
    {
        var read = Sys.AudioFile.LoadReqAsync(path, () => AddToLibrary(name, streamPath), is_buf_pin: true);
        acbLoadReqList.Add(new AcbLoadReq(name, name, path, read));
        Log.Warning($"[SysAtom] キューシート名登録 : {name}");
    }

    private void AddToLibrary(string name, string? streamPath)
    {
        try
        {
            SoundLibrary.Add(name, FindSheet(name)!.ReqInfo!.Bytes, streamPath);
        }
        catch (InvalidDataException error)
        {
            Log.Error($"[SysAtom] The cue sheet {name} stays silent: {error.Message}");
        }
    }

    private AcbLoadReq? FindSheet(string name) => acbLoadReqList.Find(entry => entry.CuesheetName == name);

    private static string PreferDownloaded(string path) => QyxUtil.ChangeCacheAudioPath(path) is var cached && File.Exists(cached)
        ? cached
        : path;

    /// <summary>
    /// A registered sheet. A second name for a file is an alias: it reads nothing and plays from the first name's sheet.
    /// </summary>
    private sealed record AcbLoadReq(
        string CuesheetName, string CallCuesheetName, string AcbFile, SysAudioFile.LoadReqInfo? ReqInfo)
    {
        public (string? Sheet, string? Stream) Packaged { get; init; }
    }
}
