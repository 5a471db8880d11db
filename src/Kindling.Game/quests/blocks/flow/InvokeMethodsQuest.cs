/*
 * Calls one operation of a component by reflection when the step starts. FindOperation looks it up
 * by name, and ArgumentFor takes each argument from the array whose element type is the
 * parameter's type. MakeRoomFor must have given those arrays enough length for the parameters, or
 * reading an argument throws. NamedTags reads the same stored arguments to report the steps that
 * the call refers to.
 */
using System.Reflection;

namespace Kindling.Game;

public sealed class InvokeMethodsQuest()
    : QuestBlock<InvokeMethodsQuest.InvokeMethodsDataQuest>(
        "Invoke Methods Quest",
        "Calls an operation of a component."
    )
{
    /// <summary>Operations that finish a step themselves name it by parameters of these names.</summary>
    internal const string TagParameter = "questTag";
    internal const string SystemParameter = "questSystemID";

    protected override void Start(InvokeMethodsDataQuest step)
    {
        // FindOperation gives null for a missing component, an unknown name or a name with several
        // operations, and all three end here.
        var operation =
            step.FindOperation()
            ?? throw new MissingMethodException($"Expected {step.script} to have one operation \"{step.methodName}\".");
        Operations.Call(step.script, operation, [.. operation.GetParameters().Select(step.ArgumentFor)]);
        // Without this flag the latch stays down after the call, and the step goes on until
        // something else finishes it.
        if (step.finishAfterInvoke)
            step.isGoalReached = true;
    }

    /// <summary>Each argument lies in the array of its kind, at the position of its parameter.</summary>
    public sealed class InvokeMethodsDataQuest : AbstractQuestBlockPart
    {
        public Component script = null!;
        public string methodName = "";
        public string[] stringParamsList = [];
        public Body[] rbParamsList = [];
        public bool[] boolParamsList = [];
        public SceneObject[] goParamsList = [];
        public float[] floatParamsList = [];
        public Vector3[] vector3ParamsList = [];
        public bool finishAfterInvoke;
        public ResourceType[] resourceTypesList = [];
        public Component[] monoBehavioursParamsList = [];

        /// <summary>Copies the call alone, and nothing of the step's place in the story.</summary>
        public override object Clone() =>
            new InvokeMethodsDataQuest
            {
                script = script,
                methodName = methodName,
                finishAfterInvoke = finishAfterInvoke,
                stringParamsList = [.. stringParamsList],
                rbParamsList = [.. rbParamsList],
                boolParamsList = [.. boolParamsList],
                goParamsList = [.. goParamsList],
                floatParamsList = [.. floatParamsList],
                vector3ParamsList = [.. vector3ParamsList],
                resourceTypesList = [.. resourceTypesList],
                monoBehavioursParamsList = [.. monoBehavioursParamsList],
            };

        /// <summary>The name alone picks the operation, so there is none when several share it.</summary>
        internal MethodInfo? FindOperation() =>
            script.Exists() && Operations.Named(script.GetType(), methodName).ToList() is [var only] ? only : null;

        /// <summary>
        /// Position counts all parameters, not those of one kind. For an operation taking (string,
        /// float), the text is stringParamsList[0] and the number is floatParamsList[1]. The type
        /// must match exactly: a parameter of a class derived from Component finds no array and
        /// gets null.
        /// </summary>
        internal object? ArgumentFor(ParameterInfo parameter) =>
            ArrayOf(parameter.ParameterType)?.GetValue(parameter.Position);

        /// <summary>None for a kind that a step cannot pass.</summary>
        internal Array? ArrayOf(Type kind) =>
            new Array[]
            {
                stringParamsList,
                rbParamsList,
                boolParamsList,
                goParamsList,
                floatParamsList,
                vector3ParamsList,
                resourceTypesList,
                monoBehavioursParamsList,
            }.FirstOrDefault(array => array.GetType().GetElementType() == kind);

        /// <summary>
        /// Every array gets the full number of parameters, as each is indexed by the parameter's
        /// position. Values that still fit are kept, new places hold defaults, and shrinking from 3
        /// to 1 drops the last two.
        /// </summary>
        internal void MakeRoomFor(int arguments)
        {
            Array.Resize(ref stringParamsList, arguments);
            Array.Resize(ref rbParamsList, arguments);
            Array.Resize(ref boolParamsList, arguments);
            Array.Resize(ref goParamsList, arguments);
            Array.Resize(ref floatParamsList, arguments);
            Array.Resize(ref vector3ParamsList, arguments);
            Array.Resize(ref resourceTypesList, arguments);
            Array.Resize(ref monoBehavioursParamsList, arguments);
        }

        internal override IEnumerable<string> NamedTags(string questSystemID)
        {
            // ResetQuests takes its tags in one text parted by spaces, so "a b" names two steps.
            // Any other operation names a step only if its system argument is the system asked
            // about.
            string[] called = methodName switch
            {
                nameof(Quests.ResetQuests) => TextArgument("tags").Split(' '),
                _ when TextArgument(SystemParameter) == questSystemID => [TextArgument(TagParameter)],
                _ => [],
            };
            return base.NamedTags(questSystemID).Concat(called);
        }

        /// <summary>
        /// Gives "" when there is no single operation, no parameter of that name, or no text stored
        /// at its position.
        /// </summary>
        private string TextArgument(string name) =>
            FindOperation()?.GetParameters().FirstOrDefault(parameter => parameter.Name == name) is { } found
                ? stringParamsList.ElementAtOrDefault(found.Position) ?? ""
                : "";
    }
}
