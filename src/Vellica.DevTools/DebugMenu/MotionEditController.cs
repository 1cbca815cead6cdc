using Vellica.DevTools.Viewers;

namespace Vellica.DevTools.DebugMenu;

/// <summary>The model viewer's window that plays any packaged dance or camera motion.</summary>
public sealed class MotionEditController : DebugMenuWindowBase
{
    private const string MotionFolder = "convert/motion";
    private const string Keys = "←→ choose (L ×10, R ×100)    Enter play\nY loop    X camera with motion\nBackspace close";

    /// <summary>The load path of every motion and camera entry.</summary>
    private readonly Dictionary<string, string> _paths = [];
    private SceneObject _motionSelectBox = null!;
    private ChoiceRow[] _rows = [];
    private Label _loop = null!;
    private Label _frame = null!;
    private Slider _motionSlider = null!;
    private Menu _selectMenuIndex;
    private bool _enableCameraMotionFlag;
    private bool _loopFlag;
    private (int Now, int Total) _shownFrames;

    private enum Menu { DrawChara, EditChara, Motion, Camera }

    private ModelViewerController Viewer => GetInParents<ModelViewerController>()!;

    public static MotionEditController Layout() => Panel<MotionEditController>("MotionEdit", 424, Keys, window =>
    [
        Ui.Group("MotionController", [.. Enum.GetValues<Menu>().Select(menu => ChoiceRow.Layout($"{menu}", (int)menu))])
            .Fill(12, 20, 12, 0).Keep(out window._motionSelectBox),
        window._loop = Ui.Label("Loop", Theme.StrongLeft).Sized(200, 40).At(Anchor.TopLeft, 32, -236),
        window._frame = Ui.Label("Frame", "0/0", Theme.Number).Sized(200, 40).At(Anchor.TopRight, -32, -236),
        window._motionSlider = Ui.Gauge("Progress", PanelWidth - 64).At(Anchor.Top, 0, -284),
    ]);

    public override void StateUpdate()
    {
        StepChosenMenu();
        StepCursorAndSwitches();
        UpdateMotionFrameText();
    }

    /// <summary>Plays a motion on the edited idol. Number 0 stands for them all.</summary>
    public void SetMotion(string path, string name)
    {
        Log.Info("SetMotion:" + name);
        var target = Row(Menu.EditChara).Index;
        for (var idol = 0; idol < ModelViewerController.NumberOfCharaMax; idol++)
        {
            if (target == 0 || idol == target)
                SetMotionInternal(idol, path, name);
        }
    }

    public void SetCameraMotion(string path, string name)
    {
        Log.Info("SetCameraMotion:" + name);
        Viewer.RemoveCameraMotion();
        Viewer.SetCameraMotion(path, name);
        Viewer.StartCameraMotion(_loopFlag);
    }

    protected override void Awake()
    {
        // File names are in lower case, but the letter that tells a body from a camera is a capital in the clip's name.
        foreach (var (folder, file) in BundleFolder.List(MotionFolder).Where(file => file.Name.Length > 2))
            _paths[file[1..^2] + char.ToUpperInvariant(file[^2]) + file[^1]] = $"{MotionFolder}/{folder}/@";

        _rows = [.. _motionSelectBox.GetAllInChildren<ChoiceRow>(includeInactive: true)];
        Row(Menu.DrawChara).Offer(ChoiceRow.Numbers(1, ModelViewerController.NumberOfCharaMax));
        Row(Menu.EditChara).Offer(ChoiceRow.Numbers(0, ModelViewerController.NumberOfCharaMax));
        Row(Menu.Motion).Offer(_paths.Keys.Where(name => name.Contains("_A")));
        Row(Menu.Camera).Offer(_paths.Keys.Where(name => name.Contains("_C")));
        Row(_selectMenuIndex).SetCursor(true);
        ShowSwitches();
    }

    private ChoiceRow Row(Menu menu) => _rows[(int)menu];

    private void StepChosenMenu()
    {
        var isLongList = _selectMenuIndex >= Menu.Motion;
        var moved = Row(_selectMenuIndex).Browse(isLongList ? ChoiceRow.GetAdvanceNumByInputKeyLR() : 1);
        if (moved && _selectMenuIndex == Menu.DrawChara)
            Viewer.SetDrawChara(Row(Menu.DrawChara).Index);
        else if (moved && _selectMenuIndex == Menu.Motion)
            ChooseMatchingCamera();
        else if (!moved && isLongList && Sys.HID.IsTrg(Pad.A))
            Play();
    }

    private void ChooseMatchingCamera()
    {
        var stem = MotionLists.CameraOf(Row(Menu.Motion).Chosen!)[..^1];
        if (Row(Menu.Camera).Entries.ToList().FindIndex(camera => camera.Contains(stem)) is >= 0 and var match)
            Row(Menu.Camera).Choose(match);
    }

    private void Play()
    {
        if (_selectMenuIndex == Menu.Motion && Row(Menu.Motion).Chosen is { } motion)
            SetMotion(_paths[motion], motion);
        if ((_selectMenuIndex == Menu.Camera || _enableCameraMotionFlag) && Row(Menu.Camera).Chosen is { } camera)
            SetCameraMotion(_paths[camera], camera);
    }

    private void SetMotionInternal(int idol, string path, string name)
    {
        Director.DebugReleaseMotion(idol);
        Director.DebugSetMotion(idol, path, name);
        Director.DebugChangeMotion(idol, _loopFlag);
    }

    private void StepCursorAndSwitches()
    {
        var pad = Sys.HID;
        if (pad.IsTrg(Pad.Up | Pad.Down))
        {
            Row(_selectMenuIndex).SetCursor(false);
            _selectMenuIndex = (Menu)(((int)_selectMenuIndex + (pad.IsTrg(Pad.Up) ? -1 : 1) + _rows.Length) % _rows.Length);
            Row(_selectMenuIndex).SetCursor(true);
        }
        else if (pad.IsTrg(Pad.B))
        {
            Close();
        }

        _loopFlag ^= pad.IsTrg(Pad.Y);
        _enableCameraMotionFlag ^= pad.IsTrg(Pad.X);
        ShowSwitches();
    }

    private void ShowSwitches()
    {
        _loop.Text = _loopFlag ? "Loop ON" : "Loop OFF";
        Row(Menu.Camera).Caption.Text = _enableCameraMotionFlag ? "Camera ON" : "Camera OFF";
    }

    private void UpdateMotionFrameText()
    {
        var (now, total) = ((int)Director.GetMotionNowFrame(0), (int)Director.GetMotionTotalFrame(0));
        if (_shownFrames == (now, total))
            return;

        _shownFrames = (now, total);
        _frame.Text = $"{now}/{total}";
        _motionSlider.Value = (float)now / Math.Max(total, 1);
    }
}
