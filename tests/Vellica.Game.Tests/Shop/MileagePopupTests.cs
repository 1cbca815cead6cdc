using System.Reflection;
using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Shop;

public sealed class MileagePopupTests : BundleTest
{
    // A ticket's picture is made once and kept while it lives; one destroyed is made again, one let go of by its name goes
    // alone, and closing destroys them all.
    [Fact]
    public void ATicketsPictureIsMadeOnceAndGoesWithThePopup()
    {
        WritePicture(QyxUtil.GetABFilePath("Hud/Tickets/t1"), 2);
        WritePicture(QyxUtil.GetABFilePath("Hud/Tickets/t2"), 2);
        var popup = MileagePopup.Layout().In(new SceneObject("Screen"));
        var (other, gone) = (popup.LoadItemSprite("t2"), popup.LoadItemSprite("t1"));
        popup.DeleteTag("t1");
        Frames();
        Assert.True(gone == null && other != null);
        Assert.Same(other, popup.LoadItemSprite("t2"));

        var first = popup.LoadItemSprite("t1");
        Assert.NotNull(first);
        Assert.Same(first, popup.LoadItemSprite("t1"));

        first.Destroy();
        Frames();
        var again = popup.LoadItemSprite("t1");
        Assert.True(again != null && !ReferenceEquals(first, again));

        typeof(MileagePopup).GetMethod("OnclickClose", BindingFlags.NonPublic | BindingFlags.Instance)!.Invoke(popup, []);
        Frames();
        Assert.True(again == null);
        Assert.False(popup.Owner.ActiveSelf);
    }

    // A reward at or above the one before it lies in the same round; only a lower one has wrapped into the next. A table whose
    // thresholds are all 0 has no round to take the total into, which stays whole.
    [Theory]
    [InlineData(100, "100,200,300", "100,200,300,100", "1周目100P,1周目200P,1周目300P,2周目100P")]
    [InlineData(650, "100,200,300", "100", "3周目100P")]
    [InlineData(250, "100,200,300", "300,100", "1周目300P,2周目100P")]
    [InlineData(250, "0,0", "0", "252周目0P")]
    public void EachRewardReachedNamesTheRoundItWasReachedIn(int before, string thresholds, string reached, string titles)
    {
        var table = new ShopGachaMileageResponse();
        table.SetResponse(thresholds.Split(',').Select(points => new ShopGachaMileageDataModel
        {
            mileages = int.Parse(points, CultureInfo.InvariantCulture),
            itemType = ItemType.DOLLAR,
        }));
        var popup = MileageAchievementPopUp.Layout().In(new SceneObject("Screen"));
        var rewards = reached.Split(',').Select(points => new ShopGachaMileageDataModel
        {
            mileages = int.Parse(points, CultureInfo.InvariantCulture),
            itemType = ItemType.DOLLAR,
        }).ToList();

        var seen = new List<string>();
        popup.SetData(rewards, table, null, before);
        while (popup.NextCheck())
        {
            seen.Add(popup.Owner.GetAllInChildren<Label>(true).Find(label => label.Owner.Name == "Reached")!.Text);
            popup.AddIndex();
            popup.UpdateView();
        }

        Assert.Equal(titles.Split(',').Select(title => $"マイレージ {title.Replace("P", "P報酬達成", StringComparison.Ordinal)}"), seen);
    }
}
