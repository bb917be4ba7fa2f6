using Velmora.Bake;

try
{
    switch (args)
    {
        case ["build", var content, var output]:
            ContentBuild.Run(content, output);
            return 0;
        case ["sheet", _, .., var picture]:
            ContactSheet.Write(args[1..^1], picture);
            return 0;
        default:
            Console.Error.WriteLine("Usage: build CONTENT_DIR OUTPUT_DIR | sheet (SVG_FILE | FOLDER)... OUTPUT.png");
            return 2;
    }
}
catch (Exception failure) when (ContentException.In(failure) is [_, ..] faults)
{
    // In the form that MSBuild and editors show as an error of that file.
    foreach (var fault in faults) Console.Error.WriteLine($"{fault.Place}: error BAKE: {fault.Message}");
    return 1;
}
