/*
 * Looks around the walking player once per physics step and turns what it finds into highlights,
 * icons, sounds and a ghost of the building. NoticeWhatIsNear gathers the colliders once and hands
 * them to three searches, for producers, priced containers and usable stations. The searches share
 * animList, which is refilled on each pass, and isSoundPlaying, which lasts between steps.
 * CheckAnimExtensionIsActual gets the list last, when the searches have filled it.
 */
namespace Kindling.Game;

// Telling the walking player what there is to do within reach.
public sealed partial class MainPersonMoveAction
{
    /// <summary>The highlights of everything that is near in this physics step.</summary>
    private readonly List<InteractableAnimationExtension> animList = [];

    /// <summary>Each sound plays once on walking up to something, and not again until nothing is near.</summary>
    private bool isSoundPlaying;

    private static InteractableAnimationExtension? HighlightOf(Component thing) =>
        thing.Get<InteractableAnimationExtension>();

    private void NoticeWhatIsNear()
    {
        animList.Clear();
        var near = FindNearColliders(Reach);
        var foundProducer = FindNearResourceProducer(near);
        var foundSite = FindNearContainer(near);
        // The station search runs only when the first two found nothing, so beside a site a plain
        // station adds no highlight or icon of its own. The sound flag clears only when all three
        // come back empty.
        if (!foundProducer && !foundSite && !FindNearInteraction(near))
            isSoundPlaying = false;
        CheckAnimExtensionIsActual(animList);
    }

    private bool FindNearResourceProducer(List<Collider> near)
    {
        // Highlights are listed before any early return, so a producer that is still recovering
        // keeps its own.
        var candidates = KeepHighlighted(ProducersOn(near));
        if (candidates.Count == 0)
            player.ui.SetRecoverProgressBarProducer(null);
        if (candidates.Find(static candidate => candidate.SOData != null) is not { } producer)
            return false;
        if (!producer.isEnable && producer.recoverTimer.isTimerActive)
        {
            player.ui.SetRecoverProgressBarProducer(producer);
            // A recovering producer counts as not found, which lets the station search run and the
            // sound flag clear.
            return false;
        }
        if (!producer.isEnable && producer.Get<AbstractContainer>()?.IsHacked() == true)
            return false;
        AddNewAnimExtensionToList(HighlightOf(producer));
        PlaySound(CheckConditions(producer.SOData, true, true, true, null), null);
        if (producer.isEnable)
            ShowIcon(HandIcon, true);
        return true;
    }

    /// <summary>Looks for a container with a price: a building site.</summary>
    private bool FindNearContainer(List<Collider> near)
    {
        var candidates = KeepHighlighted(ContainersOn(near));
        if (candidates.Find(static candidate => candidate.GetSOData() is RequiredResourcesSO) is not { } site)
            return false;
        var highlight = HighlightOf(site);
        AddNewAnimExtensionToList(highlight);
        var station = Foremost(UsableStationsOn(site.Owner));
        var results = (true, true, true);
        // A highlight decides by its own answer, and without one the presence of a station
        // decides. When the outcome is false, the results stay all true and absentTool is not
        // played.
        if (highlight?.CanPlayAnimation() ?? station != null)
        {
            var (resources, tools, keys) = station?.GetCheckConditions() ?? (false, true, true);
            results = CheckConditions(site.GetSOData()!, resources, tools, keys, station);
        }
        ShowGhost(site);
        PlaySound(results, site);
        return true;
    }

    private bool FindNearInteraction(List<Collider> near)
    {
        if (KeepHighlighted(UsableStationsOn(near)) is not [var station, ..])
            return false;
        AddNewAnimExtensionToList(HighlightOf(station));
        ShowIcon(IconOf(station), true);
        return true;
    }

    private List<T> KeepHighlighted<T>(List<T> things)
        where T : Component
    {
        foreach (var thing in things)
        {
            if (HighlightOf(thing) is { } highlight)
                animList.Add(highlight);
        }
        return things;
    }

    private void PlaySound((bool, bool, bool) conditions, AbstractContainer? container)
    {
        if (conditions is not (true, true, true))
            PlayOnce(SoundType.absentTool);
        if (container != null && HasUsableStation(container))
            PlayOnce(SoundType.showGhostBuilding);
    }

    private void PlayOnce(SoundType sound)
    {
        // Both sounds share one flag, so the first wins: with a condition unmet at a site that has
        // a usable station, absentTool plays and showGhostBuilding is skipped.
        if (!isSoundPlaying)
            player.soundMusic.PlaySound(sound);
        isSoundPlaying = true;
    }
}
