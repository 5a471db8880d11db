/*
 * Declares the shot command and turns its parsed arguments into ShotOptions. Create ties each
 * option to a property, and its action runs Take, which chooses between a sound recording and a
 * picture by the ending of the output file. The two options that take a pair of numbers share Pair
 * and ParsePair, which report a malformed pair as a parse error before any game is started.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Kindling.Desktop.Hosting;

namespace Kindling.Workshop.Shots;

/// <summary>Saves a picture of something in the content.</summary>
internal static class ShotCommand
{
    public static Command Create()
    {
        var name = new Argument<string>("name")
        {
            Description =
                "A scene, template, panel, clip or model; or a file or folder of models, sprites or templates, for a sheet. "
                + "Where two share a name, put the folder before it, as in models/nature. "
                + "For a .wav, a kind of sound such as chopWood, or a sound such as music/first-snow.",
        };
        var output = new Argument<string>("out.png") { Description = "A picture, or a .wav for a sound." };
        var size = new SizeOption();
        var language = new Option<string>("--language") { Description = "Such as es." };
        var at = Pair("--at", "X,Z", "Look at this place on the ground, in place of what the scene's camera sees.");
        var turn = Pair("--turn", "PITCH,YAW", "Look from this angle. The level's camera has 45,-30.");
        // Nullable, so that an option left out differs from a number given: AimAtScene keeps the
        // scene's own camera only while place, angle and zoom are all null.
        var zoom = new Option<float?>("--zoom")
        {
            Description = "Half the height to see, in metres. The level's camera sees 7.",
        };
        // Left out, this is 0, which Recording takes as the whole sound, or a few rounds of a
        // loop.
        var seconds = new Option<float>("--seconds")
        {
            Description = "Let the game run for so long first; for a sound, record so long.",
        };
        // Whole steps of the path are compared: Hat finds Body/Hat but not Body/RedHat. Each
        // object that matches is switched, and a name that matches none ends the shot with an
        // error.
        var show = new Option<string[]>("--activate")
        {
            Description = "Switch on the objects of this name, or whose path ends so.",
        };
        // These are switched off first, so an object named under both options ends up on.
        var hide = new Option<string[]>("--deactivate") { Description = "Switch them off." };
        var command = new Command(
            "shot",
            "Save a picture of a scene, template, panel, clip, or folder of models; or a recording of a sound."
        )
        {
            name,
            output,
            size,
            language,
            at,
            turn,
            zoom,
            seconds,
            show,
            hide,
        };
        command.SetAction(given =>
            Take(
                new(given.GetRequiredValue(name), given.GetRequiredValue(output), size.ReadFrom(given))
                {
                    Language = given.GetValue(language),
                    At = given.GetValue(at),
                    Turn = given.GetValue(turn),
                    Zoom = given.GetValue(zoom),
                    Seconds = given.GetValue(seconds),
                    Activate = given.GetValue(show) ?? [],
                    Deactivate = given.GetValue(hide) ?? [],
                }
            )
        );
        return command;
    }

    /// <summary>
    /// The case of the ending does not matter, so a.WAV is a sound too. Of the options, a recording
    /// reads only the name, the output and the seconds.
    /// </summary>
    private static int Take(ShotOptions options) =>
        options.Output.EndsWith(Recording.Extension, StringComparison.OrdinalIgnoreCase)
            ? Recording.Take(options)
            : Shot.Take(options);

    private static Option<Vector2?> Pair(string name, string form, string description) =>
        new(name)
        {
            Description = description,
            HelpName = form,
            CustomParser = ParsePair,
        };

    /// <summary>
    /// 45,-30 splits into two numbers and gives (45, -30), while 45 or 1,2,3 has the wrong number
    /// of parts and is an error. The null returned with an error is not used as a value, since the
    /// added error keeps the command's action from running.
    /// </summary>
    private static Vector2? ParsePair(ArgumentResult argument)
    {
        var text = argument.Tokens[0].Value;
        if (
            text.Split(',') is [var first, var second]
            && float.TryParse(first, out var x)
            && float.TryParse(second, out var y)
        )
            return new(x, y);
        argument.AddError($"Expected two numbers such as 12,-4, not \"{text}\".");
        return null;
    }
}
