using Vellica.DevTools.Viewers;

namespace Vellica.DevTools.DebugMenu;

/// <summary>The model viewer's window that plays any packaged dance or camera motion.</summary>
public sealed partial class MotionEditController : DebugMenuWindowBase
{
    /// <summary>The dance and camera motions, under the packaged bundle folder.</summary>
    private const string MOTION_FILE_ROOT_PATH_PC = "convert/motion";
    private const string Keys = "←→ choose (L ×10, R ×100)    Enter play\nY loop    X camera with motion\nBackspace close";

    /// <summary>A left or right on the slider moves it by this much, within 0 to 1.</summary>
    private const float SliderStep = 0.01f;

    private SceneObject _motionSelectBox = null!;
    private ChoiceRow[] _rows = [];
    private Label _loop = null!;
    private Label _frame = null!;
    private Label _cameraFrame = null!;
    private Slider _motionSlider = null!;

    /// <summary>One for each <see cref="VisibilitySwitch"/>, with a "Cursor" and a "Check".</summary>
    private SceneObject[] _visibilitySwitches = [];
    private int _nowVisibilitySwitchIndex;
    private State _state = State.DrawCharaSelect;
    private int _controlCharaNum;
    private bool _enableCameraMotionFlag;
    private bool _loopFlag;
    private int _selectMenuIndex;

    /// <summary>The chosen entry of each menu, and the label that shows it.</summary>
    private int[] _selectMenuIndexes = [];
    private Label[] _menuNameLabel = [];

    /// <summary>The entries of each menu, and for the motion and camera menus the load path of each entry.</summary>
    private List<string>[] _selectMenuFiles = [];
    private List<string>[] _selectMenuPaths = [];
    private (int Now, int Total, int CameraNow, int CameraTotal) _shownFrames;

    private enum Menu { DrawChara, EditChara, Motion, Camera, Count }

    /// <summary>What the model viewer shows besides the idols.</summary>
    public enum VisibilitySwitch { Stage, Shadow, PostEffect }

    /// <summary>
    /// The input state: a menu's own step runs in the state that follows it by one. The cursor goes round the four menus
    /// only, so nothing leads to the slider's state or the switches' state.
    /// </summary>
    private enum State { MenuSelect, DrawCharaSelect, EditCharaSelect, MotionSelect, CameraSelect, MotionControll, VisibilitySelect }

    private ModelViewerController Viewer => GetInParents<ModelViewerController>()!;

    public static MotionEditController Layout() => Panel<MotionEditController>("MotionEdit", 504, Keys, window =>
    [
        Ui.Group("MotionController", [.. Enum.GetValues<Menu>().Where(menu => menu < Menu.Count).Select(menu => ChoiceRow.Layout($"{menu}", (int)menu))])
            .Fill(12, 20, 12, 0).Keep(out window._motionSelectBox),
        window._loop = Ui.Label("Loop", Theme.StrongLeft).Sized(200, 40).At(Anchor.TopLeft, 32, -236),
        window._frame = Ui.Label("Frame", "0/0", Theme.Number).Sized(200, 40).At(Anchor.TopRight, -32, -236),
        window._motionSlider = Ui.Gauge("Progress", PanelWidth - 64).At(Anchor.Top, 0, -284),
        Ui.Row("Switches", 8, [.. Enum.GetValues<VisibilitySwitch>().Select(Switch)]).At(Anchor.Top, 0, -324)
            .Set(row => window._visibilitySwitches = [.. row.Owner.Children]),
        window._cameraFrame = Ui.Label("CameraFrame", "", Theme.CaptionLeft).Sized(PanelWidth - 64, 32).At(Anchor.TopLeft, 32, -368),
    ]);

    public override void StateUpdate()
    {
        switch (_state)
        {
            case State.DrawCharaSelect:
                if (Browse(Menu.DrawChara, 1))
                    Viewer.SetDrawChara(_selectMenuIndexes[(int)Menu.DrawChara]);
                break;
            case State.EditCharaSelect:
                Browse(Menu.EditChara, 1);
                break;
            case State.MotionSelect:
                MotionStep();
                break;
            case State.CameraSelect:
                if (!Browse(Menu.Camera, ChoiceRow.GetAdvanceNumByInputKeyLR()) && InputKeyA(Sys.HID))
                    PlayChosenCamera();
                break;
            case State.MotionControll:
                if (Sys.HID.IsRep(Pad.Left | Pad.Right))
                {
                    var step = Sys.HID.IsRep(Pad.Left) ? -SliderStep : SliderStep;
                    ChangedMotionSlider(Math.Clamp(_motionSlider.Value + step, 0, 1));
                }

                break;
            case State.VisibilitySelect:
                VisibilityStep();
                break;
        }

        MenuStep();
        UpdateMotionFrameText();
    }

    /// <summary>Sets the slider and writes its value to the log; the motions play on as they were.</summary>
    public void ChangedMotionSlider(float value)
    {
        _motionSlider.Value = value;
        Log.Info($"ChangedMotionSlider value={value.ToString(CultureInfo.InvariantCulture)}");
    }

    /// <summary>Gives the input to a menu's own step; anything but a menu is ignored.</summary>
    public void SetState(int menu)
    {
        if (menu is >= 0 and < (int)Menu.Count)
            _state = (State)(menu + 1);
    }

    /// <summary>Plays a motion on the edited idol. Number 0 stands for them all.</summary>
    public void SetMotion(string path, string name)
    {
        Log.Info("SetMotion:" + name);
        ForEditedIdols(idol => SetMotionInternal(idol, path, name));
    }

    public void SetCameraMotion(string path, string name)
    {
        Log.Info("SetCameraMotion:" + name);
        Viewer.RemoveCameraMotion();
        Viewer.SetCameraMotion(path, name);
        Viewer.StartCameraMotion(_loopFlag);
    }

    public void SetupLoopText() => _loop.Text = _loopFlag ? "Loop ON" : "Loop OFF";

    public void SetupEnableCameraMotionText() => Row(Menu.Camera).Caption.Text = _enableCameraMotionFlag ? "Camera ON" : "Camera OFF";

    protected override void Awake()
    {
        _selectMenuFiles = [.. Enumerable.Range(0, (int)Menu.Count).Select(_ => new List<string>())];
        _selectMenuPaths = [.. Enumerable.Range(0, (int)Menu.Count).Select(_ => new List<string>())];
        _controlCharaNum = (int)ModelViewerController.NumberOfCharaMax;
        _selectMenuFiles[(int)Menu.DrawChara].AddRange(ChoiceRow.Numbers(1, _controlCharaNum));
        _selectMenuFiles[(int)Menu.EditChara].AddRange(ChoiceRow.Numbers(0, _controlCharaNum));

        // File names are in lower case, but the letter that tells a body from a camera is a capital in the clip's name: the
        // file's letter is moved down to it, so a file that has the capital already names no clip.
        foreach (var (folder, file) in BundleFolder.List(MOTION_FILE_ROOT_PATH_PC).Where(file => file.Name.Length > 2))
        {
            var name = file[1..^2] + (char)(file[^2] - ('a' - 'A')) + file[^1];
            var menu = name.Contains("_A") ? Menu.Motion : name.Contains("_C") ? Menu.Camera : Menu.Count;
            if (menu == Menu.Count)
                continue;
            _selectMenuFiles[(int)menu].Add(name);
            _selectMenuPaths[(int)menu].Add("convert/motion/" + folder + "/@");
        }

        _rows = [.. _motionSelectBox.GetAllInChildren<ChoiceRow>(includeInactive: true)];
        _menuNameLabel = [.. _rows.Select(row => row.NameLabel)];
        _selectMenuIndexes = new int[(int)Menu.Count];
        for (var menu = Menu.DrawChara; menu < Menu.Count; menu++)
            Choose(menu, 0);
        Row(Menu.DrawChara).SetCursor(true);
        _state = State.DrawCharaSelect;
        foreach (var visibility in Enum.GetValues<VisibilitySwitch>())
            Check(visibility, visibility != VisibilitySwitch.Shadow);
        SetupLoopText();
        SetupEnableCameraMotionText();
    }

    private static bool InputKeyA(SysHID hid) => hid.IsTrg(Pad.A);

    private static bool InputKeyB(SysHID hid) => hid.IsTrg(Pad.B);

    private static bool InputKeyX(SysHID hid) => hid.IsTrg(Pad.X);

    private static bool InputKeyY(SysHID hid) => hid.IsTrg(Pad.Y);

    private ChoiceRow Row(Menu menu) => _rows[(int)menu];

    /// <summary>Number 0 of the edit menu stands for every idol.</summary>
    private void ForEditedIdols(Action<int> act)
    {
        var target = _selectMenuIndexes[(int)Menu.EditChara];
        for (var idol = 0; idol < _controlCharaNum; idol++)
        {
            if (target == 0 || idol == target)
                act(idol);
        }
    }

    private void SetCursor(int menu, bool isHere) => Row((Menu)menu).SetCursor(isHere);

    /// <summary>The menu's chosen entry; null while it has none.</summary>
    private string? Chosen(Menu menu) =>
        _selectMenuFiles[(int)menu] is { Count: > 0 } files ? files[_selectMenuIndexes[(int)menu]] : null;

    private void Choose(Menu menu, int index)
    {
        _selectMenuIndexes[(int)menu] = index;
        _menuNameLabel[(int)menu].Text = Chosen(menu) ?? "-";
    }

    /// <summary>Follows left and right in a menu; true if they chose another entry.</summary>
    private bool Browse(Menu menu, int step)
    {
        if (ChoiceRow.Stepped(_selectMenuIndexes[(int)menu], _selectMenuFiles[(int)menu].Count, step) is not { } next)
            return false;
        Choose(menu, next);
        return true;
    }

    private void MotionStep()
    {
        if (Browse(Menu.Motion, ChoiceRow.GetAdvanceNumByInputKeyLR()))
        {
            ChooseMatchingCamera();
        }
        else if (InputKeyA(Sys.HID) && Chosen(Menu.Motion) is { } motion)
        {
            SetMotion(_selectMenuPaths[(int)Menu.Motion][_selectMenuIndexes[(int)Menu.Motion]], motion);
            if (_enableCameraMotionFlag)
                PlayChosenCamera();
        }
    }

    private void ChooseMatchingCamera()
    {
        var stem = MotionLists.CameraOf(Chosen(Menu.Motion)!)[..^1];
        if (_selectMenuFiles[(int)Menu.Camera].FindIndex(camera => camera.Contains(stem)) is >= 0 and var match)
            Choose(Menu.Camera, match);
    }

    private void PlayChosenCamera()
    {
        if (Chosen(Menu.Camera) is { } camera)
            SetCameraMotion(_selectMenuPaths[(int)Menu.Camera][_selectMenuIndexes[(int)Menu.Camera]], camera);
    }

    private void SetMotionInternal(int idol, string path, string name)
    {
        Director.DebugReleaseMotion(idol);
        Director.DebugSetMotion(idol, path, name);
        Director.DebugChangeMotion(idol, _loopFlag);
    }

    /// <summary>Up and down go round the menus, B closes; Y and X flip the loop and the camera switch.</summary>
    private void MenuStep()
    {
        var hid = Sys.HID;
        if (hid.IsTrg(Pad.Up | Pad.Down))
        {
            SetCursor(_selectMenuIndex, false);
            _selectMenuIndex = (_selectMenuIndex + (hid.IsTrg(Pad.Up) ? -1 : 1) + (int)Menu.Count) % (int)Menu.Count;
            SetCursor(_selectMenuIndex, true);
            SetState(_selectMenuIndex);
        }
        else if (InputKeyB(hid))
        {
            Close();
        }

        if (InputKeyY(hid))
        {
            _loopFlag = !_loopFlag;
            SetupLoopText();
        }

        if (InputKeyX(hid))
        {
            _enableCameraMotionFlag = !_enableCameraMotionFlag;
            SetupEnableCameraMotionText();
        }
    }

    /// <summary>Shows the first idol's frame, and the camera motion's while one plays.</summary>
    private void UpdateMotionFrameText()
    {
        var (now, total) = ((int)Director.GetMotionNowFrame(0), (int)Director.GetMotionTotalFrame(0));
        var (cameraNow, cameraTotal) = ((int)Viewer.GetCameraMotionNowFrame(), (int)Viewer.GetCameraMotionTotalFrame());
        if (_shownFrames == (now, total, cameraNow, cameraTotal))
            return;

        _shownFrames = (now, total, cameraNow, cameraTotal);
        _frame.Text = $"{now}/{total}";
        _cameraFrame.Text = cameraTotal > 0 ? $"カメラ {cameraNow}/{cameraTotal}" : "";
    }
}
