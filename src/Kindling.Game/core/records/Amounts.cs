namespace Kindling.Game;

/// <summary>Lists of amounts that hold one record for each kind, in the order in which the kinds arrived.</summary>
public static class Amounts
{
    extension(List<CollectablesItemCount> amounts)
    {
        public CollectablesItemCount? RecordOf(ResourceType kind)
        {
            foreach (var amount in amounts)
            {
                if (amount.resourceType == kind)
                    return amount;
            }
            return null;
        }

        public float CountOf(ResourceType kind) => amounts.RecordOf(kind)?.count ?? 0;

        /// <summary>Adds to the record of the kind, which it makes if need be and answers.</summary>
        public CollectablesItemCount AddTo(ResourceType kind, float count)
        {
            if (amounts.RecordOf(kind) is not { } record)
                amounts.Add(record = new(kind, 0));
            record.count += count;
            return record;
        }

        /// <summary>Tells observers every total, with no change to go with it.</summary>
        public void AnnounceTo(Action<object[]>? observers)
        {
            foreach (var amount in amounts)
                observers?.Invoke([new CollectablesItemCount(amount.resourceType, 0), amount.Clone()]);
        }
    }
}
