using SharpGLTF.Schema2;
using Vellica.Engine.Animation;

namespace Vellica.Engine.Assets.Models;

/// <summary>
/// A clip by itself as binary glTF: a bare tree of the objects that it drives, and one animation, or for a clip that moves
/// no object, the clip in the extras of the tree's root.
/// </summary>
public static class ClipFile
{
    public static byte[] Write(AnimationClip clip)
    {
        var document = ModelRoot.CreateModel();
        var player = document.UseScene(0).CreateNode(clip.Name);
        if (!GltfClips.Write(clip, player, addMissingNodes: true))
            player.Extras = Gltf.ToJson(new NodeExtras(Hidden: false, Layer: 0, Components: null, [GltfClips.Still(clip, 0)]));
        return Gltf.Write(document);
    }

    /// <exception cref="InvalidDataException">The file is damaged.</exception>
    public static AnimationClip Read(ReadOnlySpan<byte> file) => Gltf.Read(file, static document =>
        document.LogicalAnimations.Count > 0
            ? GltfClips.Read(document.LogicalAnimations[0]).Clip
            : GltfClips.Read(Gltf.ExtrasOf<NodeExtras>(document.LogicalNodes[0])!.Clips![0]));
}
