/*
 * Runs a sound browser in two steps, choosing a bank and then a cue, with _Rno telling Update
 * which step handles the pad. Start lists the banks, has _UI build their labels and only then
 * copies the page counts that _UI worked out. A on a bank loads it and builds the cue list; B
 * tears that list down, unloads the bank and returns to the bank list, whose cursor has not moved.
 * Both steps share MoveCursor and turn row, column and page into a list index, which must match
 * the order in which _UI adds labels.
 */
namespace Vellica.DevTools.Viewers.Sounds;

/// <summary>Lists the sound banks under the audio folder, loads one at a time, and plays any of its cues.</summary>
public sealed partial class SoundTest : Component
{
    private const string TemplatePath = "dev/SoundTest";

    /// <summary>The loaded bank is registered under this name, so that a sheet of the same name that the game holds is left alone.</summary>
    private const string LoadedSheet = "SoundTest";

    private static readonly Color SelectedColor = new(1, 0, 0, 1);
    /// <summary>The normal colour of a cue label; the page behind the labels is light.</summary>
    private static readonly Color QueColor = Theme.Ink;

    /// <summary>
    /// 0 while a bank is being chosen, 1 while one is open. OnDestroy also reads it to know whether
    /// a bank is left to unload.
    /// </summary>
    private int _Rno;
    private SoundSource _AtomSource = null!;
    private List<AcbInfo> _AcbInfoList = [];
    private SoundTestUIController _UI = null!;
    /// <summary>
    /// Normal colours of the bank labels, set in Layout. A label that loses the selection gets its
    /// own one back according to the bank's type.
    /// </summary>
    private Color _LabelColor_QS_ONMEMORY;
    private Color _LabelColor_QS_STREAM;

    private int _nowDispPageIdx;
    private int _sheetPageNum;
    private int _sheetDispNum;
    private int _nowSelectSheetIdx;
    /// <summary>
    /// The entry the cursor has just left, kept so that a move repaints two labels and not the
    /// whole list.
    /// </summary>
    private int _oldSelectSheetIdx;
    private int _nowRow;
    private int _nowCol;
    private int _rowMax;
    private int _colMax;
    /// <summary>
    /// Zero-based place of the last entry on the last page, where the cursor has to stop short.
    /// With 10 rows, 3 columns and 47 banks, 46 % 30 is 16, which gives column 1 and row 6.
    /// </summary>
    private int _lastCol;
    private int _lastColRow;

    private AcbInfo? _nowAcbInfo;
    private CueSheet? _loadedCueSheet;
    private readonly List<string> _cueNameList = [];

    private int _nowDispPageIdx_Q;
    private int _quePageNum;
    private int _queDispNum;
    private int _nowSelectQueIdx;
    private int _oldSelectQueIdx;
    private int _nowRow_Q;
    private int _nowCol_Q;
    private int _lastCol_Q;
    private int _lastColRow_Q;

    public enum ACB_TYPE { ON_MEMORY = 0, STREAM = 1 }

    public SoundSource AtomSource => _AtomSource;

    /// <summary>The bank under the cursor, or the cue under it once a bank is open.</summary>
    public int SelectedIndex => _Rno == 0 ? _nowSelectSheetIdx : _nowSelectQueIdx;

    public IReadOnlyList<AcbInfo> AcbInfoList => _AcbInfoList;

    protected override void Start()
    {
        _Rno = 0;
        makeAcbInfoList(getAllAcbFileList());
        // Creates the labels, so it has to come before the names and colours, which are set by
        // index.
        _UI.InitQueSheetSelect(_AcbInfoList.Count, 0);
        foreach (var (index, bank) in _AcbInfoList.Index())
            _UI.SetQueSheetName(index, bank.cuesheet_name);
        applyQueSheetLabelColorAll();

        (_rowMax, _colMax) = (_UI.RowNum, _UI.ColNum);
        _sheetDispNum = _rowMax * _colMax;
        (_sheetPageNum, _nowDispPageIdx) = (_UI.SheetPageNum, _UI.NowDispPageIdx_QS);
        (_nowRow, _nowCol, _nowSelectSheetIdx, _oldSelectSheetIdx) = (0, 0, 0, 0);
        (_lastCol, _lastColRow) = LastEntry(_AcbInfoList.Count);
        // Comes after every label has its normal colour, which would otherwise paint over the
        // highlight.
        updateSelectedQueSheetLabel();
    }

    protected override void Update()
    {
        if (_Rno == 0)
            procQueSheetSelect();
        else
            procQueSelect();
    }

    protected override void OnDestroy()
    {
        // In the bank list nothing is loaded, since leaving a bank with B has already removed it.
        if (_Rno == 1)
            unloadNowSelectedCueSheet();
    }

    [Template(TemplatePath)]
    private static SceneObject Layout() => Ui.Screen<SoundTest>(test =>
    {
        test._AtomSource = test.Owner.Add<SoundSource>();
        (test._LabelColor_QS_ONMEMORY, test._LabelColor_QS_STREAM) = (Theme.Ink, Tone.Sky.Ink);
        return [test._UI = SoundTestUIController.Layout()];
    });

    /// <summary>Every bank file under the audio folder and its sub-folders, each once, with forward slashes, in the order the folders list them.</summary>
    public static List<string> getAllAcbFileList()
    {
        var root = QyxDef.STR_AUDIO_ROOT;
        // A missing folder gives an empty list; the screen then shows one empty page, and
        // procQueSheetSelect ignores the pad.
        if (!Directory.Exists(root))
            return [];
        return [.. Directory.GetFiles(root, "*.acb", SearchOption.AllDirectories).Select(path => path.Replace('\\', '/')).Distinct()];
    }

    public void makeAcbInfoList(List<string> paths) => _AcbInfoList = [.. paths.Select(AcbInfo.Of)];

    public void loadNowSelectedCueSheet()
    {
        // The caller must have set _nowAcbInfo, as procQueSheetSelect does just before.
        var bank = _nowAcbInfo!;
        var awb = bank.snd_type == ACB_TYPE.STREAM ? bank.file_path_awb : null;
        // The bank file is read whole into memory, while the stream file is handed over only as a
        // path, or as null for a bank without one.
        _loadedCueSheet = SoundLibrary.Add(LoadedSheet, File.ReadAllBytes(bank.file_path_acb), awb);
        // Unloading leaves the old names in the list, so they are cleared here before the new
        // bank's names go in.
        _cueNameList.Clear();
        _cueNameList.AddRange(_loadedCueSheet.CueNames);
    }

    public void unloadNowSelectedCueSheet()
    {
        SoundLibrary.Remove(LoadedSheet);
        _loadedCueSheet = null;
    }

    public void setupCueSelect()
    {
        _UI.InitQueSelect(_cueNameList.Count, 0);
        foreach (var (index, cue) in _cueNameList.Index())
            _UI.SetQueName(index, cue);

        // The cue pages have the same rows and columns as the bank pages, so _rowMax and _colMax
        // from Start serve both lists.
        _queDispNum = _rowMax * _colMax;
        (_quePageNum, _nowDispPageIdx_Q) = (_UI.QuePageNum, _UI.NowDispPageIdx_Q);
        (_nowRow_Q, _nowCol_Q, _nowSelectQueIdx, _oldSelectQueIdx) = (0, 0, 0, 0);
        (_lastCol_Q, _lastColRow_Q) = LastEntry(_cueNameList.Count);
        updateSelectedQueLabel();
    }

    public void procQueSheetSelect()
    {
        if (_AcbInfoList.Count == 0)
            return;
        // MoveCursor changes the row, column and page fields in place; the selected index is then
        // derived from them and is not stepped by itself.
        if (MoveCursor(Sys.HID.Rep, ref _nowRow, ref _nowCol, ref _nowDispPageIdx, new(_sheetPageNum, _rowMax, _colMax, _lastCol, _lastColRow)))
        {
            _UI.SetDispPage_QueSheetSelect(_nowDispPageIdx);
            _oldSelectSheetIdx = _nowSelectSheetIdx;
            // Entries run down a column, then to the next column, then to the next page. Row 4 of
            // column 2 on page 1, with 10 rows and 30 entries a page, is 4 + 20 + 30 = 54.
            _nowSelectSheetIdx = _nowRow + _nowCol * _rowMax + _nowDispPageIdx * _sheetDispNum;
            updateSelectedQueSheetLabel();
        }

        if (!Sys.HID.IsRep(Pad.A))
            return;
        _Rno = 1;
        _nowAcbInfo = _AcbInfoList[_nowSelectSheetIdx];
        _UI.SetDispQueSheetSelect(false);
        _UI.SetLoadedQueSheetName(_nowAcbInfo.cuesheet_name);
        _UI.SetDispQueSelect(true);
        // Fills _cueNameList, from which setupCueSelect builds the labels, so the two must stay in
        // this order.
        loadNowSelectedCueSheet();
        setupCueSelect();
    }

    public void procQueSelect()
    {
        // A bank without cues skips the cursor and A, but X and B below still work, so the user
        // can get back out.
        if (_cueNameList.Count > 0 &&
            MoveCursor(Sys.HID.Rep, ref _nowRow_Q, ref _nowCol_Q, ref _nowDispPageIdx_Q, new(_quePageNum, _rowMax, _colMax, _lastCol_Q, _lastColRow_Q)))
        {
            _UI.SetDispPage_QueSelect(_nowDispPageIdx_Q);
            _oldSelectQueIdx = _nowSelectQueIdx;
            _nowSelectQueIdx = _nowRow_Q + _nowCol_Q * _rowMax + _nowDispPageIdx_Q * _queDispNum;
            updateSelectedQueLabel();
        }

        if (Sys.HID.IsTrg(Pad.A) && _cueNameList.Count > 0)
        {
            // The source is pointed at LoadedSheet, the name the bank was registered under, and
            // not at the bank's own name.
            _AtomSource.Stop();
            (_AtomSource.SheetName, _AtomSource.CueName) = (LoadedSheet, _cueNameList[_nowSelectQueIdx]);
            _AtomSource.Play();
        }

        if (Sys.HID.IsTrg(Pad.X))
            _AtomSource.Stop();
        if (!Sys.HID.IsTrg(Pad.B))
            return;
        _Rno = 0;
        // New labels are appended to the UI's list, so the old ones must go; otherwise the next
        // bank's names, set from index 0, would land on them.
        _UI.DeleteCueSelectUI();
        _UI.SetDispQueSelect(false);
        _UI.SetDispQueSheetSelect(true);
        unloadNowSelectedCueSheet();
    }

    public void applyQueSheetLabelColor(int index) =>
        _UI.SetQueSheetLabelColor(index, _AcbInfoList[index].snd_type == ACB_TYPE.STREAM ? _LabelColor_QS_STREAM : _LabelColor_QS_ONMEMORY);

    public void applyQueSheetLabelColorAll()
    {
        for (var index = 0; index < _AcbInfoList.Count; index++)
            applyQueSheetLabelColor(index);
    }

    public void updateSelectedQueSheetLabel()
    {
        if (_AcbInfoList.Count == 0)
            return;
        // The old entry is restored first and the new one painted last, because at the start both
        // are 0 and the highlight has to win.
        applyQueSheetLabelColor(_oldSelectSheetIdx);
        _UI.SetQueSheetLabelColor(_nowSelectSheetIdx, SelectedColor);
    }

    public void updateSelectedQueLabel()
    {
        if (_cueNameList.Count == 0)
            return;
        // Cues have one normal colour, so no type is looked up here. The order matters as it does
        // for banks: both indices are 0 when a bank is opened.
        _UI.SetQueLabelColor(_oldSelectQueIdx, QueColor);
        _UI.SetQueLabelColor(_nowSelectQueIdx, SelectedColor);
    }

    [DevTool("sound-test", "plays any cue of the packaged sound banks")]
    public sealed class Entry() : ScreenTool(TemplatePath);

    /// <summary>A bank, with the stream file that lies beside it if there is one.</summary>
    public sealed class AcbInfo
    {
        public ACB_TYPE snd_type;
        public string file_path_acb = "";
        public string? file_path_awb;
        public string cuesheet_name = "";

        public static AcbInfo Of(string path)
        {
            // The type is judged only by whether a file of the same name ending in .awb lies
            // beside the bank: for voice.acb, finding voice.awb makes it STREAM.
            var stream = Path.ChangeExtension(path, ".awb");
            var isStream = File.Exists(stream);
            return new()
            {
                snd_type = isStream ? ACB_TYPE.STREAM : ACB_TYPE.ON_MEMORY,
                file_path_acb = path,
                file_path_awb = isStream ? stream : null,
                cuesheet_name = Path.GetFileNameWithoutExtension(path),
            };
        }
    }
}
