using System.Text;
using IsleOfChains.Platform.Store;

namespace IsleOfChains.Desktop;

/// <summary>
/// What the program tells about itself: every warning and every unexpected error goes to the error
/// stream and into the log file, where it is kept when nobody sees the stream (the game started
/// from a desktop menu); notes go to the log alone. Until the log is opened only the stream hears.
/// </summary>
internal static class ProgramLog
{
    private static LogFile? file;

    /// <summary>The log file, once opened.</summary>
    public static string? Location => file?.Location;

    /// <summary>Starts writing to <paramref name="ALog"/>, and has the errors of any thread written there.</summary>
    public static void Open(LogFile ALog)
    {
        file = ALog;
        AppDomain.CurrentDomain.UnhandledException += (_, e) =>
            file?.Write("error: the program stops on an error no one caught\n" + e.ExceptionObject);
        TaskScheduler.UnobservedTaskException += (_, e) =>
            file?.Write("error: a task failed and no one looked\n" + e.Exception);
    }

    /// <summary>A line for the log alone.</summary>
    public static void Note(string ALine) => file?.Write(ALine);

    /// <summary>A warning: to the error stream and the log.</summary>
    public static void Warn(string ALine)
    {
        Console.Error.WriteLine(ALine);
        file?.Write("warning: " + ALine);
    }

    /// <summary>An unexpected error: its line, naming the log, on the error stream; the line and the whole error (its stack) in the log.</summary>
    public static void Error(string ALine, Exception AError)
    {
        file?.Write("error: " + ALine + "\n" + AError);
        Console.Error.WriteLine(file != null ? $"{ALine} (the details are in {file.Location})" : ALine);
        Console.Error.WriteLine(AError);
    }

    /// <summary>A writer whose lines go to <paramref name="AConsole"/> and, as warnings, to the log.</summary>
    public static TextWriter Tee(TextWriter AConsole) => new TeeWriter(AConsole);

    private sealed class TeeWriter(TextWriter console) : TextWriter
    {
        private readonly StringBuilder line = new();

        public override Encoding Encoding => console.Encoding;

        public override void Write(char value)
        {
            console.Write(value);
            if (value == '\n')
            {
                file?.Write("warning: " + line.ToString().TrimEnd('\r'));
                line.Clear();
            }
            else
            {
                line.Append(value);
            }
        }

        public override void Flush() => console.Flush();
    }
}
