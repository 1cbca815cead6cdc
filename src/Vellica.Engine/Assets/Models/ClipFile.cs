using SharpGLTF.Schema2;
using Vellica.Engine.Animation;

namespace Vellica.Engine.Assets.Models;

/// <summary>A clip by itself as binary glTF: a bare tree of the objects that it drives, and one animation.</summary>
public static class ClipFile
{
    public static byte[] Write(AnimationClip clip)
    {
        var document = ModelRoot.CreateModel();
        GltfClips.Write(clip, document.UseScene(0).CreateNode(clip.Name), addMissingNodes: true);
        return Gltf.Write(document);
    }

    /// <exception cref="InvalidDataException">The file is damaged.</exception>
    public static AnimationClip Read(ReadOnlySpan<byte> file) =>
        Gltf.Read(file, static document => GltfClips.Read(document.LogicalAnimations[0]).Clip);
}
