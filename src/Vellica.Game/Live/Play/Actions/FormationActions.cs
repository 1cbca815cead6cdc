namespace Vellica.Game.Live.Play.Actions;

/// <summary>Shows those who open the live, where they stand.</summary>
public sealed class QyxAct_SetupStartFormation : QyxActBase
{
    public override void Enter() => Director.SetVisibleStartFormation(true);
}

/// <summary>Puts everyone into the finale's formation.</summary>
public sealed class QyxAct_SetupFinalFormation : QyxActBase
{
    public override void Enter() => QyxAct_SetupFormation.Arrange(QyxBasePositionId.BASE_POS_FINALE);
}

/// <summary>Puts everyone into the first special formation.</summary>
public sealed class QyxAct_SetupSpecial1Formation : QyxActBase
{
    public override void Enter() => QyxAct_SetupFormation.Arrange(QyxBasePositionId.BASE_POS_SPECIAL1);
}

/// <summary>Puts everyone into the second special formation.</summary>
public sealed class QyxAct_SetupSpecial2Formation : QyxActBase
{
    public override void Enter() => QyxAct_SetupFormation.Arrange(QyxBasePositionId.BASE_POS_SPECIAL2);
}

/// <summary>Puts everyone into the opening formation.</summary>
public sealed class QyxAct_SetupTestFormation : QyxActBase
{
    public override void Enter() => QyxAct_SetupFormation.Arrange(QyxBasePositionId.BASE_POS_START);
}

/// <summary>Puts everyone into the runway's formation.</summary>
public sealed class QyxAct_SetupTest2Formation : QyxActBase
{
    public override void Enter() => QyxAct_SetupFormation.Arrange(QyxBasePositionId.BASE_POS_RUNWAY);
}
