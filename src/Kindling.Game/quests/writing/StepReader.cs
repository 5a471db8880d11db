/*
 * Turns one written step into a WrittenStep with its quest entry and, if it has a marker, two
 * companion entries. Read finds the form, ReadEntry fills a blank item in the block of that form's
 * type, and Read then settles "stay" and "marker". Blocks belong to reader.Owner, which must be
 * set beforehand. A step without a clear form gives null, while a misplaced "stay" or
 * "markerHeight" is reported and the step still returned.
 */
namespace Kindling.Game;

/// <summary>Reads single steps, and gives the system's object a block for each type that it meets.</summary>
internal sealed class StepReader(ContentReader reader)
{
    public WrittenStep? Read(Node node)
    {
        if (node is not MapNode written || FormOf(written) is not { } form)
        {
            var words = string.Join(", ", StepForm.All.Select(known => known.Word));
            reader.Expected(node, $"a step with exactly one of {words}");
            return null;
        }

        var stays = reader.Read(written["stay"], false);
        var entry = ReadEntry(form, written);
        // Both "call" and "reset" use this block type, so either may stay; for other steps this is
        // null.
        var call = entry.blockPart as InvokeMethodsQuest.InvokeMethodsDataQuest;
        var step = new WrittenStep(written, entry)
        {
            Stays = stays,
            SetOwnSystem = call == null ? null : new CallReader(reader, call).Read(written),
        };
        if (stays && call == null)
            reader.Fault(written, "only a call or a reset can stay");
        // Overrides the preset of true, which ReadEntry has already filled into the part.
        if (stays)
            call?.finishAfterInvoke = false;
        if (written["marker"] is { } target)
            step.Marker = ReadMarker(entry.id, target, written["markerHeight"]);
        else if (written["markerHeight"] != null)
            reader.Fault(written, "only a step with \"marker\" has a \"markerHeight\"");
        return step;
    }

    /// <summary>
    /// Null when no word matches or several do: a step with both "wait" and "say" is refused.
    /// </summary>
    private static StepForm? FormOf(MapNode written) =>
        Array.FindAll(StepForm.All, form => written[form.Word] != null) is [var only] ? only : null;

    private QuestData ReadEntry(StepForm form, MapNode written)
    {
        // These keys are not fields of the part, and are read separately here or in Read.
        var fields = form.FieldsOf(written).Without("stay", "marker", "markerHeight", "revert");
        if (form.Word == StepForm.Call)
            fields = fields.Without("with");
        if (form.Word == StepForm.Highlight)
            fields = WithTextInCallout(fields);

        var block = BlockOf(form.Block);
        var part = reader.Fill(block.AddBlankItem(), fields);
        // Fill has to come first, since the tag is made from the id that it sets. References to
        // other steps go through the same conversion, so that they match those steps' tags.
        part.tag = QuestTags.Of(part.id);
        part.startQuestsWithTagsList = part.startQuestsWithTagsList.ConvertAll(QuestTags.Of);
        part.GetSetDataTags(part.GetSetDataTags().ConvertAll(QuestTags.Of));
        foreach (var (tag, state) in reader.Read<Dictionary<string, QuestProgressType>>(written["revert"]) ?? [])
            part.revertQuestsOnExitList.Add(new() { tag = QuestTags.Of(tag), questProgressType = state });
        return new()
        {
            questBlock = block,
            blockPart = part,
            id = part.id,
        };
    }

    // Nothing hands a callout its text in play, so the text goes into the template.
    private static MapNode WithTextInCallout(MapNode fields)
    {
        // Runs on mapped fields, so popupPrefab already holds the preset or the written panel. A
        // panel written as a map is left as it is.
        if (fields["popupPrefab"] is not TextNode template || fields["text"] is not { } text)
            return fields;
        return fields.With("popupPrefab", Panel(template, "text", text));
    }

    /// <summary>A template written in place, with one of its parameters set.</summary>
    private static MapNode Panel(TextNode template, string parameter, Node value) =>
        new MapNode(template.Place)
            .With("template", template)
            .With("with", new MapNode(template.Place).With(parameter, value));

    /// <summary>
    /// The companions take the next two ids, which must be free: step 40 gets mark 41, and finish
    /// 42, which names 41.
    /// </summary>
    private (QuestData Mark, QuestData Finish) ReadMarker(int id, Node target, Node? height)
    {
        var mark = new MapNode(target.Place).With("mark", target);
        if (height != null)
            mark = mark.With("panel", Panel(new(height.Place, "quests/marker"), "height", height));
        return (Companion(id + 1, mark), Companion(id + 2, new MapNode(target.Place).With("finish", Number(id + 1))));

        QuestData Companion(int ownId, MapNode written)
        {
            written = written.With("id", Number(ownId));
            // FormOf cannot give null here, as "mark" or "finish" is the only form word in the
            // map.
            return ReadEntry(FormOf(written)!, written);
        }

        TextNode Number(int value) => new(target.Place, $"{value}");
    }

    /// <summary>
    /// Steps of one type share a block; a new one is added to the owner only when none is found.
    /// </summary>
    private AbstractQuestBlock BlockOf(Type type) =>
        reader.Owner!.GetAll<AbstractQuestBlock>().Find(type.IsInstanceOfType)
        ?? reader.Owner.Add((AbstractQuestBlock)Activator.CreateInstance(type)!);
}
