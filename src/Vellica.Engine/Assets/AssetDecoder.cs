/*
 * Decode picks a reader by the kind of the stored asset, and the requested type then decides the
 * form of the result: the object itself, a component of a tree's root, a sprite around a texture,
 * or a table from JSON. A result that does not fit the type becomes null. Bundle.Load calls Decode
 * and keeps what is not null until IsAlive refuses it.
 */
using System.Text;
using System.Text.Json;
using Vellica.Engine.Animation;
using Vellica.Engine.Assets.Models;
using Vellica.Engine.Rendering;

namespace Vellica.Engine.Assets;

/// <summary>Turns a stored asset into the kind of object that was asked for.</summary>
internal static class AssetDecoder
{
    /// <summary>Null when the asset cannot be a <typeparamref name="T"/>, and after a warning when it is damaged.</summary>
    public static T? Decode<T>(StoredAsset stored) where T : class
    {
        try
        {
            return stored.Kind switch
            {
                AssetKind.Data => Named(DecodeData(stored, typeof(T)), stored) as T,
                AssetKind.Picture => DecodePicture(stored, typeof(T)) as T,
                AssetKind.Model => TreeAs<T>(Named(ModelFile.Read(stored.Bytes.Span), stored) as SceneObject),
                AssetKind.Clip => ClipAs<T>(ClipFile.Read(stored.Bytes.Span), stored.Name),
                AssetKind.Template => TreeAs<T>(Templates.Load(Encoding.UTF8.GetString(stored.Bytes.Span))),
                _ => null,
            };
        }
        catch (Exception error) when (error is InvalidDataException or JsonException)
        {
            // Bundle.Load does not keep a null, so each further request decodes the asset and
            // warns again.
            Log.Warning($"The asset \"{stored.Name}\" cannot be read as {typeof(T).Name}: {error.Message}");
            return null;
        }
    }

    /// <summary>A tree can be asked for as itself or as a component of its root.</summary>
    public static T? TreeAs<T>(SceneObject? root) where T : class => root as T ?? root?.Get<T>();

    /// <summary>
    /// A table that is no EngineObject cannot be destroyed and so counts as alive. A destroyed
    /// object does not, which makes Bundle.Load decode a fresh one.
    /// </summary>
    public static bool IsAlive(object asset) => asset is not EngineObject { IsDestroyed: true };

    // A clip can also be asked for as an object that plays it.
    private static T? ClipAs<T>(AnimationClip clip, string name) where T : class => clip as T ?? TreeAs<T>(World.Offstage(() =>
    {
        // Runs only when the clip itself is not a T, as when a SceneObject or a ClipPlayer is
        // wanted.
        var holder = new SceneObject(name);
        var player = holder.Add<ClipPlayer>();
        player.AddClip(clip);
        player.DefaultClip = clip;
        return holder;
    }));

    private static object? DecodePicture(StoredAsset stored, Type type)
    {
        // Refuses a wrong type before the costly decoding. Base types of Texture pass, and get the
        // texture.
        if (type != typeof(Sprite) && !type.IsAssignableFrom(typeof(Texture)))
        {
            return null;
        }

        // Empty text is not valid JSON and would throw, so it stands for the default settings.
        var settings = stored.Settings.Length == 0
            ? new PictureSettings()
            : AssetJson.Read<PictureSettings>(Encoding.UTF8.GetBytes(stored.Settings));
        var texture = Texture.Decode(stored.Bytes.Span, stored.Name);
        texture.Mipmaps = settings.Mipmaps;
        texture.Wrap = settings.Repeats ? TextureWrap.Repeat : TextureWrap.Clamp;
        return type == typeof(Sprite) ? new Sprite(texture) { Name = stored.Name, Border = settings.Border } : texture;
    }

    private static object? DecodeData(StoredAsset stored, Type type)
    {
        // Also true for the base types of DataAsset. The asset holds on to the stored memory,
        // which is why it outlives Bundle.Close.
        if (type.IsAssignableFrom(typeof(DataAsset)))
        {
            return new DataAsset(stored.Bytes);
        }

        // Only a concrete type from outside the engine's assembly is filled from JSON. A request
        // for an engine class such as Texture gives null here.
        var isTable = !type.IsAbstract && type.Assembly != typeof(EngineObject).Assembly;
        return isTable ? JsonSerializer.Deserialize(stored.Bytes.Span, type, AssetJson.Options) : null;
    }

    private static object? Named(object? asset, StoredAsset stored)
    {
        if (asset is EngineObject named)
        {
            named.Name = stored.Name;
        }

        return asset;
    }
}
