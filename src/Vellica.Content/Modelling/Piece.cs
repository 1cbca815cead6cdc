namespace Vellica.Content.Modelling;

/// <summary>One shape in one material.</summary>
public sealed record Piece(string Name, Shape Shape, Surface Surface);
