namespace Vellica.Protocol.Catalogue;

/// <summary>A category of balloon-talk stamps; one with no price is owned from the start.</summary>
public sealed record StampSet(int Number, string Name, string Colour, IReadOnlyList<StampSet.Stamp> Stamps, Amount? Price = null)
{
    public string Id => $"stamps-{Number}";

    public string File => $"stamps_{Number:00}";

    /// <summary>The id of the stamp at an index, which is also the name of its picture.</summary>
    public string StampId(int index) => $"stamp_{Number:00}_{index + 1:00}";

    /// <summary>The words on a stamp, and what is drawn beside them.</summary>
    public sealed record Stamp(string Text, string Motif);
}
