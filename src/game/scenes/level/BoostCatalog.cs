using static Vorlik.Game.Level.Boosts;

namespace Vorlik.Game.Scenes;

/// <summary>The five boosts in the order of their type. A hint costs what a level's coins are worth.</summary>
static class BoostCatalog
{
    public static IReadOnlyList<Item> All { get; } =
    [
        new(BoostTypes.TurnBack, "StepBack", "icons/boost-undo", 50),
        new(BoostTypes.Hint, "Hint", "icons/boost-hint", 150),
        new(BoostTypes.Strawberry, "Stun", "icons/boost-stun", 100),
        new(BoostTypes.Pepper, "Explosion", "icons/boost-blast", 200),
        new(BoostTypes.Broccoly, "Shift", "icons/boost-move", 150),
    ];

    public static Item Of(BoostTypes type) => All[(int)type];

    public sealed record Item(BoostTypes Type, string Key, string Icon, int Price)
    {
        public string NameKey => $"Boosts.{Key}.Name";
        public string DescriptionKey => $"Boosts.{Key}.Description";
    }
}
