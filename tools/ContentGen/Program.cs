using Mobbit.ContentGen;

// Content generator: "generate [content folder]" writes every generated file;
// "contact-sheet <file.png> [content folder]" draws a sheet of samples to look at.
string command = args.Length > 0 ? args[0] : "generate";
string content = Path.GetFullPath(args.Length > (command == "contact-sheet" ? 2 : 1) ? args[^1] : ContentPaths.FindContentRoot());
switch (command)
{
    case "generate":
        var watch = System.Diagnostics.Stopwatch.StartNew();
        var output = Generator.Run(content, Console.WriteLine);
        Generator.Write(output, content);
        Console.WriteLine($"wrote {output.Files.Count} files to {content} in {watch.Elapsed.TotalSeconds:0.0} s");
        return 0;
    case "contact-sheet" when args.Length >= 2:
        ContactSheet.Write(content, args[1]);
        Console.WriteLine("contact sheet: " + args[1]);
        return 0;
    default:
        Console.Error.WriteLine("usage: generate [content folder] | contact-sheet <file.png> [content folder]");
        return 2;
}
