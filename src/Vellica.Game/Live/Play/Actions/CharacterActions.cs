using static Vellica.Game.Data.Definitions.Chara3DModel;

namespace Vellica.Game.Live.Play.Actions;

/// <summary>Shows or hides one idol.</summary>
public sealed class QyxAct_SetCharacterDrawFlag : PropAction
{
    public override void Enter()
    {
        var idol = CastMember(5);
        Director.SetVisible(idol, IsOn);
        if (SelectedLive == SELECT_LIVE_ID.ZENTH_GP)
            return;
        Director.SetVisibleSuperLumiflare(idol, MicTakt, IsOn);
        Director.SetVisibleSuperLumiflare(idol, MicStand, IsOn);
    }
}

/// <summary>Brings the guest on, with empty hands.</summary>
public sealed class QyxAct_StartCharacterMyuriMotion : PropAction
{
    public override void Enter()
    {
        Director.SetVisible(Guest, true);
        foreach (var prop in AllProps)
            Director.SetVisible(Guest, prop, false);
    }
}

/// <summary>Shows or hides the guest.</summary>
public sealed class QyxAct_SetCharacterMyuriDrawFlag : PropAction
{
    public override void Enter() => Director.SetVisible(Guest, IsNotOff);
}

/// <summary>Shows or hides a grand prix's first guest.</summary>
public sealed class QyxAct_ZenthGrandprixSetCharacterZabinDrawFlag : PropAction
{
    public override void Enter() => Director.SetVisible(Guest, IsNotOff);
}

/// <summary>Shows or hides a grand prix's second guest.</summary>
public sealed class QyxAct_ZenthGrandprixSetCharacterMyuriDrawFlag : PropAction
{
    public override void Enter() => Director.SetVisible(Guest + 1, IsNotOff);
}

/// <summary>Shows or hides one idol's microphone.</summary>
public sealed class QyxAct_SetCharacterMicDrawFlag : PropAction
{
    public override void Enter() => Director.SetVisible(Character(2), Mic, IsOn);
}

/// <summary>Shows or hides one idol's baton.</summary>
public sealed class QyxAct_SetCharacterMic2DrawFlag : PropAction
{
    public override void Enter() => ShowSoloProp(MicTakt);
}

/// <summary>Shows or hides one idol's stand.</summary>
public sealed class QyxAct_SetCharacterMic3DrawFlag : PropAction
{
    public override void Enter() => ShowSoloProp(MicStand);
}

/// <summary>Shows or hides everyone's microphone.</summary>
public sealed class QyxAct_SetDrawMic : PropAction
{
    public override void Enter() => ShowProps(Quintet, IsOn, Mic);
}

/// <summary>Shows or hides the team's microphones.</summary>
public sealed class QyxAct_ZenthGrandprixSetCharacterMicDrawFlag : PropAction
{
    public override void Enter() => ShowProps(Trio, IsOn, Mic);
}

/// <summary>Shows or hides the team's batons.</summary>
public sealed class QyxAct_ZenthGrandprixSetCharacterMic2DrawFlag : PropAction
{
    public override void Enter() => ShowProps(Trio, IsOn, MicTakt);
}

/// <summary>Shows or hides the team's stands.</summary>
public sealed class QyxAct_ZenthGrandprixSetCharacterMicStandDrawFlag : PropAction
{
    public override void Enter() => ShowProps(Trio, IsOn, MicStand);
}

/// <summary>Puts an idol's microphone into one of her hands.</summary>
public sealed class QyxAct_SetConstraintMic : QyxActBase
{
    public override void Enter() =>
        Director.SetConstraintMic(Character(1), _dataList.FindLast(word => word is "RIGHT" or "LEFT") == "RIGHT");
}

/// <summary>Places one idol on a row of a formation.</summary>
public sealed class QyxAct_SetCharacterPosition : QyxActBase
{
    public override void Enter()
    {
        var row = Keyword(word => NumberIn(word, "BUF_", 5) ?? NumberIn(word, "POS", 5)) ?? 0;
        var formation = Keyword<QyxBasePositionId>(word => word switch
        {
            "START" => QyxBasePositionId.BASE_POS_START,
            "FINALE" => QyxBasePositionId.BASE_POS_FINALE,
            "APPEAL" => QyxBasePositionId.BASE_POS_DRAMORPHIC,
            "SP_APPEAL" => QyxBasePositionId.BASE_POS_SPDRAMORPHIC,
            "RESET" => QyxBasePositionId.BASE_POS_ALLRESET,
            _ => null,
        });
        if (Director.GetChara(Character(5)) is not null)
            Director.SetPosAndAngle(Character(5), formation ?? QyxBasePositionId.BASE_POS_START, row);
    }
}

/// <summary>Moves everyone to a stretch of the runway.</summary>
public sealed class QyxAct_SetRunwayIndex : QyxActBase
{
    public override void Enter() => Director.SetRunwayIndex(Keyword(word => NumberIn(word, "POS", 2)) ?? 0);
}
