namespace Vellica.Game.Scenes.Title.Download;

/// <summary>What the player answered in a yes-or-no panel, and whether she has answered yet.</summary>
public sealed class DialogResult
{
    public enum YN : uint { NO = 0, YES = 1 }

    public bool isDecision;

    public YN YNResult;

    public void init() => (isDecision, YNResult) = (false, YN.NO);
}
