/*
 * Compares the groups' files with the record of the last packing, then links, rebuilds or deletes
 * output until both trees match. The constructor loads that record and finds which of its files
 * are still on disk. Put and KeepOnly change the groups in memory only, so Pack must follow them.
 * Pack links new files, makes the cue banks and lets Settle clean up and save. Until Settle
 * replaces it, _placed describes the old output, which the earlier steps compare against.
 */
namespace Vellica.Content.Packing;

/// <summary>Keeps the packaged tree and the CDN tree equal to the groups' files, touching only what changed.</summary>
internal sealed class Packer
{
    private const string ManifestName = "AssetList.json";

    /// <summary>
    /// A folder named here gets both a manifest and, through PlacesOf, a second copy of its
    /// packaged files on the CDN.
    /// </summary>
    private static readonly string[] ListedFolders = [Trees.Bundles, Trees.Sounds, Trees.Downloads];

    private readonly ContentFolders _folders;
    private readonly ContentKeys _keys;
    private readonly PackState _state;
    private Dictionary<string, ContentFile> _placed;
    private bool _changed;

    public Packer(ContentFolders folders, ContentKeys keys)
    {
        (_folders, _keys) = (folders, keys);
        var state = PackState.Read(folders.Output);
        if (state is null)
        {
            // Without a record, nothing tells which files in the trees are still good, so packing
            // starts from empty ones.
            DeleteTrees();
            _changed = true;
        }

        _state = state ?? new PackState();
        // A file counts as placed only if it exists in all its places, so losing just the CDN copy
        // is enough to have it linked again.
        _placed = _state.Files.Where(IsInPlace).ToDictionary(file => file.Path);
        _changed |= _placed.Count < _state.Files.Count() || !ListedFolders.All(folder => Exists(ManifestPath(folder)));
    }

    /// <summary>
    /// Each call copies the placed paths, so content taken before Pack does not learn of what Pack
    /// adds.
    /// </summary>
    public PackedContent Content => new(_folders, _keys, _placed.Keys);

    /// <summary>Whether that version of the group is packed, with none of its files lost since.</summary>
    public bool Holds(string name, string hash) =>
        _state.Groups.TryGetValue(name, out var group)
        && group.Hash == hash
        && group.Files.All(file => _placed.ContainsKey(file.Path));

    public void Put(string name, BuiltGroup group)
    {
        _state.Groups[name] = group;
        _changed = true;
    }

    /// <summary>Drops the output of groups that no longer exist.</summary>
    public void KeepOnly(IEnumerable<string> names)
    {
        // The list is made first because removing from the dictionary while its keys are being
        // enumerated would throw.
        foreach (var gone in _state.Groups.Keys.Except(names).ToList())
        {
            _changed |= _state.Groups.Remove(gone);
        }
    }

    public void Pack()
    {
        if (!_changed)
        {
            return;
        }

        // This comes before anything is touched: if two groups clash it throws, and the old output
        // and its record still stand.
        var wanted = WantedFiles();
        // The record is deleted first and written again last, so an interrupted run leaves none
        // and the next one starts afresh.
        PackState.Forget(_folders.Output);
        foreach (var (file, folder) in wanted.Values.Where(entry => _placed.GetValueOrDefault(entry.File.Path) != entry.File))
        {
            Link(Path.Combine(folder, file.Path), PlacesOf(file.Path));
        }

        var files = wanted.Values.Select(entry => entry.File).ToList();
        // The new list is complete before it is assigned, so PackBank can still look up the old
        // banks in _state.Banks.
        _state.Banks =
            [.. files.GroupBy(file => BankPacker.BankOf(file.Path)).Where(bank => bank.Key is not null).SelectMany(PackBank)];
        Settle([.. files, .. _state.Banks]);
    }

    private List<ContentFile> PackBank(IGrouping<string?, ContentFile> cues)
    {
        var bank = cues.Key!;
        var packed = _state.Banks.FindAll(file => Path.ChangeExtension(file.Path, null) == BankPacker.StemOf(bank));
        var packedCues = _placed.Values.Where(file => BankPacker.BankOf(file.Path) == bank).ToHashSet();
        // A bank is reused only with the same keys, its files in place and exactly the same cues.
        // If one of three cues is dropped, the sets differ and the bank is written anew.
        if (_state.Keys == _keys && packed.Count > 0 && packed.All(IsInPlace) && packedCues.SetEquals(cues))
        {
            return packed;
        }

        packed = BankPacker.Write(_folders.Output, bank, cues, _keys.MediaKey);
        // The first place is where the bank was just written, so only the CDN copy is left to
        // link.
        packed.ForEach(file => Link(Path.Combine(_folders.Output, file.Path), PlacesOf(file.Path).Skip(1)));
        return packed;
    }

    private Dictionary<string, (ContentFile File, string Folder)> WantedFiles()
    {
        var wanted = new Dictionary<string, (ContentFile, string)>();
        foreach (var (name, group) in _state.Groups)
        {
            foreach (var file in group.Files.Where(file => !wanted.TryAdd(file.Path, (file, group.Folder))))
            {
                // Groups are walked in the same order here, so this finds the one that claimed the
                // path first.
                var rival = _state.Groups.First(other => other.Value.Files.Any(known => known.Path == file.Path)).Key;
                throw new ContentException($"{file.Path} is made by both {rival} and {name}.");
            }
        }

        return wanted;
    }

    /// <summary>Removes whatever else was placed, and writes the files that describe the rest.</summary>
    private void Settle(IReadOnlyList<ContentFile> files)
    {
        // This needs the old _placed, and the manifests below need the new one, so the assignment
        // has to stay between them.
        foreach (var place in _placed.Keys.Except(files.Select(file => file.Path)).SelectMany(PlacesOf))
        {
            File.Delete(Path.Combine(_folders.Output, place));
        }

        _placed = files.ToDictionary(file => file.Path);
        foreach (var folder in ListedFolders)
        {
            WriteManifest(folder);
        }

        ContentFile.Write(_folders.Packaged, ContentKeys.FileName, AssetJson.Write(_keys));
        _state.Keys = _keys;
        _state.Write(_folders.Output);
        _changed = false;
    }

    private void WriteManifest(string folder)
    {
        var files =
            from file in _placed.Values
            from place in PlacesOf(file.Path)
            where place.StartsWith($"{Trees.CdnAssets}{folder}/", StringComparison.Ordinal)
            select new { name = place[Trees.CdnAssets.Length..], version = 1, size = file.Size, crc = file.Crc };
        // Sorting by ordinal keeps the order of entries independent of the order of groups and of
        // the system's language.
        var manifest = new { files = files.OrderBy(file => file.name, StringComparer.Ordinal) };
        ContentFile.Write(_folders.Output, ManifestPath(folder), System.Text.Json.JsonSerializer.SerializeToUtf8Bytes(manifest));
    }

    private void Link(string existing, IEnumerable<string> places)
    {
        foreach (var place in places)
        {
            HardLink.Create(existing, ContentFile.Vacate(_folders.Output, place));
        }
    }

    private bool IsInPlace(ContentFile file) => PlacesOf(file.Path).All(Exists);

    private bool Exists(string path) => File.Exists(Path.Combine(_folders.Output, path));

    private void DeleteTrees()
    {
        string[] trees = [Trees.Packaged, Trees.Cdn, Trees.Cues];
        foreach (var tree in trees.Select(tree => Path.Combine(_folders.Output, tree)).Where(Directory.Exists))
        {
            Directory.Delete(tree, recursive: true);
        }
    }

    private static string ManifestPath(string folder) => $"{Trees.CdnAssets}{folder}/{ManifestName}";

    /// <summary>Packaged bundles and banks are on the CDN as well, where they can be replaced without a new release.</summary>
    private static string[] PlacesOf(string path) =>
        ListedFolders.Any(folder => path.StartsWith($"{Trees.Packaged}/{folder}/", StringComparison.Ordinal))
            ? [path, Trees.CdnAssets + path[(Trees.Packaged.Length + 1)..]]
            : [path];
}
