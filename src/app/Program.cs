/*
 * Plays by default, with sandbox and serve as subcommands; the chosen action's result is the exit
 * code.
 */
using Skirmline.Launcher;

var root = PlayCommand.Create();
root.Add(SandboxCommand.Create());
root.Add(ServeCommand.Create());
return root.Parse(args).Invoke();
