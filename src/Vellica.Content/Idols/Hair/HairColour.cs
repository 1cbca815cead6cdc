using Vellica.Content.Modelling;

namespace Vellica.Content.Idols.Hair;

/// <summary>A hair colour. The game tints hair with one pixel of it, so all shading is in the model.</summary>
public sealed record HairColour(int Id, SKColor Colour)
{
    public Artwork Swatch(string name) => Artwork.Plain(name, Colour);
}
