/*
 * Checks the debug console's options, built from their template: who hears a change, what the
 * setters log, and that the flag is shared with GameManager.
 */
using Vellica.DevTools.Hosting;

namespace Vellica.DevTools.Tests.Hosting;

public sealed class DebugConsoleOptionsTests : EngineTest
{
    // Only an announced change reaches the listeners, ours before the standard one; a setter only writes its line.
    [Fact]
    public void AnAnnouncedChangeReachesOurListenersBeforeTheStandardOnesAndASetterOnlyLogs()
    {
        Templates.Register(typeof(DebugConsoleOptions).Assembly);
        var root = Ui.Root("Root");
        root.Owner.Spawn();
        var options = Templates.Instantiate("dev/DebugConsole", root.Owner).Require<DebugConsoleOptions>();
        Frames();
        var heard = new List<string>();
        // The class has its own PropertyChanged event, passing sender and name; the standard one
        // is reached only through the interface cast. Both write to one list, so their order
        // shows.
        options.PropertyChanged += (sender, name) => heard.Add($"ours {sender == options} {name}");
        ((System.ComponentModel.INotifyPropertyChanged)options).PropertyChanged += (_, change) => heard.Add($"standard {change.PropertyName}");
        var lines = new List<string>();
        void Heard(LogLevel level, string line) => lines.Add(line);
        var verbose = Log.Verbose;
        // The setters' lines are read through Log.Written, which needs verbose logging on.
        Log.Verbose = true;
        Log.Written += Heard;
        try
        {
            options.OnPropertyChanged("IsDebugFlag");
            (options.IsDebugFlag, options.DebugSample, options.AddItemVAl_) = (false, 2, 5);
        }
        finally
        {
            Log.Written -= Heard;
            Log.Verbose = verbose;
        }

        Assert.Equal(["ours True IsDebugFlag", "standard IsDebugFlag"], heard);
        // Setting AddItemVAl_ to 5 writes a line too, and that line shows the sample's 2.
        Assert.Equal(["デバッグサンプル:フラグ=False", "デバッグサンプル:値=2", "デバッグサンプル:値=2"], lines.TakeLast(3));

        // The console's flag is the one that the game reads.
        options.IsDebugFlag = true;
        try
        {
            Assert.True(GameManager.IsDebugFlag);
        }
        finally
        {
            // The flag is static on GameManager and would otherwise stay on for later tests.
            options.IsDebugFlag = false;
        }
    }
}
