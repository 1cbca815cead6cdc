/*
 * Plays a player answering the sign-in sheet and checks the three ways it can end: a token, null
 * or a failed task. Answer opens the sheet, taps the button with the given text and hands back the
 * finished task. Both the data folder and UserProfile are static, so they are set for each test
 * and put back after it.
 */
using Vellica.Engine.Desktop.Sheets;
using Vellica.Engine.Storage;
using Vellica.Engine.UI;

namespace Vellica.Engine.Tests.UI;

public sealed class ConsentSheetTests : UiTest
{
    /// <summary>
    /// Read before any test changes it, so that Dispose can restore it.
    /// </summary>
    private readonly string _profile = DataFolder.UserProfile;

    public ConsentSheetTests() => DataFolder.Open(Path.Join(Folder, "data"));

    public override void Dispose()
    {
        DataFolder.UserProfile = _profile;
        DataFolder.Close();
        base.Dispose();
    }

    [Fact]
    public void ASignInEndsInATokenInNothingOrInAFailureButNeverWaitsOn()
    {
        DataFolder.UserProfile = Path.Join(Folder, "profile");
        var allowed = TokenOf(Answer("Google", "きょかする"));
        var declined = TokenOf(Answer("LINE", "キャンセル"));

        Assert.Equal(64, allowed!.Length);
        // Allowing keeps the token for later silent sign-ins; declining, below, keeps nothing.
        Assert.Equal(allowed, ConsentSheet.SignInSilently("Google"));
        Assert.Null(declined);
        Assert.Null(ConsentSheet.SignInSilently("LINE"));

        // A profile folder that is really a file cannot keep a token.
        File.WriteAllText(Path.Join(Folder, "blocked"), "");
        DataFolder.UserProfile = Path.Join(Folder, "blocked");
        var failed = Answer("LINE", "きょかする");

        // The failure comes through the task and not from the call, and the sheet's buttons must
        // be gone all the same.
        Assert.True(failed.IsFaulted);
        Assert.IsAssignableFrom<IOException>(failed.Exception!.InnerException);
        Assert.Null(Root.Owner.GetInChildren<Button>());
    }

    /// <summary>
    /// Does not block, since Answer has already made sure that the task is finished.
    /// </summary>
    private static string? TokenOf(Task<string?> answer) => answer.GetAwaiter().GetResult();

    private static Task<string?> Answer(string provider, string button)
    {
        var answer = ConsentSheet.SignIn(provider);
        // The sheet needs frames to appear before its button can be found, and more after the tap
        // for the answer to arrive.
        Frames(2);
        Tap(World.Roots.SelectMany(root => root.GetAllInChildren<Button>()).First(each => each.Label.PlainText == button));
        Frames(2);
        Assert.True(answer.IsCompleted);
        return answer;
    }
}
