/*
 * Turns the first data string of an entry into a phase, stores it on the runner, then starts and
 * releases the scene's parts for it. Four switches see the same phase in a fixed order, and one
 * phase can match in several of them. A phase that matches in none changes only the stored number.
 * Parts are reached through null checks, so one that the live lacks is skipped silently.
 */
using static Vellica.Game.Live.Play.Scripts.SETUP_SCENE_NO;

namespace Vellica.Game.Live.Play.Actions;

/// <summary>Announces a phase of the live, which starts the parts that it needs and releases those that are over.</summary>
public sealed class QyxAct_SetupScene : QyxActBase
{
    public override void Enter()
    {
        if (_dataList is [])
        {
            Log.Info("[QyxAct_SetupScene]data nothing");
            return;
        }
        // Only the first string counts. An unknown one leaves the runner's earlier phase in place
        // and starts nothing.
        if (!SetupSceneDef.StringToEnum.TryGetValue(Argument(0), out var phase))
        {
            Log.Warning($"[QyxAct_SetupScene]Unknown phase {Argument(0)}");
            return;
        }
        Log.Info($"[QyxAct_SetupScene]{phase}");
        // Must come before procSetupScene, which reads the phase back from the runner. It stays
        // stored even when there is no scene to act on.
        Owner.SceneNo = phase;
        procSetupScene();
    }

    /// <summary>Starts the parts that the runner's phase needs, and releases those that it ends.</summary>
    private void procSetupScene()
    {
        if (Scene is not { } live)
            return;
        var phase = Owner.SceneNo;
        // The order matters where a phase matches twice: THEATER_RHYTHM_PART_C releases the Vaeru
        // part here before SetupRhythm starts sequence 2, and ZENTH_GRANDPRIX_ZENTH_CHANGE
        // releases the rhythm part before SetupChallenges starts the change.
        SetupTheater(live, phase);
        SetupRhythm(live, phase);
        SetupChallenges(live, phase);
        SetupAppeals(live, phase);
    }

    private static void SetupTheater(SceneIngame live, SETUP_SCENE_NO phase)
    {
        switch (phase)
        {
            case THEATER_INTRO_SCENE:
                EffectManager.Instance?.PlayCurtainEffect();
                break;
            case THEATER_MEMBER:
                live.TheaterMemberAction?.GoStart();
                break;
            case THEATER_ILLUSION:
                live.TheaterIllusionAction?.GoStart();
                break;
            // The part started here is released at THEATER_RHYTHM_PART_C, or by
            // QyxAct_ParadeRhythmPartStart when the parade's song index is 5.
            case VAERU_ROULETTE:
                live.ParadeRunway?.Release();
                live.TheaterVaeruAction?.GoStart();
                break;
            case THEATER_RHYTHM_PART_C:
                live.TheaterVaeruAction?.Release();
                break;
            case THEATER_TINK_LET or PARADE_TINK_LET:
                live.TheaterTinkletAction?.GoStart();
                break;
        }
    }

    private static void SetupChallenges(SceneIngame live, SETUP_SCENE_NO phase)
    {
        switch (phase)
        {
            case SCENE_STAGE_UP:
                live.ZenthChallengeStageupAction?.GoStart();
                break;
            case SCENE_ZENTH_CHANGE:
                live.ZenthChallengeStageupAction?.Release();
                live.ZenthChallengeZenthChangeAction?.GoStart();
                break;
            // Unlike SCENE_ZENTH_CHANGE, this has no stage-up part to release; SetupRhythm has
            // already released the rhythm part for this phase.
            case ZENTH_GRANDPRIX_ZENTH_CHANGE:
                live.ZenthChallengeZenthChangeAction?.GoStart();
                break;
            case SCENE_TACT or ZENTH_GRANDPRIX_TACT:
                live.ZenthChallengeZenthChangeAction?.Release();
                live.ZenthChallengeRhythmAction?.GoStart();
                break;
            case SCENE_GAME_RHYTHM1:
                live.ZenthChallengeRhythmAction?.GoStart();
                break;
            case SCENE_CLOSET_ROULETTE or ZENTH_GRANDPRIX_CLOSET_ROULETTE:
                live.ZenthChallengeRhythmAction?.Release();
                live.ZenthChallengeEmblem?.GoStart();
                break;
            case SCENE_GAME_TIMING2:
                live.ZenthChallengeRhythmAction?.Release();
                live.LumhourRouletteAction?.GoStart();
                break;
            case SCENE_GAME_RENDA1:
                live.LumhourRendaAction?.GoStart();
                break;
            case SCENE_GAME_RHYTHM2:
                live.LumhourWatchAction?.GoStart();
                break;
            case SCENE_GAME_TIMING1:
                live.LumhourZenthChangeAction?.GoStart();
                break;
        }
    }

    private static void SetupRhythm(SceneIngame live, SETUP_SCENE_NO phase)
    {
        // Ends what LIGHT_UPDATE or PAIR_LUMIFLARE_TIME started in SetupAppeals, before the switch
        // below starts the next rhythm sequence.
        if (phase is FINAL or PAIR_RHYTHM_PART_C or ZENTH_GRANDPRIX_RHYTHM_PART_C)
        {
            EffectManager.Instance?.LumiflareTimeEffectStop();
            live.LightupdateAction?.Release();
        }
        switch (phase)
        {
            case DANCE or PAIR_RHYTHM_PART_A or THEATER_RHYTHM_PART_A or ZENTH_GRANDPRIX_RHYTHM_PART_A:
                live.RhythmAction?.GoStart(0);
                break;
            // The letter in a phase name does not give the sequence: part C of a pair is sequence
            // 1, but part C of a theater live or grand prix is 2.
            case FINAL or PAIR_RHYTHM_PART_C or THEATER_RHYTHM_PART_B or ZENTH_GRANDPRIX_RHYTHM_PART_B:
                live.RhythmAction?.GoStart(1);
                break;
            // The condition guards RUNWAY alone, not the labels below it. It is the opposite of
            // the one in SetupAppeals, so a runway phase starts either sequence 2 or the runway
            // part; change both together.
            case RUNWAY when live.BgmNo == SceneIngame.SixIdolSong:
            case PAIR_RUNWAY_START or THEATER_RHYTHM_PART_C or ZENTH_GRANDPRIX_RHYTHM_PART_C:
                live.RhythmAction?.GoStart(2);
                break;
            case ZENTH_GRANDPRIX_ZENTH_CHANGE:
                live.RhythmAction?.Release();
                break;
        }
    }

    private static void SetupAppeals(SceneIngame live, SETUP_SCENE_NO phase)
    {
        switch (phase)
        {
            case MEMBER1 or MEMBER2 or MEMBER3:
                // The distance from MEMBER1 is the index, so MEMBER1 gives 0. MEMBER2 and MEMBER3
                // give 1 and 2 only while the enum keeps the three in consecutive order, and the
                // pair phases below depend on the same.
                live.MemberAction?.GoStart(phase - MEMBER1);
                break;
            case PAIR_MEMBER_A or PAIR_MEMBER_B or PAIR_MEMBER_C:
                live.MemberAction?.GoStart(phase - PAIR_MEMBER_A);
                break;
            case MEMBER_END or PAIR_MEMBER_END:
                live.MemberAction?.Release();
                break;
            // The song for six idols has a third rhythm sequence in the place of the runway.
            case RUNWAY when live.BgmNo != SceneIngame.SixIdolSong:
                live.RunwayAction?.GoStart();
                break;
            case RUNWAY_END_POSE when live.BgmNo != SceneIngame.SixIdolSong:
                live.RunwayAction?.FinishOn();
                break;
            case RUNWAY_END:
                // The check sits inside the case because the guide voice is due for every song,
                // while the runway part was started only for the others.
                if (live.BgmNo != SceneIngame.SixIdolSong)
                    live.RunwayAction?.Release();
                live.SomneltimeAction?.GuideVoiceOn();
                break;
            case PAIR_RX_SETUP:
                live.SomneltimeAction?.GuideVoiceOn();
                break;
            case SOMNELTIME or PAIR_RX:
                live.SomneltimeAction?.GoStart();
                break;
            case LIGHT_UPDATE or PAIR_LUMIFLARE_TIME:
                // SOMNELTIME or PAIR_RX started this part, and it has to end before the light-up
                // part takes over.
                live.SomneltimeAction?.Release();
                live.LightupdateAction?.GoStart();
                break;
        }
    }
}
