/*
 * Hands the player's picture to the RawImage in the LateUpdate of frames that will be drawn, and
 * again whenever Screen.Capturing is raised, for as long as the component is enabled.
 */
using Vellica.Engine.Rendering;
using Vellica.Engine.UI;

namespace Vellica.Engine.Movies;

/// <summary>Shows a movie on the raw image of its object.</summary>
public sealed class MovieImage : Component
{
    [field: NotCloned]
    public MoviePlayer Player => field ??= new MoviePlayer(this);

    protected override void OnEnable() => Screen.Capturing += ShowPicture;

    protected override void OnDisable() => Screen.Capturing -= ShowPicture;

    protected override void LateUpdate()
    {
        if (GameLoop.DrawsThisFrame)
        {
            ShowPicture();
        }
    }

    private void ShowPicture() => Require<RawImage>().Texture = Player.CurrentPicture() ?? Texture.Clear;
}
