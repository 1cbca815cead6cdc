namespace Vellica.Game.Character.Parts;

/// <summary>The make-up model that some eye colours bring.</summary>
public sealed class TavoroChara3DMake : TavoroChara3DBase
{
    protected override Chara3DModel Slot => Chara3DModel.EyeColor;

    protected override bool TakesNameLists => false;

    protected override bool IsLit => true;
}
