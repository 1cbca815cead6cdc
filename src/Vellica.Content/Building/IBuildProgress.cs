namespace Vellica.Content.Building;

/// <summary>Hears, from any thread, how the making of groups goes.</summary>
internal interface IBuildProgress
{
    void Advance(string group, int done, int total);
}
