namespace Kindling.Game;

/// <summary>The rewarded placements, named as they are reported.</summary>
public enum AdsPlacementType
{
    none = 0,
    restore_resources = 1,
    new_draft = 2,
    speed = 3,
    more_chest_coins = 4,
    resources_box = 5,
    free_coins = 6,
    free_diamonds = 7,
    finish_building = 8,
    finish_tool = 9,
    finish_resources = 10,
    dont_dead = 11,
    safe = 12,
}
