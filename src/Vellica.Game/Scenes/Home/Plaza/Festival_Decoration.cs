namespace Vellica.Game.Scenes.Home.Plaza;

/// <summary>Balloons and pennants on the plaza's lamps.</summary>
public sealed class Festival_Decoration : TownDecoration
{
    public const string SettingName = "Festival_Decoration_vc";

    protected override void TownInit() => Ready = Home3DController.AddModelAsync(PlazaPlan.FestivalModel, Owner);
}
