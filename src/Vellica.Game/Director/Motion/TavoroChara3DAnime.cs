namespace Vellica.Game.Director.Motion;

/// <summary>An idol's motion player: a bank of clips, one of which it moves by a frame clock of its own.</summary>
public sealed partial class TavoroChara3DAnime : Component
{
    /// <summary>The name of an empty entry of a bank.</summary>
    public const string NoClip = "NONE";

    private const string DirectionName = "Direction";

    private readonly List<string> AnimeNames = [];
    private bool First;

    [NotCloned]
    private ClipState? AnimeState;

    [NotCloned]
    private ClipState? DirectionObjAnimeState;

    /// <summary>The place of the current clip in the bank; -1 for none.</summary>
    public int AnimeId { get; set; } = -1;

    public string AnimeName { get; private set; } = "";

    /// <summary>The key of <see cref="AnimeName"/>, by which effects know the motion that they belong to.</summary>
    public int AnimeNameId { get; private set; }

    public float NowFrame { get; set; }

    /// <summary>The frame before the latest step; -1 after a start or a wrap.</summary>
    public float OldFrame { get; private set; }

    public float TotalFrame { get; private set; }

    /// <summary>Frames of the clip a sixtieth of a second; back to 1 at every change.</summary>
    public float Speed { get; private set; } = 1;

    public bool Loop { get; private set; }

    /// <summary>The latest step reached the end of the clip.</summary>
    public bool IsLast { get; private set; }

    private TavoroChara3D Chara => Require<TavoroChara3D>();

    [field: NotCloned]
    private ClipPlayer CharaAnimation => field ??= Owner.GetOrAdd<ClipPlayer>();

    /// <summary>An empty child that plays the clips' root curves: its movement is the idol's way across the stage.</summary>
    [field: NotCloned]
    public SceneObject DirectionObj => field ??= Owner.Find(DirectionName) ?? new SceneObject(DirectionName, Owner);

    [field: NotCloned]
    private ClipPlayer DirectionAnimation => field ??= DirectionObj.GetOrAdd<ClipPlayer>();

    public void Init()
    {
        AnimeId = -1;
        MotionDBEnable = true;
        AnimeNames.Clear();
        MotionDBList.Clear();
        EffectParamsBuffer.Clear();
    }

    /// <summary>Installs a bank and shows its first clip, which the first step of a performance then starts afresh.</summary>
    public void SetAnimes(IEnumerable<AnimationClip?> clips)
    {
        Init();
        foreach (var clip in clips)
            AddAnimationClip(clip);
        Change(0, Chara3DAnimeBlend.NONE, 0, is_loop: true);
        AnimeId = -1;
        SetMotionDataRequestFlag();
    }

    public void AddAnimationClip(AnimationClip? clip)
    {
        AnimeNames.Add(clip?.Name ?? NoClip);
        MotionDBList.Add(clip is null ? null : TavoroChara3DManager.Instance.GetMotionDataFromName(clip.Name));
        if (clip is null)
            return;
        CharaAnimation.AddClip(Keep(clip, static curve => !MovesRoot(curve))).Wrap = ClipWrap.Hold;
        DirectionAnimation.AddClip(Keep(clip, MovesRoot)).Wrap = ClipWrap.Hold;
    }

    /// <summary>Empties the bank, and lets its events fire again when they come back.</summary>
    public void Remove()
    {
        foreach (var name in AnimeNames)
        {
            CharaAnimation.RemoveClip(name);
            DirectionAnimation.RemoveClip(name);
        }
        AnimeNames.Clear();
        ForgetEvents();
    }

    /// <summary>Switches to another clip. An empty entry becomes current, but leaves the clip before it playing.</summary>
    public void Change(int anime_id, Chara3DAnimeBlend blend, float blend_time, bool is_loop)
    {
        if (anime_id < 0 || anime_id == AnimeId || anime_id >= AnimeNames.Count)
            return;
        (AnimeId, AnimeName) = (anime_id, AnimeNames[anime_id]);
        AnimeNameId = EffectModel.NameHash(AnimeName);
        if (AnimeName == NoClip)
            return;
        MotionDB = MotionDBList[anime_id];
        if (CharaAnimation[AnimeName] is not { } state)
            return;

        ResetAnimFrame();
        (TotalFrame, Speed) = (state.Length / MotionFile.FrameSeconds, 1);
        (Loop, First, IsLast) = (is_loop, true, false);
        Rebase(blend);
        StartClip(state, blend.HasFlag(Chara3DAnimeBlend.MOTION) ? blend_time : 0);
        if (blend == Chara3DAnimeBlend.NONE)
            Chara.ResetSpring();
    }

    /// <summary>Starts a clip even if it is the current one.</summary>
    public void ForceChange(int anime_id, Chara3DAnimeBlend blend, float blend_time, bool is_loop)
    {
        AnimeId = -1;
        Change(anime_id, blend, blend_time, is_loop);
    }

    public void ActiveOn()
    {
        if (!CharaAnimation.Play(AnimeName))
            return;
        DirectionAnimation.Play(AnimeName);
        (AnimeState, DirectionObjAnimeState) = (CharaAnimation[AnimeName]!, DirectionAnimation[AnimeName]);
        AnimeState.Speed = 0;
    }

    public void ActiveOff()
    {
        CharaAnimation.Stop();
        DirectionAnimation.Stop();
    }

    /// <summary>Goes on with the current clip after <see cref="Stop"/>.</summary>
    public void ReStartAnim() => ActiveOn();

    public void Stop()
    {
        CharaAnimation.Stop(AnimeName);
        DirectionAnimation.Stop(AnimeName);
    }

    public string GetAnimeName() => AnimeNames.ElementAtOrDefault(AnimeId) ?? NoClip;

    public void SetSpeed(float speed) => Speed = speed;

    public void SetInnerAnimationSpeed(float speed) => AnimeState?.Speed = speed;

    private static bool MovesRoot(ClipCurve curve) => curve.Path.Length == 0;

    private static AnimationClip Keep(AnimationClip clip, Predicate<ClipCurve> curves) =>
        new() { Name = clip.Name, Length = clip.Length, Curves = Array.FindAll(clip.Curves, curves) };

    private void Rebase(Chara3DAnimeBlend blend)
    {
        if (blend.HasFlag(Chara3DAnimeBlend.POS))
            Chara.Pos.Set(Chara.Pos.GetInAnime());
        if (blend.HasFlag(Chara3DAnimeBlend.ANGLE))
            Chara.Angle.Set(Chara.Angle.GetInAnime());
    }

    private void StartClip(ClipState state, float fadeSeconds)
    {
        if (CharaAnimation.IsPlayingClip(AnimeName))
            state = CharaAnimation.PlayCopy(AnimeName, fadeSeconds)!;
        else
            CharaAnimation.CrossFade(AnimeName, fadeSeconds);
        (state.Speed, state.Time) = (0, 0);
        AnimeState = state;

        DirectionAnimation.Stop();
        DirectionAnimation.Play(AnimeName);
        DirectionObj.LocalPosition = Vector3.Zero;
        DirectionObjAnimeState = DirectionAnimation[AnimeName];
    }
}
