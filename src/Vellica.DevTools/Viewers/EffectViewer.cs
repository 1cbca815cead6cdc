using R3;
using Vellica.DevTools.DebugMenu;

namespace Vellica.DevTools.Viewers;

/// <summary>Plays one motion of the lives with its effects and its camera, without a stage.</summary>
public sealed class EffectViewer : IdolViewer
{
    private const string TemplatePath = "dev/EffectViewer";
    private const int FirstRow = 4;

    /// <summary>The character-parts rows that the idols are dressed from, in idol order.</summary>
    private static readonly int[] PartsIds = [1, 2, 3, 6, 7];

    public int NumberOfCharaMax = 3;

    /// <summary>The scenes of the viewer's motions, which are danced in one.</summary>
    public int NumberOfSceneMax = 1;

    private bool _loops;

    private static TVLiveManager Tv => TVLiveManager.Instance;

    private static EffectManager? Effects => EffectManager.Instance;

    /// <summary>Loops a row of the table of motion events. If it cannot be loaded, nothing is shown.</summary>
    public void SetMotion(int row) => Play(row, loops: true);

    protected override void Start()
    {
        Director.SetDramorphNo(1);
        var stage = StageManager.Instance;
        stage.LoadForViewer();
        BuildIdols(NumberOfCharaMax);
        Effects?.Initialized();
        Director.SetMotionBankForViewer(Tv.MotionBank);
        Director.SetPosAndAngle();
        Director.SetUpdateForEffectViewer();
        Play(FirstRow, loops: false);

        // The first motion is shown with every idol on stage, whether it is danced by one or by all.
        Director.SetVisible(true);

        // The idols dance on a stage as in a live, but only they and their effects are seen.
        stage.InitializedForViewer();
        stage.SetVisible(false);
        Effects?.Stop();
        DeltaTime = 0;
    }

    /// <summary>Seeds the random draws from the clock and steps the viewer on every frame once more; the viewer never calls it.</summary>
    public void Setup()
    {
        Rng.Seed(DateTime.Now.Millisecond);
        this.EveryUpdate().Subscribe(this, static (_, viewer) => viewer.UpdateSub());
    }

    public static bool CheckFileExists(string path) => File.Exists(path);

    protected override void Update() => UpdateSub();

    private void UpdateSub()
    {
        // Each round starts afresh: a motion's events fire only once, and they never start an effect that is set to loop.
        if (_loops && Director.IsCharaAnimLast(0))
            SetMotion(Effects?.EffectType ?? FirstRow);

        DeltaTime = Time.Delta;
        Director.SetDeltaTimer(DeltaTime);
        Effects?.UpdateSub(DeltaTime);
        Effects?.UpdateAnime();
    }

    protected override int PresetId(int idol) => PartsIds[idol];

    [Template(TemplatePath)]
    private static SceneObject Layout() => Ui.Screen<EffectViewer>(viewer =>
        [Backdrop(), viewer.DebugMenu = DebugMenuContoroller.Layout("X menu", EffectViewerController.Layout())]);

    private void Play(int row, bool loops)
    {
        Clear();
        if (Director.GetMotionDataFromId(row) is not { } record || !Tv.LoadMotionBankForViewer(record.Key)
            || !Director.LoadEffctFromMotionDataForViewer(record))
            return;

        _loops = loops;
        if (Effects is { } effects)
            effects.EffectType = row;
        Director.SetMotionForViewer();
        CameraCtrl.AddAnimationClip(Tv.GetMotionBank(0, 0).CameraAnime);
        CameraCtrl.StartAnime(0, loops);
        CameraCtrl.SetUpdateForViewer();
    }

    private void Clear()
    {
        _loops = false;
        RemoveCameraMotion();
        Director.StopMotion();
        Director.SetVisible(false);
        Director.ReleaseMotion(Tv.MotionBank);
        Tv.MotionBank.Clear();
        Effects?.Release();
    }

    [DevTool("effect-viewer", "plays the lives' motions with their effects")]
    public sealed class Entry() : ScreenTool(TemplatePath)
    {
        public override bool NeedsLogin => true;
    }
}
