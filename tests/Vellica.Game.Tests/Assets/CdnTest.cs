using System.Collections;
using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Assets;

/// <summary>A test in which the scripted server is the CDN too.</summary>
public abstract class CdnTest : ScriptedServerTest
{
    protected CdnTest()
    {
        var settings = GameManager.Settings;
        settings.key0 = [Server.Url, "p0", "s0", "k0"];
        settings.key1 = [Server.Url + "user/", "p1", "s1", "k1"];
        settings.cfs = ["/url.txt", "X-One", "1", "X-Two", "2", "Cookie", "{0},{1},{2}"];
        Server.Reply($$"""{"abpath":"ab/","userurl":"{{Server.Url}}user/"}""");
        Assert.True(Answer(UniUtil.GetUriInfo));
    }

    /// <summary>A file of the download cache, as text.</summary>
    protected static string Cached(string name) => File.ReadAllText(QyxDef.DL_CACHE_ROOT + name);

    /// <summary>Serves a list of these files, ten bytes each, and has the downloads compare it with the cache.</summary>
    protected void Check(DownloadAssets downloads, params (string Name, uint Crc)[] files)
    {
        var entries = files.Select(file => new DownloadFile { name = file.Name, crc = file.Crc, size = 10 });
        Server.Reply(JsonHandler.ToJson(new DownloadFiles { files = [.. entries] }));
        Server.Reply("""{"files":[]}""", times: 2);
        Assert.True(Answer(downloads.CheckDownloadAssets));
    }

    /// <summary>Runs a routine to its end, and gives what it reported.</summary>
    protected static bool? Answer(Func<Action<bool>, IEnumerator> routine)
    {
        bool? answer = null;
        Complete(async () => await Sys.Root.StartRoutine(routine(result => answer = result)));
        return answer;
    }
}
