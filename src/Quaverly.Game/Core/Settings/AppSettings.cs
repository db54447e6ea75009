using System.Net.Mail;

namespace Quaverly.Game.Core.Settings;

/// <summary>The settings of a build. The host loads them (<see cref="SettingsFile"/>) and provides them.</summary>
public sealed record AppSettings
{
    public static AppSettings Current => App.Current.Get<AppSettings>();

    /// <summary>The game server's base address. Left empty, the host fills in that of the local server.</summary>
    public string ApiUrl
    {
        get => field ?? "";
        init;
    }

    /// <summary>The file server's base address. Left empty, the host fills in that of the local server.</summary>
    public string ContentUrl
    {
        get => field ?? "";
        init;
    }

    /// <summary>The base address of the store's backend. Left empty, the store uses the game server's host.</summary>
    public string StoreUrl
    {
        get => field ?? "";
        init;
    }

    /// <summary>Where saves, preferences and downloads are kept.</summary>
    public string DataFolder
    {
        get => field ?? "";
        init;
    }

    /// <summary>Starts at the developers' debug menu instead of the splash screen.</summary>
    public bool Debug { get; init; }

    /// <summary>Names the app in the store, and prefixes its product ids.</summary>
    public required string ApplicationId { get; init; }

    /// <summary>The app's page in the store, which a shared chart points to.</summary>
    public string StorePageUrl
    {
        get => field ?? "https://quaverly.example/app";
        init;
    }

    /// <summary>Where the support screen addresses its mails.</summary>
    public required string SupportMailAddress { get; init; }

    /// <summary>Opens protected bundles and the size list.</summary>
    public required KeyPair AssetKeys { get; init; }

    /// <summary>Opens save files. Changing it loses every player's saves.</summary>
    public required KeyPair SaveKeys { get; init; }

    /// <summary>Sixteen decimal digits.</summary>
    public required string MovieKey { get; init; }

    public required string AnalyticsAppToken { get; init; }
    public required string AnalyticsAppSecret { get; init; }
    public required EventTokens EventTokens { get; init; }

    /// <summary>Answers these settings if the game can run on them.</summary>
    /// <exception cref="SettingsException">Names the first bad setting, never its value.</exception>
    public AppSettings Validated()
    {
        const string AddressRule = "must be empty, or an http or https address that ends in \"/\"";
        const string KeyRule = "must hold an InitVector and a Key of 32 letters and digits each";

        Require(IsBaseAddress(ApiUrl), nameof(ApiUrl), AddressRule);
        Require(IsBaseAddress(ContentUrl), nameof(ContentUrl), AddressRule);
        Require(IsBaseAddress(StoreUrl), nameof(StoreUrl), AddressRule);
        Require(!File.Exists(DataFolder), nameof(DataFolder), "must name a folder, not a file");
        Require(ApplicationId.Split('.').All(IsWord), nameof(ApplicationId), "must look like com.example.game");
        Require(MailAddress.TryCreate(SupportMailAddress, out _), nameof(SupportMailAddress), "must be a mail address");
        Require(AssetKeys.IsValid, nameof(AssetKeys), KeyRule);
        Require(SaveKeys.IsValid, nameof(SaveKeys), KeyRule);
        Require(MovieKey.Length == 16 && MovieKey.All(char.IsAsciiDigit), nameof(MovieKey), "must be 16 digits");
        Require(EventTokens.All().All(IsEventToken), nameof(EventTokens), "must each be six letters and digits");
        return this;
    }

    /// <summary>Keeps the secrets out of logs.</summary>
    public override string ToString() => nameof(AppSettings);

    private static void Require(bool holds, string setting, string rule)
    {
        if (!holds) throw new SettingsException($"The setting {setting} {rule}.");
    }

    private static bool IsBaseAddress(string text) =>
        text == "" || (text.EndsWith('/') && Uri.TryCreate(text, UriKind.Absolute, out var address)
            && address.Scheme is "http" or "https");

    private static bool IsWord(string text) => text != "" && text.All(c => char.IsAsciiLetterOrDigit(c) || c == '_');

    private static bool IsEventToken(string? text) => text is { Length: 6 } && text.All(char.IsAsciiLetterOrDigit);
}

/// <summary>A setting that the game cannot run on. The message is one line, meant for the user.</summary>
public sealed class SettingsException(string message, Exception? cause = null) : Exception(message, cause);
