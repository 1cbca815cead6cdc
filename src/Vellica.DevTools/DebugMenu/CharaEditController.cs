/*
 * Dresses one idol at a time from a scrolling list of rows, one for each distinct number in
 * PartsSelectType. Layout makes the rows, and Awake fills their entries from fixed lists and from
 * a scan of the part files. After that StateUpdate reads the pad: it moves the cursor, steps the
 * row's entry, hides a part, reloads the glow or closes the window. A row's number indexes all the
 * per-row arrays, and changes reach the idol at _editCharaIndex through Director.
 */
using Vellica.DevTools.Viewers;
using static Vellica.DevTools.DebugMenu.PartsSelectType;

namespace Vellica.DevTools.DebugMenu;

/// <summary>The model viewer's window that dresses an idol part by part.</summary>
public sealed class CharaEditController : DebugMenuWindowBase
{
    /// <summary>The idols' part models, under the packaged bundle folder.</summary>
    private const string PARTS_MODEL_ROOT_PATH_PC = "convert/models/actor";

    /// <summary>
    /// Sets both the height of the masked view and the line from which MoveCursor begins to scroll.
    /// </summary>
    private const int RowsInView = 8;
    private const int HairColors = 91;
    /// <summary>
    /// A face whose id begins with this goes with an accent; FitAccentTo looks for it in the face's
    /// id and in the accent's name.
    /// </summary>
    private const string AccentSeries = "11";
    private const string Keys =
        "←→ part (L ×10, R ×100; hold Enter to browse)\nY show / hide    - reload glow\nBackspace close";

    /// <summary>The holders of the hair's spring settings and the body's colliders; the window leaves them be.</summary>
    private SceneObject _springBoneController = null!;
    private SceneObject _springColliderController = null!;

    private SceneObject _partsBunners = null!;
    /// <summary>
    /// A row's place here must equal the number of its PartsSelectType, because Row finds it by a
    /// cast.
    /// </summary>
    private ChoiceRow[] _rows = [];

    /// <summary>The entries that each row offers.</summary>
    private List<string>[] _partsFiles = [];

    /// <summary>The part files that no row offers.</summary>
    private List<string> _uncategorizedFiles = [];

    /// <summary>The chosen entry of each row.</summary>
    private int[] _selectPartsIndexes = [];

    /// <summary>Whether each row's part is shown on the edited idol.</summary>
    private bool[] _selectPartsVisible = [];
    private PartsSelectType _selectPartsTypeIndex;
    /// <summary>
    /// Index into Director.Charas, changed only by the EditChara row.
    /// </summary>
    private int _editCharaIndex;
    private int _controlCharaNum;

    /// <summary>The rows above this one change parts; the rest choose idols.</summary>
    private int _partsTypeNum;

    /// <summary>The part files that the folder holds and no row offers, for a developer who looks for a missing part.</summary>
    public IReadOnlyList<string> UncategorizedFiles => _uncategorizedFiles;

    /// <summary>
    /// The window must sit below a ModelViewerController; the VisibleChara row calls on it.
    /// </summary>
    private ModelViewerController Viewer => GetInParents<ModelViewerController>()!;

    private TavoroChara3D Idol => Director.Charas[_editCharaIndex];

    public static CharaEditController Layout()
    {
        var window = Panel<CharaEditController>("CharaEdit", 544, Keys, window =>
        [
            Ui.Group("View", PanelWidth - 24, RowsInView * ChoiceRow.Height).At(Anchor.Top, 0, -20).Masked().With(
                Ui.Group("Rows", [.. AllRows.Select(row => ChoiceRow.Layout(RowName(row), (int)row))])
                    .Keep(out window._partsBunners)),
        ]);
        return window.With(
            Ui.Node("SpringBone", new DebugSpringBoneController()).Keep(out window._springBoneController),
            Ui.Node("SpringCollider", new DebugSpringColliderController()).Keep(out window._springColliderController));
    }

    public override void StateUpdate()
    {
        PartsSelectUpdate();
        // Read apart from the chain in PartsSelectUpdate, so the glow can be reloaded in the same
        // update as another key acts.
        if (InputKeyMinus(Sys.HID))
            ReloadGlow();
    }

    /// <summary>
    /// Changes the idol alone: the row's label and chosen index stay, which lets FitEyesTo and
    /// FitAccentTo adjust parts without moving any row.
    /// </summary>
    public void SetParts(PartsSelectType row, string name)
    {
        Director.ChangeParts(_editCharaIndex, PartFiles.GetModelType(row), name);
        Log.Info("SetParts :" + name);
    }

    public void InitializeSpringBoneController()
    {
        // Meant to do nothing: the idols keep the springs their parts gave them.
    }

    public void OnClickButtonSPReload()
    {
        // Meant to do nothing: there is no spring tune to put back.
    }

    protected override void Awake()
    {
        (_controlCharaNum, _partsTypeNum) = ((int)ModelViewerController.NumberOfCharaMax, (int)PartsTypeNum);
        // The rows come first, because every array below takes its length from them.
        _rows = [.. _partsBunners.GetAllInChildren<ChoiceRow>(includeInactive: true)];
        _partsFiles = [.. _rows.Select(_ => new List<string>())];
        _selectPartsVisible = [.. _rows.Select(_ => true)];
        Files(Skin).AddRange(["A", "B", "C", "D"]);
        Files(HairColor).AddRange(ChoiceRow.Numbers(0, HairColors));
        Files(EditChara).AddRange(ChoiceRow.Numbers(0, _controlCharaNum));
        Files(VisibleChara).AddRange(ChoiceRow.Numbers(1, _controlCharaNum));
        var scanned = PartFiles.Scan(PARTS_MODEL_ROOT_PATH_PC);
        // Scanned files are appended, so a row with fixed entries would keep those in front.
        foreach (var files in scanned.Rows)
            Files(files.Key).AddRange(files);
        _uncategorizedFiles = [.. scanned.Uncategorized];
        _selectPartsIndexes = new int[_rows.Length];
        // Sets indexes and labels only, and the idol keeps what it wears. It has to follow the
        // filling of the lists, or each label would read "-".
        foreach (var row in AllRows)
            Choose(row, 0);
        Row(_selectPartsTypeIndex).SetCursor(true);
    }

    // The count of the part rows shares its number with the first row that chooses an idol.
    private static IEnumerable<PartsSelectType> AllRows => Enum.GetValues<PartsSelectType>().Distinct();

    /// <summary>
    /// ToString may return either name where two share a number, so this row is named outright.
    /// </summary>
    private static string RowName(PartsSelectType row) => row == EditChara ? nameof(EditChara) : $"{row}";

    /// <summary>
    /// True while A is not held. A step then changes the idol at once; with A held only the label
    /// moves, and letting go applies nothing until the next step.
    /// </summary>
    private static bool InputKeyA(SysHID hid) => !hid.IsOn(Pad.A);

    private static bool InputKeyY(SysHID hid) => hid.IsTrg(Pad.Y);

    private static bool InputKeyB(SysHID hid) => hid.IsTrg(Pad.B);

    private static bool InputKeyMinus(SysHID hid) => hid.IsTrg(Pad.Minus);

    /// <summary>
    /// The text before the first underscore: "abc_0101" gives "abc", and a name without one comes
    /// back whole.
    /// </summary>
    private static string StemOf(string name) => name.Split('_')[0];

    private ChoiceRow Row(PartsSelectType row) => _rows[(int)row];

    /// <summary>The row's chosen entry; null while it has none.</summary>
    private string? Chosen(PartsSelectType row) => Files(row) is { Count: > 0 } files ? files[_selectPartsIndexes[(int)row]] : null;

    private void Choose(PartsSelectType row, int index)
    {
        _selectPartsIndexes[(int)row] = index;
        Row(row).NameLabel.Text = Chosen(row) ?? "-";
    }

    private List<string> Files(PartsSelectType row) => _partsFiles[(int)row];

    private void PartsSelectUpdate()
    {
        // One branch at most runs per update, in this order: cursor, entry, visibility, close. A
        // cursor move therefore holds back a step made at the same time.
        var (pad, row) = (Sys.HID, _selectPartsTypeIndex);
        if (pad.IsRep(Pad.Down | Pad.Up))
        {
            MoveCursor(pad.IsRep(Pad.Down) ? 1 : -1);
        }
        else if (ChoiceRow.Stepped(_selectPartsIndexes[(int)row], Files(row).Count, ChoiceRow.GetAdvanceNumByInputKeyLR()) is { } next)
        {
            // The index is stored before the change is applied, because the two idol rows read it
            // from the array.
            Choose(row, next);
            if (InputKeyA(pad))
                PartsSelectUpdateInternal(row, Chosen(row)!);
        }
        else if (InputKeyY(pad) && (int)_selectPartsTypeIndex < _partsTypeNum)
        {
            PartsVisibleUpdate();
        }
        else if (InputKeyB(pad))
        {
            Close();
        }
    }

    private void MoveCursor(int step)
    {
        // Adding the length keeps a step up from the first row from going negative: with 12 rows,
        // (0 - 1 + 12) % 12 is 11, the last.
        var line = ((int)_selectPartsTypeIndex + step + _rows.Length) % _rows.Length;
        Row(_selectPartsTypeIndex).SetCursor(false);
        _selectPartsTypeIndex = (PartsSelectType)line;
        Row(_selectPartsTypeIndex).SetCursor(true);
        _partsBunners.Box.AnchoredPosition = new Vector2(0, Math.Max(line + 1 - RowsInView, 0) * ChoiceRow.Height);
    }

    private void PartsVisibleUpdate()
    {
        var row = (int)_selectPartsTypeIndex;
        _selectPartsVisible[row] = !_selectPartsVisible[row];
        Director.SetVisible(_editCharaIndex, PartFiles.GetModelType(_selectPartsTypeIndex), _selectPartsVisible[row]);
    }

    private void PartsSelectUpdateInternal(PartsSelectType row, string entry)
    {
        switch (row)
        {
            case VisibleChara:
                Viewer.SetDrawChara(_selectPartsIndexes[(int)row]);
                break;
            case EditChara:
                // Later changes go to this idol, while the other rows keep the entries they show.
                _editCharaIndex = _selectPartsIndexes[(int)row];
                Log.Info($"SetEditChara :{_editCharaIndex}");
                break;
            case Make:
                // Only the stem of the entry is kept: "abc_0101" is set as "abc_xxxx".
                SetParts(Make, StemOf(entry) + "_xxxx");
                break;
            case Skin:
                SetParts(Skin, entry);
                Director.ResetFaceaccent(_editCharaIndex);
                break;
            case Face:
                // The face's id is the four characters after the prefix; the eyes and the accent
                // are fitted to it once the face is set.
                var faceId = PartNames.Slice(entry, ModelNames.Prefix.Length, 4);
                SetParts(Face, entry);
                FitEyesTo(faceId);
                FitAccentTo(faceId);
                break;
            default:
                SetParts(row, entry);
                break;
        }
    }

    private void FitEyesTo(string faceId)
    {
        // The eyes worn now win over the row's entry, and with neither nothing changes. Worn
        // "abc_0101" and face id "1102" give "abc_1102".
        if ((Worn(Chara3DModel.EyeColor) ?? Chosen(Make)) is { } eyes)
            SetParts(Make, $"{StemOf(eyes)}_{faceId}");
    }

    private void FitAccentTo(string faceId)
    {
        var wearsAccent = Worn(Chara3DModel.FaceAccent) is not null;
        // Outside the series, a worn accent is taken off. Within it, an idol without one gets the
        // row's accent if that belongs to the series too; otherwise the accent is reset.
        if (!faceId.StartsWith(AccentSeries, StringComparison.Ordinal))
        {
            if (wearsAccent)
                Director.ReleaseParts(_editCharaIndex, Chara3DModel.FaceAccent);
        }
        else if (!wearsAccent && Chosen(FaceAccent) is { } accent
            && PartNames.Slice(accent.Split('_')[1], 1, 2) == AccentSeries)
        {
            SetParts(FaceAccent, accent);
        }
        else
        {
            Director.ResetFaceaccent(_editCharaIndex);
        }
    }

    /// <summary>
    /// An empty name counts as nothing worn, so that callers can fall back with ?? or test for
    /// null.
    /// </summary>
    private string? Worn(Chara3DModel slot) => Idol.NowModelNameList[(int)slot] is { Length: > 0 } name ? name : null;

    private void ReloadGlow()
    {
        // Acts on the edited idol alone, whichever row the cursor is on.
        Director.LoadLightupDB(_editCharaIndex);
        Director.ResetLumiflare(_editCharaIndex);
        Director.ChangeLumiflare2(_editCharaIndex);
        Director.LoadVaeruLightupDB(_editCharaIndex);
    }
}
