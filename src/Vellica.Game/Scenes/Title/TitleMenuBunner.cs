namespace Vellica.Game.Scenes.Title;

/// <summary>Carries the kind of an entry of the title's menu.</summary>
public sealed class TitleMenuBunner : Component
{
    public enum MenuTypes { Continue, NewGame, Store }

    public MenuTypes MenuType { get; init; }
}
