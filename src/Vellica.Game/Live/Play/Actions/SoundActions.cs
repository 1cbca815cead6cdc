namespace Vellica.Game.Live.Play.Actions;

/// <summary>Starts the live's music, which a challenge's clock follows from then on.</summary>
public sealed class QyxAct_BgmPlay : QyxActBase
{
    public override void Enter()
    {
        Scene?.PlayMusic();
        if (Scene?.LiveType == SELECT_LIVE_ID.ZENTH_CHALLENGE)
            Scene.FollowMusicFrom(ExecFrame, "ZENTH_CHALLENGE:StartBgm:frame=");
    }
}

/// <summary>Starts a theater live's music with its title; the clock follows it from then on.</summary>
public sealed class QyxAct_BgmPlayIndex : QyxActBase
{
    public override void Enter()
    {
        if (Scene is not { LiveType: SELECT_LIVE_ID.SOMNEL_THERATR } theater)
            return;
        ForEach("NO_00", () =>
        {
            theater.PlayMusic();
            theater.Score.StartBgmTitle(-1);
            theater.FollowMusicFrom(ExecFrame, "SOMNEL_THERATR:StartBgm:frame=");
        });
    }
}

/// <summary>Starts a parade's next song.</summary>
public sealed class QyxAct_BgmPlayParade : QyxActBase
{
    public override void Enter() => Scene?.ParadeBgmPlay();
}

/// <summary>Ends a costume change's music with the piece of the leader's genre.</summary>
public sealed class QyxAct_EndBgmPlay : QyxActBase
{
    public override void Enter() => Sys.Ingame.ChangeBank?.PlaySoundFromTopsGenre();
}

/// <summary>Lets a parade's leader speak.</summary>
public sealed class QyxAct_VoicePlayParade : QyxActBase
{
    public override void Enter()
    {
        var cue = (Argument(0), Argument(1)) switch
        {
            ("CHARA_00", "INTRO") => "VO_IN_VQD_001",
            ("CHARA_00", "FINALE_START") => "VO_IN_VQD_106",
            ("CHARA_00", "FINALE_END") => "VO_IN_VQD_107",
            _ => null,
        };
        if (cue is not null)
            Sys.Atom.PlayVoice(IngameSound.VoiceSheet(0), cue, VOICE_LINE.FREE);
    }
}
