/*
 * Checks how settings are put together from a JSON file and environment variables, and how bad
 * ones are refused. The environment is passed in as a function from name to value, so the tests
 * never change that of the process. Refusals come as a SettingsException whose message is checked
 * too.
 */
using System.Text.Json.Nodes;

namespace Quaverly.Tests.Core.Settings;

public sealed class SettingsFileTests
{
    [Fact]
    public void TheEnvironmentReplacesValuesOfTheFile()
    {
        Assert.Equal("https://a.test/v1/", LoadWith("QUAVERLY_API_URL", "https://a.test/v1/").ApiUrl);
        Assert.Equal(Path.GetFullPath("elsewhere"), LoadWith("QUAVERLY_DATA", "elsewhere").DataFolder);
        // The name of a variable spells the way to its setting, down to a key in a table:
        // TUTORIAL_10 is entry 10 of Tutorial. A data folder is made absolute.
        Assert.Equal("abc123", LoadWith("QUAVERLY_EVENT_TOKENS_TUTORIAL_10", "abc123").EventTokens.Tutorial[10]);
    }

    /// <summary>
    /// The rows break one rule each: no closing slash, no web address, a key of 8 characters, a
    /// letter among digits, and a token of 7 characters where "abc123" with 6 is accepted.
    /// </summary>
    [Theory]
    [InlineData("QUAVERLY_API_URL", "https://a.test/v1", "ApiUrl")]
    [InlineData("QUAVERLY_CONTENT_URL", "/var/content/", "ContentUrl")]
    [InlineData("QUAVERLY_SAVE_KEYS_KEY", "tooshort", "SaveKeys")]
    [InlineData("QUAVERLY_MOVIE_KEY", "730518294641057x", "MovieKey")]
    [InlineData("QUAVERLY_EVENT_TOKENS_GACHA_PULL", "toolong", "EventTokens")]
    public void ABadSettingIsNamedWithoutItsValue(string variable, string value, string setting)
    {
        var message = Assert.Throws<SettingsException>(() => LoadWith(variable, value)).Message;

        Assert.Contains(setting, message);
        // A setting may be a key, so its value must not reach the message.
        Assert.DoesNotContain(value, message);
    }

    /// <summary>
    /// Text that is no JSON, an object without any settings, and JSON that gives no object at all.
    /// </summary>
    [Theory]
    [InlineData("{")]
    [InlineData("{}")]
    [InlineData("null")]
    public void ABrokenFileGivesOneLine(string content)
    {
        var path = Path.GetTempFileName();
        File.WriteAllText(path, content);

        var message = Assert.Throws<SettingsException>(() => SettingsFile.Load(path, _ => null)).Message;

        File.Delete(path);
        // The anchors span the whole message, so a second line or a closing line break fails the
        // match.
        Assert.Matches(@"\ACannot read [^\n]+\z", message);
    }

    [Fact]
    public void AValueThatTheFileLeavesOutKeepsItsDefaultAndAnUnknownOneIsRefused()
    {
        var path = Path.GetTempFileName();
        var shipped = JsonNode.Parse(File.ReadAllText(SettingsFile.DefaultPath))!.AsObject();
        shipped.Remove("ApiUrl");
        shipped.Remove("Debug");
        File.WriteAllText(path, shipped.ToJsonString());
        // Loaded before the unknown name is added, as the same file is then rewritten for the
        // refusal.
        var settings = SettingsFile.Load(path, _ => null);
        shipped["Unknown"] = 1;
        File.WriteAllText(path, shipped.ToJsonString());

        var refusal = Assert.Throws<SettingsException>(() => SettingsFile.Load(path, _ => null));
        File.Delete(path);
        Assert.Equal(("", false, "https://quaverly.example/app"), (settings.ApiUrl, settings.Debug, settings.StorePageUrl));
        Assert.Equal("pl4rvo", settings.EventTokens.StoryStart);
        Assert.Contains("Unknown", refusal.Message);
    }

    /// <summary>
    /// Answers null for the other variables, which leaves the values of the default file in force.
    /// </summary>
    private static AppSettings LoadWith(string variable, string value) =>
        SettingsFile.Load(SettingsFile.DefaultPath, name => name == variable ? value : null);
}
