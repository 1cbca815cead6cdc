namespace Vellica.Game.Live.Play.Charts;

/// <summary>The frames on which a timed button appears, starts closing its ring, has closed it, fades and is gone.</summary>
public readonly record struct ButtonCourse(float Draw, float Move, float Loop, float OutStart, float OutEnd)
{
    public bool IsInOrder => Draw <= Move && Move < Loop && Loop <= OutStart && OutStart <= OutEnd;
}
