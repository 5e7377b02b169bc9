/*
 * Judges by the characters around an index whether a line may end there. AllowedBefore tries its
 * rules in order and the first that applies decides: the bans around blanks and punctuation, then
 * blanks and hyphens, then Thai syllables, and last ideographs. What no rule covers, such as the
 * inside of a Latin word, stays whole.
 */
namespace Anvilmarch.Engine;

/// <summary>Where a line may end, also in scripts that are written without spaces.</summary>
internal static class LineBreaks
{
    private const string NeverStartsALine = ",.!?:;%)]}、。，．！？：；％）」』】》〉・ー〜…ゃゅょっぁぃぅぇぉャュョッァィゥェォ々";
    private const string NeverEndsALine = "([{（「『【《〈";
    private const string ThaiLeadingVowels = "เแโใไ";
    private const string ThaiTrailingVowels = "ะาำๅๆฯ";
    private const string ThaiVowelsThatNeedAFinal = "ัึื็";
    private const char ThaiSilencer = '์';
    private const char ZeroWidthSpace = '\u200B';

    public static bool IsBlank(char character) => character is ' ' or '\n' or '\r' or '\u3000' or ZeroWidthSpace;

    public static bool AllowedBefore(string text, int index)
    {
        if (index == 0)
            return false;
        var (before, after) = (text[index - 1], text[index]);
        // With no break before a blank, blanks stay at the end of the line they follow, where
        // TextLayout leaves them out of its width.
        if (IsBlank(after) || NeverStartsALine.Contains(after) || NeverEndsALine.Contains(before))
            return false;
        // The letter test lets "well-known" break after its hyphen but keeps "-5" whole.
        if (IsBlank(before) || (before == '-' && char.IsLetter(after)))
            return true;
        if (IsThai(before) && IsThai(after))
            return StartsThaiSyllable(text, index);
        return IsIdeographic(before) || IsIdeographic(after);
    }

    public static bool InsideThaiPhrase(string text, int index) => index > 0 && IsThai(text[index - 1]) && IsThai(text[index]);

    // Hangul is left out: Korean has spaces, and reads badly when cut inside a word.
    private static bool IsIdeographic(char character) =>
        character is (>= '\u3000' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFFEF');

    private static bool IsThai(char character) => character is >= '\u0E01' and <= '\u0E5B';

    private static bool IsThaiConsonant(char character) => character is >= 'ก' and <= 'ฮ';

    private static bool IsThaiMark(char character) => character is 'ั' or (>= 'ิ' and <= 'ฺ') or (>= '็' and <= '๎');

    // Without a dictionary words cannot be told apart, so only the sure starts of syllables are taken.
    private static bool StartsThaiSyllable(string text, int index)
    {
        var (before, after) = (text[index - 1], text[index]);
        if (ThaiLeadingVowels.Contains(before))
            return false;
        if (ThaiLeadingVowels.Contains(after))
            return true;
        // The last character has no next one to judge by, so it stays with what precedes it.
        if (!IsThaiConsonant(after) || index + 1 == text.Length || ThaiVowelsThatNeedAFinal.Contains(before))
            return false;
        if (before is 'ะ' or 'ำ' or 'ๆ' or ThaiSilencer)
            return true;
        var next = text[index + 1];
        // The silencer lies within the range of IsThaiMark, so it has to be ruled out by itself.
        var carriesAVowel = next != ThaiSilencer && (IsThaiMark(next) || ThaiTrailingVowels.Contains(next));
        var mayEndACluster = after is 'ร' or 'ล' or 'ว' || before is 'ห' or 'อ';
        var followsALeadingVowel = index >= 2 && ThaiLeadingVowels.Contains(text[index - 2]);
        // In มานี a line may break before น, which carries a vowel; in ประ it may not before ร,
        // which can belong to the consonant ahead of it.
        return carriesAVowel && !mayEndACluster && !followsALeadingVowel;
    }
}
