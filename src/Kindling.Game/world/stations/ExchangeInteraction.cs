namespace Kindling.Game;

/// <summary>A machine that turns stored resources into another kind, unit by unit, and throws each unit out.</summary>
public sealed class ExchangeInteraction : AbstractInteractObject
{
    /// <summary>As the time of an exchange: each unit takes as long as its recipe says.</summary>
    public const float RecipeTime = -1;

    private const float HurriedSeconds = 0.1f;
    private const float RestSeconds = 3;

    /// <summary>The panel's rows, one for each recipe.</summary>
    public List<Template> panelItems = [];

    private bool isInExchange;

    /// <summary>Whether the last run ended early, because its inputs had been spent on something else meanwhile.</summary>
    public bool HasRunOut { get; private set; }

    public override bool IsInteractable() =>
        Get<AbstractContainer>() is not { } container || (container.IsHacked() && !isInExchange);

    public override (bool Resources, bool Tools, bool Keys) GetCheckConditions() => (false, false, false);

    public override void Interact(AbstractUnit unit) => ui.ShowExchangePanel(Container, panelItems);

    /// <summary>Makes at least one unit, inputs permitting. A fraction counts as a whole one.</summary>
    public void StartExchange(float count, ExchangeParameters exchangeParameters, float mustTime)
    {
        isInExchange = true;
        HasRunOut = false;
        var seconds = mustTime == RecipeTime ? exchangeParameters.exchangeTime : mustTime;
        StartRoutine(Exchange(count, exchangeParameters, seconds));
    }

    public void FinishNow(float remainCount, ExchangeParameters exchangeParameters)
    {
        StopAllRoutines();
        StartExchange(remainCount, exchangeParameters, HurriedSeconds);
    }

    private IEnumerable<Wait> Exchange(float count, ExchangeParameters recipe, float secondsEach)
    {
        do
        {
            yield return Wait.Seconds(secondsEach);
            HasRunOut = !TryMakeUnit(recipe);
        } while (!HasRunOut && --count > 0);
        soundMusic.PlaySound(SoundType.craftFinished);
        yield return Wait.Seconds(RestSeconds);
        isInExchange = false;
    }

    private bool TryMakeUnit(ExchangeParameters recipe)
    {
        if (!recipe.fromTypes.TrueForAll(input => main.HaveAnyStorageThisResource(input.type, input.needCountToUnit)))
            return false;
        foreach (var input in recipe.fromTypes)
            main.GetStorageWithThisResource(input.type)?.TakeStorageResource(input.type, input.needCountToUnit);
        if (sharedObjects.GetLootPrefab(recipe.toType) is { } loot)
            Container.ThrowOut(loot);
        return true;
    }
}
