namespace Vorlik.Game.Meta;

/// <summary>The parts of a partner's card.</summary>
public sealed record PartnerInfo
{
    public required int price { get; init; }

    /// <summary>Hires or chooses the partner. The label under it says which.</summary>
    public required Button MainBtn { get; init; }

    public required Animator _Animator { get; init; }
    public required Image CoinIcon { get; init; }
    public required Image TitleImg { get; init; }
    public required Sprite TitleDisabledSprt { get; init; }
    public required Image PhotoImg { get; init; }
    public required Sprite PhotoDisabledSprt { get; init; }

    /// <summary>Animates the photo. It has a node of its own, which a secret card destroys.</summary>
    public required FreeSpriteSetter FreeSpriteSetter { get; init; }

    public required IReadOnlyList<Label> SecretTxt { get; init; }
    public required Label Description { get; init; }
    public required Image BoosterImg { get; init; }
    public required Sprite BoosterEmptySprt { get; init; }
    public Node? BoosterCountObj { get; init; }
}
