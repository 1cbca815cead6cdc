namespace Vellica.Game.Live.Play.Actions;

/// <summary>Changes the idols into their brightest glowing costumes.</summary>
public sealed class QyxAct_SetCharacterLumiflareChange : QyxActBase
{
    public override void Enter() => Director.ChangeSuperLumiflare();
}

/// <summary>Changes a grand prix's team into their brightest glowing costumes.</summary>
public sealed class QyxAct_ZenthGrandprixSetCharacterLumiflareChange : QyxActBase
{
    public override void Enter() => Director.ChangeSuperLumiflare();
}

/// <summary>Changes one part of an idol's costume into its glowing form.</summary>
public sealed class QyxAct_SetCharacterLumiflareChangeParts : QyxActBase
{
    public override void Enter()
    {
        var group = _dataList.FindLast(word => word is "ACCESSORY" or "TOPS" or "SHOES");
        if (group is not null && Director.GetChara(Character(2)) is not null)
            Director.ChangeSuperLumiflareParts(Character(2), group, true);
    }
}

/// <summary>Lights the brightest glowing costumes up.</summary>
public sealed class QyxAct_SetCharacterLumiflareLightup : QyxActBase
{
    public override void Enter() => Director.StartSuperLumiflare();
}

/// <summary>Starts or stops the glow of a grand prix's costumes.</summary>
public sealed class QyxAct_ZenthGrandprixSetCharacterLumiflareLightup : QyxActBase
{
    public override void Enter() => Director.SetLumiflareLightup(IsOn);
}

/// <summary>Swaps the practice clothes for the outfit of the live.</summary>
public sealed class QyxAct_PartsTransform : QyxActBase
{
    public override void Enter() => ChangeBankManager.Instance.RevertCoord();
}

/// <summary>Puts on the hair accessory of the live.</summary>
public sealed class QyxAct_HairPartsTransform : QyxActBase
{
    public override void Enter() => ChangeBankManager.Instance.SetHairAccessory();
}

/// <summary>Swaps the practice clothes of one of a pair for her outfit.</summary>
public sealed class QyxAct_PairPartsTransform : QyxActBase
{
    public override void Enter()
    {
        if (NumberIn(Argument(0), "BUF_", 1) is { } idol)
            ChangeBankManager.Instance.RevertPairCoord(idol);
    }
}

/// <summary>Puts on the hair accessory of one of a pair.</summary>
public sealed class QyxAct_PairHairPartsTransform : QyxActBase
{
    public override void Enter()
    {
        if (NumberIn(Argument(0), "BUF_", 1) is { } idol)
            ChangeBankManager.Instance.SetHairAccessory(idol);
    }
}

/// <summary>Shows the costume change's cut-in.</summary>
public sealed class QyxAct_PartsMotionPlayEX : QyxActBase
{
    public override void Enter() => ChangeBankManager.Instance.StartCutInMotion();
}

/// <summary>Tells the costume change's screen that an item has been put on.</summary>
public sealed class QyxAct_StartItemHud : QyxActBase
{
    public override void Enter() => Sys.Ingame.ChangeBank?.ChangeBankUI?.StartItemHud();
}

/// <summary>Jumps to the end of the transformation when there is nothing to change into.</summary>
public class QyxAct_NextTransformCheck : QyxActBase
{
    public override void Enter()
    {
        var end = Owner.ActDataList.Find(entry => entry.Action == QYX_ACTION.TRANSFORM_END);
        Owner.OffSetFlame = ChangeBankManager.Instance.SkipFlag && end is not null ? end.frame - ExecFrame : 0;
    }
}

/// <summary>Jumps to the end of a pair's transformation when there is nothing to change into.</summary>
public sealed class QyxAct_PairNextTransformCheck : QyxAct_NextTransformCheck;
