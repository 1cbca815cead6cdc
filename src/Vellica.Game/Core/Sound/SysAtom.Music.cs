namespace Vellica.Game.Core.Sound;

public sealed partial class SysAtom
{
    public QyxSoundBase GetBGM(BGM_CHANNEL channel = BGM_CHANNEL.CHANNEL_1) => _BGMPlayers[(int)channel];

    /// <summary>
    /// Leaves the cue alone if the channel is playing it already, so that music carries on from scene to scene.
    /// </summary>
    public void PlayBGM(string sheet, string cue, BGM_CHANNEL channel = BGM_CHANNEL.CHANNEL_1, bool is_loop = false)
    {
        Log.Warning($"PlayBGM={sheet}:{cue}");
        var player = GetBGM(channel);
        if (!player.IsSameCue(sheet, cue) || !player.IsPlaying)
        {
            player.Play(sheet, cue, is_loop);
        }
        else if (player.IsPause)
        {
            player._AtomSource.Loop = is_loop;
            player._AtomSource.IsPaused = false;
        }
    }

    /// <summary>The channel keeps the fade times, which count only while its fader is attached.</summary>
    public void PlayBGMEX(
        string sheet, string cue, BGM_CHANNEL channel, bool is_loop, bool fade_flag, int fade_in_ms, int fade_out_ms)
    {
        if (fade_flag)
        {
            var fader = _BGMFaders[(int)channel];
            (fader.FadeInMilliseconds, fader.FadeOutMilliseconds) = (fade_in_ms, fade_out_ms);
        }

        PlayBGM(sheet, cue, channel, is_loop);
    }

    public void BGMAttachFader(BGM_CHANNEL channel) => GetBGM(channel)._AtomSource.Fader = _BGMFaders[(int)channel];

    public void BGMDetachFader(BGM_CHANNEL channel) => GetBGM(channel)._AtomSource.Fader = null;

    public void PauseBGM(BGM_CHANNEL channel, bool flag) => GetBGM(channel)._AtomSource.IsPaused = flag;

    public void StopBGM(BGM_CHANNEL channel) => GetBGM(channel)._AtomSource.Stop();

    public void StopBGMAll() => Array.ForEach(_BGMPlayers, player => player._AtomSource.Stop());
}
