namespace Vellica.Repository.DataModel;

/// <summary>How a recommended user stands to the player; numbered like <see cref="StatusForProfileView"/>.</summary>
public enum STRAY_RECOMMEND
{
    Irrelevant = 1,
    Friend = 2,
    Applying = 3,
    ReceiveApply = 4,
    MineOverFlow = 5,
    OtherOverFlow = 6,
}
