/*
 * Checks how QuorinMasterData loads, holds, replaces and drops its data set, and how it searches
 * level tables. The BundleRig builds a master data bundle with MasterStep and records requests for
 * it, so a test can count downloads or make one fail. Loading is awaited through the rig, while
 * some tests assign data directly to skip the download. The static lookups read the set held by
 * the instance that the constructor hands to World.
 */
using Quaverly.Playtest;
using Quaverly.SampleContent.Master;
using Quaverly.Tests.Assets;

namespace Quaverly.Tests.Core.Master;

public sealed class QuorinMasterDataTests : IDisposable
{
    private const string Bundle = "masterdata_encrypted";

    private readonly BundleRig _rig = new(output => new MasterStep().Build(SharedContent.Settings, output));
    private readonly QuorinMasterData _master = new();

    public QuorinMasterDataTests() => World.Keep(_master.Node);

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void TheSetDownloadsOnceAndIsDroppedByAReload()
    {
        _rig.Await(_master.OnLoadObservable());
        var loaded = _master.data;
        _rig.Await(_master.OnLoadObservable());

        Assert.Same(loaded, _master.data);
        // The second load found a set already held and sent no request.
        Assert.Single(_rig.Requests, Bundle);
        Assert.Same(QuorinMasterData.FindCardById(5), _master.FindOneBy<MasterCard>("id", 5));
        // An unknown column name gives null and does not throw.
        Assert.Null(_master.FindOneBy<MasterCard>("colour", 5));
        // The game's day begins at 4:00, so game time is four hours behind: 03:59 on the 2nd
        // counts as 23:59 on the 1st.
        Assert.Equal(new DateTime(2024, 1, 1, 23, 59, 0), DateTimeUtility.StrToGameDateTime("2024-01-02 03:59:00"));

        _master.Reload();
        Assert.False(QuorinMasterData.IsExist);
        // Reload makes IsExist false at once, yet the rows can still be read during the same
        // frame.
        Assert.Same(QuorinMasterData.FindCardById(5), _master.FindOneBy<MasterCard>("id", 5));
        var frame = Clock.FrameCount;
        // Once a frame has passed the set is gone, and the reads below throw.
        _rig.RunUntil(() => Clock.FrameCount > frame);

        Assert.False(QuorinMasterData.IsExist);
        Assert.Throws<InvalidOperationException>(_master.Data<MasterCard>);
        // The day border keeps its value of 4 with no set loaded.
        Assert.Equal(4, DateTimeUtility.DayBorder);
    }

    [Fact]
    public void AFailedLoadFailsUnlessASetIsHeld()
    {
        // A null replacement makes the bundle's download fail.
        _rig.Replaced[Bundle] = null;
        var outcome = _master.OnLoadObservable().ToOutcome();
        _rig.RunUntil(() => !outcome.KeepWaiting);
        Assert.NotNull(outcome.Error);
        Assert.False(QuorinMasterData.IsExist);

        // The download still fails here, but with a set in hand the load completes and keeps that
        // set.
        var earlier = _master.data = new MasterDataSet();
        _rig.Await(_master.OnLoadObservable());
        Assert.Same(earlier, _master.data);
    }

    [Fact]
    public void ANewVersionReplacesTablesThatWereAlreadyRead()
    {
        _master.data = new MasterDataSet();
        // This read must come before the load: it shows that a table already looked up is not kept
        // once the new set arrives.
        Assert.Empty(_master.Data<MasterCard>());

        _rig.Await(_master.OnLoadObservable());

        Assert.NotEmpty(_master.Data<MasterCard>());
    }

    [Fact]
    public void LevelsAreFoundByExperienceAndByRange()
    {
        // Level n needs n × 100 experience, up to level 100.
        _master.data = new MasterDataSet
        {
            levelTable = [.. Enumerable.Range(1, 100).Select(lv => new MasterLevelTable { lv = lv, exp = lv * 100 })],
        };

        int[] experience = [0, 199, 200, 99_999];
        // Experience below the first row still gives level 1, 199 is one short of level 2, and
        // anything past the last row stays at 100.
        Assert.Equal([1, 1, 2, 100], experience.Select(QuorinMasterData.FindLvByExp<MasterLevelTable>));
        // The arguments are the first level and how many to take. A start of 0 is moved to 1, and
        // a range past level 100 is cut short.
        Assert.Equal([4, 5, 6, 7, 8], QuorinMasterData.FindLvTableLimit<MasterLevelTable>(4, 5).Keys);
        Assert.Equal([1, 2, 3, 4, 5], QuorinMasterData.FindLvTableLimit<MasterLevelTable>(0, 5).Keys);
        Assert.Equal([9900, 10_000], QuorinMasterData.FindLvTableLimit<MasterLevelTable>(99, 5).Values);
        // This one counts downwards from the given level but returns ascending keys; from level 3
        // there are three levels to take, not five.
        Assert.Equal([1, 2, 3], QuorinMasterData.FindLvTableLimitDown<MasterLevelTable>(3, 5).Keys);
        Assert.Equal([8, 9, 10], QuorinMasterData.FindLvTableLimitDown<MasterLevelTable>(10, 3).Keys);
    }
}
