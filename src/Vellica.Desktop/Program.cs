/*
 * Parses the command line, runs one of three actions and returns the exit code. The bare command
 * plays, 'serve' runs a server alone and 'dev' opens the developer tools. Each finds its data
 * folder through Folder and starts inside Attempt, which turns a failed start into a message and
 * exit code 1. Culture and console are set up first, because parsing can already write help and
 * errors.
 */
using System.CommandLine;
using System.Globalization;
using System.Net;
using Vellica.Desktop;
using Vellica.Engine.Desktop;

CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
ParentConsole.Attach();
ConsoleText.UseUtf8();

var data = new Option<string>("--data")
{
    Description = "The data folder. Another folder is another player, or with serve another server.",
    HelpName = "DIR",
    Recursive = true,
};
var server = new Option<string>("--server") { Description = "Join a server through the file that 'serve' wrote.", HelpName = "FILE" };
var host = new Option<string>("--host")
{
    Description = "The address at which players reach this machine. Any but loopback is served over HTTPS.",
    HelpName = "ADDRESS",
    DefaultValueFactory = _ => "127.0.0.1",
};
var port = new Option<int>("--port")
{
    Description = "The port to listen on.",
    HelpName = "PORT",
    DefaultValueFactory = _ => 7420,
    // A word that is no number gets the same one line as a number out of range, rather than the parser's own.
    CustomParser = given =>
    {
        // NumberStyles.None takes digits alone, so "+80" and " 80" fail here, while "0" and
        // "65536" parse but fail the range.
        if (given.Tokens is [var word] && int.TryParse(word.Value, NumberStyles.None, CultureInfo.InvariantCulture, out int number)
            && number is >= 1 and <= IPEndPoint.MaxPort)
            return number;
        given.AddError($"--port must be a number from 1 to {IPEndPoint.MaxPort}.");
        // The error added above keeps the action from running, so this 0 is never listened on.
        return 0;
    },
};

var serve = new Command("serve", "Run the server alone, for several players.") { host, port };
serve.SetAction(given => Attempt(() => LoneServer.Run(Folder(given, "Server"), given.GetRequiredValue(host), given.GetValue(port))));

var tool = new Argument<string[]>("TOOL") { Description = "A tool's name, then its parameters as --Name VALUE.", DefaultValueFactory = _ => [] };
var dev = new Command("dev", "List the developer tools, or open one.") { tool };
dev.SetAction(given => Attempt(() => GameHost.Develop(Folder(given, "Developer"), given.GetRequiredValue(tool))));

var play = new RootCommand("Vellica, an idol game.") { data, server, serve, dev };
play.SetAction(given => Attempt(() => GameHost.Play(Folder(given, "Player"), given.GetValue(server))));

// A null timeout turns off the library's own handling of Ctrl+C and termination signals.
return play.Parse(args).Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });

string Folder(ParseResult given, string usual) => given.GetValue(data) ?? Path.Join(DataFolder.UserProfile, usual);

static int Attempt(Action start)
{
    try
    {
        start();
        return 0;
    }
    catch (Exception exception) when (exception is StartupException or ServerStartException)
    {
        // Told exists only on StartupException; for the other it is null, and the box repeats the
        // console's message.
        Telling.Error(exception.Message, (exception as StartupException)?.Told);
        return 1;
    }
}
