/*
 * Signals that SaveFolder found its folder held elsewhere; SaveFolder.Succeeds does not catch it.
 */
namespace Kindling.Engine.Storage;

public sealed class SaveFolderInUseException(string folder)
    : Exception($"Another game is already running on {folder}.");
