namespace Vellica.Content.Building;

/// <summary>Content that is made together, and made again only when its own folder or another of its sources changes.</summary>
public abstract class ContentGroup
{
    private const string RootNamespace = "Vellica.Content";

    /// <summary>The name on the command line: "idols" for <c>IdolsGroup</c>.</summary>
    public string Name => GetType().Name.Replace("Group", "").ToLowerInvariant();

    /// <summary>
    /// Further files and folders that the output depends on, such as "content/songs" or "src/Vellica.Game/Data".
    /// </summary>
    public virtual IEnumerable<string> Sources => [];

    /// <summary>The groups whose output must be packed before this one is made.</summary>
    public virtual IEnumerable<Type> After => [];

    internal virtual IEnumerable<string> AllSources =>
    [
        $"src/{RootNamespace}{GetType().Namespace![RootNamespace.Length..].Replace('.', '/')}",
        $"src/{RootNamespace}/Output",
        $"src/{RootNamespace}/Painting",
        "src/Vellica.Engine/Assets/Models",
        $"content/{ContentKeys.FileName}",
        LetteringFonts.Source,
        .. Sources,
    ];

    /// <summary>Tells <paramref name="output"/> what to make. The same sources must always give the same bytes.</summary>
    public abstract void Build(ContentOutput output);

    /// <summary>Follows the names that this group's sources use to the files that must exist for them.</summary>
    public virtual void Validate(PackedContent content)
    {
        // A group that names nothing outside itself has nothing to follow.
    }

    internal static IReadOnlyList<ContentGroup> All() =>
    [
        .. typeof(ContentGroup).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(ContentGroup)) && !type.IsAbstract)
            .Select(type => (ContentGroup)Activator.CreateInstance(type)!)
            .OrderBy(group => group.Name, StringComparer.Ordinal),
    ];
}
