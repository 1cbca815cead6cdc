namespace Vellica.Engine.Assets.Models;

/// <summary>
/// Models as binary glTF. What the format has no place for, such as shaders and components, goes in its extras.
/// </summary>
public static class ModelFile
{
    public static byte[] Write(ModelNode root) => new ModelWriter().Write(root);

    /// <summary>Builds the model's tree offstage, on any thread: clone or spawn it to put it in the world.</summary>
    /// <exception cref="InvalidDataException">The file is damaged.</exception>
    public static SceneObject Read(ReadOnlySpan<byte> file) =>
        Gltf.Read(file, static document => World.Offstage(new ModelReader(document).Read));
}
