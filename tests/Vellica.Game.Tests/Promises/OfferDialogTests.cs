using Vellica.Game.Scenes.Promises.Creation;
using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Promises;

/// <summary>The question before official idols are invited.</summary>
public sealed class OfferDialogTests : BackendTest
{
    private readonly OfficialCharaOfferDialog _dialog;
    private readonly List<string> _heard = [];

    public OfferDialogTests()
    {
        MasterDataManager.Replace(new MasterDataManager
        {
            m_OfficialCharacters = new()
            {
                officialCharacters = [.. Enumerable.Range(1, 3).Select(n => new OfficialCharacterDataModel { id = $"o{n}", characterId = n, name = $"Idol{n}" })],
            },
        });
        _dialog = OfficialCharaOfferDialog.Layout().In(Sys.CmnUI.GeneralUI);
    }

    public override void Dispose()
    {
        Errors.RemoveAll(error => error.StartsWith("The picture ", StringComparison.Ordinal));
        base.Dispose();
    }

    // A second, shorter offer takes the rows of the first and hides the one it does not need.
    [Fact]
    public void ItReusesItsRowsAndCapsTheBalances()
    {
        Open(3, 1234567, 999999);
        Open(2, 1234567, 999999);

        Assert.Equal([true, true, false], Rows().Select(row => row.ActiveSelf));
        Assert.Equal(["Idol1", "Idol2"], Rows().Take(2).Select(row => row.GetInChildren<Label>()!.PlainText));
        string[] texts = [.. _dialog.Owner.GetAllInChildren<Label>().Where(label => label.Owner.ActiveInHierarchy).Select(label => label.PlainText)];
        Assert.Contains("2人にオファーします。よろしいですか？", texts);
        Assert.Contains("999,999+", texts);
        Assert.Contains("999,999", texts);
    }

    // Yes goes on to the ranks; no gives the form back, which would otherwise stay locked with no way on or back.
    [Theory]
    [InlineData("はい", "decide")]
    [InlineData("いいえ", "close")]
    public void EachAnswerHidesItFirstAndRunsOneAction(string answer, string heard)
    {
        Open(1, 500, 200);

        _dialog.Owner.GetAllInChildren<Button>().First(button => button.GetInChildren<Label>()?.PlainText == answer).Clicked.Invoke();
        Frames(30);

        Assert.Equal([$"{heard} hidden"], _heard);
    }

    // An answer tapped within 0.3 s of another action is dropped: the dialog stays, and neither action runs.
    [Theory]
    [InlineData("はい")]
    [InlineData("いいえ")]
    public void AnAnswerRightAfterAnotherTapIsDropped(string answer)
    {
        Open(1, 500, 200);
        ExecutorPool.Instance.Execute(static () => { });

        _dialog.Owner.GetAllInChildren<Button>().First(button => button.GetInChildren<Label>()?.PlainText == answer).Clicked.Invoke();
        Frames(30);

        Assert.Equal((true, 0), (_dialog.Owner.ActiveSelf, _heard.Count));
    }

    private void Open(int idols, int before, int after) => _dialog.Open(
        [.. Enumerable.Range(1, idols).Select(n => new PromiseOfficialCharacterMasterDataModel { officialCharacterId = $"o{n}" })],
        before, after, () => _heard.Add($"decide {(_dialog.Owner.ActiveSelf ? "shown" : "hidden")}"),
        () => _heard.Add($"close {(_dialog.Owner.ActiveSelf ? "shown" : "hidden")}"));

    private List<SceneObject> Rows() => [.. _dialog.Owner.FindDeep("Idols")!.Children];
}
