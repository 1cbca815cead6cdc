using Vellica.Game.Scenes.Making;

namespace Vellica.Game.Tests.Making;

public sealed class NicknameTests
{
    [Theory]
    [InlineData("ハナ★", "ハナ★", null)]
    [InlineData("An\r\nn", "Ann", null)]
    [InlineData("あいうえおかき", "あいうえおか", "最大")]
    [InlineData("あいうえおかばか", null, "ちがう")]
    [InlineData("ハナ1", null, "ひらがな")]
    [InlineData("花子", null, "ひらがな")]
    [InlineData("ハ ナ", null, "ひらがな")]
    [InlineData("ﾊﾅ", null, "ひらがな")]
    [InlineData("るー～！", "るー～！", null)]
    [InlineData("\n", null, "おしえてね")]
    public void ATypedTextIsAcceptedCutOrRefused(string typed, string? name, string? notice)
    {
        var verdict = CharaNameUIController.Judge(typed, text => text.Contains("ばか"));

        Assert.Equal(name, verdict.Name);
        Assert.True(notice is null ? verdict.Notice is null : verdict.Notice!.Contains(notice));
    }
}
