using System.Text.RegularExpressions;

namespace Vellica.Content.Synthesis.Scoring;

/// <summary>Reads the rhythm of a written line, such as <c>"5 - 3 [5 6] | 1' - - ."</c>.</summary>
/// <remarks>
/// Bars lie between bar lines. The items of a bar share it equally, and so do the items in brackets their slot. A dash holds
/// the note before and a dot is a rest. Hits need no spaces between them: <c>"x..x..X."</c>.
/// </remarks>
internal static partial class Notation
{
    /// <summary>The line's sounding steps, repeated or cut to fill so many bars.</summary>
    public static List<Step> Read(string line, int bars)
    {
        var written = line.Split('|');
        var steps = new List<Step>();
        for (var bar = 0; bar < bars; bar++)
        {
            var tokens = new Queue<string>(Token().Matches(written[bar % written.Length]).Select(match => match.Value));
            Spread(ReadGroup(tokens, nested: false, line), bar, 1, steps);
        }

        steps.RemoveAll(step => step.Symbol == ".");
        return steps;
    }

    public static int CountBars(string line) => line.Count('|') + 1;

    private static List<Item> ReadGroup(Queue<string> tokens, bool nested, string line)
    {
        var items = new List<Item>();
        string? token;
        while (tokens.TryDequeue(out token) && token != "]")
        {
            items.Add(new Item(token, token == "[" ? ReadGroup(tokens, nested: true, line) : null));
        }

        return items.Count > 0 && nested == (token == "]")
            ? items
            : throw new ContentException($"\"{line}\" has an empty bar or an unmatched bracket.");
    }

    private static void Spread(List<Item> items, double start, double length, List<Step> steps)
    {
        var slot = length / items.Count;
        foreach (var (index, (symbol, inner)) in items.Index())
        {
            if (inner is not null)
            {
                Spread(inner, start + index * slot, slot, steps);
            }
            else if (symbol != "-")
            {
                steps.Add(new Step(symbol, start + index * slot, slot));
            }
            else if (steps.Count > 0)
            {
                steps[^1] = steps[^1] with { Length = steps[^1].Length + slot };
            }
        }
    }

    [GeneratedRegex(@"[\[\]xXo.-]|[^\s\[\].-]+")]
    private static partial Regex Token();

    private sealed record Item(string Symbol, List<Item>? Inner);
}
