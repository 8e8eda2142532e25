namespace Tessarine.Engine.Text;

/// <summary>
/// The faces of the game: a bold rounded Latin face first, and bold Noto faces for every other script the 37
/// languages use. Bold throughout, so that a fallback letter sits at the weight of the letters around it.
/// </summary>
internal static class FaceCatalogue
{
    public static readonly FaceSpec Primary = new(
        "Quicksand Bold",
        ["Quicksand-Bold.ttf"],
        null,
        ["Quicksand"],
        'a',
        [(0x0000, 0x024F), (0x1E00, 0x1EFF)]);

    public static readonly FaceSpec General = new(
        "Noto Sans Bold",
        ["NotoSans-Bold.ttf"],
        null,
        ["Noto Sans", "Segoe UI", "Helvetica Neue", "Arial", "DejaVu Sans"],
        0x0416,
        [(0x0000, 0x058F), (0x1C80, 0x1CBF), (0x1D00, 0x1FFF), (0x2000, 0x2BFF), (0xA640, 0xA69F), (0xFB00, 0xFB06)]);

    public static readonly FaceSpec Arabic = new(
        "Noto Sans Arabic Bold",
        ["NotoSansArabic-Bold.ttf"],
        null,
        ["Noto Sans Arabic", "Segoe UI", "Geeza Pro", "Arial"],
        0x0628,
        [(0x0600, 0x06FF), (0x0750, 0x077F), (0x0870, 0x08FF), (0xFB50, 0xFDFF), (0xFE70, 0xFEFF)]);

    public static readonly FaceSpec Hebrew = new(
        "Noto Sans Hebrew Bold",
        ["NotoSansHebrew-Bold.ttf"],
        null,
        ["Noto Sans Hebrew", "Segoe UI", "Arial Hebrew", "Arial"],
        0x05D0,
        [(0x0590, 0x05FF), (0xFB1D, 0xFB4F)]);

    public static readonly FaceSpec Devanagari = new(
        "Noto Sans Devanagari Bold",
        ["NotoSansDevanagari-Bold.ttf"],
        null,
        ["Noto Sans Devanagari", "Nirmala UI", "Kohinoor Devanagari", "Devanagari Sangam MN"],
        0x0915,
        [(0x0900, 0x097F), (0x1CD0, 0x1CFF), (0xA8E0, 0xA8FF)]);

    public static readonly FaceSpec Thai = new(
        "Noto Sans Thai Bold",
        ["NotoSansThai-Bold.ttf"],
        null,
        ["Noto Sans Thai", "Leelawadee UI", "Thonburi", "Tahoma"],
        0x0E01,
        [(0x0E00, 0x0E7F)]);

    public static readonly FaceSpec Japanese = Cjk("JP", ["Yu Gothic", "Hiragino Sans", "Meiryo"]);

    public static readonly FaceSpec Korean = Cjk("KR", ["Malgun Gothic", "Apple SD Gothic Neo"]);

    public static readonly FaceSpec SimplifiedChinese = Cjk("SC", ["Microsoft YaHei", "PingFang SC"]);

    public static readonly FaceSpec TraditionalChinese = Cjk("TC", ["Microsoft JhengHei", "PingFang TC"]);

    /// <summary>Every face other than the primary, in the order a character without a language preference tries them.</summary>
    public static readonly FaceSpec[] Fallbacks =
        [General, Arabic, Hebrew, Devanagari, Thai, Japanese, SimplifiedChinese, TraditionalChinese, Korean];

    /// <summary>
    /// The faces a language needs from its first frame, most preferred first. Han characters look different in each of
    /// the four East Asian languages, so the language decides which of the four collection members draws them.
    /// </summary>
    public static FaceSpec[] ForLanguage(string languageCode) => languageCode.ToUpperInvariant() switch
    {
        "AR" or "FA" or "UR" => [Arabic],
        "IW" or "HE" => [Hebrew],
        "HI" or "MR" => [Devanagari],
        "TH" => [Thai],
        "JA" => [Japanese],
        "KO" => [Korean],
        "ZHSI" or "ZH-HANS" or "ZH" => [SimplifiedChinese],
        "ZHTR" or "ZH-HANT" => [TraditionalChinese],
        "RU" or "BG" or "SR" or "UK" or "EL" => [General],
        _ => [],
    };

    private static FaceSpec Cjk(string region, string[] systemFamilies) => new(
        $"Noto Sans CJK {region} Bold",
        ["NotoSansCJK-Bold.ttc", $"NotoSansCJK{region.ToLowerInvariant()}-Bold.otf", $"NotoSansCJK{region}-Bold.otf"],
        $"Noto Sans CJK {region}",
        [$"Noto Sans CJK {region}", .. systemFamilies],
        region == "KR" ? 0xD55C : 0x6F22,
        [
            (0x1100, 0x11FF), (0x2E80, 0x2FDF), (0x3000, 0x33FF), (0x3400, 0x4DBF), (0x4E00, 0x9FFF), (0xA960, 0xA97F),
            (0xAC00, 0xD7FF), (0xF900, 0xFAFF), (0xFE30, 0xFE4F), (0xFF00, 0xFFEF), (0x20000, 0x3FFFF),
        ]);
}
