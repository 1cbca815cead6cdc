namespace Vellica.Game.Character.Parts;

/// <summary>A skirt or shorts.</summary>
public sealed class TavoroChara3DBottoms : ClothesPart
{
    protected override Chara3DModel Slot => Chara3DModel.Bottoms;
}
