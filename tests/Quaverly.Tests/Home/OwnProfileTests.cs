/*
 * Plays the player's own profile popup in a running game: editing the name and words, and choosing
 * a worn title from the title list. Tests tap, type and wait through the GameDriver, then compare
 * what the popup shows, the client's Player.Model, the requests recorded so far and the server's
 * copy of the player. Open brings up the popup and Edit retypes a field. Waits come before checks
 * of the server, since replies arrive over later frames.
 */
using Quaverly.Game.Home.Profiles;
using Quaverly.Game.Home.Titles;
using Quaverly.Game.Screens.Text;
using Quaverly.Playtest;
using Quaverly.SampleContent.Master;

namespace Quaverly.Tests.Home;

public sealed class OwnProfileTests : IDisposable
{
    /// <summary>
    /// Not readonly, because a restart puts a new driver here. Dispose then closes whichever driver
    /// is current.
    /// </summary>
    private GameDriver game = new(ScreenName.Home);

    public OwnProfileTests() => game.WaitFor(ScreenName.Home, 60);

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheNameAndWordsAreStoredAsTypedAnEmptyOneIsNotSentAndBothOutliveARestart()
    {
        var viewer = Open().ProfileViewer;
        Assert.Equal((Player.Model.name, $"{Player.Model.id}"), (viewer.TextName.Text, viewer.TextId.Text));

        // An empty text is dropped by the client itself. This must come before the first real
        // rename, since the list of requests covers the whole run and would then hold a
        // "profile/setname".
        Edit(viewer.EditTextName, "");
        Assert.Equal(Player.Model.name, viewer.TextName.Text);
        Assert.DoesNotContain(game.Requests, request => request.Path == "profile/setname");

        // The angle brackets must survive as plain characters, so this name would show if markup
        // were stripped or escaped on the way to the server or back.
        Edit(viewer.EditTextName, "<b>ほしぞら</b>");
        game.WaitUntil(() => Player.Model.name == "<b>ほしぞら</b>");
        Edit(viewer.EditTextProfile, "はじめまして！");
        game.WaitUntil(() => Player.Model.profile == "はじめまして！");
        Assert.Equal("<b>ほしぞら</b>", game.OnServer(player => player.Name));

        // The restart gives a different driver, and the old viewer belongs to the game before it,
        // so the popup is opened again and its texts come from stored data.
        game = game.Restart(ScreenName.Home);
        game.WaitFor(ScreenName.Home, 60);
        viewer = Open().ProfileViewer;
        Assert.Equal(("<b>ほしぞら</b>", "はじめまして！"), (viewer.TextName.Text, viewer.TextProfile.Text));
    }

    /// <summary>
    /// The refused texts are a tab between letters, a name of 17 characters and a single space,
    /// which counts as empty although its length is 1.
    /// </summary>
    [Theory]
    [InlineData("profile/setname", "name", "ab\tc")]
    [InlineData("profile/setname", "name", "12345678901234567")]
    [InlineData("profile/setprofile", "profile", " ")]
    public void TheServerRefusesNamesAndWordsThatAreEmptyTooLongOrHoldControlCharacters(
        string path, string field, string text)
    {
        // The API is called directly, past the edit field, so that the refusal tested is the
        // server's and not the client's.
        var api = Player.Model.ApiManager;
        var before = Player.Model.name;
        game.Await(path == "profile/setname" ? api.ProfileSetName(text) : api.ProfileSetProfile(text));
        Assert.Equal(400, api.Code);
        // The field was sent exactly as given, so the 400 answers this very text and not one
        // trimmed beforehand.
        Assert.Equal(text, game.Requests.Last(request => request.Path == path).Fields[field]);
        Assert.Equal(before, game.OnServer(player => player.Name));
    }

    [Fact]
    public void AnOwnedTitleIsWornAfterAskingAndTheProfileFollowsAtOnce()
    {
        var profile = Open();
        game.Tap("Button ShowTitleList");
        var titles = game.WaitFor<ProfileTitleSelectionController>();
        // The list screen is there before its rows are, so the rows are waited for separately.
        game.WaitUntil(() => titles.ChildrenManager.Children.Count > 0);
        var rows = titles.ChildrenManager.Children.ToDictionary(row => row.GetModel().title_id);
        // Three states of a row are told apart: the worn title has the mark and no button, one not
        // owned has no button and a tinted image, and one owned but not worn can be tapped.
        Assert.True(rows[TitleRows.Newcomer].ImageSelected.IsActive);
        Assert.False(rows[TitleRows.Newcomer].ButtonSelection.Node.IsActive);
        Assert.False(rows[TitleRows.FullCombo].ButtonSelection.Node.IsActive);
        Assert.NotEqual(Color.White, rows[TitleRows.FullCombo].Image.Color);

        game.Tap(rows[TitleRows.Regular].ButtonSelection);
        game.WaitFor(ScreenName.Dialog);
        game.Tap("Ok Button");
        game.WaitUntil(() => Player.Model.title_id.Value == TitleRows.Regular);
        Assert.Equal(TitleRows.Regular, game.OnServer(player => player.TitleId));
        // These are the row objects read before the change, so the list must update them in place,
        // without being opened again.
        Assert.True(rows[TitleRows.Newcomer].ButtonSelection.Node.IsActive);
        Assert.True(rows[TitleRows.Regular].ImageSelected.IsActive);
        var name = QuorinMasterData.Tables.title.First(title => title.id == TitleRows.Regular).name;
        // The popup was opened before the title changed and is not reopened, so its label has to
        // follow the model.
        Assert.Equal(name, profile.ProfileViewer.TextTitle.Text);
    }

    [Fact]
    public void ATitleTappedWhileAnotherIsAskedAboutIsNotSentWithIt()
    {
        // Regular is owned from the start; Veteran is added so that two rows have a working
        // button. It is added before the list is fetched, or its row would come in as not owned.
        game.Arrange(player => player.Titles.Add(TitleRows.Veteran));
        Open();
        game.Tap("Button ShowTitleList");
        var titles = game.WaitFor<ProfileTitleSelectionController>();
        game.WaitUntil(() => titles.ChildrenManager.Children.Count > 0);
        var rows = titles.ChildrenManager.Children.ToDictionary(row => row.GetModel().title_id);

        // The second comes in while the first's question is still growing, before it covers the list.
        rows[TitleRows.Regular].ButtonSelection.Invoke();
        game.Step();
        rows[TitleRows.Veteran].ButtonSelection.Invoke();
        game.WaitFor(ScreenName.Dialog);
        game.Tap("Ok Button");
        game.WaitUntil(() => Player.Model.title_id.Value == TitleRows.Regular && !Dialog.IsShow);
        // A second request would be sent late if at all, so a further second passes before the
        // requests are counted.
        game.WaitSeconds(1);

        Assert.Single(game.Requests, request => request.Path == "profile/settitle");
        Assert.Equal(TitleRows.Regular, game.OnServer(player => player.TitleId));
    }

    [Fact]
    public void AWearRequestThatGetsNoAnswerIsToldLeavesTheTitleAndIsNoFaultOfTheCode()
    {
        // The exception stands for a connection that breaks: no status code comes back at all.
        // Other requests go through, so the list itself still loads.
        game.Network.Intercept = (request, forward, _) => request.Path == "profile/settitle"
            ? throw new HttpRequestException("The connection was reset")
            : forward();
        Open();
        game.Tap("Button ShowTitleList");
        var titles = game.WaitFor<ProfileTitleSelectionController>();
        game.WaitUntil(() => titles.ChildrenManager.Children.Count > 0);
        var row = titles.ChildrenManager.Children.Single(row => row.GetModel().title_id == TitleRows.Regular);

        game.Tap(row.ButtonSelection);
        game.WaitFor(ScreenName.Dialog);
        game.Tap("Ok Button");
        // The first "Ok Button" agreed to wear the title; the next one closes this error message.
        game.WaitForText("通信エラー");
        game.Tap("Ok Button");
        game.WaitUntil(() => !Dialog.IsShow);
        game.WaitSeconds(1);

        // The game driver fails the test on any fault that the game reports.
        Assert.Equal(TitleRows.Newcomer, Player.Model.title_id.Value);
        // The button must be free again after the failure, so that the player can try once more.
        Assert.True(row.ButtonSelection.Interactable);
    }

    [Fact]
    public void ATitleNotYetStartedHasNoRowEvenWhenOwnedAndAnIdSentAsTextCounts()
    {
        const int Upcoming = 9001;
        // Added to the master table before the collection below is built from it. The start date
        // lies far ahead, which makes the title one not yet started.
        QuorinMasterData.Tables.title.Add(
            new MasterTitle { id = Upcoming, order = 0, name = "未来の星", start_date = "2999-01-01 00:00:00" });
        var owned = new ProfileTitleCollection();
        // One id comes as text, one as a number, and 777 is in no master row: it must add no
        // entry, as the count below shows.
        owned.ApiManager.SetDataToInstance(
            JsonNode.Parse($$"""[{"title_id": "{{TitleRows.FullCombo}}"}, {"title_id": {{Upcoming}}}, {"title_id": 777}]""")!);
        Assert.Equal(QuorinMasterData.Tables.title.Count, owned.Count);
        // Upcoming was appended last to the table yet stands first here, in keeping with its order
        // of 0.
        Assert.Equal([Upcoming, TitleRows.FullCombo], owned.Where(title => title.hasTitle).Select(title => title.title_id));

        // The server owns it too, so its missing row can come only from the start date. The
        // collection keeps such a title; the list screen leaves it out, hence one row fewer than
        // the table.
        game.Arrange(player => player.Titles.Add(Upcoming));
        Open();
        game.Tap("Button ShowTitleList");
        var titles = game.WaitFor<ProfileTitleSelectionController>();
        game.WaitUntil(() => titles.ChildrenManager.Children.Count > 0);
        var listed = titles.ChildrenManager.Children.Select(row => row.GetModel().title_id).ToList();
        Assert.DoesNotContain(Upcoming, listed);
        Assert.Equal(QuorinMasterData.Tables.title.Count - 1, listed.Count);
    }

    [Fact]
    public void ElementsOfTheOwnedTitlesThatAreNoRowsOwnNothingAndTheOthersStayOwned()
    {
        // Null, a number, a text, an array and an object without an id come before the one good
        // element, so reading must go on past each of them.
        game.Rewrite("profile/titlelist", "data", $$"""[null, 1, "七", [], {}, {"title_id": {{TitleRows.FullCombo}}}]""");
        Open();
        game.Tap("Button ShowTitleList");
        var titles = game.WaitFor<ProfileTitleSelectionController>();
        game.WaitUntil(() => titles.ChildrenManager.Children.Count > 0);

        var rows = titles.ChildrenManager.Children.Select(row => row.GetModel()).ToList();
        Assert.Equal(QuorinMasterData.Tables.title.Count, rows.Count);
        // Newcomer is worn but not in this reply, and so does not count as owned: hasTitle follows
        // the reply alone.
        Assert.Equal([TitleRows.FullCombo], rows.Where(title => title.hasTitle).Select(title => title.title_id));
    }

    private ProfileModifyController Open()
    {
        game.Open(ScreenName.ProfileModify);
        return game.Screens.GetScreen<ProfileModifyController>()!;
    }

    /// <summary>
    /// Selects all and deletes before typing, so the text replaces the old one instead of being
    /// added to it. An empty text leaves the field cleared, and Enter ends the edit. The half
    /// second covers the field's own work; callers that expect a reply wait for the model as well.
    /// </summary>
    private void Edit(EditText edit, string text)
    {
        game.Tap(edit.Button);
        game.PressKey(Key.A, command: true);
        game.PressKey(Key.Backspace);
        if (text.Length > 0)
            game.Type(text);
        game.PressKey(Key.Enter);
        game.WaitSeconds(0.5);
    }
}
