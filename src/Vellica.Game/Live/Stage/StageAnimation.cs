namespace Vellica.Game.Live.Stage;

/// <summary>
/// Drives all the clip players of a stage model. The player on the model's root counts in seconds; those below it count
/// in frames, so that one second of their clips lasts one frame.
/// </summary>
public sealed class StageAnimation : Component
{
    public const string DefaultAnimationName = "Take 001";
    public const float FrameRate = 60;

    /// <summary>The name hashes of the players, in order, each once.</summary>
    private readonly List<int> AnimationHashList = [];

    /// <summary>The first player of each object name, by its name's hash.</summary>
    private readonly Dictionary<int, ClipPlayer> AnimationList = [];

    /// <summary>The state of each listed player's default clip, by the player's name hash.</summary>
    private readonly Dictionary<int, ClipState> AnimationStateList = [];

    private readonly List<string> _animeNames = [];

    private List<ClipPlayer> Animations = [];
    private ClipPlayer? m_Animation;

    /// <summary>The names of the states of the model's own player, in its order, as they stood when it was set up.</summary>
    public IReadOnlyList<string> AnimeNames => _animeNames;

    /// <summary>The hash of the model's own name: the player that carries it is the root player, which counts in seconds.</summary>
    public int NameId { get; private set; }

    public float AnimSpeed { get; set; } = 1;

    public float Frame { get; private set; }

    public bool Loop { get; set; }

    public bool Exec { get; private set; }

    private IReadOnlyList<ClipState> OwnStates => m_Animation?.States ?? [];

    public static StageAnimation StartOn(SceneObject model)
    {
        var animation = model.Add<StageAnimation>();
        animation.Initialize();
        animation.Play();
        return animation;
    }

    public void Initialize()
    {
        m_Animation = Get<ClipPlayer>();
        Animations = GetAllInChildren<ClipPlayer>(includeInactive: true);
        AnimationList.Clear();
        AnimationHashList.Clear();
        foreach (var player in Animations)
        {
            var hash = EffectModel.NameHash(player.Name);
            if (AnimationList.TryAdd(hash, player))
                AnimationHashList.Add(hash);
        }

        NameId = EffectModel.NameHash(Name);
        SetAnimationWrapMode(ClipWrap.Loop);
        UpdateAnimationSpeed();
        _animeNames.Clear();
        InitializeSrtAndMaterialAnimation();

        // Of the players of one name, the first that has a default clip is the one stepped.
        AnimationStateList.Clear();
        foreach (var player in Animations)
        {
            var hash = EffectModel.NameHash(player.Name);
            var state = player.States.FirstOrDefault(candidate => candidate.Clip == player.DefaultClip);
            if (state is not null)
                AnimationStateList.TryAdd(hash, state);
        }

        foreach (var state in OwnStates)
            _animeNames.Add(state.Name);
    }

    public void SetAnimationWrapMode(ClipWrap mode) => m_Animation?.Wrap = mode;

    public void SetAnimationSpeed(float speed) => m_Animation?.SetSpeed(speed);

    public void UpdateAnimationSpeed()
    {
        foreach (var player in Animations.Where(ClipPlayers.CountsFrames))
            player.SetSpeed(AnimSpeed * FrameRate);
    }

    public void InitializeSrtAndMaterialAnimation()
    {
        foreach (var player in Animations.Where(player => !IsRoot(player)))
        {
            foreach (var state in player.States)
            {
                if (!state.Clip.Name.Contains("anim_UV") && !state.Clip.Name.Contains("anim_COL"))
                    state.Speed = AnimSpeed * FrameRate;
                player.DefaultClip = state.Clip;
            }
        }
    }

    public void PlayStart(float frame = 0)
    {
        if (AnimationStateList.Count > 0)
            (Frame, Exec) = (frame, true);
    }

    public void Play()
    {
        PlayStart();
        Play2();
    }

    /// <summary>Like <see cref="Play()"/>, but leaves the clock of a model without a player of its own alone.</summary>
    public void Play2()
    {
        if (m_Animation is null)
            return;

        Loop = true;
        PlayStart();
        foreach (var hash in AnimationHashList)
            AnimationList[hash].Play();
    }

    public void Play(float frame)
    {
        foreach (var hash in m_Animation is null ? [] : AnimationHashList)
        {
            var player = AnimationList[hash];
            player.Play();
            player.SetTime(hash == NameId ? frame / FrameRate : frame);
        }

        PlayStart(frame);
    }

    /// <summary>Sets the clock; the players follow it only on a model that has a player of its own.</summary>
    public void SetFrame(float frame)
    {
        foreach (var player in m_Animation is null ? [] : Animations)
        {
            player.SetTime(IsRoot(player) ? frame / FrameRate : frame);
            if (!IsRoot(player))
                player.SetSpeed(AnimSpeed * FrameRate);
        }

        Frame = frame;
    }

    public void Stop()
    {
        Exec = false;
        if (m_Animation is not null)
            Animations.ForEach(static player => player.Stop());
    }

    public void UpdateSub(float delta_time) => Step(delta_time, root: true, others: true);

    public void UpdateSubPos(float delta_time) => Step(delta_time, root: true, others: false);

    public void UpdateAudience(float delta_time) => Step(delta_time, root: false, others: true);

    public void UpdateBell(float delta_time)
    {
        if (!Exec)
            return;

        var (clock, first) = (Frame + delta_time * FrameRate, (float?)null);
        foreach (var name in _animeNames)
        {
            if (m_Animation?[name] is not { } state)
                continue;
            var t = Wrapped(clock, state.Length * FrameRate);
            state.Time = t / FrameRate;
            first ??= t;
        }

        Frame = first ?? 0;
    }

    public void Release()
    {
        AnimationStateList.Clear();
        AnimationList.Clear();
        AnimationHashList.Clear();
        Animations.Clear();
        foreach (var state in OwnStates.ToArray())
            m_Animation!.RemoveClip(state.Name);
        _animeNames.Clear();
        Owner.Destroy();
    }

    private bool IsRoot(ClipPlayer player) => EffectModel.NameHash(player.Name) == NameId;

    private float Wrapped(float clock, float length) => clock < length ? clock : Loop ? clock - length : length;

    private void Step(float seconds, bool root, bool others)
    {
        if (!Exec)
            return;

        Frame += seconds * FrameRate;
        foreach (var (hash, state) in AnimationStateList)
        {
            var isRoot = hash == NameId;
            if (isRoot && root)
                state.Time = Wrapped(Frame, state.Length * FrameRate) / FrameRate;
            else if (!isRoot && others)
                state.Time = Wrapped(Frame, state.Length);
        }
    }
}
