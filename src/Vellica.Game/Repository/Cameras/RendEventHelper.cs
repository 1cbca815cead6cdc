namespace Vellica.Game.Repository.Cameras;

/// <summary>Calls an action once, at a chosen moment in the drawing of the camera on its object.</summary>
public sealed class RendEventHelper : Component, ICameraHooks
{
    private Action? m_act;
    private EventType m_eventType;
    private bool isExecution;

    public enum EventType
    {
        None,
        OnWillRender,
        OnPreCull,
        OnBecameVisible,
        OnBecameInvisible,
        OnPreRender,
        OnRenderObject,
        OnPostRender,
        OnRenderImage,
    }

    public void SetAction(Action act) => m_act = act;

    public void SetEventType(EventType type) => m_eventType = type;

    /// <summary>Forgets the action and the moment, but not that it has fired.</summary>
    public void Reset() => (m_act, m_eventType) = (null, EventType.None);

    public void OnPreCull() => FireIf(m_eventType == EventType.OnPreCull);

    // Objects are not told when a camera draws them, so their two moments fall to the start and the end of its drawing.
    public void OnPreRender() => FireIf(m_eventType is EventType.OnWillRender or EventType.OnPreRender);

    public void OnRenderImage() => FireIf(m_eventType == EventType.OnRenderImage);

    public void OnPostRender() => FireIf(m_eventType is EventType.OnRenderObject or EventType.OnPostRender);

    protected override void OnEnable() => FireIf(m_eventType == EventType.OnBecameVisible);

    protected override void OnDisable() => FireIf(m_eventType == EventType.OnBecameInvisible);

    private void FireIf(bool isTheMoment)
    {
        if (isTheMoment && !isExecution)
        {
            isExecution = true;
            m_act?.Invoke();
        }
    }
}
