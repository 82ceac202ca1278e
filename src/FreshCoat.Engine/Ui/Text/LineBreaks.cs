namespace FreshCoat.Engine.Ui.Text;

/// <summary>Knows where a line may end, also in the scripts that put no spaces between words.</summary>
public static class LineBreaks
{
    private const char ZeroWidthSpace = '\u200B';
    private const string NeverStartsLine = "、。，．：；！？）」』】〉》”’…・ー々ぁぃぅぇぉっゃゅょァィゥェォッャュョๆฯ,.:;!?)%";
    private const string NeverEndsLine = "（「『【〈《“‘(";

    /// <summary>Cuts a paragraph into the pieces that stay whole; spaces stay with the piece before them.</summary>
    public static IEnumerable<string> Split(string paragraph)
    {
        // Telling Thai words apart takes a dictionary. A text may mark them; otherwise sure ends of syllables serve.
        var guessesThai = !paragraph.Contains(ZeroWidthSpace);
        var start = 0;
        for (var i = 1; i <= paragraph.Length; i++)
        {
            if (i < paragraph.Length && !MayBreak(paragraph[i - 1], paragraph[i], guessesThai))
                continue;
            yield return paragraph[start..i].Trim(ZeroWidthSpace);
            start = i;
        }
    }

    internal static bool IsThai(int character) => character is >= 0x0E00 and <= 0x0E7F;

    private static bool IsIdeographic(char character) =>
        character is (>= '\u2E80' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFF60');

    private static bool MayBreak(char before, char after, bool guessesThai)
    {
        if (after == ' ' || NeverStartsLine.Contains(after) || NeverEndsLine.Contains(before))
            return false;
        if (before is ' ' or ZeroWidthSpace || (before is '-' or '/' && char.IsLetter(after)))
            return true;
        if (IsThai(before) && IsThai(after))
            return guessesThai && (after is >= 'เ' and <= 'ไ' || before is 'ะ' or 'ำ' or 'ๆ' or '\u0E4C');
        return IsIdeographic(before) || IsIdeographic(after);
    }
}
