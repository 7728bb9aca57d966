namespace Vorlik.Game.Meta;

/// <summary>Knows what each stretch of the map is called, and greets the player on their first visit.</summary>
public sealed class UIHeader : Component
{
    public const string EnterKey = "Map.Enter";

    /// <param name="Name">A text key, as is the description.</param>
    public readonly record struct HeaderStruct(string Name, string Description, Sprite Icon);

    public static UIHeader? instance => Sole<UIHeader>.Current;

    /// <summary>One for each task group.</summary>
    public required IReadOnlyList<HeaderStruct> LocationsList { get; init; }

    public Image? Icon { get; init; }
    public Label? Name { get; init; }
    public Label? Description { get; init; }
    public Node? TutorFrame { get; set; }

    /// <summary>The header of a task group; an empty one when no map is open.</summary>
    public static HeaderStruct GetHeaderStruct(int Index) => instance?.LocationsList[Index] ?? default;

    public void CloseFrame() => TutorFrame?.Get<Animator>()?.Play("Close");

    protected override void OnCreate()
    {
        Sole<UIHeader>.Current = this;
        if (TutorFrame is null)
            return;

        TutorFrame.Active = !Prefs.GetFlag(EnterKey);
        Prefs.SetFlag(EnterKey, true);
    }
}
