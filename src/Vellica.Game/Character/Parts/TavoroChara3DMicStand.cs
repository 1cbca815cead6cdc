namespace Vellica.Game.Character.Parts;

/// <summary>A microphone stand with clips of its own, which its idol steps so that the two stay together.</summary>
public sealed class TavoroChara3DMicStand : TavoroChara3DBase
{
    private const string NoClip = "NONE";

    private readonly List<string> AnimeNames = [];

    [NotCloned]
    private ClipState? AnimeState;

    public int AnimeId { get; private set; } = -1;

    public string AnimeName { get; private set; } = "";

    public float NowFrame { get; private set; }

    /// <summary>The frame before the last step; -1 after a change or a wrap.</summary>
    public float OldFrame { get; private set; } = -1;

    public float TotalFrame { get; private set; }

    public float Speed { get; private set; } = 1;

    public bool Loop { get; private set; }

    /// <summary>The next step shows the first frame without advancing.</summary>
    public bool First { get; private set; }

    /// <summary>The last step reached the end.</summary>
    public bool Last { get; private set; }

    /// <summary>The bone that the clips move, and that carries the baton.</summary>
    public SceneObject? StandObj { get; private set; }

    protected override Chara3DModel Slot => Chara3DModel.MicStand;

    private ClipPlayer TaktAnimation => Owner.GetOrAdd<ClipPlayer>();

    public void Init() => AnimeId = -1;

    public override void InitModelLumiflare(string? edit, string? org_edit)
    {
        DataBaseModelName = org_edit;
        SettingParts(Slot);
    }

    /// <summary>Gives the bones the places and names by which the clips know them.</summary>
    public override void InitLinkBone(Chara3DModel parts)
    {
        Place(Owner);
        if (Owner.Find("ExpSkeleton/hand_root/Stand_offset") is { } offset)
        {
            offset.Name = "ExpSkeleton:Stand_offset";
            StandObj = offset;
        }
        else if (Owner.Find("ExpSkeleton/hand_root") is { } root)
        {
            NameShownBones(root);
            StandObj = root;
        }
        else
        {
            return;
        }

        StandObj.SetParent(Owner, keepWorldPlacement: true);
    }

    /// <summary>Installs a clip, or none, for each of the idol's motions, and loops the first.</summary>
    public void SetAnimes(IEnumerable<AnimationClip?> clips)
    {
        AnimeNames.Clear();
        foreach (var clip in clips)
        {
            AddAnimationClip(clip);
        }

        ForceChange(0, default, 0, true);
        Init();
    }

    public void AddAnimationClip(AnimationClip? clip) => AnimeNames.Add(clip is null ? NoClip : TaktAnimation.AddClip(clip).Name);

    /// <summary>Cuts to a clip; a stand never blends. An empty entry leaves the last clip playing.</summary>
    public void Change(int anime_id, Chara3DAnimeBlend blend, float blend_time, bool is_loop)
    {
        if (anime_id == AnimeId)
        {
            return;
        }

        (AnimeId, AnimeName) = (anime_id, AnimeNames.ElementAtOrDefault(anime_id) ?? NoClip);
        if (TaktAnimation[AnimeName] is not { } state)
        {
            return;
        }

        (NowFrame, OldFrame, TotalFrame, Loop, Speed, Last) =
            (0, -1, state.Length / MotionFile.FrameSeconds, is_loop, 1, false);
        First = anime_id != 0 || Sys.DataStore.SelectGameData.SelectLiveId != SELECT_LIVE_ID.ZENTH_CHALLENGE;
        ActiveOn();
    }

    public void ForceChange(int anime_id, Chara3DAnimeBlend blend, float blend_time, bool is_loop)
    {
        Init();
        Change(anime_id, blend, blend_time, is_loop);
    }

    public void UpdateSub(float delta_time)
    {
        if (AnimeState is null)
        {
            return;
        }

        if (!First)
        {
            OldFrame = NowFrame;
            NowFrame += delta_time / MotionFile.FrameSeconds * Speed;
        }

        (First, Last) = (false, NowFrame >= TotalFrame);
        if (Last && Loop && TotalFrame > 0)
        {
            (NowFrame, OldFrame) = (NowFrame % TotalFrame, -1);
        }
        else if (Last)
        {
            NowFrame = TotalFrame;
        }

        AnimeState.Time = NowFrame * MotionFile.FrameSeconds;
    }

    public void ReStartAnim() => TaktAnimation.Play(AnimeName);

    public void Stop() => TaktAnimation.Stop(AnimeName);

    public void ActiveOff() => TaktAnimation.Stop();

    public void ActiveOn()
    {
        if (TaktAnimation[AnimeName] is { } state)
        {
            ReStartAnim();
            (state.Speed, state.Time, AnimeState) = (0, NowFrame * MotionFile.FrameSeconds, state);
        }
    }

    public override void Release()
    {
        base.Release();
        Remove();
    }

    public void Remove()
    {
        foreach (var name in AnimeNames.Where(static name => name != NoClip))
        {
            TaktAnimation.RemoveClip(name);
        }

        AnimeNames.Clear();
        AnimeState = null;
    }

    // A bone hidden within the model keeps its name, and so is out of the clips' reach. The model itself may be hidden
    // while an idol is built in the background, so its own state does not count.
    private static void NameShownBones(SceneObject bone)
    {
        if (!bone.ActiveSelf)
        {
            return;
        }

        bone.Name = BonePrefix + bone.Name;
        foreach (var child in bone.Children)
        {
            NameShownBones(child);
        }
    }
}
