/*
 * Collects measured values with their targets, prints each as a row as soon as it is added, and
 * writes them all out as JSON on Save. AtMost and AtLeast differ only in the comparison, and a
 * value equal to its target meets it in both.
 */
using System.Text.Json;

namespace Vellica.Journeys.Driver;

/// <summary>The performance table. A missed target is reported, and fails nothing.</summary>
public sealed class Figures
{
    private readonly List<Figure> _rows = [];

    public void AtMost(string name, double value, double target, string unit) => Add(new(name, value, "at most", target, unit, value <= target));

    public void AtLeast(string name, double value, double target, string unit) => Add(new(name, value, "at least", target, unit, value >= target));

    public void Save(string path) => File.WriteAllText(path, JsonSerializer.Serialize(_rows, new JsonSerializerOptions { WriteIndented = true }));

    private void Add(Figure row)
    {
        _rows.Add(row);
        // Joined before padding so that bound and number line up as one column, such as "at most
        // 0.5".
        var target = $"{row.Bound} {row.Target:0.###}";
        Console.WriteLine($"{row.Name,-62} {row.Value,10:0.###} {row.Unit,-8} {target,-16} {(row.Met ? "" : "MISSED")}".TrimEnd());
    }

    private sealed record Figure(string Name, double Value, string Bound, double Target, string Unit, bool Met);
}
