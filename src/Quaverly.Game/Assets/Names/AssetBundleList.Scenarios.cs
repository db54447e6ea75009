/*
 * Works out which picture and sound bundles a story scenario needs by walking its pages. Pictures
 * become pairs of bundle and asset name, built by two helpers and split into parallel arrays at
 * the end. An empty string on a page means that it names no such picture or sound, and is skipped.
 */
using Quaverly.Game.Story;
using Kind = Quaverly.Game.Assets.ImageManager.Type;

namespace Quaverly.Game.Assets;

public static partial class AssetBundleList
{
    /// <summary>The story player's own sounds, which every scenario needs.</summary>
    private static readonly string[] PlayerSounds = ["se_adv_035", "se_adv_037"];

    /// <summary>Empty: a story's sounds are known only from its scenario.</summary>
    public static string[] StoryCUEVoices(IEnumerable<string> storyNames) => [];

    /// <inheritdoc cref="StoryCUEVoices"/>
    public static string[] StoryCUEBgmSe(IEnumerable<string> storyNames) => [];

    /// <summary>Each bundle once, and beside it the name of its picture: backgrounds, stills, then figures.</summary>
    public static (string[] BundleNames, string[] AssetNames) ScenarioTextures(AdvScenario scenario)
    {
        var pages = scenario.Pages;
        var backgrounds = pages.Where(page => page.background != "")
            .Select(page => Picture(Kind.AdvBg, page.background));
        // The same field names either a story still or a card's illustration; useCG decides which
        // prefix the bundle gets.
        var stills = pages.Where(page => page.cg != "")
            .Select(page => Picture(page.useCG ? Kind.AdvCg : Kind.CardCharacterH, page.cg));
        var figures = pages.SelectMany(page => page.Slots).Where(slot => slot.Character != AdvCharacter.None)
            .SelectMany(slot => new[]
            {
                Layer(Kind.AdvCharaEmotion, (int)slot.Emotion, slot.Character),
                Layer(Kind.AdvCharaBase, (int)slot.Base, slot.Character),
            });

        // Duplicates go while bundle and asset are still paired, so that index i means the same
        // picture in both arrays.
        var pictures = backgrounds.Concat(stills).Concat(figures).DistinctBy(picture => picture.Bundle).ToList();
        return ([.. pictures.Select(picture => picture.Bundle)], [.. pictures.Select(picture => picture.Asset)]);
    }

    public static string[] ScenarioCUE_AdvBGM(AdvScenario scenario) =>
        [.. scenario.Pages.Select(page => page.bgmCueSheet).Where(name => name != "").Distinct()];

    /// <summary>
    /// Union keeps the player's sounds first and drops repeats, so the list is never empty, even
    /// for a scenario without sounds.
    /// </summary>
    public static string[] ScenarioCUE_AdvSE(AdvScenario scenario) =>
        [.. PlayerSounds.Union(scenario.Pages.Select(page => page.seCueSheet).Where(name => name != ""))];

    private static (string Bundle, string Asset) Picture(Kind kind, string key) =>
        (BundleCatalogue.Name(kind, key), key);

    /// <summary>
    /// The bundle's name needs the character, but the asset inside is named by the number alone:
    /// number 3 of character 12 has the key "3_12" and the asset "3".
    /// </summary>
    private static (string Bundle, string Asset) Layer(Kind kind, int number, AdvCharacter character) =>
        (BundleCatalogue.Name(kind, $"{number}_{(int)character}"), number.ToString());
}
