namespace Vellica.Game.Character;

/// <summary>
/// The layers of an outfit, from the outside in. A part hides polygons of its own layer and of those further in.
/// </summary>
public enum Chara3DLayer
{
    NONE, H, HE, FA, F, FE, N, T, D, BI, BU, PB, PX, P, BB, BD, B, PS, PI, PD, BS, PL, PU, BL, DI, L, S,
}
