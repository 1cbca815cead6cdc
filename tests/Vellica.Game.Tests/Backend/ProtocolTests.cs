using System.Text.RegularExpressions;

namespace Vellica.Game.Tests.Backend;

public sealed class ProtocolTests
{
    [Fact]
    public void NoTwoRoutesAnswerTheSameRequest() =>
        Assert.Distinct(Routes.All.Select(route => Regex.Replace($"{route}".ToLowerInvariant(), "{.+?}", "*")));

    [Fact]
    public void EveryRequestFieldHasAWayToTravel() => Assert.All(Routes.All, route =>
    {
        var fields = RequestField.Of(route.RequestType);
        var variables = Regex.Matches(route.Path, "{(.+?)}").Select(match => match.Groups[1].Value);
        Assert.Equal(variables.Order(), fields.Where(field => field.IsInPath).Select(field => field.Key).Order());
        Assert.True(route.Verb != Verb.Delete || fields.All(field => field.IsInPath));
    });

    [Fact]
    public void TheServerReadsWhatTheClientWrites()
    {
        var sent = new GrantItemsRequest { userIdList = ["a", "b"], itemList = [new() { itemId = "ticket", amount = 3 }] };
        Assert.Equivalent(sent, Read<GrantItemsRequest>([.. sent.GetFormBody()]), strict: true);
    }

    [Theory]
    [InlineData("progress", "8")]
    [InlineData("progress", "")]
    [InlineData("Progress", "2")]
    public void AMissingOrMalformedFieldIsRefused(string key, string text) =>
        Assert.Throws<FormatException>(() => Read<TutorialProgressRequest>([new FormEntry(key, text)]));

    [Fact]
    public void ANullInAReplyLeavesARequiredFieldUsable()
    {
        var promise = JsonHandler.FromJson<PromiseDataModel>("""{"participants":null,"promise":{"title":null,"Id":"x"}}""")!;
        Assert.Equal((0, "", ""), (promise.participants.Count, promise.promise.title, promise.promise.id));
    }

    private static T Read<T>(FormEntry[] form)
        where T : IRequestModel, new() =>
        RequestCodec.Read<T>(field => [.. form.Where(entry => entry.Key == field.Key).Select(entry => entry.Text)], _ => null);
}
