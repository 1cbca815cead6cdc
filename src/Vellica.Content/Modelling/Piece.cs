namespace Vellica.Content.Modelling;

/// <summary>One shape in one material. Pieces of a model that share a name become sub-meshes of one mesh.</summary>
public sealed record Piece(string Name, Shape Shape, Surface Surface);
