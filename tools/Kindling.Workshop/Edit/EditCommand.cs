/*
 * Builds the "edit" command, which turns its arguments into an EditRequest and hands that to a new
 * Editor. Parsing only makes sure that an operation is given and that the folder exists. Whether
 * the operation is known, and whether it needs a scene or an asset, is decided in the Editor,
 * which throws a HostException on a bad request.
 */
using System.CommandLine;

namespace Kindling.Workshop.Edit;

/// <summary>Runs one of the level designers' utilities on the content, and writes back what it changed.</summary>
internal static class EditCommand
{
    public static Command Create()
    {
        // The help text takes its names from the Editor's own table, so a new operation shows up
        // here by itself.
        var operation = new Argument<string>("OPERATION")
        {
            Description = $"One of {string.Join(", ", Editor.Operations.Keys)}.",
        };
        var scene = new Option<string>("--scene")
        {
            Description = "The scene, for an operation on trees or colliders.",
        };
        var asset = new Option<string>("--asset") { Description = "The data asset, for an operation on one." };
        var overrides = new Option<bool>("--override") { Description = "Rewrite terms that exist already." };
        var folder = new Option<DirectoryInfo>("--content")
        {
            Description = "The folder to edit.",
        }.AcceptExistingOnly();
        var command = new Command("edit", "Run a level designers' utility on the content.")
        {
            operation,
            scene,
            asset,
            overrides,
            folder,
        };
        command.SetAction(given =>
        {
            // The Editor needs a definite folder, since its Draft both reads from it and writes to
            // it.
            var editor = new Editor(given.GetValue(folder)?.FullName ?? GameContent.DefaultFolder, Console.Out);
            editor.Run(
                new(
                    given.GetRequiredValue(operation),
                    given.GetValue(scene),
                    given.GetValue(asset),
                    given.GetValue(overrides)
                )
            );
        });
        return command;
    }
}
