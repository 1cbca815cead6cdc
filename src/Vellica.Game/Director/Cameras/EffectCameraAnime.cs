namespace Vellica.Game.Director.Cameras;

/// <summary>A bank of camera clips. They move two empty children: the camera's pose, and its field of view.</summary>
public sealed class EffectCameraAnime : Component
{
    private readonly List<string> AnimeNames = [];
    private ClipPlayer m_Animation = null!;
    private SceneObject ExpCamera = null!;
    private SceneObject ExpFov = null!;
    private bool Exec;

    [NotCloned]
    private ClipState? AnimeState;

    public int AnimeIndex { get; private set; }

    public float Frame { get; set; }

    public bool Loop { get; private set; }

    public bool IsLast { get; private set; }

    public static EffectCameraAnime Layout(SceneObject parent)
    {
        var rig = new SceneObject("CameraAnime", parent);
        return rig.Add(new EffectCameraAnime
        {
            m_Animation = rig.Add<ClipPlayer>(),
            ExpCamera = new SceneObject(nameof(ExpCamera), rig),
            ExpFov = new SceneObject(nameof(ExpFov), rig) { LocalPosition = new Vector3(-30, 0, 0) },
        });
    }

    public void Init() => AnimeNames.Clear();

    public void Init(IEnumerable<AnimationClip?> clips)
    {
        Init();
        foreach (var clip in clips)
            AddAnimationClip(clip);
        Exec = false;
    }

    public void AddAnimationClip(AnimationClip? clip)
    {
        AnimeNames.Add(clip?.Name ?? TavoroChara3DAnime.NoClip);
        if (clip is not null)
            m_Animation.AddClip(clip).Wrap = ClipWrap.Hold;
    }

    public void LoadAnimation(string path, string motionName)
    {
        if (Sys.Repository.GetAnimation(path, motionName) is { } file && MotionFile.TakeClip(file, motionName) is { } clip)
            AddAnimationClip(clip);
    }

    /// <summary>Takes every clip out, and forgets the one that played, so that its length and frame are not reported.</summary>
    public void Remove()
    {
        foreach (var name in AnimeNames.Where(static name => name != TavoroChara3DAnime.NoClip))
            m_Animation.RemoveClip(name);
        AnimeNames.Clear();
        AnimeState = null;
    }

    /// <summary>Starts a clip. An empty entry stops the one before, and leaves the camera where that was.</summary>
    public void StartAnime(int idx, bool is_loop)
    {
        if (!Has(idx))
            return;
        m_Animation.Stop();
        if (!m_Animation.Play(AnimeNames[idx]))
            return;
        AnimeState = m_Animation[AnimeNames[idx]]!;
        AnimeState.Speed = 0;
        (Frame, Loop, IsLast, AnimeIndex) = (0, is_loop, false, idx);
    }

    public void NotStartAnime(int idx)
    {
        if (Has(idx))
            AnimeIndex = idx;
    }

    public void PlayAnime() => Exec = true;

    public void EndAnime() => Exec = false;

    public void Stop()
    {
        if (AnimeIndex < AnimeNames.Count)
            m_Animation.Stop(AnimeNames[AnimeIndex]);
    }

    public void UpdateSub(float delta_time)
    {
        if (!Exec)
            return;
        IsLast = false;
        if (AnimeState is null)
            return;
        var total = AnimeState.Length / MotionFile.FrameSeconds;
        Frame += delta_time / MotionFile.FrameSeconds;
        if (Frame >= total)
            (IsLast, Frame) = (true, Loop ? 0 : total);

        // Whole frames only, or the camera would be seen between the two sides of a cut.
        AnimeState.Time = MathF.Floor(Frame) / 60;
    }

    public bool IsAnime() => m_Animation.IsPlaying;

    public string GetAnimeNames(int idx) => AnimeNames[idx];

    /// <summary>The frame of the current clip that shows now.</summary>
    public float GetNowFrame() => Frame;

    /// <summary>Moves the current clip to a frame, and shows that frame at once, also while the bank is held.</summary>
    public void SetNowFrame(float frame)
    {
        Frame = frame;
        AnimeState?.Time = MathF.Floor(frame) / 60;
    }

    /// <summary>The length of the current clip, in seconds.</summary>
    public float GetTotalFrame() => AnimeState?.Length ?? 0;

    public Vector3 GetPosition() => ExpCamera.LocalPosition;

    public Quaternion GetRotation() => ExpCamera.LocalRotation;

    public Vector3 GetEulerAngles() => ExpCamera.LocalEulerAngles * new Vector3(-1, 1, 1);

    public float GetFovEx() => -ExpFov.LocalPosition.X;

    private bool Has(int idx)
    {
        if (idx >= 0 && idx < AnimeNames.Count)
            return true;
        Log.Info($"CameraAnime.StartAnime( idx={idx} ) no anime!");
        return false;
    }
}
