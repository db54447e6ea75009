namespace Quaverly.Tests.Core.Settings;

public sealed class SettingsFileTests
{
    [Fact]
    public void TheEnvironmentReplacesValuesOfTheFile()
    {
        Assert.Equal("https://a.test/v1/", LoadWith("QUAVERLY_API_URL", "https://a.test/v1/").ApiUrl);
        Assert.Equal(Path.GetFullPath("elsewhere"), LoadWith("QUAVERLY_DATA", "elsewhere").DataFolder);
        Assert.Equal("abc123", LoadWith("QUAVERLY_EVENT_TOKENS_TUTORIAL_10", "abc123").EventTokens.Tutorial[10]);
    }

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
        Assert.DoesNotContain(value, message);
    }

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
        Assert.Matches(@"\ACannot read [^\n]+\z", message);
    }

    private static AppSettings LoadWith(string variable, string value) =>
        SettingsFile.Load(SettingsFile.DefaultPath, name => name == variable ? value : null);
}
