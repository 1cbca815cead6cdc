/*
 * Read checks the chunk sizes, parses the file, checks the accessor counts and only then runs the
 * caller's conversion. All of this lies inside one try, so a failure in the conversion also comes
 * out as the InvalidDataException that AssetDecoder expects. The mirror and flip helpers are their
 * own inverses and serve both directions.
 */
using System.Buffers.Binary;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using SharpGLTF.Schema2;
using SharpGLTF.Validation;

namespace Vellica.Engine.Assets.Models;

/// <summary>What reading and writing glTF have in common. The format is right-handed, so x is mirrored both ways.</summary>
internal static class Gltf
{
    /// <summary>
    /// Bounds recursion over a node tree, because a stack overflow could not be caught as damage.
    /// </summary>
    public const int MaxDepth = 128;

    private const int HeaderSize = 12;
    private const int ChunkHeaderSize = 8;

    private static readonly Matrix4x4 Flip = Matrix4x4.CreateScale(-1, 1, 1);

    public static JsonSerializerOptions Json { get; } = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        RespectNullableAnnotations = true,
        Converters = { new JsonStringEnumConverter() },
    };

    public static Vector3 Mirror(Vector3 v) => v with { X = -v.X };

    /// <summary>
    /// Mirroring x reverses turns about y and z but not about x. A turn of 90 degrees about y, (0,
    /// 0.71, 0, 0.71), becomes (0, -0.71, 0, 0.71).
    /// </summary>
    public static Quaternion Mirror(Quaternion q) => new(q.X, -q.Y, -q.Z, q.W);

    public static Matrix4x4 Mirror(Matrix4x4 m) => Flip * m * Flip;

    public static Vector2 FlipUv(Vector2 uv) => uv with { Y = 1 - uv.Y };

    public static JsonNode? ToJson(object? value) => JsonSerializer.SerializeToNode(value, Json);

    public static T? ExtrasOf<T>(ExtraProperties owner) where T : class => owner.Extras?.Deserialize<T>(Json);

    public static byte[] Write(ModelRoot document)
    {
        document.Asset.Generator = "Vellica";
        return [.. document.WriteGLB(new WriteSettings { Validation = ValidationMode.Skip })];
    }

    public static T Read<T>(ReadOnlySpan<byte> file, Func<ModelRoot, T> convert)
    {
        try
        {
            CheckChunkSizes(file);
            var document = ModelRoot.ParseGLB(file.ToArray(), new ReadSettings { Validation = ValidationMode.Skip });
            // A lambda cannot capture a span, so the length is copied out for the check below,
            // which stops a huge claimed count before the conversion runs.
            var size = file.Length;
            return document.LogicalAccessors.All(accessor => accessor.Count <= size)
                ? convert(document)
                : throw new InvalidDataException("It claims more data than it holds.");
        }
        catch (Exception exception)
        {
            // Damage shows up as any kind of exception from inside the parser.
            throw new InvalidDataException($"The glTF file is damaged: {exception.Message}", exception);
        }
    }

    private static void CheckChunkSizes(ReadOnlySpan<byte> file)
    {
        if (!file.StartsWith("glTF"u8) || BinaryPrimitives.ReadInt32LittleEndian(file[8..]) != file.Length)
            throw new InvalidDataException("Its header is wrong.");

        var rest = file[HeaderSize..];
        // A chunk is a four-byte length, a four-byte type and its data. A negative or overlong
        // length makes the slice throw, and every pass consumes at least the eight header bytes,
        // so the loop ends.
        while (!rest.IsEmpty)
            rest = rest[ChunkHeaderSize..][BinaryPrimitives.ReadInt32LittleEndian(rest)..];
    }
}
