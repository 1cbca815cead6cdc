/*
 * Checks that a stored asset is written under an extension chosen from its kind and leading bytes,
 * and is read back unchanged. ResourceFile.Write only yields paths and contents, so the test saves
 * them itself in a temporary folder, which is deleted even on failure.
 */
using Vellica.Engine.Assets;

namespace Vellica.Engine.Tests.Assets;

public sealed class ResourceFileTests
{
    // A file is named by what it holds, so that any tool opens it for what it is.
    [Theory]
    [InlineData(AssetKind.Picture, new byte[] { 0x89, (byte)'P', (byte)'N', (byte)'G' }, ".png")]
    [InlineData(AssetKind.Picture, new byte[] { 0xFF, 0xD8, 0xFF, 0xE0 }, ".jpg")]
    [InlineData(AssetKind.Data, new byte[] { (byte)'{', (byte)'}' }, ".json")]
    public void AResourceIsNamedByItsFormatAndReadBack(AssetKind kind, byte[] bytes, string extension)
    {
        var folder = Directory.CreateTempSubdirectory("vellica-resource-").FullName;
        try
        {
            var stem = Path.Combine(folder, "art");
            foreach (var (path, content) in ResourceFile.Write(stem, new StoredAsset("art", kind, bytes)))
                File.WriteAllBytes(path, content);

            Assert.Equal(["art" + extension], Directory.GetFiles(folder).Select(Path.GetFileName));
            // Reading gets the stem without an extension, so it has to find the file and recover
            // the kind by itself.
            var read = ResourceFile.Read(stem)!;
            Assert.Equal(kind, read.Kind);
            Assert.Equal(bytes, read.Bytes.ToArray());
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
