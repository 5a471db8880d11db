namespace Kindling.Game;

/// <summary>Turns the player's health bar red when little is left.</summary>
public sealed class PlayerHealthBarColorHelper : MainRefs
{
    private const int LowHealth = 20;

    [Required]
    public Image bg = null!;

    [Required]
    public Image bar = null!;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        main.Player.OnHealthChanged += OnHealthChanged;

        // By then the stored health and the hat's bonus are in place.
        After(0.1f, () => OnHealthChanged(0, main.Player.health));
    }

    public void OnHealthChanged(int change, int health)
    {
        var isLow = health <= LowHealth;
        bg.Color = isLow ? ScreenColors.AlarmDark : ScreenColors.GoodDark;
        bar.Color = isLow ? ScreenColors.Alarm : ScreenColors.Good;
    }
}
