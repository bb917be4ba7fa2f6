using Velmora.Desktop.Launch;

const int Refused = 1;

try
{
    return CommandLine.Run(args, Launcher.Play);
}
catch (LaunchException refusal)
{
    Notice.Tell(refusal.Message, Refused);
    return Refused;
}
