namespace Vellica.Protocol.Catalogue;

/// <summary>A stage for timed photo shoots, and its pin on the map.</summary>
public sealed record ShootingPlace(int Number, string Name, string Theme, int X, int Y)
{
    public string Id => $"place-{Number}";

    public string Thumbnail => $"Snapr_ST_{Number:000}";

    public string Model => $"snapround_stage{Number:00}";
}
