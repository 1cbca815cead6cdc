using Vellica.Game.Data.Tables.Idols;
using Vellica.Game.Scenes.Making;
using Vellica.Game.Tests.Director;

namespace Vellica.Game.Tests.Making;

/// <summary>The looks screen with her faces 3 and 12 and the face 20 on offer, on an idol in the director.</summary>
public sealed class LooksScreenTests : DirectorTest
{
    private readonly CharaMakeUIController _screen;

    public LooksScreenTests()
    {
        Sys.DataStore.Params.GetData(() => new VQFaceIndexData
        {
            parameter_list = [new() { id = 3, face_data_index = "F3" }, new() { id = 12, face_data_index = "F12" }, new() { id = 20, face_data_index = "F20" }],
        });
        MasterDataManager.Replace(new MasterDataManager
        {
            m_CharacterParts =
            [
                Face("face-3", "3"), Face("face-12", "12"), Face("face-20", "20"), Face("face-03", "03"),
                new() { id = "voice-0", filename = "0", name = "voice-0", partType = PartType.VOICE },
            ],
            m_exchangeCharacterPartsDatas =
            [
                new()
                {
                    exchangeItemCharacterPartId = "offer-20", characterPartId = "face-20", consumeCount = 1, itemId = "ticket",
                    startAt = "2000-01-01 00:00:00", endAt = "2099-01-01 00:00:00",
                },
            ],
        });
        var idol = new UserCharacterDataModel { face = new() { characterPartId = "face-3" }, voice = new() { characterPartId = "voice-0" } };
        var view = new SceneObject("Making").Add(new CharaMake3DController());
        view.InitSub(idol, null);
        _screen = OpenScreen<CharaMakeUIController>("ui/CharacterMakeUIController");
        _screen.CharaMake3D = view;
        _screen.SubInit(
            [.. new[] { "face-3", "face-12", "voice-0" }.Select(id => new CharacterPartsDataModel { characterPartId = id })], idol,
            new UserStatusDataModel { rank = 1 }, isFirstMake: false);
        Frames(10);
        _screen.Owner.FindDeep("TabFace")!.Require<Toggle>().IsOn = true;
        Frames(2);
        _screen.CanPush = true;
    }

    private List<CharaMakeUIBunner> Tiles => [.. _screen.Owner.FindDeep("BunnerFace")!.GetAllInChildren<CharaMakeUIBunner>(includeInactive: true)];

    private CharaMakePartsSelect Page => _screen.Owner.GetAllInChildren<CharaMakePartsSelect>(includeInactive: true)
        .Single(page => page.Owner.Name == "PageFace");

    // The middle tile decides the looks that she wears; the tiles beside it only show her neighbouring choices.
    [Fact]
    public void OnlyTheMiddleTileOfTheBannerTakesATap()
    {
        Tiles[3].Require<Button>().Clicked.Invoke();
        Tiles[1].Require<Button>().Clicked.Invoke();
        Assert.Equal((3u, false, true), (_screen.SelectPartInfo.FaceTypeId, _screen.IsDecision, _screen.CanPush));

        Tiles[2].Require<Button>().Clicked.Invoke();
        Assert.Equal((true, false), (_screen.IsDecision, _screen.CanPush));
    }

    // Looks not yet hers would be saved as her old ones, so the middle tile of a part on offer decides nothing.
    [Fact]
    public void TheMiddleTileOfAPartOnOfferDecidesNothing()
    {
        Enumerable.Range(0, 3).Select(Page.GetItem).First(item => item!.partsId == 20)!.Require<Button>().Clicked.Invoke();
        Frames(30);

        Tiles[2].Require<Button>().Clicked.Invoke();

        Assert.Equal((20u, false), (_screen.SelectPartInfo.FaceTypeId, _screen.IsDecision));
    }

    // The tab's plain switch opens the page at the tapped tab's place as it stands: the part on offer stays on her.
    [Fact]
    public void ThePlainTabSwitchOpensThePageWithoutPuttingAPartBack()
    {
        Enumerable.Range(0, 3).Select(Page.GetItem).First(item => item!.partsId == 20)!.Require<Button>().Clicked.Invoke();

        _screen.OnClick_ChangeTab(_screen.Owner.FindDeep("TabEyeColor")!);

        Assert.Equal((PartsTabType.EyeColor, 20u), (_screen.Phase, _screen.SelectPartInfo.FaceTypeId));
        Assert.Equal(["PageEyeColor"], _screen.Owner.GetAllInChildren<CharaMakePartsSelect>(includeInactive: true)
            .Where(page => page.Owner.ActiveSelf).Select(page => page.Owner.Name));
        Assert.True(_screen.Owner.FindDeep("Exchange")!.ActiveSelf);
    }

    // The direct handlers raise their flags at once: back without asking and whatever the screen takes, the dialog's
    // yes or no only while it takes taps, and a tile of the open page puts on her the part of its row.
    [Fact]
    public void TheDirectHandlersRaiseTheirFlagsAtOnce()
    {
        var buttons = new SceneObject("Buttons");
        SceneObject[] places = [new("No", buttons), new("Yes", buttons), new("Other", buttons)];
        _screen.OnClickConfirmationDialog(places[0]);
        Assert.False(_screen.IsDecision);
        _screen.OnClickConfirmationDialog(places[1]);
        Assert.Equal((true, true), (_screen.IsDecision, _screen.CanPush));

        _screen.CanPush = false;
        _screen.OnClickBack();
        Assert.Equal((true, false), (_screen.IsBackPress, _screen.CanPush));

        var tiles = new SceneObject("Tiles");
        foreach (var name in new[] { "A", "B", "C" })
            new SceneObject("Select", new SceneObject(name, tiles));
        _screen.OnClick_Item(tiles.Children[1]);
        Assert.Equal([false, true, false], tiles.Children.Select(tile => tile.Find("Select")!.ActiveSelf));
        Assert.Equal((12u, (string?)null), (_screen.SelectPartInfo.FaceTypeId, _screen.SelectExchangePartsId));
        Assert.Equal("face-12", _screen.Owner.FindDeep("ShowPartsName")!.Find("Name")!.Require<Label>().Text);
    }

    // The way back asks before she leaves, and "はい" takes the screen's taps as it leaves; any other control bound to it
    // leaves at once.
    [Fact]
    public void TheWayBackAsksFirstAndAnotherControlLeavesAtOnce()
    {
        _screen.OnClick_Back(_screen.Owner.FindDeep("Back")!);
        Assert.Equal((true, false), (_screen.CanPush, _screen.IsBackPress));
        var question = World.FindAll<CmnModalDialogController>().Single(shown => shown.Owner.ActiveInHierarchy);
        var labels = question.Owner.GetAllInChildren<Label>().Select(label => label.PlainText).ToList();
        Assert.Contains("終了確認", labels);
        Assert.Contains("マイキャラを変更しないで\n「マイキャラ編集画面」を終了します。\nよろしいですか？", labels);
        question.Btn2nd!.Clicked.Invoke();
        Assert.Equal((false, true), (_screen.CanPush, _screen.IsBackPress));

        (_screen.CanPush, _screen.IsBackPress) = (true, false);
        _screen.OnClick_Back(new SceneObject("Other"));
        Assert.Equal((false, true), (_screen.CanPush, _screen.IsBackPress));
    }

    // The rig that films her hangs under the UI's root, at a place in the UI's units.
    [Fact]
    public void TheRigFilmsHerFromItsPlaceUnderTheUisRoot()
    {
        var root = _screen.GetInParents<UiRoot>()!;

        var rig = _screen.CreateCharaRenderTexture();

        Assert.Same(root.Owner, rig.Owner.Parent);
        Assert.Equal(new Vector3(1800, 5224, 9415.4f) * QyxUtil.CalcCanvasScale(root.Get<Canvas>()), rig.Owner.LocalPosition);
        Assert.Equal(180, rig.Owner.LocalEulerAngles.Y, 0.01f);
        rig.Owner.Destroy();
    }

    // The notice that the screen offers: its texts, "とじる", and the closing action.
    [Fact]
    public void TheScreensNoticeClosesWithItsAction()
    {
        var closed = false;
        _screen.OpenDialog("t", "m", () => closed = true);

        var notice = World.FindAll<CmnModalDialogController>().Single(shown => shown.Owner.ActiveInHierarchy);
        var labels = notice.Owner.GetAllInChildren<Label>().Select(label => label.Text).ToList();
        Assert.Contains("t", labels);
        Assert.Contains("m", labels);
        Assert.Equal("とじる", notice.Btn1st!.Label.Text);
        notice.Btn1st.Clicked.Invoke();
        Assert.True(closed);
    }

    // A row is named by its id as it is written: a file name "03" names no row, though its number is that of row 3.
    [Theory]
    [InlineData("face-3", "F3")]
    [InlineData("face-03", "")]
    public void APartsModelIsTheRowThatItsFileNameSpells(string part, string model) =>
        Assert.Equal(model, PartsTab.All[(int)PartsTabType.Face].GetModelName(new CharacterPartsDataModel { characterPartId = part }) ?? "");

    // A tile carries its part's tab, number and model; a voice, which no page of tiles shows, leaves the tile's tab, model
    // and picture as they were.
    [Theory]
    [InlineData("face-3", PartsTabType.Face, 3, "F3", true)]
    [InlineData("face-03", PartsTabType.Face, 3, "", true)]
    [InlineData("voice-0", PartsTabType.SkinColor, 0, "", false)]
    public void ATileTakesItsPartsTabNumberAndModel(string part, PartsTabType tab, int number, string model, bool hasPicture)
    {
        var tile = CharaMakePartsItem.Layout();
        tile.InitPartsItem(new CharacterPartsDataModel { characterPartId = part });

        Assert.Equal((tab, number, model), (tile.partsTabType, tile.partsId, tile.dataNname));
        Assert.Equal(hasPicture, tile.Owner.FindDeep("Thumbnail")!.Require<Image>().Sprite is not null);
    }

    private static CharacterPartsMasterDataModel Face(string id, string filename) =>
        new() { id = id, filename = filename, name = id, partType = PartType.FACE };
}
