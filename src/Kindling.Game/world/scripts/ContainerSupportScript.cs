/*
 * Plays story events on scenery around a container: a gate, a saw, a cart, a computer screen and a
 * vault, plus markers on loose loot. The public methods run an event live. Restore runs once,
 * after the base class's delay, and reuses some of them to bring the scenery in line with the
 * container's state; for the propeller it rewinds quests instead. Scenery is found by name or
 * child order, so both must match the scene.
 */
namespace Kindling.Game;

/// <summary>The scripted events of a few containers of the story, which quest steps call by name.</summary>
public sealed class ContainerSupportScript : ContainerScript
{
    private const string PropellerId = "588f983bbf66f0448aaf9621aa2c855e";
    private const string GateId = "588d18f45028a1144aef501bd09dec7c";
    private const string SawId = "c9b2ef5b9c7f44e4a9701e43ab2b2527";
    private const string CartId = "95b385bb331bc6048aa2856304cba359";
    private const string ComputerId = "5cb89f75d68c3754b91e24686e6a5a91";

    private const string PropellerDrop = "quest_2005";
    private const string PropellerSteps = $"{PropellerDrop} quest_2940 quest_9640";

    private const float MarkRadius = 5;
    private const float OpenGateX = 31.8f;
    private const float CartRun = 5;
    private const float CartRunSeconds = 0.2f;
    private const float RocksFallSeconds = 2;
    private const float RocksSinkSeconds = 10;
    private const float DialSeconds = 2;

    private static readonly Vector3 SawTurnPerSecond = new(-3600, 0, 0);
    private static readonly Vector3 DialTurn = new(0, 0, 1000);

    /// <summary>The place that holds the container together with its scenery.</summary>
    private Transform Site => Transform.Parent!.Parent!;

    /// <summary>Puts a marker on each loose piece of that kind nearby.</summary>
    public void MarkCreatedLoot(ResourceType kind)
    {
        // A piece gets a marker only if it lies on the loot layer within 5 units and can still
        // produce the kind.
        var nearby = Runtime.Physics.OverlapSphere(Transform.Position, MarkRadius, [], LayerMask.Of(Layers.Loot));
        foreach (var piece in nearby.Where(piece => piece.Get<AbstractResourceProducer>()?.CanProduce(kind) == true))
            sharedObjects.GetWaypoint($"{kind}")!.Copy(piece.Transform);
    }

    public void MoveGatesScene1(float time) =>
        Widget<Transform>(Site, "SM_Bld_Fence_Gate_01").MoveLocalXTo(OpenGateX, time);

    public void LaunchSaw(SceneObject? go)
    {
        go ??= Widget<Transform>(main.GetWorldGO()!, "SM_Tool_Circular_Saw_01_Blade").Owner;
        // Ten full turns a second (3600 / 360), begun again on each completion, so the blade spins
        // on. Passing the blade along spares a new search by name each round.
        go.Transform.RotateBy(SawTurnPerSecond, 1).OnComplete(() => LaunchSaw(go));
    }

    /// <param name="stateIndex">0 runs the cart into the rock wall; any other shows the outcome at once.</param>
    public void LaunchCart(float stateIndex)
    {
        var (cart, wall) = (Widget<Transform>(Site, "CartCave"), Widget<Transform>(Site, "RocksWallCave"));
        if (stateIndex != 0)
        {
            cart.Owner.SetActive(false);
            wall.Owner.SetActive(false);
            return;
        }
        soundMusic.PlaySound(SoundType.cartLaunch);
        // The goal is a point 5 units down the cart's own negative z axis, fixed before it moves.
        // The wall breaks only on arrival, 0.2 seconds later.
        cart.MoveTo(cart.ToWorld(new(0, 0, -CartRun)), CartRunSeconds)
            .WithEase(Ease.Linear)
            .OnComplete(() => main.StartRoutine(Crash(cart, wall)));
    }

    public void TurnOnComputer() => Widget<Transform>(main.GetWorldGO()!, "ComputerScreen").Owner.SetActive(true);

    public void OpenVault(string questTag, string questSystemID)
    {
        // The first two children must be the dials. They turn one after the other, so the
        // container opens after 4 seconds, and only then is the quest finished.
        var dials = Widget<Transform>(Transform.Parent!, "VaultDoor").Children;
        new TweenSequence(this)
            .Append(dials[0].RotateBy(DialTurn, DialSeconds))
            .Append(dials[1].RotateBy(DialTurn, DialSeconds))
            .AppendCall(Container.OnContainerOpened)
            .AppendCall(() => questsManager.FinishQuest(questTag, questSystemID));
    }

    protected override void Restore()
    {
        // The propeller is the one case for a container that is not hacked; an id without a case
        // changes nothing.
        switch (Container.id, Container.IsHacked())
        {
            case (GateId, true):
                MoveGatesScene1(0);
                break;
            case (SawId, true):
                LaunchSaw(null);
                break;
            case (CartId, true):
                LaunchCart(1);
                break;
            case (ComputerId, true):
                TurnOnComputer();
                break;
            case (PropellerId, false):
                ResetQuestsStatesScene0();
                break;
        }
    }

    // A load hangs the propeller back in its tree, so it has to fall again.
    private void ResetQuestsStatesScene0()
    {
        // While the drop is not completed there is nothing to rewind.
        if (!questsManager.GetQuestState(PropellerDrop, QuestTags.FirstSystem).isCompleted)
            return;
        var quests = questsManager.questsPair.GetValueOrDefault(QuestTags.FirstSystem);
        // All three steps are reset, but only the first is started again.
        quests?.ResetQuests(PropellerSteps);
        quests?.StartQuest(PropellerDrop);
    }

    private IEnumerable<Wait> Crash(Transform cart, Transform wall)
    {
        // Rocks fall only with a body that is not kinematic, so any without one gets it here.
        foreach (var rock in wall.Children)
            (rock.Get<Body>() ?? rock.Owner.Add(new Body())).IsKinematic = false;
        cart.Owner.SetActive(false);
        soundMusic.PlaySound(SoundType.rockImpact);
        yield return Wait.Seconds(RocksFallSeconds);
        // Without colliders the rocks sink through the ground, and the wall is hidden 12 seconds
        // after the impact.
        foreach (var rock in wall.Children)
            rock.Get<Collider>()?.Enabled = false;
        yield return Wait.Seconds(RocksSinkSeconds);
        wall.Owner.SetActive(false);
    }
}
