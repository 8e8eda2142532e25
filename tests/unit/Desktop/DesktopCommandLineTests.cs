using Tessarine.Desktop;

namespace Tessarine.Tests.Desktop;

public sealed class DesktopCommandLineTests
{
    [Fact]
    public void Every_option_reaches_the_program()
    {
        var (status, options, _, _) = Parse("--data-dir", "/tmp/saves", "--size", "720x1280", "--verbose", "--frames", "30");

        Assert.Equal(0, status);
        Assert.Equal(new DesktopOptions("/tmp/saves", new WindowSize(720, 1280), Verbose: true, Frames: 30), options);
    }

    [Fact]
    public void No_options_mean_the_defaults()
    {
        var (status, options, _, _) = Parse();

        Assert.Equal(0, status);
        Assert.Equal(new DesktopOptions(), options);
    }

    /// <summary>
    /// The first value is the option that the error must name; the rest are the arguments. 100x100,
    /// 360x480 and 99999x1280 are well formed yet refused, so the numbers are checked as well as
    /// the form. Zero frames is an error, not a request for no limit, and --data-dir fails without
    /// a value.
    /// </summary>
    [Theory]
    [InlineData("--size", "--size", "720")]
    [InlineData("--size", "--size", "720x")]
    [InlineData("--size", "--size", "0x1280")]
    [InlineData("--size", "--size", "100x100")]
    [InlineData("--size", "--size", "360x480")]
    [InlineData("--size", "--size", "720x1280x3")]
    [InlineData("--size", "--size", "-720x1280")]
    [InlineData("--size", "--size", "99999x1280")]
    [InlineData("--frames", "--frames", "0")]
    [InlineData("--frames", "--frames", "-3")]
    [InlineData("--frames", "--frames", "ten")]
    [InlineData("--bogus", "--bogus")]
    [InlineData("--data-dir", "--data-dir")]
    public void A_bad_option_stops_the_start_with_one_line_naming_it(string named, params string[] args)
    {
        var (status, options, _, error) = Parse(args);

        Assert.Equal(DesktopCommandLine.BadOptionStatus, status);
        Assert.Null(options);
        var lines = error.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Single(lines);
        Assert.Contains(named, lines[0], StringComparison.Ordinal);
    }

    [Fact]
    public void Help_lists_the_options_without_starting_the_game()
    {
        var (status, options, output, _) = Parse("--help");

        Assert.Equal(0, status);
        Assert.Null(options);
        Assert.Contains("--size", output, StringComparison.Ordinal);
        Assert.Contains("--data-dir", output, StringComparison.Ordinal);
    }

    /// <summary>
    /// The callback records the options it receives in place of running the game, so a test sees
    /// whether and with what the game would have started.
    /// </summary>
    private static (int Status, DesktopOptions? Options, string Output, string Error) Parse(params string[] args)
    {
        DesktopOptions? seen = null;
        using var output = new StringWriter();
        using var error = new StringWriter();
        var status = DesktopCommandLine.Run(args, o =>
        {
            seen = o;
            return 0;
        }, output, error);
        return (status, seen, output.ToString(), error.ToString());
    }
}
