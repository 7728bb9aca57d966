namespace Vorlik.Game.Meta;

/// <summary>What the carousel needs of a skin's card.</summary>
public sealed record SkinInfo(Animator _Animator, Button MainBtn);
