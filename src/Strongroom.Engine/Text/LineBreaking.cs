namespace Strongroom.Engine;

/// <summary>
/// Where a line may break. English breaks after spaces; Japanese between any two characters, except
/// that closing marks, small kana and the long-vowel mark never start a line and opening brackets
/// never end one.
/// </summary>
public static class LineBreaking
{
    const string NoStart =
        "、。，．,.・：；:;？！?!゛゜ヽヾゝゞ々〻ー―‐-–〜～…‥" +
        "）)］]｝}」』】〕〉》〙〗〟’”｠»" +
        "ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶㇰㇱㇲㇳㇴㇵㇶㇷㇸㇹㇺㇻㇼㇽㇾㇿ" +
        "％%‰℃°′″";

    const string NoEnd = "（(［[｛{「『【〔〈《〘〖〝‘“｟«￥$＄£＃#";

    public static bool CanStartLine(int codePoint) => codePoint > 0xffff || NoStart.IndexOf((char)codePoint) < 0;

    public static bool CanEndLine(int codePoint) => codePoint > 0xffff || NoEnd.IndexOf((char)codePoint) < 0;

    /// <summary>Whether a character is set one by one, with a break allowed on either side: kana, kanji, full-width forms.</summary>
    public static bool IsIdeographic(int c) =>
        c is >= 0x2e80 and <= 0x9fff      // radicals, CJK punctuation, kana, kanji
        or >= 0xf900 and <= 0xfaff        // compatibility kanji
        or >= 0xfe30 and <= 0xfe4f        // vertical and compatibility forms
        or >= 0xff00 and <= 0xff60        // full-width forms
        or >= 0xffe0 and <= 0xffe6
        or >= 0x20000 and <= 0x3ffff;

    const string PhraseEnd = "、。，．！？」』）】…";

    // The particles that end a phrase before the next word: a break after one reads well.
    const string Particles = "はがをにでともへやのかてな";

    // Pairs that begin with a particle's kana but hold together: compound particles and common words
    // (から, もう, には, ので...), so a break between the two cuts a word.
    static readonly string[] Joined = ["から", "もう", "には", "では", "とは", "へは", "にも", "でも", "とも", "ても", "ては", "での", "との", "への", "ので", "のに", "など", "なら", "かな"];

    /// <summary>
    /// How well a break between two Japanese characters falls between phrases, as a share of the cost of
    /// a break inside a word: none after a comma, a full stop, a closing mark or a space; a quarter after a
    /// particle before the next word's kanji or katakana; more where a phrase likely but not surely ends;
    /// the whole elsewhere, as between two kana of a word; and twice that inside a run of kanji or of katakana,
    /// a compound or a loanword (機能, スクリーンショット) that reads as nonsense once cut.
    /// </summary>
    public static float PhraseBreakCost(int before, int after)
    {
        if (before == ' ' || before == '\u3000' || PhraseEnd.Contains((char)before, StringComparison.Ordinal)) return 0;
        if (IsKanji(before) && IsKanji(after) || IsKatakana(before) && IsKatakana(after)) return 2;
        bool particle = Particles.Contains((char)before, StringComparison.Ordinal) && !IsJoined(before, after), kanaAfter = IsHiragana(after);
        if (particle && !kanaAfter) return 0.25f;
        // A particle before kana may still be part of a word (もう, から), and kana before a kanji may end
        // one (取り残す): likely phrase ends, but less sure.
        if (particle || IsHiragana(before) && !kanaAfter) return 0.6f;
        return 1;
    }

    static bool IsHiragana(int c) => c is >= 0x3041 and <= 0x309f;

    // Katakana with the long-vowel mark, but not the middle dot that parts two words.
    static bool IsKatakana(int c) => c is >= 0x30a1 and <= 0x30ff and not 0x30fb;

    static bool IsKanji(int c) => c is >= 0x4e00 and <= 0x9fff or >= 0x3400 and <= 0x4dbf;

    static bool IsJoined(int before, int after) => Array.Exists(Joined, pair => pair[0] == before && pair[1] == after);

    /// <summary>Whether a line may break between <paramref name="before"/> and <paramref name="after"/>; white space is asked about by the caller.</summary>
    public static bool CanBreakBetween(int before, int after)
    {
        if (!CanEndLine(before) || !CanStartLine(after)) return false;
        return IsIdeographic(before) || IsIdeographic(after);
    }
}
