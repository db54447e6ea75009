/*
 * Checks how the desktop program reads its command line and its debug setting. The parsing cases
 * call Options.Parse directly, while the help cases run the whole of Main and read what it writes
 * to the console. The settings case passes its own lookup through LoadWith, so a variable can be
 * given without changing the process's environment.
 */
using Quaverly.Desktop;

namespace Quaverly.Tests.Debug;

public sealed class DeveloperStartTests
{
    /// <summary>
    /// The lookup answers the value for one variable and null for any other name, so a case sees
    /// just that variable as set.
    /// </summary>
    private static AppSettings LoadWith(string variable, string value) =>
        SettingsFile.Load(SettingsFile.DefaultPath, name => name == variable ? value : null);

    /// <summary>
    /// The word after --scene becomes its name unless it is itself an option: "--scene --debug"
    /// leaves the name null and still turns debug on, while "--scene TestConnection --kit" takes
    /// the name.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--debug" }, true, false, null)]
    [InlineData(new[] { "--scene" }, false, true, null)]
    [InlineData(new[] { "--scene", "--debug" }, true, true, null)]
    [InlineData(new[] { "--scene", "TestConnection", "--kit" }, false, true, "TestConnection")]
    public void The_command_line_asks_for_the_debug_menu_or_a_test_scene(
        string[] arguments, bool debug, bool asksForScene, string? scene)
    {
        var options = Options.Parse(arguments);
        Assert.Equal((debug, asksForScene, scene), (options.StartsAtDebug, options.AsksForScene, options.SceneName));
    }

    /// <summary>The options are the answer to a question, and an unknown one comes with them as an error.</summary>
    [Theory]
    [InlineData(new[] { "--help" }, 0, true)]
    [InlineData(new[] { "--debug", "--help" }, 0, true)]
    [InlineData(new[] { "--helps" }, 1, false)]
    public void The_command_line_answers_help_with_its_options(string[] arguments, int code, bool answered)
    {
        var (output, errors) = (new StringWriter(), new StringWriter());
        // The console writers belong to the whole process, so the former ones are put back in the
        // finally block even when Main throws or the code differs.
        var (formerOutput, formerErrors) = (Console.Out, Console.Error);
        Console.SetOut(output);
        Console.SetError(errors);
        try
        {
            Assert.Equal(code, Quaverly.Desktop.Program.Main(arguments));
        }
        finally
        {
            Console.SetOut(formerOutput);
            Console.SetError(formerErrors);
        }

        // Picks the stream that must carry the text: standard output for --help, the error stream
        // for --helps. Both must list the options, and the other stream must stay empty.
        var (said, other) = answered ? (output.ToString(), errors.ToString()) : (errors.ToString(), output.ToString());
        Assert.Equal(!answered, said.Contains("does not understand", StringComparison.Ordinal));
        Assert.All(["--kit", "--debug", "--scene", "--report", "--content-cache", "--help"], option =>
            Assert.Contains(option, said, StringComparison.Ordinal));
        Assert.Equal("", other);
    }

    [Fact]
    public void The_debug_setting_is_off_unless_the_environment_switches_it_on()
    {
        Assert.False(SettingsFile.LoadShipped().Debug);
        Assert.True(LoadWith("QUAVERLY_DEBUG", "true").Debug);
        var message = Assert.Throws<SettingsException>(() => LoadWith("QUAVERLY_DEBUG", "yes")).Message;
        // The error must not repeat the value it rejects.
        Assert.DoesNotContain("yes", message, StringComparison.Ordinal);
    }
}
