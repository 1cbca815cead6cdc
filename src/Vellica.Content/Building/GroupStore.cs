namespace Vellica.Content.Building;

/// <summary>Finished groups, each in a folder named by its hash; several processes may use one store at once.</summary>
internal sealed class GroupStore(ContentFolders folders)
{
    private const string IndexFile = "index.json";

    /// <summary>How long an unused version is kept: in a shared store it may be another checkout's current one.</summary>
    private TimeSpan Patience => folders.SharedStore is null ? TimeSpan.Zero : TimeSpan.FromHours(1);

    /// <summary>Takes the group from the store, after <paramref name="make"/> has filled its folder if need be.</summary>
    public BuiltGroup Obtain(PlannedGroup plan, bool force, Func<string, IReadOnlyList<ContentFile>> make)
    {
        var folder = Path.Combine(folders.Store, plan.Name, plan.Hash);
        var index = Path.Combine(folder, IndexFile);
        using (FileLock.Take(folder + ".lock"))
        {
            if (force || !File.Exists(index))
            {
                Delete(folder);
                Directory.CreateDirectory(folder);

                // The index is what marks the folder as finished, so it comes last and in one step.
                File.WriteAllBytes(index + ".new", AssetJson.Write(make(folder)));
                File.Move(index + ".new", index);
            }

            Directory.SetLastWriteTimeUtc(folder, DateTime.UtcNow);
            DeleteOldVersions(folder);
            return new BuiltGroup(plan.Hash, folder, AssetJson.Read<ContentFile[]>(File.ReadAllBytes(index)));
        }
    }

    private void DeleteOldVersions(string current)
    {
        foreach (var version in Directory.GetDirectories(Path.GetDirectoryName(current)!))
        {
            if (version != current && DateTime.UtcNow - Directory.GetLastWriteTimeUtc(version) >= Patience)
            {
                Delete(version);
                File.Delete(version + ".lock");
            }
        }
    }

    private static void Delete(string folder)
    {
        try
        {
            File.Delete(Path.Combine(folder, IndexFile));
            Directory.Delete(folder, recursive: true);
        }
        catch (DirectoryNotFoundException)
        {
            // It was never there, or another process has just tidied it away.
        }
    }
}
