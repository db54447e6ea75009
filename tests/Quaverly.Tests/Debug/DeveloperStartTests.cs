using Quaverly.Desktop;

namespace Quaverly.Tests.Debug;

public sealed class DeveloperStartTests
{
    private static AppSettings LoadWith(string variable, string value) =>
        SettingsFile.Load(SettingsFile.DefaultPath, name => name == variable ? value : null);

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

    [Fact]
    public void The_debug_setting_is_off_unless_the_environment_switches_it_on()
    {
        Assert.False(SettingsFile.LoadShipped().Debug);
        Assert.True(LoadWith("QUAVERLY_DEBUG", "true").Debug);
        var message = Assert.Throws<SettingsException>(() => LoadWith("QUAVERLY_DEBUG", "yes")).Message;
        Assert.DoesNotContain("yes", message, StringComparison.Ordinal);
    }
}
