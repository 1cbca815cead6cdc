using static Vellica.Game.Data.Definitions.Chara3DModel;

namespace Vellica.Game.Live.Play.Actions;

/// <summary>Announces the Zenth change.</summary>
public sealed class QyxAct_ZenthLiveStartSwitch : QyxActBase
{
    public override void Enter() => ForEach("ON", static () => Scene?.ZenthChallengeZenthChangeAction?.GuideVoiceOn());
}

/// <summary>Opens the Zenth challenge's closet.</summary>
public sealed class QyxAct_ClosetEffectStart : QyxActBase
{
    public override void Enter() => ZenthliveManager.Instance.PlayEffect();
}

/// <summary>Plays one of the grand prix's two effects, and changes what the team holds for it.</summary>
public sealed class QyxAct_ZenthGrandprixClosetSffectStart : PropAction
{
    public override void Enter()
    {
        var effect = Keyword(word => NumberIn(word, "EFFECT_", 2)) ?? 0;
        ZenthGPManager.Instance.PlayEffect(effect);
        if (effect == 1)
        {
            QyxCharaController.Instance.ResetBloom();
            Director.SetVisibleMic(false);
            Director.SetVisibleLumiflareMicOnly(true);
            ShowGlowProps(Trio, false, MicTakt);
        }
        else if (effect == 2)
        {
            ShowSuperGlowProps(Trio, false, AllProps);
        }
    }
}

/// <summary>Crowns the grand prix's leader.</summary>
public sealed class QyxAct_ZenthGrandprixSetCharacterTiaraChange : QyxActBase
{
    public override void Enter()
    {
        ZenthGPManager.Instance.SetZenthTiaraModel(true);
        Director.SetVisibleLumiflareMic(false);
    }
}

/// <summary>Brings the Lumhour live's watch on.</summary>
public sealed class QyxAct_WatchIntroEffectStart : QyxActBase
{
    public override void Enter() => LumhoursManager.Instance.PlayEffectWatchIntro();
}

/// <summary>Shows where the Lumhour live's watch has stopped.</summary>
public sealed class QyxAct_WatchRouletteEffectStart : QyxActBase
{
    public override void Enter() => LumhoursManager.Instance.PlayEffectWatchRoulette();
}
