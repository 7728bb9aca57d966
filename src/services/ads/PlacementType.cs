namespace Vorlik.Services.Ads;

/// <summary>The player's A/B group. The remote configuration and the analytics know it by these very names.</summary>
public enum PlacementType
{
    @default,
    control,
    test,
    test2,
    test_win,
    test2_win,
}
