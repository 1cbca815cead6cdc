namespace Vellica.Game.Live.Stage.Extras;

public sealed partial class MascotManager
{
    private const string MotionName = "msP001a_G1";

    /// <summary>The player that the dance is taken from; until one is set, no dance is loaded or handed out.</summary>
    public ClipPlayer? MascotAnimation { get; set; }

    public ClipState? AnimeState { get; private set; }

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

        if (Sys.Repository.GetMsMotion(MotionName)?.Clone(mascotModel) is not { } motion)
        {
            Log.Warning("No asset motion: @" + MotionName);
            return;
        }

        motion.Name = MotionName;
        MascotAnimation = motion.Get<ClipPlayer>();
        MascotAnimation?.Stop();
    }

    public void SetAnimation(ClipPlayer animation)
    {
        if ((AnimeState = MascotAnimation?[MotionName]) is null)
            return;

        animation.AddClip(AnimeState.Clip, MotionName).Wrap = ClipWrap.Loop;
        animation.Play(MotionName);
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
