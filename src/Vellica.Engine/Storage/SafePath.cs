using System.Diagnostics.CodeAnalysis;

namespace Vellica.Engine.Storage;

/// <summary>Joins names that come from outside to a folder of ours.</summary>
public static class SafePath
{
    /// <summary>Joins a relative name, which may have sub-folders, to a root. Refuses any that could leave the root.</summary>
    public static bool TryJoin(string root, string? name, [NotNullWhen(true)] out string? path)
    {
        path = IsInside(name) ? Path.Join(root, name) : null;
        return path is not null;
    }

    /// <inheritdoc cref="TryJoin"/>
    public static string Join(string root, string? name) =>
        TryJoin(root, name, out var path) ? path : throw new ArgumentException($"'{name}' is not a name inside the folder.");

    public static bool IsInside([NotNullWhen(true)] string? name) => name is not null && Array.TrueForAll(name.Split('/'), IsPlainName);

    /// <summary>True for a single file or folder name. Windows drops trailing dots and spaces, so ". ." counts as "..".</summary>
    public static bool IsPlainName([NotNullWhen(true)] string? name) =>
        name is not null && name.Trim('.', ' ').Length > 0 && !name.Any(c => c is '/' or '\\' or ':' || char.IsControl(c));
}
