using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Title;

/// <summary>A test of the title's screens against a scripted server, which reads what they show.</summary>
public abstract class TitleScreenTest : ScriptedServerTest
{
    // The tests have none of the title's art.
    public override void Dispose()
    {
        Errors.RemoveAll(error => error.StartsWith("The picture 'title/", StringComparison.Ordinal));
        base.Dispose();
    }

    /// <summary>Whether a label that is shown holds the text.</summary>
    protected static bool Shows(string text) => World.Roots.Any(root =>
        root.GetAllInChildren<Label>().Any(label => label.Owner.ActiveInHierarchy && label.PlainText.Contains(text)));

    /// <summary>Every label that is shown, for a failure's message.</summary>
    protected static string Texts => string.Join(" | ", World.Roots.SelectMany(root => root.GetAllInChildren<Label>())
        .Where(label => label.Owner.ActiveInHierarchy).Select(label => label.PlainText));
}
