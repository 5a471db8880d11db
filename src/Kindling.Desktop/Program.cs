/*
 * Declares the command line and runs the game from it. The action runs only inside
 * Failures.Explained, which turns expected failures into a message and an exit code.
 */
using System.CommandLine;
using Kindling.Desktop;
using Kindling.Desktop.Hosting;

var saveFolder = new Option<string>("--save-dir")
{
    Description = "Where the stored game, log and events go. Default: the user's data folder.",
    HelpName = "DIR",
};
var scene = new Option<string>("--scene")
{
    Description = "Open this scene directly, as the current level. Nothing is stored unless --save-dir is given.",
    HelpName = "NAME",
};
var size = new SizeOption();
var kindling = new RootCommand("Kindling: survive the crash, build a camp, and find the way out.")
{
    saveFolder,
    scene,
    size,
};
// An option left out arrives as null, which Play reads as its default.
kindling.SetAction(given =>
    DesktopGame.Play(new(given.GetValue(saveFolder), given.GetValue(scene), size.ReadFrom(given)))
);
return Failures.Explained(kindling, args);
