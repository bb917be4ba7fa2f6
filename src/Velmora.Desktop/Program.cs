using Velmora.Desktop.Launch;

try
{
    return CommandLine.Run(args, Launcher.Play);
}
catch (LaunchException refusal)
{
    Console.Error.WriteLine($"Velmora: {refusal.Message.ReplaceLineEndings(" ")}");
    return 1;
}
