/*
 * Chooses the objects to point out on a level and switches their highlight on and off.
 * HardcodedHighlightList fills ObjectList first; CallFromGame then calls HighlightOn if a story
 * panel is open, while InvokeFromGame stops at the list. The story panels call HighlightOff when
 * they give way to the game, which undoes the lift and the pulse and starts what follows on that
 * level.
 */
using Microsoft.Extensions.Logging;

namespace Vorlik.Game.Level;

/// <summary>Lifts what a level's opening story introduces above the shade, and makes it pulse.</summary>
public sealed partial class ObjectsHighlight : Component
{
    /// <param name="Level">The level that the list was made for; 0 when nothing was found.</param>
    public readonly record struct ObjectInfo(IReadOnlyList<Node>? HighlightObjects, int Level);

    /// <summary>The level whose story points at the boost buttons.</summary>
    public const int BoostLevel = 3;

    const string GiftKey = "ObjectsHighlighted.AddBoost";
    const int SwipeLevel = 1;
    const int CoinLevel = 2;

    public Node? DirectionPanel { get; init; }
    public Window? BoostPanel { get; init; }

    /// <summary>What would crowd the boost buttons on the level that introduces them.</summary>
    public IReadOnlyList<Node> Infos { get; init; } = [];

    public IReadOnlyList<Node> BoostsButtons { get; init; } = [];

    public ObjectInfo ObjectList { get; private set; }

    public int LevelStructFunction() => GameSystem.LevelStructFunction();

    public void CallFromGame()
    {
        HardcodedHighlightList(LevelStructFunction());

        // Only the closing of a story panel puts the objects back.
        if (SpeechControl.IsTelling)
            HighlightOn();
        else
            EnableBoostAnimators(true);
    }

    public void InvokeFromGame()
    {
        HardcodedHighlightList(LevelStructFunction());
        Log.LogInformation("Init");
    }

    public void HardcodedHighlightList(int Level)
    {
        List<Node> found = [.. NewOn(Level)];
        // Level 4 finds nothing and is stored as 0, so HighlightOn will not lift there; the boost
        // level keeps its 3 even with an empty list.
        ObjectList = new ObjectInfo(found, found.Count > 0 || Level == BoostLevel ? Level : 0);
        // The buttons' own animators stay off until HighlightOff, or until CallFromGame finds no
        // story being told.
        if (Level == BoostLevel)
            EnableBoostAnimators(false);

        // The stored flag makes this a single gift, although the list may be prepared again on
        // later visits.
        if (Level == CoinLevel && Prefs.GetInt(GiftKey) == 0)
        {
            BoostStock.Grant(Boosts.BoostTypes.Hint, 1);
            BoostStock.Grant(Boosts.BoostTypes.TurnBack, 1);
            Prefs.SetFlag(GiftKey, true);
        }
    }

    public void HighlightOn()
    {
        int level = LevelStructFunction();
        if (level == BoostLevel)
        {
            foreach (Node info in Infos)
                info.Hide();
        }

        if (ObjectList.Level == level)
            Lift();
        Animate();
    }

    public void HighlightOff()
    {
        // A panel that finds no frame also ends up here; without an earlier HighlightOn both calls
        // have nothing to undo, but the steps that depend on the level still run.
        PutBack();
        AnimateOff();
        int level = LevelStructFunction();
        DirectionPanel?.Active = level == SwipeLevel;
        if (level != BoostLevel)
            return;

        BoostPanel?.OpenWindow();
        EnableBoostAnimators(true);
    }

    IEnumerable<Node> NewOn(int level) => level switch
    {
        CoinLevel => SpritesOf<Pick>(),
        BoostLevel => BoostsButtons,
        5 => Run.Scenes.FindAll<KillTerrain>()
            .SelectMany(hole => new[] { hole.Node, hole.Renderer?.Node }).OfType<Node>(),
        7 or 19 => [.. SpritesOf<Enemy>(), .. SpritesOf<StrongEnemy>()],
        8 => SpritesOf<Informator>(),
        10 => SpritesOf<Partner>(),
        16 or 49 => SpritesOf<QuestObject>(),
        26 or 37 => SpritesOf<MovableTerrain>(),
        _ => [],
    };

    /// <summary>
    /// Takes the node that holds the sprite, which is then the one that pulses; owners without a
    /// sprite give null and are dropped by OfType.
    /// </summary>
    IEnumerable<Node> SpritesOf<T>() where T : Component =>
        Run.Scenes.FindAll<T>().Select(owner => owner.Node.GetInChildren<SpriteRenderer>()?.Node).OfType<Node>();

    void EnableBoostAnimators(bool enabled)
    {
        foreach (Node button in BoostsButtons)
            button.Get<Animator>()?.Enabled = enabled;
    }
}
