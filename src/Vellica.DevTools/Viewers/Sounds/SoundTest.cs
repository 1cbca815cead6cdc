namespace Vellica.DevTools.Viewers.Sounds;

/// <summary>Lists the packaged cue sheets, loads one at a time, and plays any of its cues.</summary>
public sealed class SoundTest : Component
{
    private const string TemplatePath = "dev/SoundTest";

    /// <summary>Keeps the sheet apart from one of the same name that the game has loaded.</summary>
    private const string LoadedSheet = "SoundTest";

    private SoundTestUIController _UI = null!;
    private AcbInfo[] _AcbInfoList = [];
    private string[] _cueNameList = [];
    private GridCursor _sheetCursor = CursorOver(0);

    /// <summary>Null while a sheet is being chosen.</summary>
    private GridCursor? _cueCursor;

    public SoundSource AtomSource => Owner.GetOrAdd<SoundSource>();

    protected override void Start()
    {
        var root = QyxDef.STR_AUDIO_ROOT;
        var banks = Directory.Exists(root) ? Directory.GetFiles(root, "*.acb", SearchOption.AllDirectories) : [];
        _AcbInfoList = [.. banks.Order(StringComparer.Ordinal).Select(AcbInfo.Of)];
        _sheetCursor = CursorOver(_AcbInfoList.Length);
        ShowSheets();
    }

    protected override void Update()
    {
        if (_cueCursor is null)
            ProcQueSheetSelect();
        else
            ProcQueSelect(_cueCursor);
    }

    protected override void OnDestroy() => SoundLibrary.Remove(LoadedSheet);

    private static GridCursor CursorOver(int count) => new(count, SoundTestUIController.RowNum, SoundTestUIController.ColNum);

    [Template(TemplatePath)]
    private static SceneObject Layout() => Ui.Screen<SoundTest>(test => [test._UI = SoundTestUIController.Layout()]);

    private void ProcQueSheetSelect()
    {
        if (_sheetCursor.Move(Sys.HID.Rep))
            ShowSheets();
        if (Sys.HID.IsRep(Pad.A) && _AcbInfoList.Length > 0)
            LoadCueSheet(_AcbInfoList[_sheetCursor.Index]);
    }

    private void ProcQueSelect(GridCursor cursor)
    {
        if (cursor.Move(Sys.HID.Rep))
            ShowCues(cursor);
        if (Sys.HID.IsTrg(Pad.A) && _cueNameList.Length > 0)
            Play(_cueNameList[cursor.Index]);
        if (Sys.HID.IsTrg(Pad.X))
            AtomSource.Stop();
        if (Sys.HID.IsTrg(Pad.B))
            UnloadCueSheet();
    }

    private void LoadCueSheet(AcbInfo bank)
    {
        _cueNameList = [.. SoundLibrary.Add(LoadedSheet, File.ReadAllBytes(bank.AcbPath), bank.AwbPath).CueNames];
        _UI.SetLoadedQueSheetName(bank.SheetName);
        ShowCues(_cueCursor = CursorOver(_cueNameList.Length));
    }

    private void UnloadCueSheet()
    {
        SoundLibrary.Remove(LoadedSheet);
        _cueCursor = null;
        ShowSheets();
    }

    private void Play(string cue)
    {
        AtomSource.Stop();
        (AtomSource.SheetName, AtomSource.CueName) = (LoadedSheet, cue);
        AtomSource.Play();
    }

    private void ShowSheets()
    {
        _UI.SetLoadedQueSheetName(null);
        _UI.ShowPage(_sheetCursor, i => (_AcbInfoList[i].SheetName, _AcbInfoList[i].AwbPath is null ? Theme.Ink : Tone.Sky.Ink));
    }

    private void ShowCues(GridCursor cursor) => _UI.ShowPage(cursor, i => (_cueNameList[i], Theme.Ink));

    [DevTool("sound-test", "plays any cue of the packaged sound banks")]
    public sealed class Entry() : ScreenTool(TemplatePath);

    /// <summary>A bank, with the stream file that lies beside it if there is one.</summary>
    private sealed record AcbInfo(string SheetName, string AcbPath, string? AwbPath)
    {
        public static AcbInfo Of(string path)
        {
            var stream = Path.ChangeExtension(path, ".awb");
            return new(Path.GetFileNameWithoutExtension(path), path, File.Exists(stream) ? stream : null);
        }
    }
}
