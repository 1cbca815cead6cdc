/*
 * Write turns the curves that move nodes into channels, and puts the player's index, length, wrap,
 * events and material curves into the animation's extras. Read rebuilds the clip from both, or
 * from the channels alone when there are no extras. A clip without moving curves travels as a
 * StillClip, and InOrder merges the two sorts again. Positions and rotations are mirrored on the
 * way out and on the way in, so the two sides must change together.
 */
using SharpGLTF.Schema2;
using Vellica.Engine.Animation;
using GltfAnimation = SharpGLTF.Schema2.Animation;

namespace Vellica.Engine.Assets.Models;

/// <summary>Turns clips into glTF animations and back.</summary>
internal static class GltfClips
{
    /// <summary>Writes the clip as an animation of the player's tree.</summary>
    /// <returns>
    /// False, and nothing written, for a clip that moves no node: the format has no animation without a channel, so such
    /// a clip goes into its player's extras as a <see cref="StillClip"/>.
    /// </returns>
    public static bool Write(AnimationClip clip, Node player, bool addMissingNodes)
    {
        // A curve whose path leads to no node is dropped unless missing nodes may be added. ToList
        // makes the search, which can create nodes, run just once.
        var moves = clip.Curves.Where(curve => curve.Target != CurveTarget.MaterialValue)
            .Select(curve => (Curve: curve, Node: Find(player, curve.Path, addMissingNodes)))
            .Where(move => move.Node is not null)
            .ToList();
        if (moves.Count == 0)
            return false;

        var animation = player.LogicalParent.CreateAnimation(clip.Name);
        // The length is stored because a clip may last longer than its last key. The player is
        // stored by index, which Read looks up in LogicalNodes.
        animation.Extras = Gltf.ToJson(new Extras(player.LogicalIndex, clip.Length, clip.Wrap, [.. clip.Events], MaterialCurves(clip)));
        foreach (var (curve, node) in moves)
        {
            // Material curves are filtered out above, so what is neither position nor rotation is
            // written as scale. Scale needs no mirroring, since flipping x before and after it
            // cancels out.
            if (curve.Target == CurveTarget.Position)
                animation.CreateTranslationChannel(node, Keys(curve, value => Gltf.Mirror(value.AsVector3())), !curve.IsStepped);
            else if (curve.Target == CurveTarget.Rotation)
                animation.CreateRotationChannel(node, Keys(curve, value => Gltf.Mirror(value.AsQuaternion())), !curve.IsStepped);
            else
                animation.CreateScaleChannel(node, Keys(curve, value => value.AsVector3()), !curve.IsStepped);
        }

        return true;
    }

    /// <param name="place">Where the clip stands among its player's clips.</param>
    public static StillClip Still(AnimationClip clip, int place) =>
        new(place, clip.Name, clip.Length, clip.Wrap, [.. clip.Events], MaterialCurves(clip));

    public static AnimationClip Read(StillClip still)
    {
        var clip = new AnimationClip { Name = still.Name, Curves = still.MaterialCurves, Length = still.Length, Wrap = still.Wrap };
        Array.ForEach(still.Events, clip.AddEvent);
        return clip;
    }

    /// <summary>A player's clips, those that move nodes and those that do not, in the order in which it had them.</summary>
    public static List<AnimationClip> InOrder(IEnumerable<AnimationClip> moving, IEnumerable<StillClip> stills)
    {
        var clips = moving.ToList();
        // Rising order matters, because each place counts the clips before it. With C moving and
        // stills A at 0 and B at 1, C becomes A, C and then A, B, C; inserting B first would give
        // A, C, B. The clamp keeps a place that is out of range from throwing.
        foreach (var still in stills.OrderBy(still => still.Place))
            clips.Insert(Math.Clamp(still.Place, 0, clips.Count), Read(still));
        return clips;
    }

    /// <returns>The clip, and the node that its paths start from.</returns>
    public static (AnimationClip Clip, Node Player) Read(GltfAnimation animation)
    {
        var extras = Gltf.ExtrasOf<Extras>(animation);
        var document = animation.LogicalParent;
        // Without extras the first root of the first scene serves as the player. A stored index
        // that is out of range throws, which Gltf.Read reports as damage.
        var player = extras is null ? document.LogicalScenes[0].VisualChildren.First() : document.LogicalNodes[extras.Player];
        var paths = new Dictionary<Node, string>();
        ListPaths(player, "", paths, depth: 0);

        // Channels of nodes outside the player's tree are left out, as no path from the player
        // reaches them. OfType drops the nulls that ReadCurve returns for other properties than
        // position, rotation and scale.
        var curves = animation.Channels
            .Where(channel => channel.TargetNode is { } node && paths.ContainsKey(node))
            .Select(channel => ReadCurve(channel, paths[channel.TargetNode]))
            .OfType<ClipCurve>()
            .Concat(extras?.MaterialCurves ?? []);
        var clip = new AnimationClip
        {
            Name = animation.Name ?? "",
            Curves = [.. curves],
            Length = extras?.Length ?? animation.Duration,
            Wrap = extras?.Wrap ?? ClipWrap.Once,
        };
        Array.ForEach(extras?.Events ?? [], clip.AddEvent);
        return (clip, player);
    }

    private static ClipCurve[] MaterialCurves(AnimationClip clip) =>
        Array.FindAll(clip.Curves, curve => curve.Target == CurveTarget.MaterialValue);

    /// <summary>
    /// Walks down from the player one name at a time, and takes the first child of that name. An
    /// empty path has no parts and gives the player itself. Once a name is missing and may not be
    /// added, the null carries through to the end.
    /// </summary>
    private static Node? Find(Node player, string path, bool addMissing) =>
        path.Split('/', StringSplitOptions.RemoveEmptyEntries).Aggregate(
            (Node?)player,
            (node, name) => node?.VisualChildren.FirstOrDefault(child => child.Name == name)
                ?? (addMissing ? node?.CreateNode(name) : null));

    private static Dictionary<float, T> Keys<T>(ClipCurve curve, Func<Vector4, T> convert)
    {
        // Of three keys at time 1, the first stays at 1, the second goes just after it and the
        // third replaces the second, so the jump runs from the first value to the last.
        var keys = new Dictionary<float, T>();
        foreach (var (time, value) in curve.Times.Zip(curve.Values))
        {
            // Two keys at one time make a jump, but the format needs the times to rise.
            keys[keys.ContainsKey(time) ? MathF.BitIncrement(time) : time] = convert(value);
        }

        return keys;
    }

    /// <summary>
    /// The player gets the empty path, its children their bare names and deeper nodes names joined
    /// by slashes, as in "Hips/Leg", which is the form that Find splits.
    /// </summary>
    private static void ListPaths(Node node, string path, Dictionary<Node, string> paths, int depth)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(depth, Gltf.MaxDepth);
        paths.Add(node, path);
        foreach (var child in node.VisualChildren)
            ListPaths(child, depth == 0 ? child.Name ?? "" : $"{path}/{child.Name}", paths, depth + 1);
    }

    private static ClipCurve? ReadCurve(AnimationChannel channel, string path) => channel.TargetNodePath switch
    {
        PropertyPath.translation =>
            Curve(path, CurveTarget.Position, channel.GetTranslationSampler(), v => Gltf.Mirror(v).AsVector4()),
        PropertyPath.rotation => Curve(path, CurveTarget.Rotation, channel.GetRotationSampler(), q => Gltf.Mirror(q).AsVector4()),
        PropertyPath.scale => Curve(path, CurveTarget.Scale, channel.GetScaleSampler(), v => v.AsVector4()),
        _ => null,
    };

    /// <summary>
    /// Cubic keys keep their values but lose their tangents, as a ClipCurve is given only times and
    /// values. Stepped keys are read by GetLinearKeys too, and only IsStepped tells them apart.
    /// </summary>
    private static ClipCurve Curve<T>(string path, CurveTarget target, IAnimationSampler<T> sampler, Func<T, Vector4> convert)
    {
        (float Time, T Value)[] keys = sampler.InterpolationMode == AnimationInterpolationMode.CUBICSPLINE
            ? [.. sampler.GetCubicKeys().Select(key => (key.Key, key.Item2.Value))]
            : [.. sampler.GetLinearKeys()];
        return new ClipCurve(
            path, target, Array.ConvertAll(keys, key => key.Time), Array.ConvertAll(keys, key => convert(key.Value)))
        {
            IsStepped = sampler.InterpolationMode == AnimationInterpolationMode.STEP,
        };
    }

    /// <summary>
    /// The member names are the JSON names in the file, so renaming one would lose that value in
    /// clips already written.
    /// </summary>
    private sealed record Extras(int Player, float Length, ClipWrap Wrap, ClipEvent[] Events, ClipCurve[] MaterialCurves);
}
