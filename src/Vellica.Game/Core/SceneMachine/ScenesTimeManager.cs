namespace Vellica.Game.Core.SceneMachine;

/// <summary>A wait timer that scenes step themselves.</summary>
public sealed class ScenesTimeManager : Component
{
    private float stopTime;
    private float nowFrame;

    public bool IsStandbyFlg { get; private set; }

    public void Init(float stop_time_value) => (IsStandbyFlg, stopTime, nowFrame) = (false, stop_time_value, 0);

    /// <summary>Starts a wait of so many seconds.</summary>
    public void Standby(float stop_time_value) => (IsStandbyFlg, stopTime) = (true, stop_time_value);

    public void StopTimeManagement(float delta_time)
    {
        if (IsStandbyFlg && stopTime <= (nowFrame += delta_time))
            Init(0);
    }

    /// <summary>Waits so many seconds on this timer, stepping it each frame as the scene would.</summary>
    public async Task Hold(float seconds, CancellationToken token)
    {
        Standby(seconds);
        while (IsStandbyFlg)
        {
            await Wait.NextFrame(token);
            StopTimeManagement(Time.Delta);
        }
    }
}
