using Vellica.DevTools.Addresses;

namespace Vellica.DevTools.Tests.Addresses;

public sealed class JsonFormatterTests
{
    // Taking the blanks out of the text as a whole would run a key's words together and end a string at its escaped quote.
    [Fact]
    public void MinifyingTakesOutTheBlanksBetweenTokensAndLeavesTheValues()
    {
        Assert.Equal("{\"a b\":\"c\\\"d\",\"e\":[1]}", JsonFormatter.ToMinifyPrint("{ \"a b\": \"c\\\"d\" ,\n\t\"e\": [ 1 ] }"));
    }

    // A cut inside a string would change its value: not in one that is the whole text, nor after an escaped backslash.
    [Theory]
    [InlineData("\"a,b\"", "\"a,b\"")]
    [InlineData("{\"a\":\"x\\\\\",\"b\":\"y,z\"}", "{|  \"a\": \"x\\\\\",|  \"b\": \"y,z\"|}")]
    public void AStringIsNeverCut(string json, string lines)
    {
        Assert.Equal(lines.Replace("|", Environment.NewLine, StringComparison.Ordinal), JsonFormatter.ToPrettyPrint(json, JsonFormatter.IndentType.Space, 2));
    }

    [Fact]
    public void EachMemberTakesALineIndentedByLevelAndAnEmptyArrayStaysWhole()
    {
        var nl = Environment.NewLine;
        Assert.Equal(
            $"{{{nl}\t\"a\": {{{nl}\t\t\"b\": [],{nl}\t\t\"c\": \"x,{{y}}:\"{nl}\t}}{nl}}}",
            JsonFormatter.ToPrettyPrint("{\"a\":{\"b\":[],\"c\":\"x,{y}:\"}}", JsonFormatter.IndentType.Tab, 4));
        Assert.Equal($"{{{nl}    \"a\": 1{nl}}}", JsonFormatter.ToPrettyPrint("{\"a\":1}", JsonFormatter.IndentType.Space, 4));
        Assert.Equal(
            "indentType",
            Assert.Throws<ArgumentOutOfRangeException>(() => JsonFormatter.ToPrettyPrint("{}", (JsonFormatter.IndentType)7, 4)).ParamName);
    }
}
