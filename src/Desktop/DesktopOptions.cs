using System.Globalization;

namespace Mobbit.Desktop;

/// <summary>The command line of the program, parsed. <see cref="Parse"/> gives an error line instead of throwing.</summary>
public sealed class DesktopOptions
{
    /// <summary>What --help prints: every option with a line on what it does.</summary>
    public const string Usage = """
        usage: mobbit [options]     (from the repository folder: ./play.sh [options])

          --data-dir DIR      keep saves, preferences and the log in DIR
                              (else $XDG_DATA_HOME/Mobbit, or ~/.local/share/Mobbit)
          --lang zh|en        play this run in Chinese or English (nothing is stored)
          --seed N            seed the game's random numbers, to replay a run
          --headless          run without a window
          --frames N          stop after N frames
          --screenshot FILE   write the last frame to FILE, a .png or .jpg picture, then stop
                              (after 30 frames unless --frames says otherwise)
          --demo engine       show the engine's demonstration screen (a tile map, sparks, a battle
                              picture and the UI toolkit's widgets) instead of the game
          --no-shaders        draw every effect with its plain fallback, as where shaders cannot compile
          --help, -h          list these options

        A value may also follow an equals sign: --data-dir=DIR.
        MOBBIT_FONT=FILE      draw the text with this .ttf or .otf font first
        """;

    /// <summary>The frames a screenshot run shows when no frame count is given: enough for the first scene to draw.</summary>
    public const int DefaultScreenshotFrames = 30;

    public string? dataDir { get; private set; }

    public string? language { get; private set; }

    public int? seed { get; private set; }

    public bool headless { get; private set; }

    public int? frames { get; private set; }

    public string? screenshot { get; private set; }

    /// <summary>A demonstration screen to show instead of the game ("engine": the map and the UI toolkit), or null.</summary>
    public string? demo { get; private set; }

    /// <summary>Draw every effect with its plain fallback, as on a machine whose shaders do not compile.</summary>
    public bool noShaders { get; private set; }

    public bool help { get; private set; }

    /// <summary>How many frames to run, or null to run until the window closes.</summary>
    public int? frameLimit => frames ?? (screenshot is null ? null : DefaultScreenshotFrames);

    /// <summary>The options, or null with a one-line error for an unknown option or a bad value.</summary>
    public static DesktopOptions? Parse(IReadOnlyList<string> args, out string? error)
    {
        var options = new DesktopOptions();
        error = null;
        for (int i = 0; i < args.Count && error is null; i++)
        {
            // "--name=value" takes the value as written, even one starting with "--".
            string arg = args[i];
            int equals = arg.StartsWith("--", StringComparison.Ordinal) ? arg.IndexOf('=', StringComparison.Ordinal) : -1;
            if (equals > 0)
            {
                string name = arg[..equals];
                error = TakesValue(name) ? options.SetValue(name, arg[(equals + 1)..]) : $"unknown option {arg}";
            }
            else if (TakesValue(arg))
            {
                string? value = i + 1 < args.Count ? args[++i] : null;
                error = value is null ? $"{arg} needs a value"
                    : value.StartsWith("--", StringComparison.Ordinal) ? $"{arg} needs a value, not the option {value} (write {arg}={value} if that is the value)"
                    : options.SetValue(arg, value);
            }
            else
            {
                error = options.SetFlag(arg);
            }
        }

        if (error is null && options.headless && options.demo is not null)
        {
            error = "--demo needs the window; it cannot be used with --headless";
        }

        if (error is null && options.headless && options.screenshot is not null)
        {
            error = "--screenshot needs the window; it cannot be used with --headless";
        }

        return error is null ? options : null;
    }

    private static bool TakesValue(string arg) => arg is "--data-dir" or "--lang" or "--seed" or "--frames" or "--screenshot" or "--demo";

    private static int? ParseInt(string value, int min) =>
        int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int n) && n >= min ? n : null;

    private string? SetFlag(string arg)
    {
        switch (arg)
        {
            case "--headless":
                headless = true;
                return null;
            case "--no-shaders":
                noShaders = true;
                return null;
            case "--help" or "-h":
                help = true;
                return null;
            default:
                return $"unknown option {arg}";
        }
    }

    private string? SetValue(string arg, string value)
    {
        switch (arg)
        {
            case "--data-dir":
                dataDir = value.Length > 0 ? value : null;
                return dataDir is null ? "--data-dir needs a folder" : null;
            case "--lang":
                language = value is "zh" or "en" ? value : null;
                return language is null ? $"--lang must be zh or en, not {value}" : null;
            case "--seed":
                seed = ParseInt(value, int.MinValue);
                return seed is null ? $"--seed must be a whole number, not {value}" : null;
            case "--frames":
                frames = ParseInt(value, 1);
                return frames is null ? $"--frames must be a whole number of at least 1, not {value}" : null;
            case "--demo":
                demo = value == "engine" ? value : null;
                return demo is null ? $"--demo must be engine, not {value}" : null;
            default:
                screenshot = value.Length > 0 ? value : null;
                return screenshot is null ? "--screenshot needs a file name" : null;
        }
    }
}
