/*
 * Runs the game's sound and movie loaders against a scripted server and a temporary install
 * folder. Most tests change an answer of the server or a file on disk, drive a loader call to its
 * end with Game.Await, and then compare what was requested, what is installed and what the mixer
 * has registered. Size queries and removals work on the same folder, so they are checked by what
 * they count or leave behind. xUnit builds the class anew for each test, so interceptions and
 * files do not carry over.
 */
using Quaverly.Engine.Audio;
using Quaverly.Playtest;
using static Quaverly.Game.Media.QuorinCueAudioLoader;
using FileKind = Quaverly.Game.Media.CueAudioLoader.Type;

namespace Quaverly.Tests.Media;

public sealed class AudioFileTests : IDisposable
{
    private readonly MediaRig _rig = new();

    /// <summary>
    /// Read through the rig at each use, because Restart puts a new driver in its place.
    /// </summary>
    private GameDriver Game => _rig.Game;

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void ASongIsDownloadedOnceAndAgainOnlyWhenItIsStale()
    {
        var size = SharedContent.Built.ReadAudioFile("stage1.acb").Length;
        // Nothing is installed yet, so a live without movie or characters costs the full length of
        // its one sheet.
        Assert.Equal(size, AssetBundleVersionLoader.GetLiveSize(MediaRig.StageOf(1), movie: null, characters: []));
        var progress = new List<float>();
        OnLoadACBObservable().Subscribe(progress.Add);

        Game.Await(PrepareLiveMusic(MediaRig.StageOf(1)));
        CueAudioManager.PlayBGM("stage1", MUSIC_CUE_NAME, startTime: 3);
        Game.WaitSeconds(2);
        // The song starts at 3 s and plays for 2 s, so the clock must read 5000 ms, give or take
        // one.
        Assert.InRange(CueAudioManager.GetTimeSyncedWithAudio(), 4999, 5001);
        // IndexOf finds the first 100, so a second 100 or a later value would fail here.
        Assert.Equal(progress.Count - 1, progress.IndexOf(100));
        Assert.Equal(["stage1.acb"], _rig.Downloads);

        // Restart keeps the data folder, so the sheet is still installed when the new game asks
        // for it. The task is then dropped on purpose: no frame passes before the check.
        _rig.Restart();
        _ = PrepareACB("stage1");
        Assert.True(Mixer.Current.IsRegistered("stage1"), "A current sheet is registered within the call.");
        Assert.Equal(0, GetAddtionalSize([("stage1", FileKind.Acb)]));
        Assert.DoesNotContain(Game.Network.Sent, request => request.Path.Contains("audio"));

        // Five extra bytes make the installed file differ from its listed version. The size to
        // fetch is then the whole file again, not the difference.
        File.AppendAllText(CueAudioLoader.PathOf("stage1.acb"), "older");
        Assert.Equal(size, GetAddtionalSize([("stage1", FileKind.Acb)]));
        Game.Await(PrepareACB("stage1"));
        Assert.True(IsAcbVersionOK("stage1"));
    }

    /// <summary>
    /// The version list is a download: a length below none says nothing of its file and counts none, and great lengths
    /// add up to the most that a size can be, where they summed below none or overflowed and threw.
    /// </summary>
    [Theory]
    [InlineData(-5, -5, 0)]
    [InlineData(long.MaxValue, long.MaxValue, long.MaxValue)]
    [InlineData(long.MaxValue, -5, long.MaxValue)]
    public void LengthsOfTheVersionListBelowNoneOrPastASizeGiveASizeOfNoneOrTheMost(long first, long second, long size)
    {
        var list = Game.Await(LoadCueAUdioVersionList());
        string[] files = ["stage1.acb", "stage2.acb"];
        foreach (var (file, length) in files.Zip([first, second]))
        {
            // The entries are copied with a new length and stored back into the list, as the size
            // query has to see the change there.
            var at = list.versions.FindIndex(entry => entry.cueSheetName == file);
            list.versions[at] = list.versions[at] with { length = length };
        }

        // Neither file is installed, so both would count in full. The third case tells skipping a
        // negative length from adding it, which would give long.MaxValue - 5.
        Assert.Equal(size, GetAddtionalSize(files));
    }

    [Fact]
    public void ADownloadThatFailsStallsOrBringsNoSheetFailsThePreparation()
    {
        _rig.Replace("stage1.acb", null);
        var error = Assert.Throws<IOException>(() => Game.Await(PrepareACB("stage1")));
        Assert.EndsWith($"Failed installation.  >> {GameSettings.DownloadURLForCUE}stage1.acb", error.Message);
        Assert.False(CueAudioLoader.IsInstalledAcb("stage1"));

        // The stalled request ends only when it is cancelled, so the preparation itself must give
        // up within the 40 seconds allowed here.
        _rig.Stall("stage1.acb");
        Assert.Throws<IOException>(() => Game.Await(PrepareACB("stage1"), seconds: 40));

        // This answer has a success status but no sheet in it, so it fails as invalid data and not
        // as a failed transfer.
        _rig.Replace("stage1.acb", [.. "<html>"u8]);
        Assert.Throws<InvalidDataException>(() => Game.Await(PrepareACB("stage1")));
        Assert.False(Mixer.Current.IsRegistered("stage1"));
        // Installers need to be gone only one frame after the failure, not at the moment of it.
        Game.Step();
        Assert.Empty(World.FindAll<CueAudioInstaller>());
    }

    [Fact]
    public void ASheetWithAWaveBankNeedsBothFiles()
    {
        // Any request is answered with the title sheet's file of the same extension: the last four
        // characters of "story.awb" pick "titleBgm.awb".
        Game.Network.Intercept = (request, _, _) => Task.FromResult(new HttpResponseMessage
        {
            Content = new ByteArrayContent(
                File.ReadAllBytes(Path.Combine(SharedContent.Built.ShippedFolder, "titleBgm" + request.Path[^4..]))),
        });

        Game.Await(PrepareAcbAwbBPair("story"));

        Assert.Equal(["story.acb", "story.awb"], _rig.Downloads);
        Assert.True(CueAudioManager.GetAcbCueSoundTime("story", MUSIC_CUE_NAME) > 1);
        CueAudioLoader.Delete("story.awb");
        var missing = new List<string>();
        // Only the wave bank is gone, yet both names are listed, since the pair is fetched as a
        // whole.
        SetCueSheetName(missing, "story", FileKind.Awb);
        Assert.Equal(["story.acb", "story.awb"], missing);
    }

    [Fact]
    public void ANameCannotLeadOutOfTheInstallFolder()
    {
        var outside = Path.Combine(Game.DataFolder, "precious");
        File.WriteAllText(outside + ".acb", "");
        File.WriteAllText(outside + ".usm", "");

        // The names try a slash, a backslash and a rooted path, which Path.Combine would return
        // alone without the install folder.
        foreach (var name in (string[])["../precious", "..\\precious", outside])
        {
            Assert.Throws<ArgumentException>(() => Game.Await(PrepareACB(name)));
            Assert.Throws<ArgumentException>(() => Game.Await(PrepareAcbAwbBPair(name)));
            Assert.Throws<ArgumentException>(() => Game.Await(MovieStreamManager.Load(name)));
        }

        Assert.True(File.Exists(outside + ".acb") && File.Exists(outside + ".usm"));
        // The names are refused before a request goes out.
        Assert.Empty(_rig.Downloads);
    }

    [Fact]
    public void RemovalsAndSizesGoByPrefixAndExtension()
    {
        foreach (var name in (string[])["main_1.acb", "card_1.acb", "card_1.awb", "card_1.usm", "song.acb", "loud.ACB"])
            File.WriteAllBytes(CueAudioLoader.PathOf(name), new byte[10]);
        // At 10 bytes a file the sizes are counts: one main file, two card files without
        // card_1.usm, and four for all.
        Assert.Equal((10, 20, 40), (GetSizeMainStory(), GetSizeCardStory(), GetSizeStoryAll()));

        RemoveCardStory();
        Assert.Equal(["card_1.usm", "loud.ACB", "main_1.acb", "song.acb"], Installed());
        CueAudioLoader.RemoveAll();
        // Extensions are matched by case, so loud.ACB is neither a sheet nor a movie here and
        // outlives each removal.
        Assert.Equal(["card_1.usm", "loud.ACB"], Installed());
        CueAudioLoader.RemoveAllMovie();
        Assert.Equal(["loud.ACB"], Installed());

        static string[] Installed() =>
            [.. new DirectoryInfo(CueAudioLoader.GetInstalledPath()).GetFiles().Select(file => file.Name).Order()];
    }
}
