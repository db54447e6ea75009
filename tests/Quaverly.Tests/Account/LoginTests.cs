/*
 * Tests the login of a player at the level of its requests, with PlayerRig in place of the
 * screens. A first login creates an account and then passes three stages in turn, where each stage
 * hands a token to the next. The account id is kept in two places, LocalData and a mirror in
 * Preferences, and the tests wipe or spoil one and restart the rig to see it come back from the
 * other.
 */
namespace Quaverly.Tests.Account;

public sealed class LoginTests : IDisposable
{
    /// <summary>
    /// The order of the calls, in which the third stage comes before the second.
    /// </summary>
    private static readonly string[] Stages = ["account/login1st", "account/login3rd", "account/login2nd"];

    private readonly PlayerRig _rig = new();

    /// <summary>
    /// The id that the latest first stage carried in its header; it throws if no such request was
    /// sent.
    /// </summary>
    private string SentId => _rig.Run.Server.Requests.Last(sent => sent.Path == Stages[0]).Headers["UUID"];

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void ANewDeviceCreatesOneAccountAndPassesEachTokenOn()
    {
        // Two logins at once share one run, and the third finds the player logged in, so three
        // calls make only four requests.
        _rig.Run.Await(Player.Login().Merge(Player.Login()).LastAsync());
        _rig.Run.Await(Player.Login());

        Assert.Equal(["account/create", .. Stages], _rig.Paths);
        Assert.Matches("^[0-9a-f]{32}$", SentId);
        Assert.Equal(
            [$"uuid={SentId}", "device_token=", "token=first", "token=third"],
            _rig.Run.Server.Requests.Select(sent => sent.Form));
        Assert.True(Player.IsLoginOk);
    }

    [Theory]
    [InlineData("account/create", 1)]
    [InlineData("account/login1st", 2)]
    [InlineData("account/login3rd", 3)]
    [InlineData("account/login2nd", 4)]
    public void TheFirstRefusalEndsTheLogin(string path, int calls)
    {
        _rig.Reply(path, code: ResultCode.Maintenance);

        Assert.Throws<LoginRefusedException>(() => _rig.Run.Await(Player.Login()));

        // The count includes the refused call: login3rd is the third request, after create and
        // login1st.
        Assert.Equal((calls, false), (_rig.Paths.Count(), Player.IsLoginOk));
        // Only a refused creation leaves no id; once the account exists, a refused stage does not
        // discard it.
        Assert.Equal(path == "account/create", Player.UUID == "");
    }

    [Fact]
    public void ALostCallFailsTheLoginAndTheNextTryKeepsTheAccount()
    {
        _rig.Run.Server.Refuse(Stages[1]);
        Assert.Throws<ConnectionException>(() => _rig.Run.Await(Player.Login()));

        _rig.Reply(Stages[1]);
        _rig.Run.Await(Player.Login());

        // The retry starts again at the first stage, but without a second create, so the same
        // account is used.
        Assert.Equal(["account/create", Stages[0], Stages[1], .. Stages], _rig.Paths);
    }

    [Fact]
    public void TheIdIsNeverInTheClearAndEitherStoreRestoresTheOther()
    {
        _rig.Run.Await(Player.Login());
        var id = SentId;

        LocalData.Instance.Reset();
        _rig.Restart();
        Assert.Equal(id, Player.UUID);

        // Puts bytes in the mirror that do not hold the id, so the login below can only know the
        // account from LocalData. That login also repairs the mirror, which the next reset and
        // restart prove.
        Preferences.SetString("uuid", Convert.ToBase64String(new byte[32]));
        _rig.Restart();
        _rig.Run.Await(Player.Login());
        Assert.Equal(Stages, _rig.Paths);

        LocalData.Instance.Reset();
        _rig.Restart();
        Assert.Equal(id, Player.UUID);

        var texts = Directory.GetFiles(_rig.Run.Folder).Select(File.ReadAllText).Concat(_rig.Run.Logged);
        Assert.DoesNotContain(texts, text => text.Contains(id));
    }

    [Fact]
    public void AMirrorLeftInTheClearIsTakenAndEnciphered()
    {
        var id = Player.CreateUUID();
        Preferences.SetString("uuid", id);

        // Reading the property is what takes over the plain id and enciphers the mirror, so this
        // must come before the next check.
        Assert.Equal(id, Player.UUID);
        Assert.DoesNotContain(id, Preferences.GetString("uuid"));
    }

    [Fact]
    public void AHandOverLeavesNothingOfTheOldAccount()
    {
        _rig.Run.Await(Player.Login());
        var id = Player.CreateUUID();

        Player.SwitchAccount(id);

        Assert.Empty(Player.playerCards);
        _rig.Run.Await(Player.Login());
        Assert.Equal(id, SentId);
        // With LocalData wiped, the id after the restart comes from the mirror, which must hold
        // the new account too.
        LocalData.Instance.Reset();
        _rig.Restart();
        Assert.Equal(id, Player.UUID);
    }

    [Fact]
    public void TheTestUserIsAskedForOnceAndAFailureIsPassedOver()
    {
        _rig.Run.Await(Player.OnLoadObservable());
        _rig.Run.Await(Player.OnLoadObservable());

        Assert.Single(_rig.Run.Logged, line => line.StartsWith("[URL]"));
    }
}
