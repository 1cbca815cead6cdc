namespace Vellica.Game.Live.Stage.Lights;

/// <summary>
/// Steps the clip of a light object by whole frames. The object's hidden child meshes are its lights: the scale of one is
/// a colour and its rotation a direction.
/// </summary>
public sealed class LightCameraAnime : Component
{
    private const float FrameTime = 1 / 60f;

    private readonly List<string> AnimeNames = [];
    private readonly List<SceneObject> LightElements = [];
    private ClipPlayer? m_Animation;
    private ClipState? AnimeState;
    private int AnimeIndex;

    public float Frame { get; private set; }

    public bool Loop { get; private set; }

    /// <summary>The last step reached the end of the clip.</summary>
    public bool Last { get; private set; }

    public bool Exec { get; set; }

    public void Init()
    {
        AnimeNames.Clear();
        m_Animation = Get<ClipPlayer>();
    }

    public void Release() => Remove();

    public void Remove()
    {
        AnimeNames.ForEach(name => m_Animation?.RemoveClip(name));
        AnimeNames.Clear();
    }

    public AnimationClip? GetAnimationClipFromMotionFile(SceneObject motion, string clip_name)
    {
        SetMeshVisible(motion, false);
        var player = motion.Get<ClipPlayer>();
        player?.Stop();
        // An object without the clip of its own name has no light animation: its elements keep their values.
        var clip = player?[clip_name]?.Clip;
        if (clip is not null)
            AnimeNames.Add(clip.Name);
        return clip;
    }

    public void SetMeshVisible(SceneObject motion, bool visible)
    {
        foreach (var element in motion.Children.Where(child => child.Get<MeshRenderer>() is not null))
        {
            element.SetActive(visible);
            LightElements.Add(element);
        }
    }

    public void StartAnime(int anime_idx, bool is_loop)
    {
        if (AnimeNames.ElementAtOrDefault(anime_idx) is not { } name)
        {
            Log.Info($"CameraAnime.StartAnime( idx={anime_idx} ) no anime!");
            return;
        }

        m_Animation?.Stop();
        m_Animation?.Play(name);
        AnimeState = m_Animation?[name];
        AnimeState?.Speed = 0;
        (Frame, Loop, Last, AnimeIndex) = (0, is_loop, false, anime_idx);
    }

    public void UpdateSub(float delta_time)
    {
        if (!Exec || AnimeState is null)
            return;

        var length = AnimeState.Length / FrameTime;
        Frame += delta_time / FrameTime;
        Last = Frame >= length;
        if (Last)
            Frame = Loop ? Frame - length : length;
        AnimeState.Time = MathF.Floor(Frame) * FrameTime;
    }

    public Vector3 GetLightColor(int index) => Element(index)?.LocalScale ?? Vector3.One;

    public Quaternion GetSpotDir(int index) => Element(index)?.LocalRotation ?? Quaternion.Identity;

    public Vector3 GetSpotEulerAngles(int index) => Element(index)?.LocalEulerAngles ?? Vector3.Zero;

    public void PlayAnime() => Exec = true;

    public void EndAnime() => Exec = false;

    public void Stop()
    {
        if (AnimeIndex < AnimeNames.Count)
            m_Animation?.Stop(AnimeNames[AnimeIndex]);
    }

    public bool IsAnime() => m_Animation?.IsPlaying ?? false;

    public string GetAnimeNames(int id) => AnimeNames[id];

    public void LoadAnimation(string path, string motionName)
    {
        if (m_Animation is null)
            return;

        // The clip is taken from the template itself: a copy made only for it would stay behind in the world.
        AddAnimationClip(Sys.Repository.GetAnimation(path, motionName)?.Get<ClipPlayer>()?[motionName]?.Clip);
    }

    public void LoadAnimationClip(string path, string motionName)
    {
        if (m_Animation is not null)
            AddAnimationClip(Sys.Repository.GetAnimationClip(path, motionName));
    }

    /// <summary>Loaded clips stay with the repository.</summary>
    public void ReleaseAnimation(string path, string motionName)
    {
    }

    public void AddAnimationClip(AnimationClip? clip)
    {
        if (clip is not null && m_Animation is not null)
            AnimeNames.Add(m_Animation.AddClip(clip).Name);
    }

    public void AddAnimationEvent()
    {
        m_Animation?.Wrap = ClipWrap.Once;
        m_Animation?.AddEndEvents();
    }

    private SceneObject? Element(int index) => index >= 0 && index < LightElements.Count ? LightElements[index] : null;
}
