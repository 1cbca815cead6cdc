using Vellica.Game.Scenes.Shop.Songs;
using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Shop;

/// <summary>The song shop's reads refused or answered with nothing, by a scripted server.</summary>
public sealed class SongShopRefusalTests : ScriptedServerTest
{
    private string _outcome = "";

    private static List<string> Texts() =>
        [.. World.Roots.SelectMany(root => root.GetAllInChildren<Label>()).Where(label => label.Owner.ActiveInHierarchy).Select(label => label.Text)];

    private void Open()
    {
        MusicShop.Instance.SetMusicShop((song, _) => _outcome = "chosen " + song.id, () => _outcome = "cancelled");
        for (var frame = 0; frame < 400 && _outcome == "" && !Texts().Contains("情報の取得に失敗しました。"); frame++)
        {
            Frames();
            Thread.Sleep(1);
        }
    }

    // A read refused with a code that keeps the scene closes the shop, and the caller hears that it was cancelled; any other
    // code takes the scene's error route, and the caller hears nothing.
    [Theory]
    [InlineData(16, "cancelled")]
    [InlineData(20, "cancelled")]
    [InlineData(24, "cancelled")]
    [InlineData(28, "cancelled")]
    [InlineData(96, "cancelled")]
    [InlineData(14, "")]
    [InlineData(35, "")]
    [InlineData(99, "")]
    public void ARefusedReadClosesTheShopAsACancelOrTakesTheErrorRoute(int code, string outcome)
    {
        Server.Reply("{\"age\":1}");
        Server.Reply("{}", (NETWORK_ERROR_CODE)code);

        Open();

        Assert.Equal(outcome, _outcome);
        Assert.DoesNotContain("情報の取得に失敗しました。", Texts());
        Frames(5);
        Assert.Equal((outcome == "", true), (IsOnErrorRoute, World.Find<MusicShop>() is null));
    }

    // With nothing on sale and no song of hers, the list says that it is empty.
    [Fact]
    public void NothingOnSaleAndNothingOwnedSaysTheListIsEmpty()
    {
        Server.Reply("{\"age\":1}");
        Server.Reply("{\"dollarsGold\":10}");
        Server.Reply("[]");
        Server.Reply("[]");
        MusicShop.Instance.SetMusicShop((song, _) => _outcome = "chosen " + song.id, () => _outcome = "cancelled");
        for (var frame = 0; frame < 400 && World.Find<MusicShopUIController>() is null; frame++)
        {
            Frames();
            Thread.Sleep(1);
        }

        Frames(60);
        var view = World.Find<MusicShopUIController>()!;
        Assert.Empty(view.SongsItemData);
        Assert.Contains("えらべる曲が ありません", Texts());
    }

    // No list of songs on sale: the notice, once, and the shop closes as a cancel.
    [Fact]
    public void NoSaleToldOnceThenCancelled()
    {
        Server.Reply("{\"age\":1}");
        Server.Reply("{\"dollarsGold\":10}");
        Server.Reply("null");
        Open();
        Frames(30);
        Assert.Single(Texts(), text => text == "情報の取得に失敗しました。");
        var close = World.Roots.SelectMany(root => root.GetAllInChildren<Button>())
            .Last(button => button.Owner.ActiveInHierarchy && button.GetInChildren<Label>()?.Text == "とじる");
        close.Clicked.Invoke();
        for (var frame = 0; frame < 200 && _outcome == ""; frame++)
            Frames();
        Assert.Equal("cancelled", _outcome);
    }
}
