using System.Buffers;
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text;
using Quaverly.Desktop;
using Quaverly.Game;
using Quaverly.LocalServer;
using Quaverly.SampleContent.Master;

namespace Quaverly.Tests.Look;

/// <summary>
/// Every character of every text that the game can show has a face. ./test lets the program see only the faces of
/// the font packages that the setup installs, so a face that a machine happens to have cannot stand in.
/// </summary>
public sealed class ShownCharacterTests
{
    /// <summary>
    /// The code that writes on the screen: the game, the content, the server's answers, the window that waits for the
    /// content, and the engine.
    /// </summary>
    private static readonly Assembly[] Speakers =
    [
        typeof(MainScene).Assembly, typeof(SampleMaster).Assembly, typeof(GameServer).Assembly,
        typeof(StartupException).Assembly, typeof(Glyph).Assembly,
    ];

    private static readonly DateTime Today = new(2024, 5, 1, 12, 0, 0);

    [Fact]
    public void Every_character_that_the_game_can_show_has_a_face()
    {
        var missing = ShownTexts()
            .SelectMany(text => Characters(text.Text).Select(character => (Character: character, text.Source, text.Text)))
            .DistinctBy(shown => shown.Character)
            .Where(shown => Glyph.Of(shown.Character, 400).IsMissing)
            .Select(shown => $"U+{shown.Character.Value:X4} \"{shown.Character}\" in {shown.Source}: \"{Abridged(shown.Text)}\"")
            .ToList();

        Assert.True(missing is [], $"No installed face has these characters:\n{string.Join('\n', missing)}");
    }

    [Fact]
    public void The_texts_gathered_hold_those_of_the_code_and_of_the_master_data()
    {
        var texts = ShownTexts().Select(text => text.Text).ToHashSet();

        Assert.Contains("ゲームスタート", texts);
        Assert.Contains(SampleMaster.Build(Today).music[0].name, texts);
        Assert.Contains(texts, text => text.Contains('＋'));
    }

    /// <summary>Each text with where it comes from, the master data first, as its rows are what a player sees.</summary>
    private static IEnumerable<(string Source, string Text)> ShownTexts() =>
        MasterTexts().Concat(Speakers.SelectMany(Literals));

    /// <summary>Every string literal of an assembly, which its metadata keeps in one heap.</summary>
    private static IEnumerable<(string Source, string Text)> Literals(Assembly assembly)
    {
        using var file = new PEReader(File.OpenRead(assembly.Location));
        var metadata = file.GetMetadataReader();
        var source = $"the code of {assembly.GetName().Name}";
        var literals = new List<(string, string)>();
        for (var handle = MetadataTokens.UserStringHandle(1);
             !handle.IsNil;
             handle = metadata.GetNextHandle(handle))
        {
            literals.Add((source, metadata.GetUserString(handle)));
        }

        return literals;
    }

    /// <summary>Every text of every row of the sample master data, which is also built from texts in code.</summary>
    private static IEnumerable<(string Source, string Text)> MasterTexts()
    {
        var set = SampleMaster.Build(Today);
        foreach (var table in typeof(MasterDataSet).GetProperties())
        {
            var rows = (IEnumerable<object>)table.GetValue(set)!;
            foreach (var row in rows)
            {
                foreach (var column in row.GetType().GetProperties().Where(column => column.PropertyType == typeof(string)))
                {
                    if (column.GetValue(row) is string text)
                        yield return ($"the master table {table.Name}, column {column.Name}", text);
                }
            }
        }
    }

    private static IEnumerable<Rune> Characters(string text)
    {
        for (var i = 0; i < text.Length;)
        {
            if (Rune.DecodeFromUtf16(text.AsSpan(i), out var character, out var length) is OperationStatus.Done)
                yield return character;
            i += length;
        }
    }

    private static string Abridged(string text) => text.Length <= 60 ? text : text[..60] + "…";
}
