using Vellica.Game.Tests.Backend;
using Vellica.Game.UI.Tutorials;

namespace Vellica.Game.Tests.UI;

public sealed class TutorialManagerTests : BackendTest
{
    // Asking for a tutorial that a screen does not have is routine, and only the verbose log tells of it.
    [Fact]
    public void AnUnknownOrUnstartedTutorialIsToldOnlyInTheVerboseLog()
    {
        var manager = TutorialManager.Layout();

        var lines = LoggedAt("チュートリアル", () =>
        {
            manager.Init("home");
            manager.Next();
        });

        Assert.Equal([(LogLevel.Info, "データが存在しません。 home"), (LogLevel.Info, "が選択されていません。Init(id)を実行してください。")], lines);
        Assert.Equal(-1, manager.CurrentIndex);
    }

    // The keys' talks are the table's groups 34 to 50, in the keys' order.
    [Fact]
    public void EachKeyTalksFromItsOwnGroup() => Assert.Equal(
        Enumerable.Range(34, 17),
        Enum.GetValues<DescriptionKey>().Where(key => key != DescriptionKey.None).Select(TutorialManager.TalkGroupOf));
}
