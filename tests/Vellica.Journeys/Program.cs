/*
 * Turns the arguments into an exit code: the three named single-argument commands run without
 * building content, while journey and bench first need a build that reports no problems, or they
 * return 1.
 */
using Vellica.Content;
using Vellica.Journeys.Engine;

return args switch
{
    [Puppet.Command] => Puppet.Serve(),
    [WindowTests.Command] => WindowTests.ShowWindow(),
    [MusicClockBench.Command] => MusicClockBench.Sample(),
    ["journey", .. var names] => Built() ? await Runner.PlayJourneys(names) : 1,
    ["bench", .. var names] => Built() ? await Runner.RunBenches(names) : 1,
    _ => Usage(),
};

static bool Built()
{
    var problems = ContentTool.Build();
    foreach (var problem in problems)
        Console.Error.WriteLine(problem);
    return problems.Count == 0;
}

static int Usage()
{
    Console.Error.WriteLine("usage: journey [NAME...] | bench [NAME...]");
    return 2;
}
