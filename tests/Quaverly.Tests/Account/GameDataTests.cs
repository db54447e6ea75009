/*
 * Checks the order of GameData.InitializeData by breaking it at two points. With the master data
 * bundle withheld, it must throw before any API call starts. With the bundle back, it must get as
 * far as the login, and master data must already exist by then.
 */
using Quaverly.Game.Media;
using Quaverly.Playtest;
using Quaverly.SampleContent.Master;
using Quaverly.Tests.Assets;

namespace Quaverly.Tests.Account;

public sealed class GameDataTests
{
    [Fact]
    public void TheLoginWaitsForTheMasterDataAndTheFirstFailureEndsTheChain()
    {
        const string MasterBundle = "masterdata_encrypted";
        using var rig = new BundleRig(output => new MasterStep().Build(SharedContent.Settings, output));
        World.Add(new QuorinMasterData());
        World.Add(new QuorinCueAudioLoader());
        World.Add(new AssetBundleVersionLoader());
        var calls = new List<(string? Path, bool HadMasterData)>();
        // Notes, at the moment each call starts, whether the master data exists, which is what
        // proves the order.
        AbstractApiManager.OnStartObervable().Subscribe(api => calls.Add((api.Path, QuorinMasterData.IsExist)));

        rig.Replaced[MasterBundle] = null;
        Assert.ThrowsAny<Exception>(() => rig.Await(GameData.InitializeData()));
        Assert.Empty(calls);

        // The rig has no game server, so the login is the next step to fail.
        rig.Replaced.Clear();
        Assert.Throws<ConnectionException>(() => rig.Await(GameData.InitializeData()));
        Assert.Equal([("account/create", true)], calls);
        // No other bundle was requested after the master data, so the failed login ended the
        // chain.
        Assert.Equal(MasterBundle, rig.Requests.Last());
    }
}
