namespace Vellica.Game.Scenes.Home.Menu;

/// <summary>The button of the home screen that was pressed in a frame.</summary>
public enum HomeDecision
{
    None,
    IdolCharge,
    Gacha,
    Info,
    Option,
    VipTicket,
    PromiseListSC,
    RankingDialog,
    BearIcon,
    MainMenu,
}
