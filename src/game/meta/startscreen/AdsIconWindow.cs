namespace Vorlik.Game.Meta;

/// <summary>The start screen's window of videos to watch for a reward.</summary>
public sealed class AdsIconWindow : Window;
