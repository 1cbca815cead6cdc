using System.Collections.Concurrent;

namespace Vellica.Content.Output;

/// <summary>Takes a group's orders. Each call only queues its asset; the functions given run later, side by side.</summary>
public sealed partial class ContentOutput
{
    private readonly List<Order> _orders = [];
    private readonly ContentKeys _keys;

    internal ContentOutput(string sourceFolder, ContentKeys keys, PackedContent packed)
    {
        SourceFolder = sourceFolder;
        _keys = keys;
        Packed = packed;
    }

    /// <summary>The folder of hand-edited sources. What a group reads there it must list in its <c>Sources</c>.</summary>
    public string SourceFolder { get; }

    /// <summary>The output of the groups that this one comes after.</summary>
    public PackedContent Packed { get; }

    internal IReadOnlyList<ContentFile> WriteTo(string folder, Action<int, int> report)
    {
        var byFile = _orders.GroupBy(order => order.Place.Path).ToList();
        var files = new ConcurrentBag<ContentFile>();
        var done = 0;
        var options = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
        Parallel.ForEach(Partitioner.Create(byFile, EnumerablePartitionerOptions.NoBuffering), options, orders =>
        {
            foreach (var (path, bytes) in Make([.. orders]))
            {
                files.Add(ContentFile.Write(folder, path, bytes));
            }

            report(Interlocked.Increment(ref done), byFile.Count);
        });
        return [.. files.OrderBy(file => file.Path, StringComparer.Ordinal)];
    }

    private void Add(At place, AssetKind kind, Func<byte[]> make, string settings = "")
    {
        lock (_orders)
        {
            _orders.Add(new Order(place, kind, make, settings));
        }
    }

    private IEnumerable<(string Path, byte[] Bytes)> Make(Order[] orders)
    {
        var place = orders[0].Place;
        if (orders.Length > 1 && (place.On != At.Shelf.Bundle || orders.DistinctBy(o => o.Place.Name).Count() < orders.Length))
        {
            throw new ContentException($"{place} is made twice.");
        }

        var assets = orders.Select(order => order.Fill()).OrderBy(asset => asset.Name, StringComparer.Ordinal).ToList();
        return place.On switch
        {
            At.Shelf.Bundle => [(place.Path, EncipheredBundle(place, assets))],
            At.Shelf.Resource => ResourceFile.Write(place.Path, assets[0]),
            _ => [(place.Path, assets[0].Bytes.ToArray())],
        };
    }

    private byte[] EncipheredBundle(At place, IEnumerable<StoredAsset> assets)
    {
        var bundle = Bundle.Write(assets);
        BundleCipher.Encipher(place.Path, bundle, _keys.BundleKey, _keys.BundleOffset);
        return bundle;
    }

    private sealed record Order(At Place, AssetKind Kind, Func<byte[]> Make, string Settings)
    {
        public StoredAsset Fill()
        {
            try
            {
                return new StoredAsset(Place.Name, Kind, Make(), Settings);
            }
            // A fault of a source that a person wrote passes as it is, so that it is named once, like one found as its
            // group was built.
            catch (Exception error) when (error is not InvalidDataException)
            {
                throw new ContentException($"{Place}: {(error is ContentException ? error.Message : error)}");
            }
        }
    }
}
