using Vellica.Game.Scenes.Outfits.FriendTickets;
using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Outfits;

public sealed class FriendTicketBookTests : BackendTest
{
    // Her idols come first, a slot that holds no idol left out; the unlocked tickets follow in their display order, an id that no
    // row has is left out, and the seventeen entries take two pages.
    [Fact]
    public void TheBookHoldsHerIdolsAndThenHerTicketsInTheirOrder()
    {
        var user = Sys.DataStore.UserData;
        user.MyCharaList = [.. Enumerable.Range(0, 6).Select(index => index == 3 ? new MyCharaInfo() : new MyCharaInfo { CharaName = $"my{index}" })];
        user.BondchitzIds = [.. Enumerable.Range(1, 12).Select(id => (uint)id), 99];
        List<BondchitSelectList> table =
            [.. Enumerable.Range(1, 12).Select(id => new BondchitSelectList { Id = id, DspOrder = 100 - id, Iine = id, CharaId = PlayableChara.Nemi })];

        var ui = Templates.Instantiate("ui/BondchitSelectUIController", new SceneObject("Screen")).Require<BondchitSelectUIController>();
        var book = ui.Book;
        book.Init(ui, null!, table);
        book.GoStart(1);
        book.UpdateSub();
        Frames(2);

        List<string> Shown(string name) => [.. book.GetAllInChildren<Label>().Where(label => label.Name == name).Select(label => label.PlainText)];
        Assert.Equal(["my0", "my1", "my2", "my4", "my5"], Shown("Name")[..5]);
        Assert.Equal(["12", "11", "2"], [Shown("Likes")[5], Shown("Likes")[6], Shown("Likes")[^1]]);
        Assert.Equal(["1", "2"], [Shown("NowIndex")[0], Shown("Max")[0]]);

        // Shutting the book chooses nobody.
        ui.CanPush = true;
        ui.OnClickClose();
        book.UpdateSub();
        book.UpdateSub();
        Assert.True(book.IsFinish && book.IsCancel);
        Assert.False(book.Owner.ActiveSelf);
    }

    // A page reads the pictures of its own tickets as it opens, and nothing of the pages beside it, however long it stays open.
    [Fact]
    public void APageReadsOnlyItsOwnTicketsPictures()
    {
        Sys.DataStore.UserData.MyCharaList = [.. Enumerable.Range(0, 6).Select(_ => new MyCharaInfo())];
        Sys.DataStore.UserData.BondchitzIds = [.. Enumerable.Range(1, 20).Select(id => (uint)id)];
        var ui = Templates.Instantiate("ui/BondchitSelectUIController", new SceneObject("Screen")).Require<BondchitSelectUIController>();
        var book = ui.Book;
        book.Init(ui, null!, [.. Enumerable.Range(1, 20).Select(id => new BondchitSelectList { Id = id, DspOrder = id, CharaId = PlayableChara.Nemi })]);
        book.GoStart(1);
        book.UpdateSub();
        Frames(30);
        var read = (Dictionary<int, Sprite?>)typeof(BondchitSelectBook)
            .GetField("spriteDic", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!.GetValue(book)!;
        Assert.Equal(Enumerable.Range(1, 16), read.Keys.Order());

        typeof(BondchitSelectBook).GetMethod("Turn", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!
            .Invoke(book, [1]);
        Frames(30);
        Assert.Equal(Enumerable.Range(1, 20), read.Keys.Order());
    }

    // The keys move the mark from the page's first ticket: along a row, across to the facing page, and never off either page.
    [Theory]
    [InlineData("Right", 1)]
    [InlineData("Right,Right", 8)]
    [InlineData("Right,Right,Left", 1)]
    [InlineData("Left", -1)]
    [InlineData("Down,Down,Right,Up", 3)]
    [InlineData("Up", -1)]
    public void TheKeysMoveTheMarkOverTheFacingPages(string presses, int marked)
    {
        Sys.DataStore.UserData.MyCharaList = [.. Enumerable.Range(0, 6).Select(_ => new MyCharaInfo())];
        Sys.DataStore.UserData.BondchitzIds = [.. Enumerable.Range(1, 16).Select(id => (uint)id)];
        var ui = Templates.Instantiate("ui/BondchitSelectUIController", new SceneObject("Screen")).Require<BondchitSelectUIController>();
        ui.Book.Init(ui, null!, [.. Enumerable.Range(1, 16).Select(id => new BondchitSelectList { Id = id, DspOrder = id, CharaId = PlayableChara.Nemi })]);
        ui.Book.GoStart(1);
        ui.Book.UpdateSub();
        Frames(2);

        var move = typeof(BondchitSelectBook).GetMethod("MoveCursor", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!;
        foreach (var press in presses.Split(','))
            move.Invoke(ui.Book, [Enum.Parse<Pad>(press)]);

        Assert.Equal(marked, ui.BeforCursorIndex);
    }

    // The parts that a ticket's idol wears close up from the bottom, shoes first, and a name breaks its line at each space.
    [Fact]
    public void ATicketsPartsCloseUpAndBreakTheirNamesAtSpaces()
    {
        MasterDataManager.Replace(new MasterDataManager
        {
            m_CoordinateItem =
            [
                new() { id = "t", filename = "11", name = "ドット ワンピ", coordinateType = CoordinateType.TOPS },
                new() { id = "s", filename = "13", name = "くつ", coordinateType = CoordinateType.SHOES },
                new() { id = "h", filename = "14", name = "りぼん", coordinateType = CoordinateType.HAIR_ACCESSORY },
            ],
        });
        Sys.DataStore.UserData.MyCharaList = [.. Enumerable.Range(0, 6).Select(_ => new MyCharaInfo())];
        Sys.DataStore.UserData.BondchitzIds = [1];
        var ui = Templates.Instantiate("ui/BondchitSelectUIController", new SceneObject("Screen")).Require<BondchitSelectUIController>();
        ui.Book.Init(ui, null!, [new() { Id = 1, CharaId = PlayableChara.Nemi, TopsId = 11, ShoesId = 13, HairAccsId = 14 }]);
        ui.Book.GoStart(1);
        ui.Book.UpdateSub();
        Frames(2);

        var card = ui.Book.GetAllInChildren<TicketCard>().First();
        Assert.Equal(["くつ", "ドット\nワンピ", "りぼん"], card.GetAllInChildren<Label>().Where(label => label.Name == "Item")
            .OrderBy(label => label.Owner.Parent!.Box.AnchoredPosition.Y).Select(label => label.Text));
    }

    // Each part lies on the panel of its kind in its item's colour, two digits, and its name is outlined in that colour; the
    // next ticket's colours replace them. A part of no colour is outlined in pink, as its panel is, never left without an outline.
    [Fact]
    public void APartsPanelAndTheOutlineOfItsNameTakeTheItemsColour()
    {
        MasterDataManager.Replace(new MasterDataManager
        {
            m_CoordinateItem =
            [
                new() { id = "t", filename = "11", name = "ワンピ", coordinateType = CoordinateType.TOPS, color = ItemColor.RED },
                new() { id = "b", filename = "12", name = "スカート", coordinateType = CoordinateType.BOTTOMS, color = ItemColor.GOLD },
                new() { id = "s", filename = "13", name = "くつ", coordinateType = CoordinateType.SHOES, color = ItemColor.BLUE },
                new() { id = "w", filename = "15", name = "しろいくつ", coordinateType = CoordinateType.SHOES, color = ItemColor.WHITE },
                new() { id = "n", filename = "16", name = "いろなし", coordinateType = CoordinateType.TOPS },
                new() { id = "h", filename = "14", name = "りぼん", coordinateType = CoordinateType.HAIR_ACCESSORY, color = ItemColor.PINK },
            ],
        });
        var ui = Templates.Instantiate("ui/BondchitSelectUIController", new SceneObject("Screen")).Require<BondchitSelectUIController>();
        var card = TicketCard.Layout().In(ui.Owner);
        List<(string, Color)> Panels() => [.. card.GetAllInChildren<Label>().Where(label => label.Name == "Item" && label.Owner.Parent!.ActiveSelf)
            .Select(label => (label.Owner.Parent!.Require<NamedImage>().SpriteName, label.OutlineColor))];

        card.Show(FriendTicket.Of(new() { Id = 1, CharaId = PlayableChara.Nemi, TopsId = 11, BottomsId = 12, ShoesId = 13, HairAccsId = 14 }), null);
        Assert.Equal(
            [("TicketPart_HairAccs03", ItemDef.GetItemColor(ItemColor.PINK)), ("TicketPart_Tops02", ItemDef.GetItemColor(ItemColor.RED)),
                ("TicketPart_Bottoms13", ItemDef.GetItemColor(ItemColor.GOLD)), ("TicketPart_Shoes08", ItemDef.GetItemColor(ItemColor.BLUE))],
            Panels());
        Assert.All(Panels(), panel => Assert.True(panel.Item2.A > 0 && panel.Item2 != Color.White));

        card.Show(FriendTicket.Of(new() { Id = 2, CharaId = PlayableChara.Nemi, TopsId = 16, ShoesId = 15 }), null);
        Assert.Equal([("TicketPart_Tops00", Tone.Pink.Ink), ("TicketPart_Shoes11", ItemDef.GetItemColor(ItemColor.WHITE))], Panels());
    }

    // A ticket wears the badge of its idol rank. A part whose number has no row shows no panel, rather than the part that the
    // card showed for the ticket before it.
    [Fact]
    public void ATicketShowsItsRankBadgeAndNoPanelForAPartWithoutARow()
    {
        MasterDataManager.Replace(new MasterDataManager
        {
            m_CoordinateItem =
            [
                new() { id = "t", filename = "11", name = "ドット ワンピ", coordinateType = CoordinateType.TOPS },
                new() { id = "h", filename = "14", name = "りぼん", coordinateType = CoordinateType.HAIR_ACCESSORY },
            ],
        });
        Sys.DataStore.UserData.MyCharaList = [.. Enumerable.Range(0, 6).Select(_ => new MyCharaInfo())];
        Sys.DataStore.UserData.BondchitzIds = [1, 2];
        var ui = Templates.Instantiate("ui/BondchitSelectUIController", new SceneObject("Screen")).Require<BondchitSelectUIController>();
        var card = TicketCard.Layout().In(ui.Owner);
        BondchitSelectList Row(int id, int tops, int rank) =>
            new() { Id = id, CharaId = PlayableChara.Nemi, TopsId = tops, HairAccsId = 14, IdolRank = (IDOL_RANK_TYPE)rank };
        card.Show(FriendTicket.Of(Row(1, 11, 5)), null);
        Assert.Equal("Rank05_F", card.Owner.Find("Rank")!.Require<NamedImage>().SpriteName);

        card.Show(FriendTicket.Of(Row(2, 99, 12)), null);
        Assert.Equal("Rank12_F", card.Owner.Find("Rank")!.Require<NamedImage>().SpriteName);
        Assert.Equal(["りぼん"], card.GetAllInChildren<Label>().Where(label => label.Name == "Item").Select(label => label.Text));
    }

    // A ticket whose idol is in the group already takes no tap; any other is taken, and the page's tickets take no more.
    [Fact]
    public void ATicketOfAnIdolInTheGroupTakesNoTap()
    {
        var ui = Templates.Instantiate("ui/BondchitSelectUIController", new SceneObject("Screen")).Require<BondchitSelectUIController>();
        ui.ticketSmallUI = new SceneObject("Ticket_small");
        var area = new SceneObject("Pocket5", ui.ticketSmallUI).Add<HitArea>();
        ui.CanPush = true;

        ui.OnClickBondchit(5, isDuplicate: true);
        Assert.False(ui.IsDecision);
        Assert.True(area.Enabled);

        ui.OnClickBondchit(5, isDuplicate: false);
        Assert.True(ui.IsDecision);
        Assert.Equal(5, ui.CursorIndex);
        Assert.False(area.Enabled);
    }

    // The hints are the children of their holder by place: the group's (1) is up until the book opens and again once it
    // shuts, the book's (4) only while it is open, and 0 and 2 never; laying out the places' buttons leaves them as they are.
    [Fact]
    public void TheBooksHintTakesTheGroupsPlaceWhileItIsOpen()
    {
        var ui = Templates.Instantiate("ui/BondchitSelectUIController", new SceneObject("Screen")).Require<BondchitSelectUIController>();
        var view = new SceneObject("Group").Add(new BondchitSelect3DController());
        ui.Init(null!, new BondchitSelectChara(ui, view, [], ""));
        var hints = ui.Owner.Require("Hints");
        string Shown() => string.Concat(hints.Children.Select(hint => hint.ActiveSelf ? '1' : '0'));

        Assert.Equal("01000", Shown());
        ui.SetSelectGuidePos(3);
        Assert.Equal("01000", Shown());
        ui.BondchicBookInit(isManyPage: false);
        Assert.Equal(("00001", "チケットを タップして えらぼう"), (Shown(), hints.Children[4].Require<Label>().Text));
        ui.CloseBondchicBook();
        Assert.Equal("01000", Shown());
        ui.HideSelectGuide();
        Assert.Equal("01000", Shown());
    }

    // Once the last question is answered, a second tap on its buttons while they fade is not taken as backing out of the scene.
    [Fact]
    public void TheLastQuestionTakesNoTapOnceAnswered()
    {
        var ui = Templates.Instantiate("ui/BondchitSelectUIController", new SceneObject("Screen")).Require<BondchitSelectUIController>();
        var view = new SceneObject("Group").Add(new BondchitSelect3DController());
        ui.Init(null!, new BondchitSelectChara(ui, view, [], ""));
        ui.CanPush = true;

        foreach (var answer in (string[])["No", "Yes"])
            ui.Owner.Find($"Y_N_Dialog/Footer/{answer}")!.Require<Button>().Clicked.Invoke();
        Assert.False(ui.IsBackPress || ui.IsDecision);
    }

    // Each bonus shows the badge of its kind and its points in decimal; a bonus not earned hides its panel.
    [Theory]
    [InlineData(BondchitSelectChara.Bonus1Type.Color, 500, "COR_Bonus_IconTeam04_F")]
    [InlineData(BondchitSelectChara.Bonus1Type.Design, 1200, "COR_Bonus_IconTeam08_F")]
    [InlineData(BondchitSelectChara.Bonus1Type.Pittari, 800, "COR_Bonus_IconTeam11_F")]
    [InlineData(BondchitSelectChara.Bonus2Type.Rank, 300, "COR_Bonus_IconTeam07_F")]
    [InlineData(BondchitSelectChara.Bonus2Type.Senpai, 400, "COR_Bonus_IconTeam09_F")]
    [InlineData(BondchitSelectChara.Bonus2Type.Kouhai, 600, "COR_Bonus_IconTeam10_F")]
    public void ABonusPanelShowsItsBadgeAndItsPoints(object type, int points, string sprite)
    {
        var ui = Templates.Instantiate("ui/BondchitSelectUIController", new SceneObject("Screen")).Require<BondchitSelectUIController>();
        var bonus = new GroupBonus((Enum)type, points);
        var isOutfit = type is BondchitSelectChara.Bonus1Type;
        ui.ShowScore(2000, isOutfit ? bonus : null, isOutfit ? null : bonus);

        var (shown, hidden) = isOutfit ? ("Bonus1", "Bonus2") : ("Bonus2", "Bonus1");
        var panel = ui.Owner.Find($"TotalAndBonus/{shown}")!;
        Assert.True(panel.ActiveSelf);
        Assert.Equal(sprite, panel.Require<NamedImage>().SpriteName);
        Assert.Equal($"{points}", panel.Require("Value").Require<Label>().PlainText);
        Assert.False(ui.Owner.Find($"TotalAndBonus/{hidden}")!.ActiveSelf);
        Assert.Equal("2000", ui.Owner.Find("Total/Value")!.Require<Label>().PlainText);
    }
}
