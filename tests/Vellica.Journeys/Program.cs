using Vellica.Content;
using Vellica.Journeys.Engine;

return args switch
{
    [Puppet.Command] => Puppet.Serve(),
    [WindowTests.Command] => WindowTests.ShowWindow(),
    [MusicClockBench.Command] => MusicClockBench.Sample(),
    ["journey", .. var names] => ContentTool.Build() ? await Runner.PlayJourneys(names) : 1,
    ["bench", .. var names] => ContentTool.Build() ? await Runner.RunBenches(names) : 1,
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("usage: journey [NAME...] | bench [NAME...]");
    return 2;
}
