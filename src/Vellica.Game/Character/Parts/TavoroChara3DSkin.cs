namespace Vellica.Game.Character.Parts;

/// <summary>The skin colour, which has no model: it lies on the parts that show skin.</summary>
public sealed class TavoroChara3DSkin : TavoroChara3DBase
{
    public TavoroChara3DFace? Face => Chara.Edit.Face;

    public TavoroChara3DTops? Tops => Chara.Edit.GetComp<TavoroChara3DTops>(Chara3DModel.Tops);

    public TavoroChara3DLeg? Leg => Chara.Edit.GetComp<TavoroChara3DLeg>(Chara3DModel.Leg);

    protected override Chara3DModel Slot => Chara3DModel.Skin;

    protected override bool TakesNameLists => false;
}
