/*
 * Drives the hand-over of an account between two devices, and the entry of a player name, through
 * the screens as a player would. In the first test two game drivers share one server: the old
 * device shows an id and a code, and the second one types them in. The second test starts from the
 * home screen that MenuTests.AtHome prepares. Submit holds the steps that both attempts with a
 * code share.
 */
using Quaverly.Playtest;

namespace Quaverly.Tests.Account;

public sealed class HandOverTests
{
    [Fact]
    public void OnlyTheNewestCodeMovesAnAccountAndTheOldAccountIsForgotten()
    {
        using var oldDevice = new GameDriver(ScreenName.ModelChangeOutput);
        var output = oldDevice.WaitFor<ModelChangeOutputController>();
        oldDevice.WaitUntil(() => output.TextCode.Text != "");
        var staleCode = output.TextCode.Text;
        oldDevice.Tap("Button OK");
        oldDevice.WaitUntil(() => output.TextCode.Text != staleCode);
        // The OK tap replaced the code, so both texts are read only after the shown code has
        // changed; staleCode keeps the one that must now be refused.
        var (id, code) = (output.TextPlayerId.Text, output.TextCode.Text);

        using var game = new GameDriver(ScreenName.Title, server: oldDevice.Server);
        game.WaitFor(ScreenName.Title);
        game.Await(GameData.InitializeData());
        var ownUuid = Player.UUID;
        game.Open(ScreenName.ModelChangeInput);

        game.Fill("Field PlayerId", id);
        game.Tap("Button OK");
        game.WaitForText("未入力の項目があります。");
        game.Tap("O K");
        Submit(game, staleCode);
        game.WaitForText("正しくありません");
        Assert.Equal(ownUuid, LocalData.Instance.uuid);
        Assert.False(Player.IsLoginOk);

        Dialog.Close();
        game.WaitSeconds(1);
        Toast.Required.Close();
        Submit(game, code);
        game.WaitForText("完了しました。");
        game.Tap("O K");
        game.WaitUntil(() => !game.Shows(ScreenName.ModelChangeInput));
        game.Await(GameData.InitializeData());

        Assert.Equal(id, $"{Player.Model.id}");
        Assert.NotEqual(ownUuid, LocalData.Instance.uuid);
        // The form without a code was stopped before a request, so the two counted are the stale
        // code and the newest one.
        Assert.Equal(2, game.Requests.Count(request => request.Path == "account/handover"));
    }

    [Fact]
    public void ANameIsSentFirstAndConfirmedAfterwards()
    {
        using var game = MenuTests.AtHome();
        // Registers the screen that a confirmed name leads to, so that the change to it can be
        // waited for below.
        Screens.FrameworkRun.Define(ScreenName.TutorialAdv, ScreenRole.Plain);
        game.Open(ScreenName.InputName);
        game.Tap("Button OK");
        Assert.DoesNotContain(game.Requests, request => request.Path == "profile/setname");

        game.Fill("Field Name", "ほしぞら");
        game.Tap("Button OK");
        game.WaitForText("ほしぞら\nでよろしいですか？");
        game.Tap("キャンセル");
        // The question was cancelled, yet the server already holds the name: the OK tap sent it
        // before asking.
        Assert.Equal("ほしぞら", game.OnServer(player => player.Name));

        game.Fill("Field Name", "こもれび");
        game.Tap("Button OK");
        game.Tap("はい");
        game.WaitUntil(() => game.Screens.IsCrntScreen(ScreenName.TutorialAdv));
        Assert.Equal("こもれび", Player.Model.name);
    }

    private static void Submit(GameDriver game, string code)
    {
        game.Fill("Field Code", code);
        game.Tap("Button OK");
        game.Tap("はい");
    }
}
