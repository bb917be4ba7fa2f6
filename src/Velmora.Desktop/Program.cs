/*
 * Shows a notice if this process was started for one; otherwise runs the command line, exiting 1
 * on refusal.
 */
using Velmora.Desktop.Launch;
using Velmora.Desktop.Native;

const int Refused = 1;

if (NoticeWindow.IsAsked(out var game)) return NoticeWindow.Show(game, args is [var message] ? message : "");

ParentConsole.Attach();

try
{
    return CommandLine.Run(args, Launcher.Play);
}
catch (LaunchException refusal)
{
    Notice.Tell(refusal.Message, Refused);
    return Refused;
}
