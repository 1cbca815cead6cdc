using Vellica.Game.Scenes.Photos.Feed;
using Vellica.Repository.DataModel;

namespace Vellica.Game.Tests.Photos;

public sealed class FeedPhotoTests
{
    // The server marks the photos that the asker has liked; on her own feed she has liked none, so no heart is lit there.
    [Theory]
    [InlineData(false, "1", true)]
    [InlineData(false, "0", false)]
    [InlineData(false, "", false)]
    [InlineData(true, "1", false)]
    public void APhotoIsLikedByHerOnlyOnAnotherPlayersFeed(bool isOwnFeed, string evaluationIcon, bool isLiked)
    {
        var photo = new PhotoInfo(new PhotoDataModel { id = "p", slot = 2, evaluationIcon = evaluationIcon }, isOwnFeed);

        Assert.Equal(isLiked, photo.IsEvaluatedByMe);
    }
}
