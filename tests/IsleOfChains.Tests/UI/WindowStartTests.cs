/*
 * Runs the program's start against a fake window system and checks the exit code, the error text
 * and how far the start got. FakeWindow returns fixed answers and counts the calls to Open and
 * IsReady, so no display is needed. A separate test looks up functions by name in the bundled
 * library, reading it as plain bytes.
 */
using IsleOfChains.Desktop;

namespace IsleOfChains.Tests.UI;

/// <summary>A window that cannot be made ends the program with one line and exit code 3, before anything is drawn.</summary>
public sealed class WindowStartTests
{
    private sealed class FakeWindow(string? problem, bool ready) : IWindowSystem
    {
        public int Opened;
        public int ReadyAsked;

        public string? Problem() => problem;

        public void Open(int width, int height, string title) => Opened++;

        public bool IsReady()
        {
            ReadyAsked++;
            return ready;
        }
    }

    /// <summary>
    /// A reported problem must stop the start before Open, hence 0 calls; with no problem but a
    /// window that is not ready, Open and IsReady are called once each.
    /// </summary>
    [Theory]
    [InlineData("Isle of Chains cannot open the display :9; without one, run it under Xvfb: xvfb-run -a", false, 0)]
    [InlineData(null, false, 1)]
    public void A_display_that_fails_at_the_window_gives_one_line_with_the_Xvfb_hint_and_exit_code_3(string? problem, bool ready, int opened)
    {
        var window = new FakeWindow(problem, ready);
        var error = new StringWriter();

        var code = Program.Run(new Options(), script: null, window, error);

        Assert.Equal(3, code);
        Assert.Equal(opened, window.Opened);
        Assert.Equal(opened, window.ReadyAsked);
        var lines = error.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Single(lines);
        Assert.Contains("xvfb-run -a", lines[0]);
        if (problem != null)
        {
            // Splitting at '\n' can leave a '\r' at the end, which TrimEnd removes.
            Assert.Equal(problem, lines[0].TrimEnd());
        }
    }

    [Fact]
    public void The_window_library_s_start_is_found_in_the_bundled_raylib()
    {
        // Started ahead of raylib so that a display refusing it is told, not a crash (tests/display/).
        var library = Path.Combine(AppContext.BaseDirectory, "runtimes", "linux-x64", "native", "libraylib.so");
        var found = GlfwStart.FunctionsOf(File.ReadAllBytes(library), "InitWindow", "glfwInit", "glfwGetError");

        // Sorted ordinally, capitals come first, so the comparison does not depend on the order in
        // which the names were found.
        Assert.Equal(["InitWindow", "glfwGetError", "glfwInit"], found.Keys.Order(StringComparer.Ordinal));
        Assert.All(found.Values, offset => Assert.True(offset > 0));
    }
}
