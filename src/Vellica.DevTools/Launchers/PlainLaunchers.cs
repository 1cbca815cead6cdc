/*
 * Ties a tool name on the command line to the name of a game scene. DevHost finds these classes by
 * their DevTool attribute, creates the chosen one and awaits the Open inherited from
 * AbstractDummyScene, which jumps to the scene and waits until it is current. They have no public
 * fields, so any option passed to them is refused. Tool names must be unique, since DevHost keys a
 * dictionary by them and a duplicate would make its static setup throw.
 */
namespace Vellica.DevTools.Launchers;

// The launchers that have nothing to prepare.

[DevTool("album", "the photo album")]
public sealed class SceneAlbum_Dummy() : AbstractDummyScene("SceneAlbum");

[DevTool("face", "the looks screen")]
public sealed class SceneCharaRemakeFace_Dummy() : AbstractDummyScene("SceneCharaRemakeFace");

[DevTool("nickname", "the nickname screen")]
public sealed class SceneCharaRemakeName_Dummy() : AbstractDummyScene("SceneCharaRemakeName");

[DevTool("character-select", "the character carousel")]
public sealed class SceneCharaSelect_Dummy() : AbstractDummyScene("SceneCharaSelect");

[DevTool("outfits", "the outfit selection")]
public sealed class SceneCoordSelect_Dummy() : AbstractDummyScene("SceneCoordSelect");

[DevTool("friend-board", "the friends' photo board")]
public sealed class SceneFriendBoard_Dummy() : AbstractDummyScene("SceneFriendBoard");

/// <summary>
/// Jumps to the same scene as friend-board. Only the tool name has to differ, so the listing shows
/// both.
/// </summary>
[DevTool("friend-list", "the same board")]
public sealed class SceneFriendList_Dummy() : AbstractDummyScene("SceneFriendBoard");

[DevTool("home", "the plaza")]
public sealed class SceneHome_Dummy() : AbstractDummyScene("SceneHome");

[DevTool("theater", "the movie theater")]
public sealed class SceneMovieTheater_Dummy() : AbstractDummyScene("SceneMovieTheater");

[DevTool("idol-select", "the choice among her six idols")]
public sealed class SceneMyCharaSelect_Dummy() : AbstractDummyScene("SceneMyCharaSelect");

[DevTool("opening", "the opening movie")]
public sealed class SceneOpening_Dummy() : AbstractDummyScene("SceneOpening");

[DevTool("options", "the options")]
public sealed class SceneOption_Dummy() : AbstractDummyScene("SceneOption");

[DevTool("photo-studio", "the photo studio")]
public sealed class ScenePhotoStudio_Dummy() : AbstractDummyScene("ScenePhotoStudio");

[DevTool("profile", "her profile")]
public sealed class SceneProfile_Dummy() : AbstractDummyScene("SceneProfile");

[DevTool("promise-create", "the making of a promise")]
public sealed class ScenePromiseNewCreate_Dummy() : AbstractDummyScene("ScenePromiseNewCreate");

[DevTool("promise-lobby", "the promise lobby")]
public sealed class ScenePromiseShopJoin_Dummy() : AbstractDummyScene("ScenePromiseShopJoin");

[DevTool("tutorial", "the empty tutorial scene")]
public sealed class SceneTutorial_Dummy() : AbstractDummyScene("SceneTutorial");

[DevTool("title", "the title, and from there the whole game")]
public sealed class SceneTitle_Dummy() : AbstractDummyScene("SceneTitle")
{
    /// <summary>
    /// TestLogin does the work of the title and download scenes, so signing in beforehand would run
    /// those steps ahead of the title itself.
    /// </summary>
    public override bool NeedsLogin => false;
}
