/*
 * Carries materials and textures between the engine and one glTF document. Writing puts the full
 * state of a material, its shader name, render settings and values, into the glTF material's
 * extras, and adds an unlit base colour texture for other programs. Reading rebuilds the material
 * from those extras, or makes a plain lit one when there are none. Both directions go through
 * dictionaries that live as long as the instance, so a texture used by several materials becomes
 * one image, and an image read twice gives one shared texture.
 */
using SharpGLTF.Schema2;
using Vellica.Engine.Rendering;
using GltfMaterial = SharpGLTF.Schema2.Material;
using Material = Vellica.Engine.Rendering.Material;
using Texture = Vellica.Engine.Rendering.Texture;

namespace Vellica.Engine.Assets.Models;

/// <summary>Turns the materials and textures of one document into ours and back, each only once.</summary>
internal sealed class GltfMaterials(ModelRoot document)
{
    private const string BaseColor = "BaseColor";

    private readonly Dictionary<Material, GltfMaterial> _writtenMaterials = [];
    private readonly Dictionary<Texture, Image> _writtenImages = [];
    private readonly Dictionary<int, Material> _readMaterials = [];
    private readonly Dictionary<int, Texture> _readTextures = [];

    public GltfMaterial Write(Material material)
    {
        if (_writtenMaterials.TryGetValue(material, out var known))
            return known;

        // A material without a shader is stored with an empty shader name. The two collections
        // start empty and are filled in place by the loop below, so they must be complete before
        // the extras are turned into JSON.
        var extras = new MaterialExtras(
            material.Shader?.Name ?? "", material.RenderQueue, material.EnableInstancing,
            material.Cull, material.Blend, material.DepthWrite, Numbers: [], Textures: []);
        foreach (var (name, value) in material.Values.Select(entry => (new ShaderProperty(entry.Key).Name, entry.Value)))
        {
            // What the value refers to picks the form: a texture is stored as the logical index of
            // its image, a float array as it stands, and anything else as exactly four numbers.
            if (value.Reference is Texture texture)
                extras.Textures[name] = Write(texture).LogicalIndex;
            else
                extras.Numbers[name] = value.Reference as float[]
                    ?? [value.Numbers.X, value.Numbers.Y, value.Numbers.Z, value.Numbers.W];
        }

        var written = document.CreateMaterial(material.Name);
        written.Extras = Gltf.ToJson(extras);

        // So that other tools show the model in its colours.
        written.InitializeUnlit();
        // If the loop above has already written this texture, the cache hands back the same image,
        // so the base colour adds no second copy.
        if (material.MainTexture is { } main)
            written.FindChannel(BaseColor)?.SetTexture(0, Write(main));
        return _writtenMaterials[material] = written;
    }

    public Material Read(int index) =>
        _readMaterials.GetValueOrDefault(index) ?? (_readMaterials[index] = Read(document.LogicalMaterials[index]));

    private Image Write(Texture texture)
    {
        if (_writtenImages.TryGetValue(texture, out var known))
            return known;

        var image = document.CreateImage(texture.Name);
        image.Content = texture.EncodePng();
        image.Extras = Gltf.ToJson(new ImageExtras(texture.Filter, texture.Wrap, texture.Mipmaps));
        return _writtenImages[texture] = image;
    }

    private Material Read(GltfMaterial source)
    {
        if (Gltf.ExtrasOf<MaterialExtras>(source) is not { } extras)
            return ReadForeign(source);

        // Extras name the shader only, so it is looked up again here. When the lookup gives null
        // the material is still returned with its other values, and the error is logged.
        var material = new Material(Shader.Find(extras.Shader))
        {
            Name = source.Name ?? "",
            RenderQueue = extras.Queue,
            EnableInstancing = extras.Instancing,
            Cull = extras.Cull,
            Blend = extras.Blend,
            DepthWrite = extras.DepthWrite,
        };
        if (material.Shader is null)
            Log.Error($"The material \"{material.Name}\" needs the shader \"{extras.Shader}\", which is not registered.");

        foreach (var (name, image) in extras.Textures)
            material.SetTexture(name, ReadTexture(image));
        foreach (var (name, numbers) in extras.Numbers)
        {
            // Write stores a vector as four numbers, so that length comes back as a vector; an
            // array of, say, 16 numbers goes to SetFloats.
            if (numbers.Length == 4)
                material.SetVector(name, new Vector4(numbers));
            else
                material.SetFloats(name, numbers);
        }

        return material;
    }

    private Material ReadForeign(GltfMaterial source) => new("Scenery/Lit")
    {
        Name = source.Name ?? "",
        Color = (Color)(source.FindChannel(BaseColor)?.Color ?? Vector4.One),
        MainTexture = source.FindChannel(BaseColor)?.Texture?.PrimaryImage is { } image ? ReadTexture(image.LogicalIndex) : null,
    };

    private Texture ReadTexture(int index)
    {
        if (_readTextures.TryGetValue(index, out var known))
            return known;

        var image = document.LogicalImages[index];
        // An image without our extras is shown with bilinear filtering, repeat wrapping and
        // mipmaps.
        var texture = Texture.Decode(image.Content.Content.Span, image.Name ?? "");
        (texture.Filter, texture.Wrap, texture.Mipmaps) =
            Gltf.ExtrasOf<ImageExtras>(image) ?? new ImageExtras(TextureFilter.Bilinear, TextureWrap.Repeat, Mipmaps: true);
        return _readTextures[index] = texture;
    }

    private sealed record ImageExtras(TextureFilter Filter, TextureWrap Wrap, bool Mipmaps);

    private sealed record MaterialExtras(
        string Shader,
        int Queue,
        bool Instancing,
        CullMode? Cull,
        BlendMode? Blend,
        bool? DepthWrite,
        SortedDictionary<string, float[]> Numbers,
        SortedDictionary<string, int> Textures);
}
