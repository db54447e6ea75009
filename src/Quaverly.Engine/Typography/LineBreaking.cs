using System.Buffers;
using System.Globalization;
using System.Text;

namespace Quaverly.Engine.Typography;

/// <summary>
/// Where a line may end. Japanese breaks between any two characters, except that closing marks and small kana never
/// begin a line and opening marks never end one (kinsoku). Latin words and numbers stay whole.
/// </summary>
public static class LineBreaking
{
    private const int FirstWideCharacter = 0x2010;

    private static readonly SearchValues<char> NeverFirst = SearchValues.Create(
        ",.:;!?%)]}、。，．・：；！？％‼⁉）］｝」』】〕〉》’”｡｣､･…‥〜～ー々ゝゞヽヾ゛゜♪☆★"
        + "ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶｧｨｩｪｫｯｬｭｮｰﾞﾟ\u2060");

    private static readonly SearchValues<char> NeverLast = SearchValues.Create("([{（［｛「『【〔〈《‘“｢￥¥$＄#＃\u2060");

    public static bool IsAllowed(Rune before, Rune after)
    {
        if (IsSpace(after) || Has(NeverFirst, after) || Has(NeverLast, before)
            || Rune.GetUnicodeCategory(after) == UnicodeCategory.NonSpacingMark)
        {
            return false;
        }

        return IsSpace(before) || before.Value >= FirstWideCharacter || after.Value >= FirstWideCharacter;
    }

    /// <summary>A space that may hang beyond the end of a line.</summary>
    public static bool IsSpace(Rune character) => character.Value is ' ' or '\u3000';

    private static bool Has(SearchValues<char> set, Rune character) =>
        character.IsBmp && set.Contains((char)character.Value);
}
