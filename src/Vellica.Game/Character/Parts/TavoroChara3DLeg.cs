/*
 * Puts the shared clothes behaviour in the leg slot, without name lists.
 */
namespace Vellica.Game.Character.Parts;

/// <summary>The bare legs.</summary>
public sealed class TavoroChara3DLeg : ClothesPart
{
    protected override Chara3DModel Slot => Chara3DModel.Leg;

    protected override bool TakesNameLists => false;
}
