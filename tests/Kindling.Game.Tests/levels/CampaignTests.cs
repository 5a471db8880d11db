/*
 * Checks the game's content as a whole, without playing it. The levels are built once into static
 * scenes that the tests share and only read. Some tests compare what the levels offer with what
 * the code or the card lists define; others look for prices and building times that would break a
 * rule of play. The type search starts from the scenes' components and follows object references
 * to whatever they can reach.
 */
using System.Reflection;

namespace Kindling.Game.Tests;

public sealed class CampaignTests
{
    /// <summary>
    /// The three static fields depend on one another and are initialised from top to bottom, so
    /// their order must stay.
    /// </summary>
    private static readonly ContentLibrary Content = GameContent.Open();

    /// <summary>
    /// The first scene of the build list is left out; the others are taken as levels.
    /// </summary>
    private static readonly List<Scene> Levels = [.. Content.Settings.Build.Skip(1).Select(Content.BuildScene)];

    // With the levels' own objects, all that they can spawn.
    private static readonly HashSet<Type> Met = TypesIn(Levels);

    /// <summary>
    /// A concrete subclass that no level holds or refers to fails its family's case. A new subclass
    /// therefore has to be placed in a level, or be reachable from one.
    /// </summary>
    [Theory]
    [InlineData(typeof(AbstractContainer))]
    [InlineData(typeof(AbstractResourceProducer))]
    [InlineData(typeof(AbstractInteractObject))]
    [InlineData(typeof(AbstractQuestBlock))]
    [InlineData(typeof(AbstractQuestPanel))]
    [InlineData(typeof(AbstractQuestAnimation))]
    public void The_levels_use_every_member_of_a_family(Type family) =>
        Assert.Empty(
            family.Assembly.GetTypes().Where(type => type.IsSubclassOf(family) && !type.IsAbstract).Except(Met)
        );

    [Fact]
    public void Every_reward_card_is_dealt_by_a_chest_or_a_safe()
    {
        // Loot is gathered over all levels together, so a card may be dealt in any one of them.
        var chests = All<ChestContainerProducer>().Select(chest => chest.SOData);
        var safes = All<SafeInteraction>().Select(safe => safe.SOData);
        Assert.Empty(Undealt(All<SharedObjects>().First().safeCardsPrefabsList, chests.Concat(safes)));
    }

    [Fact]
    public void Every_card_of_the_trader_is_on_sale()
    {
        var goods = All<SellerInteraction>().Select(seller => seller.SOData);
        Assert.Empty(Undealt(All<SharedObjects>().First().sellerCardsPrefabsList, goods));
    }

    // The other ads are offered by every level's screen.
    [Fact]
    public void A_building_and_a_craft_last_long_enough_to_be_finished_for_an_ad()
    {
        // One building and one tool above this are enough; the rest may be quicker.
        const float LongWorkSeconds = 20;
        Assert.Contains(
            All<BuildContainerInteraction>(),
            site => site.Require<PricedContainer>().SOData.Number(DataTags.OpenTime) > LongWorkSeconds
        );
        Assert.Contains(
            All<SimpleCraftItemStorageItem>(),
            tool => tool.GetSOData().GetAssembleTime() > LongWorkSeconds
        );
    }

    // An outlet's stock counts as held, and yet is never paid from.
    [Fact]
    public void No_price_asks_for_what_an_outlet_of_its_level_holds() =>
        Assert.All(
            Levels,
            level =>
            {
                var prices = level
                    .FindAll<PricedContainer>(includeInactive: true)
                    .Select(site => site.GetSOData())
                    .Concat(level.FindAll<ItemImprovement>().Select(item => item.GetSOData()));
                var held = level
                    .FindAll<StorageResourceProducer>(includeInactive: true)
                    .SelectMany(outlet => outlet.Require<AbstractStorage>().resourceTypeList);
                // Compared level by level: a kind held by an outlet in one level may still be
                // asked for in another.
                Assert.Empty(
                    prices.SelectMany(price => price.GetNeedResourceList()).Select(line => line.Kind).Intersect(held)
                );
            }
        );

    // Such a site opens by itself as the level begins, and would be paid for with what the player brought along.
    [Fact]
    public void What_a_level_starts_with_built_asks_no_price() =>
        Assert.Empty(
            All<PricedContainer>()
                .Where(site =>
                    site.isAlreadyHacked && site.SOData.itemsList.Any(line => line.Kind != ResourceType.none)
                )
                .Select(site => site.id)
        );

    private static IEnumerable<T> All<T>()
        where T : Component => Levels.SelectMany(level => level.FindAll<T>(includeInactive: true));

    /// <summary>
    /// Gives the card kinds that no loot line leads to. Loot names a resource, which CardKindOf
    /// turns into the kind of its card before the two are compared.
    /// </summary>
    private static IEnumerable<ResourceType> Undealt(List<ResourceGOPrefab> cards, IEnumerable<ResourceProducerSO> loot)
    {
        var kinds = loot.SelectMany(data => data.itemsList).Select(line => line.produceResourceType);
        return cards.Select(card => card.resourceType).Except(kinds.Select(All<Main>().First().CardKindOf));
    }

    private static HashSet<Type> TypesIn(IEnumerable<Scene> levels)
    {
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        foreach (var component in levels.SelectMany(level => level.FindAll<Component>(includeInactive: true)))
            Follow(component, seen);
        return [.. seen.Select(value => value.GetType())];
    }

    /// <summary>
    /// Walks depth first through templates, lists and public instance fields, adding each object to
    /// seen. What is held only in a private field, a property or a struct is not found, so a type
    /// reachable in no other way counts as unused.
    /// </summary>
    private static void Follow(object? value, HashSet<object> seen)
    {
        // Objects are told apart by reference, so two equal ones are both followed, and a cycle
        // ends when it comes back to one already seen.
        if (value is null or string or ValueType || !seen.Add(value))
            return;
        // A template leads to its root's components, inactive ones included. A list of value types
        // is no IEnumerable<object>, so it falls to the last case.
        var next = value switch
        {
            Template template => template.Root.AllInChildren<Component>(includeInactive: true),
            IEnumerable<object> list => list,
            _ => value
                .GetType()
                .GetFields(BindingFlags.Public | BindingFlags.Instance)
                .Select(field => field.GetValue(value)),
        };
        foreach (var part in next)
            Follow(part, seen);
    }
}
