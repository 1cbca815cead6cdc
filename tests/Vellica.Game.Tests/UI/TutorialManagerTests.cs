using Vellica.Game.UI.Tutorials;

namespace Vellica.Game.Tests.UI;

public sealed class TutorialManagerTests : EngineTest
{
    // Asking for a tutorial that a screen does not have is routine, and only the verbose log tells of it.
    [Fact]
    public void AnUnknownOrUnstartedTutorialIsToldOnlyInTheVerboseLog()
    {
        var manager = TutorialManager.Layout();
        var (lines, wasVerbose) = (new List<(LogLevel, string)>(), Log.Verbose);
        void Record(LogLevel level, string line) => lines.Add((level, line));

        Log.Verbose = true;
        Log.Written += Record;
        try
        {
            manager.Init("home");
            manager.Next();
        }
        finally
        {
            Log.Written -= Record;
            Log.Verbose = wasVerbose;
        }

        Assert.Equal(
            [(LogLevel.Info, "チュートリアルデータが存在しません。 home"),
                (LogLevel.Info, "チュートリアルが選択されていません。Init(id)を実行してください。")],
            lines);
        Assert.Equal(-1, manager.CurrentIndex);
    }
}
