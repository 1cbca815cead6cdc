using System.Security.Cryptography;
using System.Text;

namespace Vellica.Content.Building;

/// <summary>
/// Remembers which versions of the groups were last packed and found whole, so that a build which makes nothing
/// need not follow every name again. It is kept only while validation passes, so a mistake is named on every run.
/// </summary>
internal sealed class ValidationMark(string output, IEnumerable<PlannedGroup> plans)
{
    private const string FileName = "validated.txt";

    private readonly string _path = Path.Combine(output, FileName);

    private readonly string _versions = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(
        string.Join('\n', plans.Select(plan => $"{plan.Name} {plan.Hash}").Order(StringComparer.Ordinal)))));

    public bool IsSet => File.Exists(_path) && File.ReadAllText(_path) == _versions;

    public void Clear() => File.Delete(_path);

    public void Set() => File.WriteAllText(_path, _versions);
}
