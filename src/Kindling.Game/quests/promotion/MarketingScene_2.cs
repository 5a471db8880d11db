namespace Kindling.Game;

/// <summary>A pickup ploughs through zombies while a survivor runs for it.</summary>
public sealed class MarketingScene_2 : MarketingScene;
