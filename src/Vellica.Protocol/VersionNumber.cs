namespace Vellica.Protocol;

/// <summary>The first three numbers of a game's version, in the order in which they count.</summary>
public readonly record struct VersionNumber(int Major, int Minor, long Build) : IComparable<VersionNumber>
{
    /// <summary>Reads "1.2.3"; numbers after the third are ignored.</summary>
    public static bool TryParse(string? text, out VersionNumber version)
    {
        version = default;
        if (text?.Split('.') is not [var major, var minor, var build, ..]
            || !int.TryParse(major, NumberStyles.Integer, CultureInfo.InvariantCulture, out int a)
            || !int.TryParse(minor, NumberStyles.Integer, CultureInfo.InvariantCulture, out int b)
            || !long.TryParse(build, NumberStyles.Integer, CultureInfo.InvariantCulture, out long c))
        {
            return false;
        }

        version = new VersionNumber(a, b, c);
        return true;
    }

    /// <summary>True when both can be read and the first is older. One that cannot be read is older than nothing.</summary>
    public static bool IsOlder(string? version, string? than) =>
        TryParse(version, out VersionNumber one) && TryParse(than, out VersionNumber other) && one.CompareTo(other) < 0;

    public int CompareTo(VersionNumber other) => (Major, Minor, Build).CompareTo((other.Major, other.Minor, other.Build));

    public override string ToString() => $"{Major}.{Minor}.{Build}";
}
