using System.Text;

namespace Vellica.Game.Repository.Utilities;

/// <summary>Small look-ups and conversions, and (in its other files) the addresses and downloads of the CDN.</summary>
public static partial class UniUtil
{
    public static T? GetComponentWithTag<T>(string tag)
        where T : class => World.FindWithTag(tag)?.Get<T>();

    /// <exception cref="ArgumentException">No member has that name.</exception>
    public static T GetEnum<T>(string enum_name)
        where T : struct, Enum => Enum.Parse<T>(enum_name);

    public static T GetRandom<T>(IReadOnlyList<T> list) => list[Rng.Range(0, list.Count)];

    /// <summary>The Latin-1 text from the offset up to the next zero byte, which must be there.</summary>
    public static string GetStringFromBytes(byte[] buf, int start_offset) =>
        Encoding.Latin1.GetString(buf, start_offset, Array.IndexOf(buf, (byte)0, start_offset) - start_offset);

    public static float MSecToSec(long ms) => ms / 1000f;
}
