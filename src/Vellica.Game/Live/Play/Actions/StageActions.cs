namespace Vellica.Game.Live.Play.Actions;

/// <summary>Switches to one of the stage's locations.</summary>
public sealed class QyxAct_ChgBgIndex : QyxActBase
{
    public override void Enter() =>
        Stage.SetLocation(Keyword(word => NumberIn(word, "BG", 10) is > 0 and var n ? Math.Min(n + 1, 10) : (int?)null) ?? 1);
}

/// <summary>Switches to one of the bell stage's locations.</summary>
public sealed class QyxAct_ChgBellIndex : QyxActBase
{
    public override void Enter()
    {
        Stage.SetVisibleAllBell(false);
        Stage.SetLocationBell(Keyword<int>(word => word switch { "BG01" => 2, "BG02" => 3, _ => null }) ?? 1);
    }
}

/// <summary>Switches to the location of the parade's current section.</summary>
public sealed class QyxAct_ParadeChgBgIndex : QyxActBase
{
    public override void Enter() => Stage.SetLocationParade();
}

/// <summary>Shows or hides the current location.</summary>
public sealed class QyxAct_SetBgDrawFlag : QyxActBase
{
    public override void Enter() => _dataList.ForEach(word => Stage.SetVisibleScene(word == "ON"));
}

/// <summary>Is accepted in scripts and changes nothing.</summary>
public sealed class QyxAct_SetAudienceDrawFlag : QyxActBase
{
    public override void Enter()
    {
        // The audience comes and goes with the stage.
    }
}

/// <summary>Shows or hides the stage's own microphone stand.</summary>
public sealed class QyxAct_SetDrawStandMic : QyxActBase
{
    public override void Enter() => Stage.SetDrawStandMic(IsOn);
}

/// <summary>Sends the parade's floats back to the origin.</summary>
public sealed class QyxAct_SetFloatcarPositionAll : QyxActBase
{
    public override void Enter() => ForEach("RESET", () => Stage.SetFloatPosition(0));
}

/// <summary>Rings the bells from a frame, or holds them at one beyond their ringing.</summary>
public sealed class QyxAct_TheaterTinkletStart : QyxActBase
{
    public override void Enter()
    {
        const float ringingEnd = 2000;
        var frame = FirstNumber();
        if (frame < ringingEnd)
            Stage.StartBell(frame);
        else
            Stage.SetFrame(frame < 2 * ringingEnd ? frame : ringingEnd);
    }
}

/// <summary>Rings the parade's bells from a frame.</summary>
public sealed class QyxAct_ParadeTinkletStart : QyxActBase
{
    public override void Enter() => Stage.StartBell(FirstNumber());
}

/// <summary>Starts the next set of stage lights.</summary>
public sealed class QyxAct_StageLightSet : QyxActBase
{
    public override void Enter()
    {
        QyxCharaController.Instance.PlayLightAnimation(true);
        Director.SetNumberOfLight(2);
    }
}

/// <summary>Stops the stage lights.</summary>
public sealed class QyxAct_StageLightReset : QyxActBase
{
    public override void Enter()
    {
        QyxCharaController.Instance.StopLightAnimation();
        Director.SetNumberOfLight(0);
    }
}

/// <summary>Switches the bloom on or off.</summary>
public sealed class QyxAct_RequestBloomAction : QyxActBase
{
    public override void Enter()
    {
        foreach (var word in _dataList.Where(word => word is "BASE_IN" or "IN" or "OUT" or "MEMBER_IN" or "MEMBER_OUT"))
            QyxCharaController.Instance.SetBloom(Enum.Parse<QyxInGameBloomControl.BloomAction>("BLOOM_ACTION_" + word));
    }
}

/// <summary>Fades in from white.</summary>
public sealed class QyxAct_SetWhiteIn : QyxActBase
{
    public override void Enter() =>
        ForEach("FADE_20", () => Sys.CmnUI.CmnFade.SetFade(FADE_TYPE.IN, FADE_COLOR.WHITE, 20f / IngameDef.FRAME_RATE));
}

/// <summary>Fades to white over the frames that a word such as "FADE_30" names.</summary>
public sealed class QyxAct_SetWhiteOut : QyxActBase
{
    public override void Enter()
    {
        foreach (var word in _dataList)
        {
            if (word.Split('_') is [_, var number] && int.TryParse(number, CultureInfo.InvariantCulture, out var frames))
                Sys.CmnUI.CmnFade.SetFade(FADE_TYPE.OUT, FADE_COLOR.WHITE, (float)frames / IngameDef.FRAME_RATE);
        }
    }
}
