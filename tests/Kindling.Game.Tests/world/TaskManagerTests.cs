/*
 * Checks how the shared ResourceManager splits a price into portions, hands tasks to collectors
 * and moves them on to the next one. Start builds a level with two porters, Build gives the
 * manager the shed's task, and the porters note each order as text instead of acting on it. A
 * portion stays open until the test calls Deliver or TaskCompleted, so the test alone decides the
 * order of events.
 */
using static Kindling.Game.ResourceType;

namespace Kindling.Game.Tests;

public sealed class TaskManagerTests
{
    /// <summary>
    /// With room for 10 in each backpack, the shed's price of 25 log makes portions of 10, 10 and
    /// 5. Both porters are wanted for the assembling.
    /// </summary>
    private const string Crew = """
        - { name: Ann, at: [9, 0], Porter: { SOData: units/survivor, isEnable: true } }
        - { name: Bob, at: [9, 2], Porter: { SOData: units/survivor, isEnable: true } }
        - { name: Sticks, template: containers/branches, at: [0, 9], with: { id: sticks } }
        - { name: Rocks, template: containers/stones, at: [0, -9], with: { id: rocks } }
        - name: Shed
          SimpleCraftItemStorageItem: { id: shed, SOData: { type: RequiredResourcesSO, itemsList: 25 log, collectorsCount: 2 } }
        """;

    /// <summary>
    /// Looked up at each use, so a test gets the manager that is current then and not one kept from
    /// an earlier level.
    /// </summary>
    private static ResourceManager Manager => ResourceManager.shared;

    [Fact]
    public void A_price_is_fetched_in_portions_that_fit_and_then_everyone_assembles()
    {
        using var game = Start(out var ann, out var bob);
        var task = Build(game);
        // Ann's first delivery brings her the waiting 5 log. After the second nothing is left to
        // fetch, but Bob still holds 10, so the timer must not run yet.
        ann.Deliver();
        ann.Deliver();
        Assert.True(ann.isBusy);
        Assert.False(task.itemImprovement!.craftTimer.isTimerActive);
        bob.Deliver();

        Assert.Equal(["10 log", "5 log", "craft"], ann.Orders);
        Assert.Equal(["10 log", "craft"], bob.Orders);
        Assert.True(task.itemImprovement.craftTimer.isTimerActive);
    }

    [Fact]
    public void What_is_delivered_already_is_not_fetched_again()
    {
        using var game = Start(out var ann, out _);
        // The whole price is in the shed before the task exists, so the task turns from collect to
        // craft as it is added.
        game.Find<ItemImprovement>("Shed").ReceiveResource(log, 25, false);
        Assert.Equal(UnitActionType.craft, Build(game).collectorActionType);
        Assert.Equal(["upgrade"], ann.Orders);
    }

    [Fact]
    public void A_portion_that_is_given_back_goes_to_one_who_waits()
    {
        using var game = Start(out var ann, out var bob);
        // The price splits into 10 for Ann and the rest for Bob. That rest of 7.456 is handed on
        // as 7.46, and the tolerance of 0.001 is tight enough to show the rounding.
        Build(game, [new() { collectablesItemCount = new(log, 17.456f) }]);
        ann.Deliver();
        Assert.True(Manager.TryReturnUncollectedResourceTasks(bob, bob.requiredList));
        Assert.Equal(7.46f, Assert.Single(ann.requiredList).count, 0.001f);
        Assert.False(bob.isBusy);
    }

    /// <summary>
    /// The limit is one more than the whole part of the price: 26 portions for 25, and 3 for 2.5.
    /// </summary>
    [Theory]
    [InlineData(25, 26)]
    [InlineData(2.5f, 3)]
    public void A_backpack_without_room_is_reported_instead_of_looping_for_ever(float price, int mostPortions)
    {
        using var game = Start(out var ann, out var bob);
        // Must come before Build, because the portions are sized when the task is added.
        ann.Room = 0;
        var task = Build(game, [new() { collectablesItemCount = new(log, price) }]);
        game.ExpectError("while index = max");
        // Portions already handed to a porter have left the queue, so their orders are counted
        // with those still waiting.
        Assert.Equal(mostPortions, task.needCollectablesQueue.Count + ann.Orders.Count + bob.Orders.Count);
    }

    [Fact]
    public void Waiting_tasks_are_taken_by_priority_and_then_in_order()
    {
        using var game = Start(out var ann, out var bob);
        // With both porters busy, the new tasks have to wait, and their order can be seen.
        ann.isBusy = bob.isBusy = true;
        List<int> reached = [];
        foreach (var (index, priority) in new[] { 1, 2, 2 }.Index())
        {
            Manager.CreateMoveTask(
                new()
                {
                    collectorActionType = UnitActionType.move,
                    needCollectorsCount = 1,
                    priority = priority,
                    OnReachedDestination = _ => reached.Add(index),
                }
            );
        }
        for (var i = 0; i < 3; i++)
        {
            // Completing without a task gives Ann the next one that waits. Marking it moveFinished
            // and completing it then calls OnReachedDestination. Indexes 1 and 2 share priority 2
            // and keep their order, and index 0 with priority 1 comes last.
            Manager.TaskCompleted(ann, null);
            ann.managerParams!.collectorActionType = UnitActionType.moveFinished;
            Manager.TaskCompleted(ann, ann.managerParams);
        }
        // Nothing waits any more, so Ann is told to idle.
        Manager.TaskCompleted(ann, null);

        Assert.Equal([1, 2, 0], reached);
        Assert.Equal(["move", "move", "move", "idle"], ann.Orders);
    }

    [Fact]
    public void An_idle_collector_fetches_only_what_there_is_still_room_for()
    {
        using var game = Start(out var ann, out var bob);
        // Leaves room for 4 branches, so Ann is sent for 4 and not for the 10 she could carry. Bob
        // then gets stone, since her order already covers that room.
        game.Give(game.Storage.GetStorageCapacity() - 4, branch);
        Manager.AddResourceProducerToList(branch, game.Find<AbstractResourceProducer>("Sticks"));
        Manager.AddResourceProducerToList(stone, game.Find<AbstractResourceProducer>("Rocks"));
        Manager.TaskCompleted(ann, null);
        Manager.TaskCompleted(bob, null);
        Assert.Equal(["4 branch", "10 stone"], [.. ann.Orders, .. bob.Orders]);
    }

    private static TestLevel Start(out Porter ann, out Porter bob)
    {
        var game = TestLevel.With(Crew);
        (ann, bob) = (game.Find<Porter>("Ann"), game.Find<Porter>("Bob"));

        // The player takes no orders, and the first collector's backpack sets the size of a portion.
        game.Main.RemoveCollectorFromList(game.Player);
        return game;
    }

    /// <summary>
    /// Without lines the price comes from the shed's own data. The task is returned because the
    /// manager changes it, and tests read its action and queue afterwards.
    /// </summary>
    private static CollectResourceTask Build(TestLevel game, List<NeedResource>? lines = null)
    {
        var shed = game.Find<ItemImprovement>("Shed");
        var task = new CollectResourceTask
        {
            SOData = shed.GetSOData(),
            itemImprovement = shed,
            collectorActionType = UnitActionType.collect,
        };
        Manager.AddNewResourceTask(task, lines);
        return task;
    }

    /// <summary>A collector that notes its orders, and is done with a portion when the test says so.</summary>
    public sealed class Porter : AbstractResourceCollector
    {
        public List<string> Orders { get; } = [];
        public float Room { get; set; } = 10;

        public void Deliver()
        {
            // The list is emptied before completion is reported, so the portion counts as brought
            // and not as still owed.
            requiredList.Clear();
            OnTaskCompleted();
        }

        public override void TaskObjectsInit() => Orders.Add($"{requiredList[0]}");

        public override void StartCrafting() => Orders.Add("craft");

        public override void UpgradeItem() => Orders.Add("upgrade");

        public override void StartMovingTask() => Orders.Add("move");

        public override void YouAreIdler() => Orders.Add("idle");

        /// <summary>
        /// Does nothing, so a portion is never finished on its own.
        /// </summary>
        public override void LetsCollectIt() { }

        public override float GetBackPackCapacity(ResourceType resourceType) => Room;

        public override float GetCraftTime(float baseTime) => baseTime;

        public override IUnitData GetUnitData() => SOData;

        public override bool IsCollectorHaveTarget(Transform target) => false;

        public override Vector3 GetCollectorCirclePoint() => Transform.Position;
    }
}
