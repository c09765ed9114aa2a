/*
 * Checks that a log line may go to two places: warnings and errors to the terminal, every level to
 * the open log file. The test swaps Console.Error for a StringWriter, logs one line of each of
 * three levels, and compares both outputs.
 */
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;

namespace Mobbit.Engine.Tests.Core;

public class LogTests
{
    [Fact]
    public void The_terminal_shows_warnings_and_errors_while_the_file_keeps_every_line()
    {
        string file = Path.Combine(Path.GetTempPath(), "mobbit-log-" + Guid.NewGuid().ToString("N") + ".log");
        using var errors = new ErrorCollector();
        errors.ExpectError("a save could not be written");
        TextWriter original = Console.Error;
        var terminal = new StringWriter();
        Console.SetError(terminal);
        try
        {
            Assert.True(Log.OpenFile(file));
            Log.Info("[Info] the mall is not in the game yet");
            Log.Warning("[Warning] a picture is missing");
            Log.Error("[Error] a save could not be written");
            // Closed before the file is read back, so its lines are on disk and it is no longer
            // held open.
            Log.CloseFile();

            string[] shown = terminal.ToString().TrimEnd().Split('\n');
            Assert.Equal(2, shown.Length);
            Assert.EndsWith("[Warning] a picture is missing", shown[0].TrimEnd());
            Assert.EndsWith("[Error] a save could not be written", shown[1].TrimEnd());
            Assert.Equal(3, File.ReadAllLines(file).Length);
            Assert.Contains("the mall is not in the game yet", File.ReadAllText(file));
        }
        finally
        {
            Console.SetError(original);
            // Needed when something above throws before the first close; otherwise it is a second
            // call, which must do no harm.
            Log.CloseFile();
            File.Delete(file);
        }
    }
}
