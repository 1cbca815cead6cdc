namespace Vellica.Content.Building;

/// <summary>The files that one version of a group came to, and the folder of the store that they lie in.</summary>
internal sealed record BuiltGroup(string Hash, string Folder, IReadOnlyList<ContentFile> Files);
