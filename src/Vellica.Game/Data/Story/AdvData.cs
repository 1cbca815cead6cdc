/*
 * Groups the chapter lists with two debug fields, without logic.
 */
namespace Vellica.Game.Data.Story;

/// <summary>The story's chapters.</summary>
public sealed class AdvData
{
    public AdvInfoT AdvInfo = new();
    public bool DebugOpen;
    public int DebugReadCount;
}
