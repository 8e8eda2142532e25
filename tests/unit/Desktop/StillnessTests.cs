using Tessarine.Desktop;

namespace Tessarine.Tests.Desktop;

public sealed class StillnessTests
{
    // Each step: frames run and whether they drew a new picture ("4-" four unchanged frames, "1+" one new picture), or an
    // event ("e"); then whether the picture counts as still.
    [Theory]
    [InlineData("", false)]
    [InlineData("29-", false)]
    [InlineData("30-", true)]
    [InlineData("1- 1- 28-", true)]
    [InlineData("30- 4-", true)]
    [InlineData("30- 1+", false)]
    [InlineData("30- e", false)]
    [InlineData("30- e 29-", false)]
    [InlineData("30- 1+ 30-", true)]
    [InlineData("20- 1+ 20-", false)]
    public void A_focused_picture_is_still_after_half_a_second_of_frames_with_nothing_new_and_no_event(string steps, bool still)
    {
        var stillness = new Stillness();
        foreach (var step in steps.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (step == "e")
            {
                stillness.Woken();
            }
            else
            {
                stillness.Ran(int.Parse(step[..^1], System.Globalization.CultureInfo.InvariantCulture), step[^1] == '+');
            }
        }

        Assert.Equal(still, stillness.IsStill);
    }
}
