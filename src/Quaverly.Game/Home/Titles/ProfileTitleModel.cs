namespace Quaverly.Game.Home.Titles;

/// <summary>One title as the title list shows it: owned or not.</summary>
public sealed class ProfileTitleModel
{
    public int title_id { get; set; }
    public MasterTitle masterTitle { get; set; } = null!;
    public bool hasTitle { get; set; }
}
