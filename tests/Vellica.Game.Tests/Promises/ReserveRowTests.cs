/*
 * Fills one row with a promise made from a size, a member count and an expiry in days from now,
 * then compares the names of its active parts, joined into one string. xUnit makes a new instance
 * for each case, so each starts with a fresh row.
 */
using System.Globalization;
using Vellica.Engine.Scene;
using Vellica.Game.Scenes.Promises.Reserve;
using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Promises;

public sealed class ReserveRowTests : BackendTest
{
    private readonly PromiseReserveItem _row;

    public ReserveRowTests() => _row = PromiseReserveItem.Layout().In(new SceneObject("root"));

    /// <summary>
    /// A full promise stays playable even when expired, as 2 of 2 a day ago shows. Otherwise the
    /// label gives the free places: 3 - 1 = 2.
    /// </summary>
    [Theory]
    [InlineData(4, 4, 1, "Practicable Play", "")]
    [InlineData(4, 1, 1, "Waiting Missing Cancel", "あと 3人")]
    [InlineData(3, 1, -1, "TimeOver Missing Delete", "あと 2人")]
    [InlineData(2, 2, -1, "Practicable Play", "")]
    public void ARowShowsHowItsPromiseStandsAndWhatCanBeDone(int maxEntry, int members, int days, string shown, string missing)
    {
        // Taken from the server's clock; a whole day either way keeps the few moments of the test
        // from changing the outcome.
        var expiry = ServerTime.Now.AddDays(days).ToString("yyyy-MM-ddTHH:mm:ss", CultureInfo.InvariantCulture);
        _row.SetData(new PromiseDataModel
        {
            maxEntry = maxEntry,
            participants = [.. Enumerable.Range(0, members).Select(_ => new PromiseParticipantDataModel())],
            promise = new() { title = "T", expiresAt = expiry, promiseGenre = PromiseGenre.LIVE },
        });

        string[] parts = ["Practicable", "Waiting", "TimeOver", "Missing", "Play", "Cancel", "Delete"];
        // The names come out in the order of the array, so the expected strings must keep that
        // order.
        Assert.Equal(shown, string.Join(' ', parts.Where(part => _row.Owner.FindDeep(part)!.ActiveSelf)));
        if (missing != "")
            Assert.Equal(missing, _row.Owner.FindDeep("Missing")!.Require<Label>().Text);
        // Holds in each case, even the expired one where Delete is shown.
        Assert.False(_row.Owner.FindDeep("Delete")!.Require<Button>().Interactable);
    }
}
