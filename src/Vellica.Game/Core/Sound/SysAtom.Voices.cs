/*
 * Plays voices on eight permanent players: three fixed lines, and a free line that shares the
 * other five. PlayVoice resolves the sheet's name, picks a player under the lock that PlaySE also
 * takes, and stamps it with the frame, which StartedThisFrame reads to drop repeats. The queries
 * scan the same players, and a paused voice counts as playing.
 */
namespace Vellica.Game.Core.Sound;

public sealed partial class SysAtom
{
    /// <summary>
    /// Indexes 3 to 7. Initialize must have filled the array first, since slicing an empty one from
    /// 3 throws.
    /// </summary>
    private ReadOnlySpan<QyxSoundBase> FreeLinePlayers => _VoicePlayers.AsSpan((int)VOICE_LINE.FREE);

    /// <summary>The player that was used, or null when no sheet of that name is registered.</summary>
    /// <param name="is_auto_kill">Has no effect, since voice players are permanent.</param>
    public QyxSoundBase? PlayVoice(
        string sheet, string cue, VOICE_LINE line = VOICE_LINE.LINE_1, bool is_loop = false, bool is_auto_kill = true)
    {
        Log.Warning($"PlayVoice={sheet}:{cue}");
        // An alias yields the first name's sheet, under which the cues were loaded, so the same
        // cue asked for by either name is matched as a twin below.
        if (FindSheet(sheet)?.CallCuesheetName is not { } loadedSheet)
        {
            Log.Warning($"cuesheet_name no find : {sheet}");
            return null;
        }

        lock (_lockObj_SE)
        {
            if (line >= VOICE_LINE.FREE && StartedThisFrame(loadedSheet, cue) is { } twin)
            {
                Log.Warning($"PlayVoice={sheet}:{cue} same frame: Skip!");
                return twin;
            }

            var player = line < VOICE_LINE.FREE ? _VoicePlayers[(int)line] : IdleOrOldestFreePlayer();
            player.CalledFrame = Time.FrameCount;
            return player.Play(loadedSheet, cue, is_loop);
        }
    }

    public void StopVoiceAll() => Array.ForEach(_VoicePlayers, player => player._AtomSource.Stop());

    public bool IsPlayingVoice() => AnyPlaying(_VoicePlayers);

    public bool IsPlayingVoice(VOICE_LINE line) =>
        line < VOICE_LINE.FREE ? _VoicePlayers[(int)line].IsPlaying : AnyPlaying(FreeLinePlayers);

    public bool IsPlayingVoice(string sheet, string cue) => AnyPlaying(_VoicePlayers, (sheet, cue));

    /// <summary>Only the free line narrows the search.</summary>
    public bool IsPlayingVoice(string sheet, string cue, VOICE_LINE line) =>
        AnyPlaying(line < VOICE_LINE.FREE ? _VoicePlayers : FreeLinePlayers, (sheet, cue));

    private static bool AnyPlaying(ReadOnlySpan<QyxSoundBase> players, (string Sheet, string Cue)? only = null)
    {
        foreach (var player in players)
        {
            // With no cue given the pattern fails to match, so any playing voice is enough.
            if (player.IsPlaying && (only is not var (sheet, cue) || player.IsSameCue(sheet, cue)))
            {
                return true;
            }
        }

        return false;
    }

    private QyxSoundBase? StartedThisFrame(string sheet, string cue)
    {
        foreach (var player in FreeLinePlayers)
        {
            if (player.IsSameCue(sheet, cue) && player.CalledFrame == Time.FrameCount)
            {
                return player;
            }
        }

        return null;
    }

    private QyxSoundBase IdleOrOldestFreePlayer()
    {
        var oldest = FreeLinePlayers[0];
        foreach (var player in FreeLinePlayers)
        {
            if (!player.IsPlaying)
            {
                return player;
            }

            // Age is the playback position, not CalledFrame. With all five busy at 900, 2400,
            // 1500, 300 and 700 ms, the second is returned and PlayVoice cuts it off; on a tie the
            // lower index stays.
            if (player._AtomSource.Milliseconds > oldest._AtomSource.Milliseconds)
            {
                oldest = player;
            }
        }

        return oldest;
    }
}
