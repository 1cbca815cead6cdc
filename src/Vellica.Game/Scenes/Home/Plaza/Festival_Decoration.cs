namespace Vellica.Game.Scenes.Home.Plaza;

/// <summary>Balloons and pennants on the plaza's lamps.</summary>
public sealed class Festival_Decoration : TownDecoration
{
    public const string SettingName = "Festival_Decoration_vc";

    /// <summary>Makes the decoration from its template under a parent; its balloons and pennants are read in meanwhile.</summary>
    public static Festival_Decoration Instantiate(SceneObject parent)
    {
        var decoration = new SceneObject("Decoration", parent).Add<Festival_Decoration>();
        decoration.Ready = Home3DController.AddModelAsync(PlazaPlan.FestivalModel, decoration.Owner);
        return decoration;
    }

    protected override void TownInit() => Log.Info("Festival_Decoration.TownInit");
}
