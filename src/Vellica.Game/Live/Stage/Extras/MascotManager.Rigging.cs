namespace Vellica.Game.Live.Stage.Extras;

public sealed partial class MascotManager
{
    private const string MotionName = "msP001a_G1";

    /// <summary>The player that the dance is taken from; until one is set, no dance is loaded or handed out.</summary>
    public ClipPlayer? MascotAnimation { get; set; }

    public ClipState? AnimeState { get; private set; }

    public List<string> AnimeNames { get; } = [];

    public int AnimeId { get; private set; }

    /// <summary>The dance that <see cref="SetAnimation"/> hands out; none until <see cref="InitAnimation"/> has loaded it.</summary>
    public string AnimeName { get; private set; } = "";

    public float NowFrame { get; private set; }

    public float OldFrame { get; private set; }

    /// <summary>The dance's length in frames of 1/60 s.</summary>
    public float TotalFrame { get; private set; }

    public float Speed { get; private set; } = 1;

    public bool Loop { get; private set; }

    public bool First { get; private set; }

    public bool Last { get; private set; }

    /// <summary>Takes the exporter's prefixes off the skeleton's names, and gives the meshes a common one.</summary>
    public static void RenameHierarchy(SceneObject model)
    {
        foreach (var child in model.Children)
        {
            var prefix = child.Name[..(child.Name.LastIndexOf(':') + 1)];
            if (prefix.Length > 0)
                ReplaseBaseName(child, prefix, prefix.Contains("Skeleton") ? "" : Mascot3DBase.ModelGroup + ":");
        }
    }

    public static void ReplaseBaseName(SceneObject root, string prefix, string replacement)
    {
        foreach (var node in root.Walk())
            node.Name = node.Name.Replace(prefix, replacement);
    }

    public void InitAnimation()
    {
        if (MascotAnimation is null || mascotModel is null)
            return;

        AnimeId = -1;
        AnimeNames.Clear();
        if (Sys.Repository.GetMsMotion(MotionName)?.Clone(mascotModel) is not { } motion)
        {
            Log.Warning("No asset motion: @" + MotionName);
            return;
        }

        motion.Name = MotionName;
        MascotAnimation = motion.Get<ClipPlayer>();
        MascotAnimation?.Stop();
        AnimeName = MotionName;
    }

    public void SetAnimation(ClipPlayer animation)
    {
        if (MascotAnimation?[AnimeName] is not { } state)
            return;

        AnimeState = state;
        (NowFrame, OldFrame, Speed, Loop, First, Last) = (0, -1, 1, true, true, false);
        TotalFrame = state.Length * StageAnimation.FrameRate;
        animation.AddClip(state.Clip, AnimeName).Wrap = ClipWrap.Loop;
        animation.Play(AnimeName);
    }

    /// <summary>Starts a copy's dance and binds its meshes to its own skeleton.</summary>
    public void Link(SceneObject copy)
    {
        SetAnimation(copy.Require<ClipPlayer>());
        var (mascot, hip) = (copy.Require<Mascot3DBase>(), copy.Require("hip"));
        mascot.InitLinkBone([.. hip.Walk()], hip);
        mascot.SetMaterialList();
    }
}
