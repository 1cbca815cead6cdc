/*
 * Exercises the profile's UI controller on its own screen, opened in the constructor with no scene
 * behind it. Most tests call a handler as a tap would and then read the flags that it raised.
 * IsTouch says that a tap is waiting, a second flag or SelItem says which, and FlagReset clears
 * the touch so that the next tap can get in. That order matters throughout: a tap made without the
 * reset is swallowed. Other tests hand callbacks to the editors and check what comes back, or
 * advance frames to follow timers, redraws and freed pictures. The last two post real pointer
 * events, because there the position decides.
 */
using System.Reflection;
using Vellica.Game.Scenes.Home.Friends;
using Vellica.Game.Scenes.Profile;
using Vellica.Game.Scenes.Profile.Editors;
using Vellica.Game.Scenes.Profile.Lists;
using Vellica.Game.Scenes.Profile.Skins;
using Vellica.Game.Tests.Backend;
using Vellica.Game.UI.Sharing;
using Vellica.Game.UI.Widgets;
using Vellica.Repository.DataModel;

namespace Vellica.Game.Tests.Profile;

/// <summary>The profile screen's gates, its friend button, its popup and its birthday picker.</summary>
public sealed class ProfileScreenTests : BackendTest
{
    /// <summary>
    /// xUnit builds the class anew for each test case, so raised flags and open editors on this
    /// screen do not carry over from one case to the next.
    /// </summary>
    private readonly ProfileUIController _ui;

    public ProfileScreenTests()
    {
        _ui = Sys.CmnUI.Open<ProfileUIController>("ui/ProfileUIController");
        _ui.Init();
        // With this off a tap on Back leaves IsTouch down, so the tap tests depend on it being on.
        _ui.CanPush = true;
        Frames(5);
    }

    /// <summary>
    /// The editor that a case opens before it taps. It must be public, because the public theory
    /// methods take it as a parameter.
    /// </summary>
    public enum Open { Nothing, Signature, Birthday, Text }

    // Closing the hash-tag list from the profile puts the list away and brings the main view back.
    [Fact]
    public void ClosingTheHashTagListBringsTheMainViewBack()
    {
        var list = _ui.Owner.GetInChildren<HashTagView>(includeInactive: true)!;
        var top = _ui.Owner.Require("Top");
        list.On();
        // Switched off by hand; otherwise the main view could be found active at the end without
        // the close having done anything.
        top.SetActive(false);

        _ui.CloseHashtagList();

        Assert.Equal((false, true), (list.Owner.ActiveSelf, top.ActiveSelf));
    }

    // A tab counts from "all", so the first one shown is the second; tapping it again is silent, and the own character's tab
    // shows an empty list with nothing written over it.
    [Fact]
    public void TheTabsCountFromAllAndTheCharactersTabIsEmpty()
    {
        var list = _ui.Owner.GetInChildren<HashTagView>(includeInactive: true)!;
        list.On();

        Assert.Empty(Logged("PlaySE=", () => list.OnTapCategoryButton(1)));
        // Index 0 is "all" and On starts at 1, so the first call above changes nothing. Index 5 is
        // the character's tab, and the change of tab plays exactly one sound.
        Assert.Equal(["Menu:SE_FE_SELECT_01"], Logged("PlaySE=", () => list.OnTapCategoryButton(5)));
        Frames(2);

        var sheet = list.Owner.FindDeep("Sheet")!;
        // Labels may still exist in the empty list, as long as they are hidden or hold no text.
        Assert.DoesNotContain(sheet.GetAllInChildren<Label>(), label => label.Owner.ActiveInHierarchy && label.PlainText != "");
    }

    // Which taps an open editor lets through: the main view's, the signature editor's, the text field's.
    [Theory]
    [InlineData(Open.Nothing, true, true, true)]
    [InlineData(Open.Signature, false, true, true)]
    [InlineData(Open.Birthday, false, false, true)]
    [InlineData(Open.Text, false, false, true)]
    public void AnOpenEditorClosesTheGatesBelowIt(Open open, bool mainView, bool signature, bool field)
    {
        // The callbacks do nothing, since the case ends before an editor submits anything.
        Action opener = open switch
        {
            Open.Signature => () => _ui.OpenEditSign(null, null, _ => { }),
            Open.Birthday => () => _ui.OpenBirthdayDialog("", _ => { }),
            Open.Text => () => _ui.OpenFreeMesInputDialog("", _ => { }),
            _ => () => { }
            ,
        };
        opener();

        _ui.OnCharaName();
        Assert.Equal((mainView, mainView), (_ui.IsTouch, _ui.IsNickName));
        // Without this reset a name tap that got through would still hold IsTouch, and the
        // signature tap would be turned away for that reason instead of by the open editor.
        _ui.FlagReset();
        _ui.OnSignClear();
        Assert.Equal((signature, signature), (_ui.IsTouch, _ui.IsClear));
        _ui.FlagReset();
        _ui.OnInputDialogInput();
        Assert.Equal(field, _ui.IsInput);
        // The keyboard is reached through the type and not through this screen, so one left open
        // could outlast the test. Where the case opened none, the null check skips the call.
        SceneProfile.Keyboard.keyboard?.Close();
    }

    // A friend request and a question item pass an open signature editor but not the birthday picker; an activity item and a
    // dialog's yes pass the picker too; a text dialog lets none through. A question item, like a field, outlives the reset.
    [Theory]
    [InlineData(Open.Nothing, "friend query 2 item 3 yes")]
    [InlineData(Open.Signature, "friend query 2 item 3 yes")]
    [InlineData(Open.Birthday, "item 3 yes")]
    [InlineData(Open.Text, "")]
    public void TheListAndDialogTapsHaveGatesOfTheirOwn(Open open, string taken)
    {
        Action opener = open switch
        {
            Open.Signature => () => _ui.OpenEditSign(null, null, _ => { }),
            Open.Birthday => () => _ui.OpenBirthdayDialog("", _ => { }),
            Open.Text => () => _ui.OpenFreeMesInputDialog("", _ => { }),
            _ => () => { }
            ,
        };
        opener();
        List<string> seen = [];
        // Runs one tap and notes its name if it got through, then the chosen item if there is one,
        // then clears the way for the next. A friend request adds "friend", and question item 2
        // adds "query 2". FlagReset must also put SelItem back below zero, or "yes" would be
        // followed by the 3 of the activity item before it.
        void Tap(Action tap, Func<bool> flag, string name)
        {
            tap();
            if (_ui.IsTouch && flag())
                seen.Add(name);
            if (_ui.SelItem >= 0)
                seen.Add(_ui.SelItem.ToString(CultureInfo.InvariantCulture));
            _ui.FlagReset();
        }

        Tap(_ui.OnFriendReq, () => _ui.IsFriendReq, "friend");
        Tap(() => _ui.OnSelQueryItem(2), () => _ui.IsInput, "query");
        Tap(() => _ui.OnSelActivityItem(3), () => _ui.IsFavListItem, "item");
        Tap(_ui.OnDialogYes, () => _ui.IsDialogYes, "yes");

        Assert.Equal(taken, string.Join(' ', seen));
        // Read after four resets, so a true value here shows that the input flag survived them.
        Assert.Equal(taken.Contains("query"), _ui.IsInput);
        SceneProfile.Keyboard.keyboard?.Close();
    }

    // A text dialog's decision is cleared with the tap, and leaves what the main view asked for; the full reset clears it too.
    [Fact]
    public void TheInputDialogsResetKeepsTheMainViewsAsking()
    {
        _ui.OnCharaName();
        _ui.IsInputDialogDecision = true;
        _ui.InputDialogFlagReset();
        Assert.Equal((false, false, true), (_ui.IsTouch, _ui.IsInputDialogDecision, _ui.IsNickName));

        _ui.IsInputDialogDecision = true;
        _ui.Reset();
        // The name flag was still up from the first tap, because the dialog's own reset had left
        // it; Reset is what takes it down.
        Assert.Equal((false, false), (_ui.IsInputDialogDecision, _ui.IsNickName));
    }

    // Own buttons work only on her own profile, another's on another's (their row is hidden on her own); one on both lists
    // works on either.
    [Theory]
    [InlineData(ProfType.Player, true)]
    [InlineData(ProfType.Friend, false)]
    public void EachProfileMakesItsOwnButtonsUsable(ProfType shown, bool own)
    {
        // Reads the controller's private list itself, not a copy, so a button added to it takes
        // part when the controller next switches its buttons.
        List<Button> Buttons(string list) =>
            (List<Button>)typeof(ProfileUIController).GetField(list, BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(_ui)!;
        var shared = Ui.Button("Shared", "", Theme.Primary).In(_ui.Owner);
        (var ownButtons, var otherButtons) = (Buttons("m_MyProfileColider"), Buttons("m_FriendProfileColider"));
        ownButtons.Add(shared);
        otherButtons.Add(shared);

        // Another's profile is shown first, so that the Player case has to turn the own buttons
        // back on and cannot pass on their starting state.
        _ui.DisplayDefaultUI(ProfType.Friend);
        _ui.DisplayDefaultUI(shown);

        // The last entry is the shared button added above, which stays usable on either profile
        // and would break the Friend case, where own buttons must be off.
        Assert.All(ownButtons.SkipLast(1), button => Assert.Equal(own, button.Interactable));
        Assert.All(otherButtons, button => Assert.True(button.Interactable));
        Assert.True(shared.Interactable);
    }

    /// <summary>
    /// The name tap comes while the exchange's touch is still up, and it raises no flag. The reset
    /// lowers the touch but leaves IsExchange up, and that flag alone does not block the later tap
    /// on Back.
    /// </summary>
    [Fact]
    public void ASecondTapWaitsUntilTheFirstHasBeenTakenAndAnExchangeOutlivesTheReset()
    {
        _ui.OnExchange();
        _ui.OnCharaName();
        Assert.Equal((true, true, false), (_ui.IsTouch, _ui.IsExchange, _ui.IsNickName));

        _ui.FlagReset();
        Assert.Equal((false, true), (_ui.IsTouch, _ui.IsExchange));
        _ui.OnBack();
        Assert.True(_ui.IsBack);

        // The touch of the Back tap has to be cleared first, or the last assertion would see that
        // one instead of the tap made with CanPush off.
        _ui.FlagReset();
        _ui.CanPush = false;
        _ui.OnBack();
        Assert.False(_ui.IsTouch);
    }

    [Fact]
    public void TheSkinListFramesTheChosenSkinAndSendsIt()
    {
        var skins = new SkinList([new() { id = "a" }, new() { id = "b" }, new() { id = "c" }]);
        string? sent = null;
        _ui.OpenBgChangeList(skins, "b", id => sent = id);
        Frames(2);
        // Gives the indexes of the visible cells whose selection mark is on, joined by spaces, so
        // two framed cells would show up as "1 2" and fail the comparison.
        string Framed() => string.Join(' ', _ui.SkinWindow.Owner.GetInChildren<RecyclingList>()!.VisibleCells
            .Where(shown => shown.Cell.Owner.Find("Card/Selected")?.ActiveSelf == true).Select(shown => shown.Index));
        Assert.Equal("1", Framed());

        _ui.OnSelBgSelItem(2);
        Assert.Equal((true, 2), (_ui.IsTouch, _ui.SelItem));
        // The tap sets the flags at once, but the frame is looked for one tick later, when the
        // cells have been drawn again.
        Frames(1);
        Assert.Equal("2", Framed());

        // The decision is a tap too and needs the touch cleared. The reset also drops SelItem, so
        // "c" shows that the chosen skin is remembered apart from that flag.
        _ui.FlagReset();
        _ui.OnDecision();
        Assert.Equal("c", sent);
    }

    // An exchange is enough only for an offer that the master data still holds, paid in full; with no offer on the list the
    // ticket count hides and keeps what it counted.
    [Fact]
    public void AnExchangeIsPaidForAnOfferOfTheMasterData()
    {
        var offer = new ExchangeProfileSkinDataModel
        { exchangeItemProfileSkinId = "E4", profileSkinId = "s4", consumeCount = 3, itemId = "TK1" };
        var offers = typeof(MasterDataManager).GetField("m_exchangeProfileSkinDatas", BindingFlags.NonPublic | BindingFlags.Instance)!;
        offers.SetValue(MasterDataManager.Instance, new List<ExchangeProfileSkinDataModel> { offer });
        MasterItems.Instance.SetItem([new() { itemId = "TK1" }]);
        // Three tickets against a price of three: the test stands on the boundary, where having
        // exactly enough must count as enough.
        UserItemData.Instance.SetItem([new() { itemId = "TK1", count = 3 }]);
        var skins = new SkinList([new() { id = "s1" }]);
        skins.AddSkinExchangeData([offer]);
        _ui.OpenBgChangeList(skins, "s1", _ => { });
        var window = _ui.SkinWindow;

        // The owned skin "s1" has index 0 and the offer follows it, so 1 selects the offer.
        window.OnTapProfileUIBgItem(1);
        Assert.Equal(("E4", true), (window.SelectExchangeSkinId, window.IsExchangeEnough));
        // The master data is emptied while the window still has the offer selected.
        // IsExchangeEnough must therefore look the offer up when asked, not keep the answer it
        // gave at the tap.
        offers.SetValue(MasterDataManager.Instance, new List<ExchangeProfileSkinDataModel>());
        Assert.False(window.IsExchangeEnough);

        window.Render();
        var tickets = window.Owner.FindDeep("Tickets")!;
        Assert.Equal((false, "3"), (tickets.ActiveSelf, tickets.GetInChildren<Label>()!.Text));
    }

    // A cell frees the thumbnail that it no longer shows, and its last one when it goes; none, or the same one, changes nothing.
    [Fact]
    public void ASkinCellFreesTheThumbnailsThatItShowed()
    {
        // The cell takes ownership of a sprite and of its texture and destroys both, so a sprite
        // given to one must not be shared with anything that outlives it.
        var cell = ProfileUIBgGridViewCell.Layout().In(new SceneObject("Grid"));
        var (first, second) = (new Sprite(new Texture(4, 4)), new Sprite(new Texture(4, 4)));
        cell.SetTexture(first);
        // Passing null does not clear the cell: the first sprite is still shown and still alive at
        // the check below.
        cell.SetTexture(null);
        cell.SetTexture(first);
        Frames();
        Assert.Equal((first, false), (cell.GetTexture(), first.Texture.IsDestroyed));

        cell.SetTexture(second);
        cell.Owner.Destroy();
        Frames();
        Assert.Equal((true, true, true, true), (first.IsDestroyed, first.Texture.IsDestroyed, second.IsDestroyed, second.Texture.IsDestroyed));
    }

    /// <summary>
    /// The tap on the field does not raise IsTouch, and neither does the empty tap while the dialog
    /// is up. No FlagReset comes between the two halves, so closing the dialog is what lets the
    /// second empty tap through.
    /// </summary>
    [Fact]
    public void ClosingATextDialogLetsAnEmptyTapThroughAgain()
    {
        _ui.OpenQueryAnsInputDialog(new ProfileDataModel { catchphrase = "きらきら" }, _ => { });
        SceneProfile.Keyboard.keyboard?.Close();
        _ui.OnInputDialogInput();
        _ui.OnTouchBg();
        Assert.False(_ui.IsTouch);

        SceneProfile.Keyboard.keyboard?.Close();
        _ui.CloseQueryAnsInputDialog();
        _ui.OnTouchBg();
        Assert.True(_ui.IsTouch);
    }

    /// <summary>
    /// Six states share five captions, because a full friend list reads the same whichever side is
    /// full.
    /// </summary>
    [Theory]
    [InlineData(FriendReqState.None, "トモダチになる")]
    [InlineData(FriendReqState.Friend, "トモダチ")]
    [InlineData(FriendReqState.Applying, "しんせいちゅう")]
    [InlineData(FriendReqState.Receive, "しょうにんする")]
    [InlineData(FriendReqState.OverMy, "トモダチまんいん")]
    [InlineData(FriendReqState.OverTo, "トモダチまんいん")]
    public void OneFriendButtonIsShownForEachState(FriendReqState state, string shown)
    {
        _ui.SetFriendState(state);

        var buttons = _ui.Owner.FindDeep("OtherMenu")!.GetAllInChildren<Button>(includeInactive: true);
        // The name filter leaves out the row's other buttons. ActiveSelf reads a button's own
        // switch, so the result holds even while the row around it is hidden.
        Assert.Equal([shown], buttons.Where(b => b.Owner.ActiveSelf && b.Owner.Name.StartsWith("Friend")).Select(b => b.Label.PlainText));
    }

    /// <summary>
    /// At sixty frames a second the popup lasts 180 frames: at 170 it still stands, and at 190 it
    /// is gone.
    /// </summary>
    [Fact]
    public void TheNextRankPopupGoesAfterThreeSeconds()
    {
        var popup = _ui.Owner.FindDeep("NextRank")!;
        _ui.OpenNextRankActivity(60);
        Frames(170);
        Assert.True(popup.ActiveSelf);
        Frames(20);
        Assert.False(popup.ActiveSelf);

        // Six frames of half a second use its time up exactly.
        _ui.OpenNextRankActivity(60);
        // 6 × 0.5 is exactly 3 with no rounding, so the popup must go in the frame where its time
        // reaches zero, not in the one after.
        for (var frame = 0; frame < 6; frame++)
            GameLoop.Tick(0.5, draw: false);
        Assert.False(popup.ActiveSelf);
    }

    [Fact]
    public void EachRenderDrawsTheQrCodeOfTheFriendCodeShown()
    {
        var large = _ui.Owner.FindDeep("LargeQrCode")!.Require<RawImage>();
        // Decodes the picture on the screen, so the test compares the text that a phone would read
        // and not the pixels.
        string Shown() => QRCodeHelper.Read(large.Texture);

        _ui.CreateMainView(new(new() { friendCode = "AAAA111111" }, new(), null, null, null, null, null, null));
        Assert.Equal(UIFriendListController.BrisvalleURL + "AAAA111111", Shown());
        var first = large.Texture;

        _ui.UpdateMainView(new(new() { friendCode = "BBBB222222" }, new(), null, null, null, null, null, null));
        Frames();
        Assert.Equal(UIFriendListController.BrisvalleURL + "BBBB222222", Shown());
        // The variable still holds a reference, so equality with null here means that the texture
        // was destroyed. Assert.Null would look at the reference and fail.
        Assert.True(first == null);
    }

    // A new skin or signature lets the picture that it replaces go at once; drawn again with the same pictures, the view
    // keeps and shows them.
    [Fact]
    public void ANewSkinLetsTheOldPictureGoAndTheSameOneStays()
    {
        var skin = _ui.Owner.FindDeep("Skin")!.Require<Image>();
        var (frame, strokes) = (_ui.Owner.FindDeep("Frame")!.Require<RawImage>(), _ui.Owner.FindDeep("Strokes")!.Require<RawImage>());
        // Fills in just the three pictures under test: the background goes to Skin, the signature
        // to Strokes and the mask to Frame.
        MainViewData Drawn(Texture background, Texture signature, Texture mask) =>
            new(new(), new(), background, null, null, null, signature, mask);
        Texture[] first = [new(4, 4), new(4, 4), new(4, 4)];
        Texture[] next = [new(4, 4), new(4, 4), new(4, 4)];

        _ui.CreateMainView(Drawn(first[0], first[1], first[2]));
        // The same three pictures again: an update that freed the old ones without comparing would
        // destroy what it is about to show.
        _ui.UpdateMainView(Drawn(first[0], first[1], first[2]));
        Frames();
        Assert.All(first, picture => Assert.True(picture != null));
        Assert.Equal([.. first], new[] { skin.Sprite!.Texture, strokes.Texture!, frame.Texture! });

        _ui.UpdateMainView(Drawn(next[0], next[1], next[2]));
        Frames();
        Assert.All(first, picture => Assert.True(picture == null));
        Assert.Equal([.. next], new[] { skin.Sprite!.Texture, strokes.Texture!, frame.Texture! });
    }

    // Presses: + and - for the month, > and < for the day.
    [Theory]
    [InlineData("2000-01-31", "+", "2000-02-29")]
    [InlineData("2000-03-31", "-", "2000-02-29")]
    [InlineData("2000-02-29", ">", "2000-02-29")]
    [InlineData("2000-12-31", "+>", "2000-12-31")]
    [InlineData("2000-01-01", "<-", "2000-01-01")]
    [InlineData("", ">>", "2000-01-03")]
    [InlineData("2000-03-01", ">>", "2000-03-03")]
    public void TheBirthdayPickerStopsAtTheEndsOfTheMonthAndTheYear(string birthday, string presses, string submitted)
    {
        // A change of month holds the day to the new month's length: 31 January and one month more
        // gives 29 February, 2000 being a leap year. Steps past either end of the month or year do
        // nothing, so "+>" on 31 December stays there. An empty birthday starts at 1 January, and
        // two days more give the 3rd.
        var picker = _ui.BirthdayPicker;
        string? sent = null;
        _ui.OpenBirthdayDialog(birthday, date => sent = date);
        Assert.True(_ui.IsModal);

        foreach (var press in presses)
        {
            Action act = press switch { '+' => picker.OnAddMonth, '-' => picker.OnSubMonth, '>' => picker.OnAddDay, _ => picker.OnSubDay };
            act();
            // The picker takes one press a frame, so without this tick the second press of ">>"
            // would be lost.
            Frames();
        }

        picker.OnDecision();
        Frames();
        Assert.Equal((submitted, true, false), (sent, picker.IsEnd, _ui.IsModal));
    }

    /// <summary>
    /// Two presses in one frame count once, so the 10th becomes the 11th and not the 12th. The
    /// closing run comes first because both runs write to the same variable, which must still be
    /// null after it.
    /// </summary>
    [Fact]
    public void TheBirthdayPickerTakesOnePressAFrameAndSendsNothingWhenClosed()
    {
        var picker = _ui.BirthdayPicker;
        string? sent = null;
        void Pick(Action end)
        {
            // Opening again starts from the date passed in; a day left over from the closed run
            // would make the second result the 12th.
            _ui.OpenBirthdayDialog("2000-05-10", date => sent = date);
            picker.OnAddDay();
            picker.OnAddDay();
            Frames();
            end();
            Frames();
        }

        Pick(picker.OnClose);
        Assert.Null(sent);
        Pick(picker.OnDecision);
        Assert.Equal("2000-05-11", sent);
    }

    /// <summary>
    /// An impossible date is turned away, unlike an empty one, which opens the picker at its first
    /// day. IsEnd is then true without a decision having been made.
    /// </summary>
    [Theory]
    [InlineData("2000-02-30")]
    [InlineData("2000-04-31")]
    [InlineData("2000-13-01")]
    public void ABirthdayThatDoesNotExistLeavesThePickerShut(string birthday)
    {
        _ui.OpenBirthdayDialog(birthday, _ => { });

        Assert.Equal((true, false), (_ui.BirthdayPicker.IsEnd, _ui.IsModal));
    }

    // Screen pixels of each frame's move after the press; the last move arrives with the release when asked.
    [Theory]
    [InlineData("", false, "")]
    [InlineData("3", false, "-4..7")]
    [InlineData("3", true, "-4..7")]
    [InlineData("2 2 2 2 2 2 2 2", false, "-4..20")]
    public void TheBrushFollowsThePointerFromThePress(string moves, bool releaseWithTheLastMove, string painted)
    {
        _ui.OpenEditSign(null, null, _ => { });
        // The dialog grows into place first.
        Frames(60);
        var canvas = _ui.SignatureEditor.Owner.GetInChildren<HandSignInput>()!;
        var area = canvas.Box.ScreenArea!.Value;
        // Canvas units per screen pixel. The moves are divided by it, so a step of 3 is three
        // pixels on the canvas at whatever size it is shown: on a canvas of 800 shown 400 wide,
        // the pointer moves 1.5.
        var scale = canvas.Box.Size.X / area.Width;
        var at = area.Centre;
        InputQueue.Post(InputEvent.Down(at));
        Frames();
        var steps = moves.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(step => int.Parse(step, CultureInfo.InvariantCulture) / scale).ToList();
        for (var i = 0; i < steps.Count; i++)
        {
            at.X += steps[i];
            InputQueue.Post(InputEvent.Move(at));
            // Skipping the tick puts the last move and the release into the same frame, and the
            // stroke must still reach the final point.
            if (i < steps.Count - 1 || !releaseWithTheLastMove)
                Frames();
        }

        InputQueue.Post(InputEvent.Up(at));
        Frames(2);

        var pixels = canvas.GetCopyTexture().Pixels.ToArray();
        // The pixels lie row by row, so the remainder by the width is the column. Counted from the
        // centre, where the press was, the brush reaches four to either side: a move of 3 paints
        // -4 to 3 + 4 = 7, and eight moves of 2 end at 16 and paint up to 20. A press without a
        // move paints nothing.
        var columns = Enumerable.Range(0, pixels.Length).Where(i => pixels[i].A > 0).Select(i => i % SignatureEditWindow.DrawAreaWidth).ToList();
        var centre = SignatureEditWindow.DrawAreaWidth / 2;
        Assert.Equal(painted, columns.Count == 0 ? "" : $"{columns.Min() - centre}..{columns.Max() - centre}");
        _ui.CloseEditSign();
    }

    // The rosette keeps the tap from the portrait beneath it, and the popup goes at once, as on the background.
    [Fact]
    public void ATapOnTheRosetteIsAnEmptyTapThatPutsThePopupAway()
    {
        _ui.OpenNextRankActivity(12);
        // Posted as pointer events at the rosette's place, because calling a handler would not
        // show which of the overlapping objects gets the tap.
        var place = _ui.Owner.GetAllInChildren<IdolRankRibbon>().Single().Box.ScreenArea!.Value.Centre;
        InputQueue.Post(InputEvent.Down(place));
        InputQueue.Post(InputEvent.Up(place));
        Frames(2);
        Assert.Equal((true, false), (_ui.IsTouch, _ui.IsIcon));

        // An empty tap is dealt with through the screen alone, so no scene is needed here. No
        // frame passes before the check, so it is the tap and not the three-second timer that
        // closes the popup.
        new SceneProfileEventHandler(null!, _ui).Watch();
        Assert.Equal((false, false), (_ui.IsTouch, _ui.IsVisibleNextRankActivity));
    }
}
