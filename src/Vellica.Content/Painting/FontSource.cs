namespace Vellica.Content.Painting;

/// <summary>A family of fonts that the content is lettered with, and where to get it.</summary>
/// <param name="Package">The Debian package that brings it.</param>
/// <param name="Licence">The file of <c>content/fonts</c> that holds its licence, which goes wherever its files go.</param>
internal sealed record FontSource(string Name, string Package, string Upstream, string Licence, IReadOnlyList<string> Files);
