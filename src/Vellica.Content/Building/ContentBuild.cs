using System.Collections.Concurrent;
using Vellica.Engine.Timing;

namespace Vellica.Content.Building;

/// <summary>
/// One run of the tool: makes the groups that are out of date, wave by wave, packs them and validates the whole.
/// </summary>
internal sealed class ContentBuild(ContentFolders folders, IReadOnlyList<ContentGroup> groups, IBuildProgress progress)
{
    private readonly GroupStore _store = new(folders);
    private readonly ContentKeys _keys = ContentKeys.ReadFrom(folders.Sources);
    private readonly ConcurrentQueue<string> _problems = [];
    private readonly ConcurrentDictionary<Type, bool> _failed = [];
    private readonly ConcurrentDictionary<string, bool> _sourceFaults = [];

    /// <summary>
    /// Returns what went wrong. A group that fails keeps its earlier output and stops only those that come after it.
    /// </summary>
    public IReadOnlyList<string> Run(IReadOnlyList<string> names, bool force)
    {
        // Without them every group that letters would fail on its own, and none could be found up to date.
        if (LetteringFonts.Missing() is { Count: > 0 } lacking)
            return lacking;

        using var onlyBuild = FileLock.Take(Path.Combine(folders.Output, "build.lock"));
        var plans = PlannedGroup.Plan(groups, names, new SourceIndex(folders.Checkout));
        var packer = new Packer(folders, _keys);
        packer.KeepOnly(groups.Select(group => group.Name));

        var forced = plans.Where(plan => force && (names.Count == 0 || names.Contains(plan.Name))).ToHashSet();
        var stale = plans.Where(plan => forced.Contains(plan) || !packer.Holds(plan.Name, plan.Hash)).ToList();
        foreach (var wave in stale.GroupBy(plan => plan.Wave).OrderBy(wave => wave.Key))
        {
            MakeWave([.. wave], forced, packer);
        }

        packer.Pack();
        var validated = new ValidationMark(folders.Output, plans);
        if (_problems.IsEmpty && (stale.Count > 0 || !validated.IsSet))
        {
            validated.Clear();
            Validate(plans, packer.Content);
            if (_problems.IsEmpty)
            {
                validated.Set();
            }
        }

        return [.. _problems];
    }

    private void MakeWave(IReadOnlyList<PlannedGroup> wave, HashSet<PlannedGroup> forced, Packer packer)
    {
        var packed = packer.Content;
        var made = new ConcurrentDictionary<string, BuiltGroup>();
        Task.WaitAll(
            [.. wave.Select(plan => Task.Factory.StartNew(() => Obtain(plan), TaskCreationOptions.LongRunning))]);
        foreach (var (name, built) in made)
        {
            packer.Put(name, built);
        }

        packer.Pack();

        void Obtain(PlannedGroup plan) => Attempt(
            plan.Group,
            () => made[plan.Name] = _store.Obtain(plan, forced.Contains(plan), folder => Make(plan.Group, folder, packed)));
    }

    private IReadOnlyList<ContentFile> Make(ContentGroup group, string folder, PackedContent packed)
    {
        if (group.After.Any(_failed.ContainsKey))
        {
            throw new ContentException("It comes after a group that failed.");
        }

        progress.Advance(group.Name, 0, 1);
        var output = new ContentOutput(folders.Sources, _keys, packed);
        group.Build(output);

        var files = output.WriteTo(folder, (done, total) => progress.Advance(group.Name, done, total));
        progress.Advance(group.Name, 1, 1);
        return files;
    }

    private void Validate(IEnumerable<PlannedGroup> plans, PackedContent content)
    {
        foreach (var plan in plans)
        {
            Attempt(plan.Group, () => plan.Group.Validate(content));
        }

        foreach (var missing in content.Missing)
        {
            _problems.Enqueue(missing);
        }
    }

    private void Attempt(ContentGroup group, Action work)
    {
        try
        {
            work();
        }
        catch (Exception error)
        {
            var cause = error is AggregateException several ? several.InnerExceptions[0] : error;
            _failed[group.GetType()] = true;

            // A source that a person wrote is at fault, such as a catalogue row: its message names the file and the
            // fault, once, however many groups read that source.
            if (cause is InvalidDataException)
            {
                if (_sourceFaults.TryAdd(cause.Message, true))
                {
                    _problems.Enqueue(cause.Message);
                }
            }
            else
            {
                _problems.Enqueue($"{group.Name}: {(cause is ContentException ? cause.Message : cause)}");
            }
        }
    }
}
