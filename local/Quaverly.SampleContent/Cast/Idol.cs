namespace Quaverly.SampleContent.Cast;

/// <summary>A member of the cast.</summary>
public sealed record Idol
{
    public required int Id { get; init; }

    /// <summary>Family name, a space, given name.</summary>
    public required string Name { get; init; }

    /// <summary>The whole name in hiragana.</summary>
    public required string Reading { get; init; }

    /// <summary>The given name in Latin capitals.</summary>
    public required string Romaji { get; init; }

    public required string VoiceActor { get; init; }
    public required string Profile { get; init; }

    /// <summary>Her signature colour, which her own stage dress has too.</summary>
    public required Color Color { get; init; }

    public required Lines Lines { get; init; }
    public required Looks Looks { get; init; }

    public int GroupId => (Id - 1) / Roster.GroupSize + 1;
    public string GivenName => Name[(Name.IndexOf(' ') + 1)..];

    /// <summary>The three letters that her voice cues and sheets are named by.</summary>
    public string ResId => (Romaji[0] + Romaji[^2..]).ToLowerInvariant();

    /// <summary>The signature colour as "#RRGGBB".</summary>
    public string ColorCode => $"#{Channel(Color.R):X2}{Channel(Color.G):X2}{Channel(Color.B):X2}";

    private static int Channel(float level) => (int)MathF.Round(level * 255);
}

/// <summary>What an idol says on joining the player, at home, before a live and after one.</summary>
public sealed record Lines(string Introduction, string Greeting, string BeforeLive, string AfterLive);

public sealed record IdolGroup(int Id, string Name, string Romaji, Color Color)
{
    public IEnumerable<Idol> Members => Roster.Idols.Where(idol => idol.GroupId == Id);
}
