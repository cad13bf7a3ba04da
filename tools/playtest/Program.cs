using System.CommandLine;
using Skirmline.Playtest;

var root = new RootCommand("Scripted players, screenshots and benchmarks for Skirmline's developers.")
{
    ScreensCommand.Create(),
};

return root.Parse(args).Invoke();
