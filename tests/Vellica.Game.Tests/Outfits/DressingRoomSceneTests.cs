using System.Diagnostics;
using System.Text.RegularExpressions;
using Vellica.Game.Scenes.Outfits;
using Vellica.Game.Tests.Director;
using Vellica.Server;
using Vellica.Server.Accounts;

namespace Vellica.Game.Tests.Outfits;

/// <summary>The dressing room run by the scene machine against the real server, for a player who owns a few outfits.</summary>
public sealed partial class DressingRoomSceneTests : DirectorTest
{
    private readonly List<string> _log = [];
    private readonly GameServer _server;
    private readonly SeededAccount _me;

    public DressingRoomSceneTests()
    {
        _server = GameServer.Start(new ServerSettings
        {
            DataFolder = Folder + "/server",
            SourceFolder = FindSources(),
            CdnFolder = Folder + "/cdn",
            Development = true,
            RandomSeed = 1,
        });
        _me = _server.Seed(new AccountSeed { Outfits = [2, 3, 4, 5, 6, 7, 8, 9] });
        var (cdn, key, cookie, _, _) = _server.Connection;
        GameManager.Settings = new BuildSettings
        {
            key0 = [cdn, cookie.Policy, cookie.Signature, cookie.KeyPairId],
            cfs = [ConnectionSettings.UrlInfoSuffix, "X-A", "a", "X-B", "b", CdnCookie.Header, CdnCookie.Format],
            sckey = [key],
        };
        Complete(async () => await Sys.Root.StartRoutine(UniUtil.GetUriInfo(Assert.True)));
        LocalStorage.Token = _me.Token;
        GameData.MasterVersionList = Complete(() => Sys.Repository.GetVersion())!.masterData;
        Assert.True(Complete(MasterDataManager.Instance.LoadAllMaster));
        Log.Verbose = true;
        Log.Written += Remember;
    }

    public override void Dispose()
    {
        Log.Written -= Remember;
        Errors.RemoveAll(line => line.StartsWith("[SysAudioFile]") || line.Contains("stays silent"));
        SceneCoordSelect.SetNormalMode();
        _server.Dispose();
        base.Dispose();
    }

    private static SceneCoordSelect Scene => (SceneCoordSelect)Sys.QyxScene.Current!;

    private static CoordSelectUIController Screen => Scene.CoordSelectUI;

    private SceneCoordSelect Open()
    {
        Sys.QyxScene.ReqJump("SceneCoordSelect");
        Until(() => Sys.QyxScene.Current is SceneCoordSelect { IsLoaded: true });
        Frames(60);
        _log.Clear();
        return Scene;
    }

    // The server answers on its own threads, so frames go on until what is awaited has come, within a time.
    private static void Until(Func<bool> condition, double seconds = 30)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(clock.Elapsed.TotalSeconds < seconds, "What was awaited did not come.");
            Frames();
            Thread.Sleep(1);
        }
    }

    private static void Call(object target, string method, params object?[] arguments) =>
        target.GetType().GetMethod(method, System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance
            | System.Reflection.BindingFlags.Public)!.Invoke(target, arguments);

    private static string FindSources()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Join(folder.FullName, "Vellica.slnx")))
            folder = folder.Parent!;
        return Path.Join(folder.FullName, "content");
    }

    private void Remember(LogLevel level, string line) => _log.Add(line);

    private List<string> Sent() =>
    [
        .. _log.Where(line => line.StartsWith("Send Request")).Select(line => Routes.All
            .Where(route => Regex.IsMatch(line, $@"{route.Method} : \S+/api/{Regex.Replace(route.Path, "{.+?}", "[^/]+")}($|\?)"))
            .MinBy(route => route.Path.Count('{'))!.Path),
    ];

    private static IEnumerable<string> Texts() =>
        World.Roots.SelectMany(root => root.GetAllInChildren<Label>()).Where(label => label.Owner.ActiveInHierarchy).Select(label => label.Text);

    private static void Press(string text)
    {
        var button = World.Roots.SelectMany(root => root.GetAllInChildren<Button>())
            .LastOrDefault(button => button.Owner.ActiveInHierarchy && button.GetInChildren<Label>()?.Text == text);
        Assert.True(button is not null, string.Join(",", Buttons()));
        button!.Clicked.Invoke();
        Frames(30);
    }

    private static CoordinateItemMasterDataModel Owned(CoordinateType type, string? not)
    {
        var items = Complete(() => Sys.Repository.GetCoordinateItemDataModels())!;
        return items.Select(item => item.MasterData).First(item => item?.coordinateType == type && item.id != not
            && !ItemDef.IsLessonCoord(item.id))!;
    }

    private void Leave()
    {
        Screen.IsDecision = true;
        Until(() => Sys.QyxScene.Current is not SceneCoordSelect);
    }

    // Deciding on what she wears, on the slot that she wears, saves at most that slot's new name.
    [Fact]
    public void NothingChangedSendsNothingAndANameAloneSendsOnlyTheSlot()
    {
        Open();
        Screen.CurrentSelectSlotButton!.Data.name = "あさ";
        Leave();
        Assert.Equal([Routes.UpdateCoordinateSlot.Path], Sent());
        Open();
        Leave();
        Assert.Equal([], Sent());
    }

    // The idol first, with her name and parts as they were; the slot only once the server has taken her.
    [Fact]
    public void ChangedBottomsSaveTheIdolThenTheSlot()
    {
        Open();
        var worn = Complete(() => Sys.Repository.GetMyCharacterDataModel())!;
        var bottoms = Owned(CoordinateType.BOTTOMS, worn.bottoms?.coordinateItemId);
        Call(Screen, "ModelSet", bottoms, CoordinateType.BOTTOMS);
        Leave();
        Assert.Equal([Routes.UpdateMyCharacter.Path, Routes.UpdateCoordinateSlot.Path], Sent());
        var after = Complete(() => Sys.Repository.GetMyCharacterDataModel(isRequest: true))!;
        Assert.Equal((worn.name, worn.face.characterPartId, bottoms.id), (after.name, after.face.characterPartId, after.bottoms?.coordinateItemId));
        Assert.False(SceneCoordSelect.IsChangeCoordinate(worn.tops?.coordinateItemId, after.tops?.coordinateItemId));
        var slot = Complete(() => Sys.Repository.GetCoordinateSlotDataModels(isRequest: true))!.Find(s => s.slotNo == after.slotNo)!;
        Assert.Equal(bottoms.id, slot.coordinateBottomsId);
    }

    // Coming from her profile she chooses only her favourite, which is sent when it is another.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFavouriteIsSentOnlyWhenItChanged(bool isChanged)
    {
        var tops = Owned(CoordinateType.TOPS, null);
        Sys.QyxScene.ReqJump("SceneCoordSelect");
        typeof(SysQyxScene).GetProperty(nameof(SysQyxScene._CurrentSceneName))!.SetValue(Sys.QyxScene, QyxDef.SUBSCENE_PROFILE);
        SceneCoordSelect.s_FavoriteCoordinateItemId = tops.id;
        Until(() => Sys.QyxScene.Current is SceneCoordSelect { IsLoaded: true });
        Frames(30);
        _log.Clear();
        if (isChanged)
            typeof(CoordSelectUIController).GetProperty("NowSelectCoordinateItemId")!.SetValue(Screen, Owned(CoordinateType.SHOES, null).id);
        Leave();
        Assert.Equal(isChanged, Sent().Contains(Routes.UpdateMyProfile.Path));
        Frames(60);
    }

    private static List<string> Buttons() =>
        [.. World.Roots.SelectMany(root => root.GetAllInChildren<Button>()).Where(b => b.Owner.ActiveInHierarchy)
            .Select(b => b.Owner.Name + ":" + b.GetInChildren<Label>()?.Text)];

    private static void Tap(string name)
    {
        var button = World.Roots.SelectMany(root => root.GetAllInChildren<Button>())
            .Last(button => button.Owner.ActiveInHierarchy && button.Owner.Name == name);
        button.Clicked.Invoke();
        Frames(30);
    }

    private void Settle(Func<bool> until)
    {
        Until(until);
        Frames(30);
    }

    // She seemed to hold enough, but the server knew better: its balance is shown, and the slot is still the one for sale.
    [Fact]
    public void ASlotRefusedForWantOfGoldStaysForSaleAndTheGaugeTakesTheServersBalance()
    {
        LocalStorage.Token = _server.Seed(new AccountSeed { Goods = [new(-1490, Vellica.Protocol.Catalogue.Amount.Gold)] }).Token;
        Open();
        MyStatusInfo.instance.data!.dollarsFreeGold = 1500;
        Tap("Slot2");
        Press("はい");
        Settle(() => Buttons().Any(b => b.EndsWith(":とじる")));
        Assert.Contains("おきにいり1", Texts());
        Press("とじる");
        Frames(120);
        var reading = (SceneObject)typeof(Vellica.Game.Core.CommonUI.CmnLoadingDialogController).GetField("readingDialog",
            System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!.GetValue(Sys.CmnUI.CmnLoadingDialog)!;
        Assert.False(reading.ActiveInHierarchy);
        Assert.Equal((10, 1), (MyStatusInfo.instance.data!.GetDollarsGold, Screen.CurrentSelectSlotButton!.Data.slotNo));

        // Still for sale: with what the server says she holds, she is now told that she lacks gold.
        Tap("Slot2");
        Assert.Contains("コーデのおきにいり枠2 購入<br>金ポム＄が不足しています。<br>金ポム＄を購入する場合は左上の＋ボタンより行ってください。", Texts());
    }
}
