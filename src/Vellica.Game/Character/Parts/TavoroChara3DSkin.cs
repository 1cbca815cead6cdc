namespace Vellica.Game.Character.Parts;

/// <summary>The skin colour, which has no model: it lies on the parts that show skin, as textures and colours.</summary>
public sealed class TavoroChara3DSkin : TavoroChara3DBase
{
    // The parts that show skin. Nothing sets them: the skin is dressed by the part set, not through this component.
    public TavoroChara3DFace? Face { get; set; }

    public TavoroChara3DTops? Tops { get; set; }

    public TavoroChara3DLeg? Leg { get; set; }

    protected override Chara3DModel Slot => Chara3DModel.Skin;

    protected override bool TakesNameLists => false;
}
