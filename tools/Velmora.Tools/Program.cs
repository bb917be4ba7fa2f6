using System.CommandLine;
using Velmora.Tools.Tour;

var tools = new RootCommand("Tools for Velmora's developers.")
{
    TourCommand.Create(),
};

return tools.Parse(args).Invoke();
