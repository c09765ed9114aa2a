using Mobbit.ContentGen;
using Mobbit.Engine.Hosting;

// Content generator: "generate [content folder]" writes every generated file;
// "contact-sheet <file.png> [content folder]" draws a sheet of samples to look at;
// "zoom <in.png> <out.png> <factor>" enlarges a picture to look at its pixels.
string command = args.Length > 0 ? args[0] : "generate";
string content = Path.GetFullPath(command == "generate" && args.Length > 1 ? args[1] : command == "contact-sheet" && args.Length > 2 ? args[2] : RepositoryFolder.content);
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
    case "zoom" when args.Length >= 4:
        // Enlarges a picture without smoothing, to look at pixel art closely.
        var picture = StbImageSharp.ImageResult.FromMemory(File.ReadAllBytes(args[1]), StbImageSharp.ColorComponents.RedGreenBlueAlpha);
        var canvas = new Mobbit.ContentGen.Core.Canvas(picture.Width, picture.Height);
        for (int i = 0; i < canvas.pixels.Length; i++)
        {
            canvas.pixels[i] = new Mobbit.ContentGen.Core.Rgba(picture.Data[i * 4], picture.Data[i * 4 + 1], picture.Data[i * 4 + 2], picture.Data[i * 4 + 3]);
        }

        File.WriteAllBytes(args[2], Mobbit.ContentGen.Core.Png.Encode(canvas.Scaled(int.Parse(args[3], System.Globalization.CultureInfo.InvariantCulture))));
        return 0;
    default:
        Console.Error.WriteLine("usage: generate [content folder] | contact-sheet <file.png> [content folder]");
        return 2;
}
