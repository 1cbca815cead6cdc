namespace Vellica.Game.Repository.Cameras;

/// <summary>
/// Calls an action once, at a chosen moment in the pass of the camera on its object, or in the drawing of its object by the
/// cameras.
/// </summary>
public sealed class RendEventHelper : Component, ICameraHooks, IDrawnObjectHooks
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

    public void OnPreRender() => FireIf(m_eventType == EventType.OnPreRender);

    public void OnRenderImage() => FireIf(m_eventType == EventType.OnRenderImage);

    public void OnPostRender() => FireIf(m_eventType == EventType.OnPostRender);

    public void OnWillRender() => FireIf(m_eventType == EventType.OnWillRender);

    public void OnRenderObject() => FireIf(m_eventType == EventType.OnRenderObject);

    public void OnBecameVisible() => FireIf(m_eventType == EventType.OnBecameVisible);

    public void OnBecameInvisible() => FireIf(m_eventType == EventType.OnBecameInvisible);

    private void FireIf(bool isTheMoment)
    {
        if (isTheMoment && !isExecution)
        {
            isExecution = true;
            m_act?.Invoke();
        }
    }
}
