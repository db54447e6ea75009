/*
 * Lets players change their name, profile text, title, chosen cards and tutorial step. A setter
 * checks the requested value first and then, in one expression, stores it on the caller and
 * returns it, so a refused value throws before the assignment and the old one stays.
 */
namespace Quaverly.LocalServer.Paths;

/// <summary>What players set about themselves. The game copies each reply onto its player.</summary>
internal sealed class ProfilePaths : PathFamily
{
    private const int LongestName = 16;
    private const int LongestProfile = 200;

    private static readonly int[] TutorialSteps = [0, 10, 20, 30, PlayerState.TutorialEnd];

    [ApiPath("profile/setname")]
    public object SetName() => new { name = Caller.Name = Request.Name("name", LongestName) };

    [ApiPath("profile/setprofile")]
    public object SetProfile()
    {
        var text = Request.Text("profile");
        Refusal.Unless(!string.IsNullOrWhiteSpace(text), "自己紹介を入力してください。");
        // Length counts UTF-16 units, so an emoji outside the basic plane uses two of the 200.
        Refusal.Unless(text.Length <= LongestProfile, $"自己紹介は{LongestProfile}文字以内で入力してください。");
        // The line feed is the only control character let through; a tab or a carriage return is
        // refused.
        Refusal.Unless(text.All(letter => letter == '\n' || !char.IsControl(letter)), "使用できない文字が含まれています。");
        return new { profile = Caller.Profile = text };
    }

    /// <summary>The titles that the caller owns.</summary>
    [ApiPath("profile/titlelist")]
    public object TitleList() => Caller.Titles.All.ConvertAll(id => new { title_id = id });

    /// <summary>Title 0 takes the title off.</summary>
    [ApiPath("profile/settitle")]
    public object SetTitle()
    {
        var id = Request.Number("title_id");
        Refusal.Unless(id == 0 || Caller.Titles.Has(id), "獲得していない称号です。");
        return new { title_id = Caller.TitleId = id };
    }

    [ApiPath("profile/favorite_card")]
    public object SetFavoriteCard() => new { favorite_card_id = Caller.FavoriteCardId = ChosenCardId() };

    [ApiPath("profile/publish_card")]
    public object SetPublicCard() => new { publish_card_id = Caller.PublicCardId = ChosenCardId() };

    [ApiPath("tutorial")]
    public void SetTutorial()
    {
        var progress = Request.Number("progress");
        Caller.Tutorial = TutorialSteps.Contains(progress) ? progress : throw Refusal.Malformed();
    }

    /// <summary>
    /// Shared by both card setters. The number is looked up among the caller's own cards, as a
    /// character card, and the id stored is that of the card found.
    /// </summary>
    private int ChosenCardId() => Caller.Cards.Get(Request.Number("card_id"), ItemKind.CardCharacter).Id;
}
