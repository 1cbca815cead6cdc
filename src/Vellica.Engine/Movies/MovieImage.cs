using Vellica.Engine.Rendering;
using Vellica.Engine.UI;

namespace Vellica.Engine.Movies;

/// <summary>Shows a movie on the raw image of its object.</summary>
public sealed class MovieImage : Component
{
    [NotCloned]
    private MoviePlayer? _player;

    public MoviePlayer Player => _player ??= new MoviePlayer();

    protected override void LateUpdate()
    {
        if (GameLoop.DrawsThisFrame)
        {
            Require<RawImage>().Texture = Player.CurrentPicture() ?? Texture.Clear;
        }
    }

    protected override void OnDestroy() => _player?.Dispose();
}
