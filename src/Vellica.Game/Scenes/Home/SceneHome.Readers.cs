namespace Vellica.Game.Scenes.Home;

// The readers that the steps run again, each with the busy flag raised.
public sealed partial class SceneHome
{
    private Task StartReadIdolData() => Reading(async () =>
    {
        m_MyStatusDataModel = await Server.GetMyStatusDataModel(isRequest: true) ?? m_MyStatusDataModel;
        HomeUI.RenderIdolGauge(m_MyStatusDataModel);
    });

    /// <summary>The rank check: whether the player has risen since she was last told.</summary>
    private Task StartReadFavoData() => Reading(() =>
    {
        IsRankUp = GM.CheckRankStatus(null, m_MyStatusDataModel);
        return Task.CompletedTask;
    });

    private Task StartUpdateAgeInfo() => Reading(() => HomeUI.IdolGaugeCtrl.SendAge());

    private bool WaitReadFavoData() => !IsCol;

    private bool WaitReadIdolData() => !IsCol;

    private bool WaitUpdateAgeInfo() => !IsCol;

    /// <summary>Runs a reader with <see cref="IsCol"/> raised.</summary>
    private Task Reading(Func<Task> reader) => Reading(async () =>
    {
        await reader();
        return true;
    });

    /// <inheritdoc cref="Reading(Func{Task})"/>
    private async Task<T> Reading<T>(Func<Task<T>> reader)
    {
        IsCol = true;
        try
        {
            return await reader();
        }
        finally
        {
            IsCol = false;
        }
    }
}
