/*
 * Checks that the window size is read from the command line, falls back to 1280x720 when none is
 * given, and is stated in the help.
 */
using System.CommandLine;
using Kindling.Desktop.Hosting;

namespace Kindling.Game.Tests;

public sealed class SizeOptionTests
{
    [Theory]
    [InlineData("", 1280, 720)]
    [InlineData("--size 800x600", 800, 600)]
    public void The_window_takes_the_size_given_or_else_the_usual_one(string arguments, float width, float height)
    {
        var size = new SizeOption();
        var given = new RootCommand { size }.Parse(arguments);
        Assert.Equal(new Vector2(width, height), size.ReadFrom(given));
    }

    [Fact]
    public void The_help_names_the_usual_size_as_it_is_written()
    {
        var help = new StringWriter();
        new RootCommand { new SizeOption() }
            .Parse("--help")
            .Invoke(new() { Output = help });
        Assert.Contains("Default: 1280x720.", help.ToString());
        // System.CommandLine can add a default in brackets by itself, which would name the size
        // twice.
        Assert.DoesNotContain("[default:", help.ToString());
    }
}
