/*
 * Builds the result screen's widgets from their own layouts, feeds them hand-made models and reads
 * the scene objects that come out. Where a size or a place on the screen matters, the widget hangs
 * under a UI root and frames run before its boxes are read; the other tests go by active flags,
 * sprites and texts. The bonus plate test gets its input and its plates from the two helpers at
 * the end, which fill the list first and then have it build its plates.
 */
using Vellica.Engine.Rendering;
using Vellica.Engine.Scene;
using Vellica.Engine.UI;
using Vellica.Game.Scenes.Result;
using Vellica.Game.Scenes.Result.Dialogs;
using Vellica.Game.Scenes.Result.Extras;
using Vellica.Game.Scenes.Result.Score;
using Vellica.Game.UI.Widgets;
using Vellica.Repository.DataModel;
using Bonus = Vellica.Repository.DataModel.PromiseResultDataModel.PromiseResultBonusInfo;

namespace Vellica.Game.Tests.Results;

public sealed class ResultWidgetTests : EngineTest
{
    [Fact]
    public void EachPlateShowsOneKindOfBonusAndEachOwnedTagFillsOnePlate()
    {
        // Two silver tags stand against three silver tag bonuses below, so the third bonus finds
        // none left.
        HashTagMasterDataModel[] tags =
        [
            new() { id = "a", name = "あ", hashType = HashType.SILVER },
            new() { id = "b", name = "い", hashType = HashType.SILVER },
        ];
        var plates = Plates(
            [Of(PromiseResultBonusType.HEART_MEDAL, Rank.NORMAL), Of(PromiseResultBonusType.HASH_TAG, Rank.SILVER),
                Of(PromiseResultBonusType.HASH_TAG, Rank.SILVER), Of(PromiseResultBonusType.HASH_TAG, Rank.SILVER)],
            tags, new HeartMedalCounter(bronzeCount: 1, silverCount: 0, goldCount: 2, quasalCount: 1));

        // Names the active groups among the four, in the order of this array, so an empty answer
        // means that the plate shows no bonus at all.
        string[] Shown(SceneObject plate) =>
            [.. new[] { "RankGroup", "HashGroup", "DressGroup", "Medals" }.Where(group => plate.FindDeep(group)!.ActiveSelf)];
        Assert.Equal(["Medals"], Shown(plates[0]));
        var medals = plates[0].FindDeep("Medals")!.Children.Where(slot => slot.ActiveSelf);
        // The last two characters of the sprite's name give the medal's kind. The counter holds
        // one quasal, two gold, no silver and one bronze, so the slots run from the highest kind
        // down, and the kind with a count of zero takes no slot.
        Assert.Equal(["04", "03", "03", "01"], medals.Select(slot => slot.Require<NamedImage>().SpriteName[^2..]));

        // The range covers plates 1 and 2. The tags are handed out in the order of the array, and
        // a tag once used isn't offered again.
        Assert.Equal(["あ", "い"], plates[1..3].Select(plate => plate.GetInChildren<CmnHashTag>()!.DataModel!.name));
        Assert.Equal(["HashGroup"], Shown(plates[1]));

        // A tag bonus with no tag of its kind left keeps the plate as it was made.
        Assert.Empty(Shown(plates[3]));
        // A fresh plate, never given a bonus, supplies the sprite to compare with. The comparison
        // is by reference, so it needs both plates to hold the very same sprite object.
        var made = ResultBonusPlateUI.Layout().In(new SceneObject("root")).Owner;
        Assert.Same(Face(made), Face(plates[3]));
        // Without this check the one above would also pass if the face never changed for any
        // plate.
        Assert.NotSame(Face(made), Face(plates[1]));

        static Sprite? Face(SceneObject plate) => plate.FindDeep("Face")!.Require<Image>().Sprite;
    }

    [Fact]
    public void ARelationThatTheGameDoesNotKnowLeavesTheFriendButtonAsItWas()
    {
        new SceneObject("Resources").Add<LocalResourceManager>();
        var card = ResultMemberInfoUI.Layout().In(new SceneObject("root"));
        var button = card.Owner.FindDeep("Friend")!.Require<Button>();
        void Meet(StatusForProfileView relation) => card.MakeMemberInfo(
            new UserCharacterDataModel { userId = "u1", name = "ミライ" }, new ProfileDataModel { statusForProfileView = relation });

        // A known relation comes first, so that the button is known to be enabled before the
        // unknown one arrives.
        Meet(StatusForProfileView.NO_RELATION);
        Assert.True(button.Enabled);
        // The cast gives the enum a number that the game has no case for; the card must neither
        // throw nor turn the button off.
        Meet((StatusForProfileView)99);
        Assert.True(button.Enabled);
        Meet(StatusForProfileView.FRIEND);
        Assert.False(button.Enabled);
        Assert.Equal("u1", card.UserID);
    }

    // Five others are the most a promise leaves; the developer's live of six official idols, with the player in none of
    // the places, leaves six.
    [Theory]
    [InlineData(5)]
    [InlineData(6)]
    public void EveryOtherMemberStandsWholeInAWindowOnTheScreen(int others)
    {
        new SceneObject("Resources").Add<LocalResourceManager>();
        var root = Ui.Root("Root");
        root.Owner.Spawn();
        var dialog = ResultMemberDialogUI.Layout(ResultDialogBgUI.Layout()).In(root);
        var promise = new PromiseDataModel
        {
            participants = [.. Enumerable.Range(1, others).Select(id => new PromiseParticipantDataModel
                { userId = $"official-{id}", officialCharaData = new() { characterId = id } })],
        };
        // The dialog is filled while it's still to be activated, and the frames after that give
        // the boxes their screen areas, which the lines below read without a null check.
        dialog.SetResultStatus(promise, [], []);
        dialog.Owner.SetActive(true);
        Frames();

        var screen = root.Owner.Box.ScreenArea!.Value;
        var window = dialog.Owner.Require("Window").Box.ScreenArea!.Value;
        // The part of the window inside the screen must be as wide as the window itself, give or
        // take half a unit for rounding. Widths alone are compared, not heights.
        Assert.True(screen.Intersect(window).Width >= window.Width - 0.5f, $"The window of {others} spills from the screen.");
        var cards = dialog.Owner.FindDeep("Members")!.Children.Where(card => card.ActiveSelf).ToList();
        // The count is checked before the loop, which would pass without a word on an empty list.
        Assert.Equal(others, cards.Count);
        foreach (var card in cards)
        {
            var area = card.Box.ScreenArea!.Value;
            Assert.True(window.Intersect(area).Width >= area.Width - 0.5f, "A card spills from the window.");
            var picture = card.FindDeep("Icon")!.Box.ScreenArea!.Value;
            Assert.True(area.Width >= picture.Width, "A card is narrower than the idol's picture.");
        }
    }

    [Theory]
    [InlineData(200, 100, 112, 56)]
    [InlineData(50, 100, 56, 112)]
    [InlineData(64, 64, 112, 112)]
    public void ARewardPictureFitsItsBoxWithItsShapeKept(int width, int height, float shownWidth, float shownHeight)
    {
        // The longer side becomes 112 and the other follows by the same factor: 200 by 100 shrinks
        // by 0.56 to 112 by 56, while 50 by 100 grows by 1.12 to 56 by 112.
        var icon = ResultRankUpRewardItemIconBase.Layout().In(new SceneObject("root"));
        icon.SetIconImage(new Texture(width, height));
        Assert.Equal(new Vector2(shownWidth, shownHeight), icon.Owner.GetInChildren<RawImage>()!.Box.Size);
    }

    // A skipped bonus adds its points with no popup of its own, and takes the number of the last one away.
    [Fact]
    public void ASkippedBonusHidesThePopupsNumber()
    {
        var popup = ResultRewardUI.Layout().In(Ui.Root("Root").Owner);
        var motions = 0;
        // The callback counts how often the popup asks for its motion, which tells a shown bonus
        // from a skipped one.
        popup.SetResultStatus(() => motions++);
        popup.StartAnim();
        var number = popup.Owner.FindDeep("Points")!;

        popup.AddPoint(300, isSkip: false);
        Assert.Equal((1, true, "300"), (motions, number.ActiveSelf, number.Require<Label>().PlainText));
        // The label is hidden but keeps its old text, so "300" here is what the first bonus left
        // behind.
        popup.AddPoint(5, isSkip: true);
        Assert.Equal((1, false, "300"), (motions, number.ActiveSelf, number.Require<Label>().PlainText));
        // The popup shows this bonus alone, not the running sum; the sum, 300 + 5 + 7, is kept
        // apart and includes the skipped points.
        popup.AddPoint(7, isSkip: false);
        Assert.Equal((2, true, "7"), (motions, number.ActiveSelf, number.Require<Label>().PlainText));
        Assert.Equal(312, popup.AllPointDisp);
    }

    // An event's bonus puts its badge into the likes' group, just after their last digit, or past the count's end when the
    // count had to shrink; with no bonus there is none.
    [Theory]
    [InlineData(123, 5, 205f)]
    [InlineData(0, 5, 143f)]
    [InlineData(1000, 1, 236f)]
    [InlineData(12345678, 1, 272f)]
    [InlineData(5, 0, null)]
    public void TheEventBonusBadgeStandsAfterTheLikes(int likes, int bonus, float? x)
    {
        // A further digit moves the badge on by 31: x is 143 for 0, 205 for 123 and 236 for 1000.
        // Eight digits would come to 360, but that count is shrunk and the badge stops at 272.
        var panel = ResultBaseRewardUI.Layout().In(Ui.Root("Root").Owner);
        panel.ChangeScore(likes, 40, bonus);
        Frames(2);

        // Counts the badges whose name marks them as copies, so one that the layout holds under a
        // plain name isn't taken for a shown bonus. The last label in a badge carries the number.
        var badges = panel.Owner.GetAllInChildren<EventCoordinateBonusInfo>().Where(badge => badge.Owner.Name.EndsWith("(Clone)"))
            .Select(badge => (badge.Owner.Parent!.Name, badge.Box.AnchoredPosition, badge.Owner.GetAllInChildren<Label>()[^1].PlainText));
        // A null x stands for no badge. Comparing whole lists also catches a second badge.
        Assert.Equal(x is { } at ? [("Likes", new Vector2(at, -18), $"{bonus}")] : [], badges);
    }

    private static Bonus Of(PromiseResultBonusType type, Rank rank) => new() { bonusType = type, bonusRank = rank, bonusScore = 10 };

    /// <summary>
    /// The status must be set before the list is built from it. Inactive plates are collected too,
    /// and the caller relies on their order being that of the bonuses.
    /// </summary>
    private static List<SceneObject> Plates(List<Bonus> bonuses, HashTagMasterDataModel[] tags, HeartMedalCounter medals)
    {
        var list = ResultBonusListUI.Layout().In(new SceneObject("root"));
        list.SetResultStatus(bonuses, idolRank: 3, dressCode: null, [.. tags], medals, iconPath: null);
        list.CreateBonusList();
        Assert.True(list.IsCreateBonusList);
        return [.. list.Owner.GetAllInChildren<ResultBonusPlateUI>(includeInactive: true).Select(plate => plate.Owner)];
    }
}
