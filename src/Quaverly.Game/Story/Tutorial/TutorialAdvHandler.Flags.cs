using System.Text.Json;

namespace Quaverly.Game.Story;

// Which screens have had their tutorial played, kept on the device under "tutorial_screen".
public sealed partial class TutorialAdvHandler
{
    public const string PLAYER_PREFS_KEY = "tutorial_screen";

    /// <summary>The screens that own a first-visit tutorial, in the order of the stored list.</summary>
    private static readonly IReadOnlyList<ScreenName> _tutorialScreenNames =
    [
        ScreenName.Debug, ScreenName.Home, ScreenName.StoryTop, ScreenName.CharacterTop, ScreenName.LiveTop,
        ScreenName.GachaTop, ScreenName.ShopTop, ScreenName.ShopExchangeTop, ScreenName.CharacterUnitModify2,
    ];

    /// <summary>As loaded from the store; null until a listed screen is asked about, and after a reset.</summary>
    private static readonly PerRun<List<TutorialScreen>?> _tutorialScreens = new();

    /// <summary>True for a screen without a tutorial; otherwise its flag, writing the list or its record if missing.</summary>
    public static bool IsPlayed(ScreenName screen)
    {
        if (!_tutorialScreenNames.Contains(screen))
            return true;

        if (_tutorialScreens.Value is not { Count: > 0 })
        {
            var text = Preferences.GetString(PLAYER_PREFS_KEY);
            var stored = text == "" ? null : Parse(text);
            if (stored is null)
            {
                _tutorialScreens.Value = [.. _tutorialScreenNames.Select(name => new TutorialScreen(name, false))];
                Store();
                return false;
            }

            _tutorialScreens.Value = stored;
        }

        var screens = _tutorialScreens.Value;
        if (!screens.Any(record => record.name == screen))
        {
            screens.Add(new TutorialScreen(screen, false));
            Store();
        }

        return screens.FirstOrDefault(record => record.name == screen)?.isPlayed ?? true;
    }

    /// <summary>Every listed screen counts as unplayed again.</summary>
    public static void ResetTutorial()
    {
        Preferences.DeleteKey(PLAYER_PREFS_KEY);
        _tutorialScreens.Value = null;
    }

    /// <summary>Marks every listed screen played. The list is loaded first, so that a call after a reset counts.</summary>
    public static void EndTutorial()
    {
        foreach (var screen in _tutorialScreenNames)
        {
            IsPlayed(screen);
            SavePlayed(screen);
        }
    }

    /// <summary>The debug screen's record stays unplayed; a screen outside the list has none to mark.</summary>
    private static void SavePlayed(ScreenName screen)
    {
        if (screen == ScreenName.Debug)
            return;

        IsPlayed(screen);
        if (_tutorialScreens.Value?.FirstOrDefault(record => record.name == screen) is not { } record)
            return;

        record.isPlayed = true;
        Store();
    }

    private static void Store() => Preferences.SetString(PLAYER_PREFS_KEY, JsonMapper.ToJson(_tutorialScreens.Value));

    /// <summary>A text that cannot be read starts a fresh list.</summary>
    private static List<TutorialScreen>? Parse(string text)
    {
        try
        {
            var records = JsonMapper.ToObject<List<TutorialScreen?>>(text);
            return records.Contains(null) ? null : [.. records.OfType<TutorialScreen>()];
        }
        catch (JsonException error)
        {
            Log.Warning($"チュートリアルの記録を読めません: {error.Message}");
            return null;
        }
    }

    /// <summary>One listed screen and whether its tutorial was played to the end.</summary>
    public sealed class TutorialScreen(ScreenName name, bool isPlayed)
    {
        public ScreenName name { get; set; } = name;

        public bool isPlayed { get; set; } = isPlayed;
    }
}
