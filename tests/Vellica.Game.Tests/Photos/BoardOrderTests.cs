/*
 * Runs the board's comparison over four photos chosen to tie or to fail parsing, and checks the
 * whole resulting order for each sort.
 */
using Vellica.Game.Scenes.Photos.Board;
using Vellica.Repository.DataModel;
using PhotoInfo = Vellica.Game.Scenes.Photos.Board.PhotoInfo;
using static Vellica.Game.Scenes.Photos.Board.FriendBoardUIController;

namespace Vellica.Game.Tests.Photos;

public sealed class BoardOrderTests
{
    // Photos a and b share a second, b and c a like count, and d's date cannot be read.
    private static readonly List<PhotoInfo> Photos =
    [
        Photo("a", "2026-05-01 10:00:00.200", 5),
        Photo("b", "2026-05-01 10:00:00.700", 3),
        Photo("c", "2026-04-30 09:00:00", 3),
        Photo("d", "someday", 9),
    ];

    /// <summary>
    /// Dates compare by whole seconds, so a precedes b on likes, 5 to 3, in both NEW and OLD. An
    /// unreadable date counts as the oldest. Under IINE, b and c tie at 3 likes and the newer b
    /// leads.
    /// </summary>
    [Theory]
    [InlineData(SORT.NEW, "a b c d")]
    [InlineData(SORT.OLD, "d c a b")]
    [InlineData(SORT.IINE, "d a b c")]
    public void TheBoardSortsByOneKeyAndBreaksTiesWithTheOther(SORT sort, string order)
    {
        var sorted = Photos.ToList();
        sorted.Sort((info1, info2) => PhotoInfoSort(info1, info2, sort));
        Assert.Equal(order, string.Join(' ', sorted.Select(photo => photo.PhotoId)));
    }

    private static PhotoInfo Photo(string id, string createdAt, int likes) =>
        new(new OtherUserPhotoDataModel { id = id, createdAt = createdAt, evaluationNum = likes });
}
