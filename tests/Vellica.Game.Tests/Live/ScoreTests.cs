/*
 * Plays hits, misses and results into the live's Score, then reads back its totals, its log lines
 * and the HUD objects it switches. Cases built on Score.Add and ClearComb depend on the combo and
 * total left by earlier calls, so their order is part of the test. CalcBonusScore and
 * CalcBonusMedal are static and are checked on their arguments alone. The HUD cases read
 * ActiveSelf and sprite names under Scene.UI.HudRoot. A case that changes the live, the HUD or the
 * watch mode does so before it uses Score.
 */
using Vellica.Game.Data.Definitions;
using Vellica.Game.Live.Play.Scoring;

namespace Vellica.Game.Tests.Live;

public sealed class ScoreTests : LiveTest
{
    [Fact]
    public void ComboRaisesThePointsUntilAMissAndTheQuasalVoiceTriplesThem()
    {
        // The total fits 20 points a hit, multiplied by 1, 1.2, 1.4, 1.8 and 2 from combos 1, 5,
        // 10, 20 and 30: 80 + 120 + 280 + 360 + 40 = 880.
        for (var hit = 0; hit < 30; hit++)
            Score.Add(ADD_TYPE.RHYTHM, 0, JUDGE_TYPE.VERYGOOD);
        Assert.Equal((880, 4), (Score.Score, Score.ComboRank));

        // The miss restarts the combo but keeps both the total and the longest combo, 30. Of the
        // two adds that follow, one counts towards the combo, and together they bring 6119 points:
        // 880 + 10 + 6109 = 6999. That is one point too few for the voice, so the call to
        // SetupQuasalVoice leaves it off.
        Score.ClearComb();
        Score.Add(ADD_TYPE.RUNWAY, 0, JUDGE_TYPE.GOOD);
        Score.Add(ADD_TYPE.MEMBER, 6109);
        Score.SetupQuasalVoice();
        Assert.Equal((6999, 1, 30, false), (Score.Score, Score.ComboCnt, Score.ComboMaxCnt, Score.QuasalVoiceOn));

        // One more point makes 7000, and the same call now turns the voice on. The OK hit then
        // brings 15, three times 5, which gives 7015.
        Score.Add(ADD_TYPE.RHYTHM_LONG, 1);
        Score.SetupQuasalVoice();
        Score.Add(ADD_TYPE.RHYTHM, 0, JUDGE_TYPE.OK);
        Assert.Equal(7015, Score.Score);
    }

    /// <summary>
    /// The third argument picks the scale: type 1 pays 1000 for a full share, type 2 pays 2800, and
    /// 7 and -1 pay the same 1400 as type 0. Zero tries must give 0 and not a failed division. The
    /// last row pins the edge of a band: 19 of 100 already earns the 300 of a 20% share, while 18
    /// earns only 150.
    /// </summary>
    [Theory]
    [InlineData(10, 10, 1400), InlineData(8, 10, 1100), InlineData(5, 10, 700), InlineData(2, 10, 300), InlineData(1, 10, 150)]
    [InlineData(0, 10, 0), InlineData(0, 0, 0)]
    [InlineData(10, 10, 1400, 7), InlineData(8, 10, 1100, -1)]
    [InlineData(10, 10, 1000, 1), InlineData(8, 10, 800, 1), InlineData(5, 10, 500, 1), InlineData(2, 10, 200, 1)]
    [InlineData(10, 10, 2800, 2), InlineData(8, 10, 2200, 2), InlineData(2, 10, 600, 2), InlineData(1, 10, 300, 2)]
    [InlineData(19, 100, 300), InlineData(18, 100, 150)]
    public void BonusFollowsTheShareOfHits(int hits, int tries, int bonus, int type = 0) =>
        Assert.Equal(bonus, IngameScore.CalcBonusScore(hits, tries, (BONUS_TYPE)type).Score);

    /// <summary>
    /// A negative first threshold selects the rates, even though the other three are filled in: of
    /// 15 notes, 12 give gold, 10 silver and 9 bronze, and one miss costs the medal even at 14.
    /// With 2 in front, the list [2, 4, 6, 8] decides instead, so 7 reaches the 6 for gold but not
    /// the 8 above it.
    /// </summary>
    [Theory]
    [InlineData(15, 0, -1, IngameDef.MEDAL_TYPE.QUAZL), InlineData(12, 0, -1, IngameDef.MEDAL_TYPE.GOLD), InlineData(10, 0, -1, IngameDef.MEDAL_TYPE.SILVER)]
    [InlineData(9, 0, -1, IngameDef.MEDAL_TYPE.BRONZE), InlineData(8, 0, -1, IngameDef.MEDAL_TYPE.NONE), InlineData(14, 1, -1, IngameDef.MEDAL_TYPE.NONE)]
    [InlineData(8, 0, 2, IngameDef.MEDAL_TYPE.QUAZL), InlineData(7, 0, 2, IngameDef.MEDAL_TYPE.GOLD), InlineData(1, 0, 2, IngameDef.MEDAL_TYPE.NONE)]
    public void MedalOfFifteenNotesFollowsTheRatesOrTheChartsThresholds(int best, int misses, int bronze, IngameDef.MEDAL_TYPE medal) =>
        Assert.Equal(medal, IngameScore.CalcBonusMedal(best, 15, misses, [bronze, 4, 6, 8]));

    [Fact]
    public void ComboShowsItsTensAndHundredsOnlyOnceReachedAndHidesAfterAMiss()
    {
        var combo = Scene.UI.HudRoot!.Require("Combo");
        // Reads hundreds, tens and ones in that order ("Number/00" is the ones) and takes the last
        // character of each visible digit's sprite name. A hidden digit adds nothing, so "9" also
        // proves that the other two are off.
        string Digits() => string.Concat(new[] { "Number/100", "Number/10", "Number/00" }
            .Select(path => combo.Require(path))
            .Where(digit => digit.ActiveSelf)
            .Select(digit => digit.Require<NamedImage>().SpriteName[^1]));

        for (var hit = 0; hit < 100; hit++)
        {
            Score.Add(ADD_TYPE.RHYTHM, 0, JUDGE_TYPE.GOOD);
            // The loop counts from zero, so this is the ninth hit, the last before the tens digit
            // is needed.
            if (hit == 8)
                Assert.Equal(("9", true), (Digits(), combo.Require("Bounus").ActiveSelf));
        }
        Assert.Equal(("100", "Combo_BonusText04_F"), (Digits(), combo.Require("Bounus/Sprite").Require<NamedImage>().SpriteName));

        Score.ClearComb();
        // A single hit after the miss leaves the counter hidden; it comes back with the second,
        // and without the bonus text of the lost combo.
        Score.Add(ADD_TYPE.RHYTHM, 0, JUDGE_TYPE.GOOD);
        Assert.False(combo.ActiveSelf);
        Score.Add(ADD_TYPE.RHYTHM, 0, JUDGE_TYPE.GOOD);
        Assert.Equal(("2", false), (Digits(), combo.Require("Bounus").ActiveSelf));
    }

    [Fact]
    public void ResultPopsUpTheGradesOwnPopupWithItsMedalAndItsOwnWordsAgainAfterALumhourResult()
    {
        var results = Scene.UI.HudRoot!.Require("RythmResult_Success_Pattern");
        var good = results.Require("04");

        // Leaves the other wording, Success06_F, on the popup that the next result shares, so the
        // check below fails if DspActionResult does not set its own sprite again.
        Score.DspBonusNoMedalLumhour(BONUS_RESULT.SUCCESS_L, 800);
        Assert.Equal("Success06_F", good.Require("Text/Sprite").Require<NamedImage>().SpriteName);

        // A score of 0 hides the score label, while the gold medal sets both the sprite and its
        // ADD twin.
        Score.DspActionResult(BONUS_RESULT.SUCCESS_L, 0, IngameDef.MEDAL_TYPE.GOLD, parade_voice: false);
        Assert.Equal([false, false, false, false, true, false], results.Children.Select(popup => popup.ActiveSelf));
        Assert.Equal(
            ("Success05_F", false, "RhythmResult_Medal03", "RhythmResult_Medal03"),
            (good.Require("Text/Sprite").Require<NamedImage>().SpriteName, good.Require("Score").ActiveSelf,
                good.Require("Medal_Pos/Medal/Sprite").Require<NamedImage>().SpriteName,
                good.Require("Medal_Pos/Medal/Sprite_ADD").Require<NamedImage>().SpriteName));

        // The next grade must also close the popup before it. Here the score is shown and the
        // medal's place is hidden, the reverse of the gold result above.
        Score.DspActionResult(BONUS_RESULT.PERFECT, 1400, IngameDef.MEDAL_TYPE.NONE, parade_voice: false);
        Assert.Equal((false, true, false), (good.ActiveSelf, results.Require("05/Score").ActiveSelf, results.Require("05/Medal_Pos").ActiveSelf));
    }

    // Only the theater's songs and the grand prix take the titles of the second series.
    [Theory]
    [InlineData(SELECT_LIVE_ID.TV_LIVE, 7, "SoundTitle007_F"), InlineData(SELECT_LIVE_ID.TV_LIVE, 25, "SoundTitle025_F")]
    [InlineData(SELECT_LIVE_ID.PAIR_LIVE, 112, "SoundTitle112_F"), InlineData(SELECT_LIVE_ID.SOMNEL_THERATR, 12, "SoundTitleDT_012_F")]
    [InlineData(SELECT_LIVE_ID.ZENTH_GP, 3, "SoundTitleDT_084_F"), InlineData(SELECT_LIVE_ID.ZENTH_CHALLENGE, 3, null)]
    public void EachLiveNamesItsSongsTitle(SELECT_LIVE_ID live, int song, string? title)
    {
        // The song number is padded to three digits, so 7 becomes 007. The grand prix does not use
        // its number directly: song 3 asks for title 084. The challenge's null stands for no title
        // at all.
        PlayAs(live, song);
        Assert.Equal(title is null ? [] : [title], Score.SongTitles());
    }

    [Fact]
    public void ParadeHasATitleForEachSongAndShowsOnlyTheOneAsked()
    {
        UseHud(SELECT_LIVE_ID.SOMNEL_PARADE, "Parade");
        Score.Init();
        var titles = Scene.UI.HudRoot!.Children.Where(child => child.Name == "SoundTitle_Parade").ToList();

        // Index 2 lights the third of the five titles, which share one name and are told apart
        // only by their order. The -1 that follows neither shows another title nor hides this one.
        Score.StartBgmTitle(2);
        Score.StartBgmTitle(-1);

        Assert.Equal([false, false, true, false, false], titles.Select(title => title.ActiveSelf));
    }

    // The challenge's ring has points of its own, raised by the same combo steps.
    [Theory]
    [InlineData(1, JUDGE_TYPE.OK, false, 10), InlineData(5, JUDGE_TYPE.GOOD, false, 24), InlineData(10, JUDGE_TYPE.VERYGOOD, false, 70)]
    [InlineData(20, JUDGE_TYPE.VERYGOOD, false, 90), InlineData(1, JUDGE_TYPE.VERYGOOD, true, 150)]
    public void TheRingsHitsScoreByTheirOwnTable(int combo, JUDGE_TYPE judge, bool isQuasal, int points)
    {
        // Builds the combo up to one short, so that the hit measured below is number combo itself.
        // The voice is switched and the total noted only after these hits, which keeps them out of
        // the difference.
        for (var hit = 1; hit < combo; hit++)
            Score.Add(ADD_TYPE.RHYTHM, 0);
        (Score.QuasalVoiceOn, var before) = (isQuasal, Score.Score);

        // The expected points fit a VERYGOOD worth 50: 50 x 1.4 = 70 at combo 10, 50 x 1.8 = 90 at
        // combo 20, and 50 x 3 = 150 with the voice on.
        Score.Add(ADD_TYPE.ZENTH_CHALLENGE_RHYTHM, 0, judge);

        Assert.Equal((points, combo), (Score.Score - before, Score.ComboCnt));
    }

    // Only a medal by the rates is logged, with the last threshold that it was held to.
    [Theory]
    [InlineData(25, 0, -1, "25/25 medal_cnt=25 Medal=QUAZL"), InlineData(18, 0, -1, "18/25 medal_cnt=18 Medal=SILVER")]
    [InlineData(14, 0, -1, "14/25 medal_cnt=15 Medal=NONE"), InlineData(14, 0, 3, ""), InlineData(14, 1, -1, "")]
    public void AMedalByTheRatesIsLogged(int best, int misses, int bronze, string line) =>
        Assert.Equal(line == "" ? [] : [line], Logged("CalcBonusMedal() ", () => IngameScore.CalcBonusMedal(best, 25, misses, [bronze, 5, 7, 9])));

    // A watched live shows no result, but the parade's praise is still heard, by the grade's third.
    [Fact]
    public void AWatchedResultIsOnlyHeard()
    {
        Sys.DataStore.SelectGameData.WatchModeEnable = true;
        Scene.Select(Sys.DataStore.SelectGameData);
        var good = Scene.UI.HudRoot!.Require("RythmResult_Success_Pattern/04");
        // Hidden by hand first, so that finding it hidden at the end shows that no result opened
        // it.
        good.SetActive(false);

        var heard = Logged("Play", () =>
        {
            Score.DspActionResult(BONUS_RESULT.SUCCESS_L, 1100, IngameDef.MEDAL_TYPE.GOLD, parade_voice: true);
            Score.DspActionResult(BONUS_RESULT.SUCCESS_S, 300, IngameDef.MEDAL_TYPE.NONE, parade_voice: true);
            Score.DspActionResult(BONUS_RESULT.SUCCESS_SS, 150, IngameDef.MEDAL_TYPE.NONE, parade_voice: true);
        });

        Assert.Equal(["Voice=VOICE01:VO_IN_PPD_101", "Voice=VOICE01:VO_IN_PPD_102", "Voice=VOICE01:VO_IN_PPD_103"], heard);
        Assert.Equal((false, false, false), (good.ActiveSelf, good.Require("Score").ActiveSelf, good.Require("Medal_Pos").ActiveSelf));
    }

    [Fact]
    public void APressOfThePhotoButtonTakesOneShot()
    {
        var hud = Scene.UI.HudRoot!;
        // The press is only noted here and is acted on by the next UpdateSub.
        hud.Require<Vellica.Game.Live.Play.Hud.HudEventUI>().OnClickPhoto();

        var heard = Logged("PlaySE=", () =>
        {
            // Two updates follow one press; if the first did not use the press up, the shutter
            // sound would be heard twice.
            Score.UpdateSub(0, 0);
            Score.UpdateSub(0, 0);
        });

        Assert.Equal("1", hud.Require("PhotoButton/Text/Label_PhotoNum").Require<Label>().Text);
        Assert.Single(heard, line => line.Contains("CMR_001", StringComparison.Ordinal));
    }
}
