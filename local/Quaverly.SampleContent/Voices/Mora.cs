namespace Quaverly.SampleContent.Voices;

/// <summary>One beat of Japanese speech: perhaps a consonant, then a vowel or the hummed "n".</summary>
internal readonly record struct Mora(char Consonant, char Vowel)
{
    public const char None = ' ';

    private const string Vowels = "aiueo";

    private static readonly (char Consonant, string Kana)[] Rows =
    [
        (None, "あいうえお"), ('k', "かきくけこ"), ('s', "さしすせそ"), ('t', "たちつてと"), ('n', "なにぬねの"),
        ('h', "はひふへほ"), ('m', "まみむめも"), ('y', "や・ゆ・よ"), ('r', "らりるれろ"), ('w', "わ・・・を"),
        ('g', "がぎぐげご"), ('z', "ざじずぜぞ"), ('d', "だぢづでど"), ('b', "ばびぶべぼ"), ('p', "ぱぴぷぺぽ"),
    ];

    public bool IsPause => Vowel == None;

    /// <summary>Reads hiragana. Any other sign, the small "っ" among them, is a beat of silence.</summary>
    public static List<Mora> Read(string text)
    {
        var morae = new List<Mora>();
        foreach (var sign in text)
        {
            if (sign == 'ん')
                morae.Add(new(None, 'n'));
            else if (sign == 'ー')
                morae.Add(new(None, morae[^1].Vowel));
            else if ("ゃ・ゅ・ょ".IndexOf(sign) is >= 0 and var glide)
                morae[^1] = morae[^1] with { Vowel = Vowels[glide] };
            else if (Rows.FirstOrDefault(row => row.Kana.Contains(sign)) is (var consonant, { } kana))
                morae.Add(new(consonant, Vowels[kana.IndexOf(sign)]));
            else
                morae.Add(new(None, None));
        }
        return morae;
    }
}
