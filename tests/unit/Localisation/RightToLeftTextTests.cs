using Tessarine.Frame.Localisation;

namespace Tessarine.Tests.Localisation;

public sealed class RightToLeftTextTests
{
    [Theory]
    // Arabic: isolated, initial, medial and final forms, the lam-alef ligature alone and joined, marks kept on their letter.
    [InlineData("سلام", "\uFEE1\uFEFC\uFEB3")]
    [InlineData("مرحبا", "\uFE8E\uFE92\uFEA3\uFEAE\uFEE3")]
    [InlineData("لا", "\uFEFB")]
    [InlineData("السلام", "\uFEE1\uFEFC\uFEB4\uFEDF\uFE8D")]
    [InlineData("بِسْم", "\uFEE2\uFEB4\u0652\uFE91\u0650")]
    [InlineData("ء", "ء")]
    // Persian letters.
    [InlineData("پیام", "\uFEE1\uFE8E\uFBFF\uFB58")]
    [InlineData("گچ", "\uFB7B\uFB94")]
    [InlineData("ژاله", "\uFEEA\uFEDF\uFE8D\uFB8A")]
    [InlineData("کتاب", "\uFE8F\uFE8E\uFE98\uFB90")]
    // Urdu letters.
    [InlineData("ہے", "\uFBAF\uFBA8")]
    [InlineData("بڑا", "\uFE8D\uFB8D\uFE91")]
    [InlineData("ٹھیک", "\uFB8F\uFBFF\uFBAD\uFB68")]
    // A number and a Latin word inside a right-to-left line keep their own order; brackets are mirrored.
    [InlineData("النتيجة 120 Score", "Score 120 \uFE94\uFEA0\uFEF4\uFE98\uFEE8\uFEDF\uFE8D")]
    [InlineData("(نقاط)", "(\uFEC1\uFE8E\uFED8\uFEE7)")]
    // After Arabic letters digits count as Arabic numbers, and the percent sign follows the number to its left.
    [InlineData("ربح 50% اليوم", "\uFEE1\uFEEE\uFEF4\uFEDF\uFE8D %50 \uFEA2\uFE91\uFEAD")]
    public void Arabic_script_is_joined_and_put_in_visual_order(string logical, string visual)
    {
        Assert.Equal(visual, RightToLeftText.Correct(logical));
    }

    [Theory]
    [InlineData("שלום עולם", "םלוע םולש")]
    [InlineData("ניקוד 1,250 נקודות", "תודוקנ 1,250 דוקינ")]
    [InlineData("שחק Tessarine עכשיו!", "!וישכע Tessarine קחש")]
    // A line with Hebrew in it runs right to left even when a Latin word opens it: that word stays at its start, on the right.
    [InlineData("Tessarine שומר הכול.", ".לוכה רמוש Tessarine")]
    [InlineData("Best: שלום עולם", "םלוע םולש :Best")]
    public void Hebrew_is_reordered_without_shaping(string logical, string visual)
    {
        Assert.Equal(visual, RightToLeftText.Correct(logical));
    }

    [Fact]
    public void Each_line_of_a_text_is_reordered_on_its_own()
    {
        Assert.Equal("םולש\nםלוע", RightToLeftText.Correct("שלום\nעולם"));
    }

    [Theory]
    [InlineData("Score 120", "Score 120")]
    [InlineData("3/10", "3/10")]
    [InlineData("Player (2)", "Player (2)")]
    public void A_text_without_right_to_left_letters_keeps_its_direction(string logical, string visual)
    {
        Assert.Equal(visual, RightToLeftText.Correct(logical));
    }

    [Theory]
    [InlineData("12 نقطة", DigitStyle.ArabicIndic, "\uFE94\uFEC4\uFED8\uFEE7 \u0661\u0662")]
    [InlineData("12 نقطة", DigitStyle.Persian, "\uFE94\uFEC4\uFED8\uFEE7 \u06F1\u06F2")]
    [InlineData("\u0661\u0662 نقطة", DigitStyle.Latin, "\uFE94\uFEC4\uFED8\uFEE7 12")]
    public void Digits_take_the_chosen_style_and_keep_their_order(string logical, DigitStyle digits, string visual)
    {
        Assert.Equal(visual, RightToLeftText.Correct(logical, digits));
    }

    [Theory]
    [InlineData(0, DigitStyle.Latin)]
    [InlineData(2, DigitStyle.Persian)]
    [InlineData(3, DigitStyle.Urdu)]
    [InlineData(4, DigitStyle.Latin)]
    [InlineData(-1, DigitStyle.Latin)]
    public void A_digit_style_outside_the_four_is_latin(int value, DigitStyle style)
    {
        Assert.Equal(style, RightToLeftText.StyleOf(value));
    }
}
