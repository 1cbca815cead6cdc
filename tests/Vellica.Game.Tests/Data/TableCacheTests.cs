/*
 * Checks that the game's parameters keep one table per type until the title is shown. The test
 * hands over its own reader, which counts its calls, and stands in for a scene change by pushing a
 * scene name into the private observer through reflection. The parameters are reached through Sys,
 * so the cache is emptied before counting starts.
 */
using System.Reflection;
using Vellica.Game.Data.Tables.Idols;
using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Data;

public sealed class TableCacheTests : BackendTest
{
    private static QyxGameParams Params => Sys.DataStore.Params;

    // A table is read once between two visits to the title, a missing one too; the title forgets them all.
    [Fact]
    public void ATableIsReadOnceUntilTheTitleIsShownAgain()
    {
        Params.ClearCache();
        var reads = 0;
        VQHairStyleData? table = new();
        VQHairStyleData? Read()
        {
            reads++;
            return table;
        }

        var first = Params.GetData(Read);
        SceneChanged("SceneHome");
        var lines = Logged("<color=cyan>[QyxGameParams] ", () => Assert.Same(first, Params.GetData(Read)));
        Assert.Equal([$"CacheData: {typeof(VQHairStyleData).FullName} </color> "], lines);

        // Read returns the captured variable, so a new object here makes a repeated read visible:
        // a cached answer would still be the old one.
        table = new();
        SceneChanged("SceneTitle");
        Assert.Same(table, Params.GetData(Read));
        Assert.Null(Params.GetData<VQMakeupData>(() => null));
        // This reader throws when called, so passing proves that the null was kept as an answer.
        Assert.Null(Params.GetData<VQMakeupData>(() => throw new InvalidOperationException("read again")));
        Assert.Equal(2, reads);

        var cached = (System.Collections.IDictionary)typeof(QyxGameParams)
            .GetField("_CachedData", BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(Params)!;
        Assert.Equal([typeof(VQHairStyleData).FullName, typeof(VQMakeupData).FullName], cached.Keys.Cast<string>());
    }

    private static void SceneChanged(string scene)
    {
        var changes = typeof(SysQyxScene).GetField("_onSceneChangedObserver", BindingFlags.NonPublic | BindingFlags.Instance)!
            .GetValue(Sys.QyxScene)!;
        changes.GetType().GetMethod("OnNext")!.Invoke(changes, [scene]);
    }
}
