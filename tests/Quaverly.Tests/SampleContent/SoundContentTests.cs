/*
 * Checks the built sample audio against the master tables, charts and scenarios that refer to it.
 * The tests gather sheet and cue names from that data, open the sheets through Served, Shipped or
 * Music, and measure decoded samples with Level and Peak, both on a scale where full volume is 1.
 * Songs, voices and screen loops are checked in parallel, so code inside those loops must not
 * write to shared state.
 */
using Quaverly.Engine.Audio;
using Quaverly.Game.Core.Master;
using Quaverly.Game.Live.Charts;
using Quaverly.Game.Story;
using Quaverly.Playtest;
using Quaverly.SampleContent.Master;
using Quaverly.SampleContent.Music;
using static Quaverly.Game.Media.CharacterVoicePlayer;
using Family = Quaverly.Game.Media.CharacterVoicePlayer.Type;

namespace Quaverly.Tests.SampleContent;

public sealed class SoundContentTests
{
    /// <summary>
    /// Counts samples of one channel. The integer division drops any remainder, so offsets built on
    /// it are exact only for a rate divisible by 1000.
    /// </summary>
    private const int SamplesPerMs = Pcm.SampleRate / 1000;

    private static readonly MasterDataSet Master = SampleMaster.Build(SharedContent.Settings.Today);

    [Fact]
    public void EveryStageHasItsChartItsSongAndItsPreview()
    {
        foreach (var stage in Master.stage)
        {
            var chart = SharedContent.Built.Decipher(stage.stage_label + "_encrypted", SharedContent.Settings.Keys)
                .Single(asset => asset.Name == stage.stage_label).ReadData<LiveStageGameStageData>();
            // The part before the underscore names the sheet: "stage56_1" gives "stage56" for the
            // song and "stageShort56" for the preview.
            var sheet = stage.stage_label.Split('_')[0];

            Assert.Equal(SongRows.ChartOf(stage).Data.ButtonColors, chart.ButtonColors);
            // The last chart entry must come 1.4 to 5 seconds before the music ends: with a song
            // of 90000 ms, a last note at 87000 leaves 3000 and passes.
            Assert.InRange(Music(sheet).Milliseconds - chart.notesData[^1].milliSeconds, 1400, 5000);
            Assert.True(Music(sheet.Replace("stage", "stageShort")).Loops);
            Assert.True(Music($"stageShort{stage.music_id}").Loops);
        }
    }

    [Fact]
    public void SongsAreEvenlyLoudUnclippedAndOnTheBeat() => Parallel.ForEach(Songbook.Songs, song =>
    {
        var sound = Music(song.CueSheetName).Decode();
        Assert.InRange(Level(sound, 0, song.LengthMs), 0.12, 0.14);
        Assert.InRange(Peak(sound), 0.4, 0.9);

        // Over all the bars, the sound must jump at the very moment that the charts take for the bar's start.
        var bars = Enumerable.Range(0, song.Tune.Beats / 4).Select(bar => song.TimeAt(4 * bar)).ToList();
        // Tries shifts from -30 to 30 ms and keeps the one with the greatest summed rise between
        // the 10 ms before and the 10 ms after each shifted bar start. A lag of 4 means the sound
        // comes 4 ms after the chart's time. Level is read from 40 ms before a bar to 40 ms after
        // it, so the first bar can't start earlier than 40 ms into the sound.
        var lag = Enumerable.Range(-30, 61)
            .MaxBy(ms => bars.Sum(bar => Level(sound, bar + ms, 10) - Level(sound, bar + ms - 10, 10)));
        Assert.InRange(lag, -3, 5);
    });

    [Fact]
    public void EveryCharacterHasEveryLine()
    {
        var home = Enum.GetValues<Voice>().Where(voice => voice.ToString().StartsWith("Home"));
        (Family, Voice[])[] families =
        [
            (Family.Character, [.. home]), (Family.Stage, [.. voiceLiveStage]),
            (Family.Gacha, [Voice.Gacha]), (Family.Levelup, [Voice.Levelup]), (Family.Grow, [Voice.Grow]),
        ];
        Parallel.ForEach(Master.character, character =>
        {
            foreach (var (family, voices) in families)
                AssertSpeaks(Served(GetCueSheetName(family, character.res_id)), voices.Select(Id));

            string Id(Voice voice) => GetVoiceId(character.res_id, voice);
        });

        // The characters must have the leading entries of ResIds, in the same order. ResIds may be
        // longer, and the calls below need a voice for its further entries too.
        Assert.Equal(Master.character.Select(character => character.res_id), ResIds.Take(Master.character.Count));
        foreach (var call in Calls)
        {
            var cast = ResIds.Select(resId => GetVoiceId(resId, call.Voice));
            AssertSpeaks(Shipped(call.CueSheetName), cast.Concat(call.SpecialVoiceIds));
        }
    }

    [Fact]
    public void EveryEffectSoundsAtOnce()
    {
        // The names are split at single spaces, so the space that ends the first literal keeps
        // "kira_1" and "kira_4" apart.
        const string names = "applause cancel display_sheet game_icon_tap growup_success judge_high judge_low kira_1 "
            + "kira_4 levelup_dear ok popup push_stamp result_success reward_new swipe";
        var common = Shipped("Once");
        Cue?[] effects =
        [
            .. names.Split(' ').Select(name => common.Find("SE_" + name)),
            Served("se_adv_035").Find("SE"),
            Served("se_adv_037").Find("SE"),
        ];
        Assert.All(effects, cue =>
        {
            // A cue that was not found is null and already fails here, before it is decoded.
            Assert.Equal(AudioConfiguration.Effect, cue?.Category);
            var sound = cue!.Decode();
            Assert.InRange(Peak(sound), 0.05, 0.6);
            // Sound within the first 5 ms rules out a silent lead-in, which would make the effect
            // lag behind the tap or hit.
            Assert.InRange(Level(sound, 0, 5), 0.002, 1);
        });
    }

    [Fact]
    public void EveryStorySceneHasItsMusicWithItsStreamAndItsOpeningSound()
    {
        var scenarios = Master.story.Select(story => Scenario(story.label)).ToList();
        Assert.All(scenarios, scenario => Assert.Contains(scenario.Pages, page => page.bgmCueSheet != ""));
        var pages = scenarios.SelectMany(scenario => scenario.Pages).ToList();
        var music = pages.Where(page => page.bgmCueSheet != "").ToList();
        // Each music sheet is opened once, with the cue named by the first page that uses it.
        foreach (var page in music.DistinctBy(page => page.bgmCueSheet))
        {
            var sheet = CueSheet.Read(
                SharedContent.Built.ReadAudioFile(page.bgmCueSheet + ".acb"),
                SharedContent.Built.ReadAudioFile(page.bgmCueSheet + ".awb"));
            Assert.True(sheet.Find(page.bgmCueName)?.Loops);
        }

        var effects = pages.Where(page => page.seCueSheet != "").ToList();
        // Assert.All passes on an empty list, so this makes sure that there are effects to check.
        Assert.NotEmpty(effects);
        Assert.All(effects, page => Assert.NotNull(Served(page.seCueSheet).Find(page.seCueName)));
    }

    [Fact]
    public void ScreenMusicIsEvenlyLoudAndLoopsWithoutAGap()
    {
        var common = Shipped("Once");
        var title = Path.Combine(SharedContent.Built.ShippedFolder, "titleBgm");
        Cue?[] loops =
        [
            .. "character event gacha guild mypage result shop story".Split(' ').Select(n => common.Find("BGM_" + n)),
            CueSheet.Load(title + ".acb", title + ".awb").Find("music"),
        ];
        Parallel.ForEach(loops, cue =>
        {
            Assert.True(cue?.Loops);
            var sound = cue!.Decode();
            Assert.InRange(Level(sound, 0, (int)cue.Milliseconds), 0.08, 0.1);
            Assert.InRange(Peak(sound), 0.3, 0.9);
            // The last 10 ms must still sound, since silence there would be heard as a gap each
            // time the loop starts over.
            Assert.InRange(Level(sound, (int)cue.Milliseconds - 10, 10), 0.005, 1);
        });
    }

    [Fact]
    public void TheTimingTestBeatsEveryTwoSecondsEvenAcrossItsLoop()
    {
        var cue = Music("adjustTiming");
        var sound = cue.Decode();
        var loud = Enumerable.Range(0, (int)cue.Milliseconds).Where(ms => Level(sound, ms, 1) > 0.05).ToList();

        Assert.Equal(8000 * SamplesPerMs, cue.Length);
        // Takes the first loud millisecond of each second that has one. A beat must fade before
        // its second ends, or a further group would appear. From 7500 over the end at 8000 to the
        // next 1500 is again 2000 ms.
        Assert.Equal([1500, 3500, 5500, 7500], loud.GroupBy(ms => ms / 1000).Select(second => second.First()));
    }

    private static void AssertSpeaks(CueSheet sheet, IEnumerable<string> cueNames) => Assert.All(cueNames, name =>
    {
        var cue = sheet.Find(name);
        Assert.Equal(AudioConfiguration.Voice, cue?.Category);
        Assert.InRange(cue!.Milliseconds, 300, 2000);
        Assert.InRange(Peak(cue.Decode()), 0.1, 0.6);
    });

    /// <summary>
    /// Reads the sheet through the content's audio files by name, whereas Shipped loads it from the
    /// shipped folder; a sheet is looked for only in the place its helper stands for.
    /// </summary>
    private static CueSheet Served(string name) => CueSheet.Read(SharedContent.Built.ReadAudioFile(name + ".acb"));

    private static CueSheet Shipped(string name) =>
        CueSheet.Load(Path.Combine(SharedContent.Built.ShippedFolder, name + ".acb"));

    private static Cue Music(string sheet) => Served(sheet).Find("music")!;

    private static AdvScenario Scenario(string label) => SharedContent.Built
        .Decipher(label + AssetBundleLoader.SUFFIX_ENCRYPTED, SharedContent.Settings.Keys).Single()
        .ReadData<AdvScenario>();

    /// <summary>
    /// Dividing before Math.Abs keeps the lowest sample, -32768, from overflowing a short: it gives
    /// exactly 1. An empty sound makes Max throw.
    /// </summary>
    private static double Peak(Pcm sound) => sound.Samples.Max(sample => Math.Abs(sample / 32768.0));

    /// <summary>
    /// Root mean square of a stretch, over all channels together: samples that are all 16384 or
    /// -16384 give 0.5. A stretch that reaches outside the sound throws, and so does one of zero
    /// length.
    /// </summary>
    private static double Level(Pcm sound, int startMs, int lengthMs)
    {
        // Samples of the channels are interleaved, so a millisecond takes SamplesPerMs entries for
        // each channel.
        var perMs = SamplesPerMs * sound.Channels;
        var stretch = new ArraySegment<short>(sound.Samples, startMs * perMs, lengthMs * perMs);
        return Math.Sqrt(stretch.Average(sample => (double)sample * sample)) / 32768;
    }
}
