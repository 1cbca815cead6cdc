/*
 * Checks that the store sheet reports one answer for a double click, hides the game from the
 * second click and then disappears. Each case names a button by its label and gives the purchases
 * and failures expected. The data folder is opened for each test and closed before the base class
 * disposes.
 */
using Vellica.Engine.Desktop.Sheets;
using Vellica.Engine.Input;
using Vellica.Engine.Storage;
using Vellica.Engine.UI;
using Vellica.Engine.UI.Kit;

namespace Vellica.Engine.Tests.UI;

public sealed class StoreSheetTests : UiTest
{
    public StoreSheetTests() => DataFolder.Open(Path.Join(Folder, "data"));

    public override void Dispose()
    {
        DataFolder.Close();
        base.Dispose();
    }

    [Theory]
    [InlineData("購入する", 1, 0)]
    [InlineData("キャンセル", 0, 1)]
    public void EitherButtonAnswersOnceKeepsADoubleClickOffTheGameAndThenTheSheetGoes(string button, int bought, int failed)
    {
        var clicks = 0;
        // This button fills the whole window, so any click that gets past the sheet is counted.
        var under = Ui.Button("Under", "").Sized(1280, 720).In(Root);
        under.Clicked.AddListener(() => clicks++);
        var (purchases, failures) = (0, 0);
        StoreSheet.Offer(new StoreProduct("gold_160", "ゴールド 160", 160), _ => purchases++, _ => failures++);
        Frames(2);
        var place = CentreOf(World.Find("StoreSheet")!.GetAllInChildren<Button>().Single(each => each.Label.PlainText == button));

        // Both clicks are posted together with no frames run between them, so the sheet must still
        // hold off the second one after it has answered.
        Post(InputEvent.Down(place), InputEvent.Up(place), InputEvent.Down(place), InputEvent.Up(place));
        Assert.Equal((bought, failed, 0), (purchases, failures, clicks));

        Frames(30);
        Assert.Null(World.Find("StoreSheet"));
        Post(InputEvent.Down(place), InputEvent.Up(place));
        Assert.Equal(1, clicks);
    }
}
