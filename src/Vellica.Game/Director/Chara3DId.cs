namespace Vellica.Game.Director;

/// <summary>Who a 3D idol is: one of the official idols, or a made idol of some temperament.</summary>
public enum Chara3DId
{
    None = 0,
    IP_Nemi = 101,
    IP_Sayo = 102,
    IP_Rinu = 103,
    IP_Toka = 104,
    IP_Belvy = 105,
    IP_Veska = 106,
    IP_Pirun = 107,
    IP_Zephy = 108,
    CP_Fresh = 501,
    CP_Ottori = 502,
    CP_Cool = 503,
    CP_Pattiri = 505,
}
