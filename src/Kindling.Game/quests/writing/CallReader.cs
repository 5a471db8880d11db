/*
 * Turns a written call into the step's script, method name and parameter arrays. ReadOperation
 * finds the object, the component and the method; ReadArguments then puts each value of "with"
 * into the array for its type. Parameters that name the step itself may be left out and are filled
 * in by PassOwnStep. The system's id is not known while reading, so Read returns an action that
 * fills it in later. Mistakes in the content are reported through the reader.
 */
using System.Reflection;

namespace Kindling.Game;

/// <summary>Reads a call written like a binding, and sorts its arguments into the step's arrays.</summary>
internal sealed class CallReader(ContentReader reader, InvokeMethodsQuest.InvokeMethodsDataQuest step)
{
    /// <summary>The object whose operations need no path.</summary>
    private const string DefaultTarget = "QuestsManager";

    private Action<string>? setOwnSystem;

    /// <summary>Answers what completes the call once its system's id is known, if it needs that.</summary>
    public Action<string>? Read(MapNode written)
    {
        // A written reset wins, and a call beside it is not read. Without a reset, the call must
        // be there.
        if (written[StepForm.Reset] is { } tags)
            ReadReset(tags);
        else if (ReadOperation(written[StepForm.Call]!) is { } operation)
            ReadArguments(written, operation.GetParameters());
        return setOwnSystem;
    }

    private void ReadReset(Node tags)
    {
        step.script = reader.Owner!.Require<Quests>();
        step.methodName = nameof(Quests.ResetQuests);
        // One element for each tag at this point; QuestStory.Link later adds the marker steps and
        // joins them all into a single string.
        step.stringParamsList = [.. (reader.Read<string[]>(tags) ?? []).Select(QuestTags.Of)];
    }

    private MethodInfo? ReadOperation(Node node)
    {
        var call = reader.Read(node, "")!;
        // The last dot divides target from method: "Yard.Gate.Open" calls Open on "Yard.Gate".
        // Without a dot the whole text is the method, and the default target is used.
        var dot = call.LastIndexOf('.');
        step.methodName = call[(dot + 1)..];
        if (reader.Read<SceneObject>(new TextNode(node.Place, dot < 0 ? DefaultTarget : call[..dot])) is not { } target)
            return null;

        step.script = target.Components.FirstOrDefault(component =>
            Operations.Named(component.GetType(), step.methodName).Any()
        )!;
        return step.FindOperation()
            ?? (MethodInfo?)reader.Fault(node, $"expected {target.Path} to have one operation {step.methodName}");
    }

    private void ReadArguments(MapNode written, ParameterInfo[] parameters)
    {
        // No "with" means no arguments, and a lone value counts as one. For a single Vector3
        // parameter, [1, 2, 3] first looks like three arguments and is then taken back as one
        // node.
        var arguments = written["with"] is { } with ? (with as ListNode)?.Items ?? [with] : [];

        // One vector needs no second pair of brackets.
        if (parameters.Length == 1 && arguments.Count > 1 && parameters[0].ParameterType == typeof(Vector3))
            arguments = [written["with"]!];
        // Only trailing parameters that name the step may be missing. If the last two of four do
        // so, two to four values pass, while one or five is a fault.
        if (arguments.Count > parameters.Length || !parameters.Skip(arguments.Count).All(NamesOwnStep))
        {
            var expected = string.Join(", ", parameters.Select(parameter => parameter.Name));
            reader.Fault(written, $"{step.methodName} takes ({expected}), but \"with\" gives {arguments.Count}");
            return;
        }

        // Values are stored by parameter position, not by their count within a type: a string that
        // comes third goes to index 2 of the strings. Room must therefore be made before any is
        // written.
        step.MakeRoomFor(parameters.Length);
        foreach (var (parameter, argument) in parameters.Zip(arguments))
            ReadArgument(parameter, argument);
        foreach (var parameter in parameters.Skip(arguments.Count))
            PassOwnStep(written, parameter);
    }

    private void ReadArgument(ParameterInfo parameter, Node argument)
    {
        if (step.ArrayOf(parameter.ParameterType) is not { } array)
            reader.Fault(
                argument,
                $"a step cannot pass the {parameter.ParameterType.Name} that {step.methodName} takes"
            );
        else if (parameter.Name is InvokeMethodsQuest.TagParameter or "tag")
            array.SetValue(QuestTags.Of(reader.Read(argument, "")!), parameter.Position);
        else
            array.SetValue(reader.Read(argument, parameter.ParameterType), parameter.Position);
    }

    private static bool NamesOwnStep(ParameterInfo parameter) =>
        parameter.Name is InvokeMethodsQuest.TagParameter or InvokeMethodsQuest.SystemParameter;

    private void PassOwnStep(MapNode written, ParameterInfo parameter)
    {
        if (parameter.Name == InvokeMethodsQuest.SystemParameter)
        {
            // Runs when QuestStory.EntriesFor supplies the id, after the arrays have been given
            // their size.
            setOwnSystem = id => step.stringParamsList[parameter.Position] = id;
            return;
        }

        // The operation will finish the step when it is done.
        step.stringParamsList[parameter.Position] = step.tag;
        // Reached only when "with" leaves the tag out; a tag written there keeps the step's
        // existing finishAfterInvoke.
        step.finishAfterInvoke = reader.Read(written["finishAfterInvoke"], false);
    }
}
