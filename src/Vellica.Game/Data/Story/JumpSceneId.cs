namespace Vellica.Game.Data.Story;

/// <summary>Where the story leads next.</summary>
public enum JumpSceneId
{
    NONE,
    TOCOORDE,
    TOCHANGE,
    TOLIVE,
    TORESULT,
    TOADV,
}
