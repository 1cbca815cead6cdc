/*
 * Checks how a rank picks its ribbon, how a number is laid out as digit sprites, and when a press
 * counts as a flick. The number and flick tests build their widget on a bare SceneObject, drive it
 * through its public members and step the engine with Frames where time matters. The ribbon test
 * swaps the rank table that MasterDataManager shares, so it has to put the old one back.
 */
using System.Globalization;
using System.Numerics;
using Vellica.Engine.Animation;
using Vellica.Engine.Scene;
using Vellica.Engine.UI;
using Vellica.Engine.UI.Kit;
using Vellica.Game.Core.Services;
using Vellica.Game.UI.Widgets;

namespace Vellica.Game.Tests.UI;

public sealed class NumberAndFlickTests : EngineTest
{
    [Theory]
    [InlineData(1, RIBBON_COLOR.BRONZE)]
    [InlineData(19, RIBBON_COLOR.BRONZE)]
    [InlineData(20, RIBBON_COLOR.SILVER)]
    [InlineData(45, RIBBON_COLOR.SILVER)]
    [InlineData(46, RIBBON_COLOR.GOLD)]
    public void ARankWearsTheRibbonOfTheBordersItReaches(int rank, RIBBON_COLOR color)
    {
        // The borders come from the rank table, which another test may have loaded from a server of its own.
        var master = MasterDataManager.Instance;
        // Kept so that the finally block can restore the shared table even when the assertion
        // fails.
        var loaded = master.GetAllIdolRankMaster();
        // Silver starts at rank 20 and gold at 46, so the cases 19 and 20, then 45 and 46, stand
        // on either side of a border.
        master.SetIdolRanks([.. Enumerable.Range(1, 50).Select(row => new IdolRankMasterDataModel
        {
            rank = (IDOL_RANK_TYPE)row,
            grade = (int)(row >= 46 ? IdolRankGrade.GOLD : row >= 20 ? IdolRankGrade.SILVER : IdolRankGrade.BRONZE),
        })]);
        try
        {
            Assert.Equal(color, IdolRankRibbonColor.GetColor(rank));
        }
        finally
        {
            master.SetIdolRanks(loaded);
        }
    }

    [Fact]
    public void ANumberSetAfterAnAnimatedOneIsDrawn()
    {
        var number = TextureNumber.Layout("Score").In(new SceneObject("root"));
        number.Value = 5;
        number.SetValueAnim(109);
        // This repeats the last plainly set value, so a setter that compared only with that would
        // skip the drawing and leave 109 on show.
        number.Value = 5;
        Assert.Equal("NUM_TypeB_05", Assert.Single(number.GetAllInChildren<NamedImage>()).SpriteName);
    }

    // The units sit in the last slot, and a slot beyond the number is hidden: a fresh number shows one 0.
    [Fact]
    public void ANumberFillsItsSlotsFromTheRight()
    {
        var number = TextureNumber.Layout("Score").In(new SceneObject("root"));
        Assert.Equal([.. Enumerable.Repeat("", 9), "NUM_TypeB_00"], Shown(number));
        number.Value = 407;
        Assert.Equal([.. Enumerable.Repeat("", 7), "NUM_TypeB_04", "NUM_TypeB_00", "NUM_TypeB_07"], Shown(number));
        // 4294967295 has ten digits, one for each slot, so none may be hidden.
        number.Value = uint.MaxValue;
        Assert.DoesNotContain("", Shown(number));
    }

    // Only the digits that change bounce, counted from the right.
    [Theory]
    [InlineData(1234u, 1299u, "BBuu")]
    [InlineData(99u, 100u, "BBB")]
    [InlineData(100u, 5u, "B")]
    public void AnAnimatedNumberBouncesTheDigitsThatChange(uint from, uint to, string bounced)
    {
        var number = TextureNumber.Layout("Score").In(new SceneObject("root"));
        number.Value = from;
        Frames(30);
        number.SetValueAnim(to);
        // Reversed so that the units come first: from 1234 to 1299 the 4 and the 3 change, while
        // the 2 and the 1 stay, which gives BBuu.
        var slots = number.Owner.Children.Reverse().ToList();
        Assert.Equal(bounced, string.Concat(slots.Take(bounced.Length).Select(slot =>
            slot.Require<Animator>() is { NormalizedTime: < 0.01f } animator && animator.IsIn("Number_Add") ? 'B' : 'u')));
        Assert.Equal(to.ToString(CultureInfo.InvariantCulture).Length, slots.Count(slot => slot.ActiveSelf));
    }

    /// <summary>
    /// Equal travel both ways counts as sideways, and one unit less across makes it Up. A drag of
    /// 50 is too short, and one of 200 within 2 frames too brief.
    /// </summary>
    [Theory]
    [InlineData(-60, 60, 20, Pad.Left)]
    [InlineData(-59, 60, 20, Pad.Up)]
    [InlineData(0, -50, 20, null)]
    [InlineData(200, 0, 2, null)]
    public void AFlickIsFarAndLongEnough(float x, float y, int frames, Pad? expected)
    {
        var input = new SceneObject("pad").Add<UIButtonInput>();
        input.OnPress(Vector2.Zero);
        Frames(frames);
        input.OnRelease(new(x, y));
        Assert.Equal(expected, input.IsFlick() ? input.GetFlickDir() : null);
        // A flick is reported once; asking again without a new press gives false.
        Assert.False(input.IsFlick());
    }

    private static string[] Shown(TextureNumber number) =>
        [.. number.Owner.Children.Select(slot => slot.ActiveSelf ? slot.Require<NamedImage>().SpriteName : "")];
}
