namespace Vellica.Game.UI.Tutorials;

/// <summary>Guides the player through a screen step by step, darkening all but each step's target.</summary>
public sealed partial class TutorialManager : Component, TutorialMask.ITutorialMask
{
    private const float GuardSeconds = 0.1f;

    private static readonly Vector2 OffScreen = new(-3000, -3000);

    private readonly List<TutorialData> _data = [];
    private TutorialMask _tutorialMask = null!;
    private CharacterTalkController _characterTalkController = null!;
    private TutorialUIHelpPopup _helpPopup = null!;
    private SceneObject _guard = null!;
    private TutorialData? _currentTutorialData;
    private bool _lock;
    private bool _isLeaving;

    /// <summary>It carries the tutorial's id, as does <see cref="OnEnd"/>.</summary>
    public Signal<string> OnStart { get; } = new();

    public Signal<string> OnEnd { get; } = new();

    /// <summary>-1 while no step runs.</summary>
    public int CurrentIndex { get; private set; } = -1;

    /// <summary>The group of the talk table that a key plays.</summary>
    public static int TalkGroupOf(DescriptionKey key) => 33 + (int)key;

    public void AddTutorialData(TutorialData tutorialData) => _data.Add(tutorialData);

    public void SetTarget(string id, int index, SceneObject? target) => Find(id)?.data.ElementAtOrDefault(index)?.target = target;

    public void Init(string tutorialId)
    {
        if (Find(tutorialId) is not { } tutorial)
        {
            Log.Info($"チュートリアルデータが存在しません。 {tutorialId}");
            return;
        }

        OnStart.Invoke(tutorialId);
        _material?.SetFloat("_DontDrawTarget", 0);
        _currentTutorialData = tutorial;
        SetShown(true);
        Next();
    }

    /// <summary>Starts the following step, unless the current one has only just begun.</summary>
    public void Next()
    {
        if (_currentTutorialData is not { } tutorial)
        {
            Log.Info("チュートリアルが選択されていません。Init(id)を実行してください。");
            return;
        }

        if (_lock)
            return;
        Log.Info($"_currentIndex: {++CurrentIndex}");
        if (CurrentIndex >= tutorial.data.Length)
        {
            Log.Info("続きが存在しません。");
            End();
            return;
        }

        SetLock(true);
        Wait.Then(GuardSeconds, this, () => SetLock(false));
        var upcoming = tutorial.data.ElementAtOrDefault(CurrentIndex + 1);
        StartStep(tutorial.data[CurrentIndex], CurrentIndex + 1 < tutorial.data.Length ? Next : End, upcoming);
    }

    public void End()
    {
        // The event comes last, so that its handler can start another tutorial.
        var ended = _currentTutorialData;
        (_currentTutorialData, CurrentIndex) = (null, -1);
        Reset();
        SetShown(false);
        if (ended is not null)
            OnEnd.Invoke(ended.id);
    }

    public void OnDenyAction() => Next();

    protected override void Awake()
    {
        _tutorialMask.Init(this);
        _image.Material = _material = _materialTutorial.Copy();
        SetShown(false);
        Leave();
    }

    // The overlay stays in place for the tap debounce's window after it ends, so that the covers of the talk or help that
    // ended it still take the second tap of a double click.
    protected override void Update()
    {
        if (_isLeaving && !ExecutorManager.Instance.isDone)
            Leave();
    }

    // A talk or a help still open under a destroyed overlay may yet call back: it finds no tutorial to go on with. The mask
    // goes with the overlay's own objects, so it is not hidden first.
    protected override void OnDestroy()
    {
        (_currentTutorialData, CurrentIndex) = (null, -1);
        Reset();
        TutorialPartial.Clear(this);
    }

    private TutorialData? Find(string id) => _data.Find(tutorial => tutorial.id == id);

    // A tap during the guard time would reach its target and yet not end the step, so none gets through.
    private void SetLock(bool isLocked) => _guard.SetActive(_lock = isLocked);

    private void SetShown(bool isShown)
    {
        _tutorialMask.Owner.SetActive(isShown);
        _isLeaving = !isShown;
        if (isShown)
            this.Box.AnchoredPosition = Vector2.Zero;
    }

    private void Leave() => (_isLeaving, this.Box.AnchoredPosition) = (false, OffScreen);

    private void StartStep(TutorialData.Tutorial step, Action finish, TutorialData.Tutorial? upcoming)
    {
        if (step.prepareAction.BoundCount > 0)
            step.prepareAction.Invoke();
        _upcomingTarget = step.descriptionKey != DescriptionKey.None && upcoming is not null ? Quietly(upcoming) : null;
        Aim(ResolveTarget(step), step.isWholeBlockIncludeTarget);
        if (step.descriptionKey != DescriptionKey.None)
            _characterTalkController.Play(TalkGroupOf(step.descriptionKey), bgVisible: true, fadeFactor: 0, finish);
        else if (step.popupKey != PopupKey.None)
            _helpPopup.Open((int)step.popupKey, finish);
        SetBorder(step.allowAction);
        _tutorialMask.SetAction(step.action, step.allowAction);
    }
}
