using Vellica.Content;

return args switch
{
    [Puppet.Command] => Puppet.Serve(),
    ["journey", .. var names] => ContentTool.Build() ? await Runner.PlayJourneys(names) : 1,
    ["bench", .. var names] => ContentTool.Build() ? await Runner.RunBenches(names) : 1,
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("usage: journey [NAME...] | bench [NAME...]");
    return 2;
}
