/*
 * Fixes what the program accepts on its command line and how it answers. Parse gives either the
 * options or null with a reason, and Main turns that into printed text and an exit code: 0 for
 * help, 2 for an unknown option. The tests of Main swap the console's writers to read what was
 * printed.
 */
using Lawnguard.App;

namespace Lawnguard.Tests;

public sealed class CommandLineTests
{
    [Fact]
    public void EveryOptionIsRead()
    {
        var c = CommandLine.Parse(
            ["--headless", "--seconds", "2.5", "--data-dir", "/tmp/d", "--size", "1920x1080"], out var error);
        Assert.NotNull(c);
        Assert.Equal("", error);
        Assert.True(c!.headless);
        Assert.Equal(2.5, c.seconds);
        Assert.Equal("/tmp/d", c.dataDir);
        Assert.Equal((1920, 1080), (c.width, c.height));

        // Headless, seconds and size are left out here, so the checks below read their defaults.
        var shot = CommandLine.Parse(["--screenshot", "/tmp/s.png", "--after", "2"], out _);
        Assert.Equal("/tmp/s.png", shot!.screenshot);
        Assert.Equal(2, shot.after);
        Assert.False(shot.headless);
        Assert.Null(shot.seconds);
        Assert.Equal((1280, 720), (shot.width, shot.height));
    }

    /// <summary>
    /// The cases cover missing, empty, unreadable, negative and oversized values, and a screenshot
    /// asked of a headless run. NaN parses as a number but fails every ordered comparison, so a
    /// plain test for less than zero would let it by.
    /// </summary>
    [Theory]
    [InlineData("--fullscreen")]
    [InlineData("--seconds")]
    [InlineData("--seconds", "soon")]
    [InlineData("--seconds", "-1")]
    [InlineData("--after", "NaN")]
    [InlineData("--size", "1280")]
    [InlineData("--size", "0x720")]
    [InlineData("--size", "1280x-720")]
    [InlineData("--size", "99999x720")]
    [InlineData("--data-dir")]
    [InlineData("--screenshot", "")]
    [InlineData("--headless", "--screenshot", "a.png")]
    public void NonsenseIsRefusedWithAReason(params string[] args)
    {
        Assert.Null(CommandLine.Parse(args, out var error));
        Assert.False(string.IsNullOrWhiteSpace(error));
    }

    [Fact]
    public void HelpPrintsEveryOptionAndStartsNothing()
    {
        var output = new StringWriter();
        var old = Console.Out;
        Console.SetOut(output);
        try
        {
            Assert.Equal(0, Program.Main(["--help"]));
        }
        finally
        {
            // The console's writer belongs to the whole process, so it is put back even when the
            // check throws, or later tests would print into this one.
            Console.SetOut(old);
        }
        foreach (var option in new[] { "--headless", "--seconds", "--screenshot", "--after", "--data-dir", "--size", "--frame-times", "LAWNGUARD_FONT" })
        {
            Assert.Contains(option, output.ToString());
        }
        // A log line would mean that the game had begun to start.
        Assert.DoesNotContain("log:", output.ToString());
    }

    [Fact]
    public void UnknownOptionsExitWithCodeTwo()
    {
        var err = new StringWriter();
        var old = Console.Error;
        Console.SetError(err);
        try
        {
            Assert.Equal(2, Program.Main(["--bogus"]));
        }
        finally
        {
            Console.SetError(old);
        }
        Assert.Contains("unknown option --bogus", err.ToString());
        Assert.Contains("usage:", err.ToString());
    }
}
