using System.CommandLine;
using Velmora.Tools.Serve;
using Velmora.Tools.Tour;

var tools = new RootCommand("Tools for Velmora's developers.")
{
    TourCommand.Create(),
    ServeCommand.Create(),
};

return tools.Parse(args).Invoke();
