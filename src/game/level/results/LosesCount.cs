namespace Vorlik.Game.Level;

/// <summary>Counts the losses in a row. After too many, the hero's offer takes the lose window's place.</summary>
public sealed class LosesCount : Component
{
    const string OrderKey = "LosesCount.Canvas.SortOrder.";
    const int LiftedOrder = 1000;

    bool isLifted;

    public static LosesCount? instance => Sole<LosesCount>.Current;

    public int LosesLimit { get; init; } = 4;
    public required LoseVorlikWindow VorlikWindow { get; init; }

    /// <summary>The offer waits while one of these two is shown.</summary>
    public Node? SpeechPanel { get; init; }

    public Node? HelpWindow { get; init; }

    /// <summary>The boost buttons that stay in reach above the offer.</summary>
    public IReadOnlyList<Canvas> BoostsCanvases { get; init; } = [];

    static ref int Loses => ref PerRun.Field(0);

    bool IsOffering => VorlikWindow is { IsOpen: true, IsLeaving: false };

    public static void AddLosesCount() => Loses++;

    public static void ResetLoses() => Loses = 0;

    public static int GetLosesCount() => Loses;

    /// <summary>Tells whether the offer has taken over.</summary>
    public static bool CheckLoses()
    {
        if (instance is not { } losses || Loses < losses.LosesLimit)
            return false;

        losses.CallVorlik();
        Loses = 0;
        return true;
    }

    public void CallVorlik() => StartRoutine(OfferWhenAlone());

    /// <summary>The player declines: the loss takes its usual course.</summary>
    public void OffVorlik()
    {
        if (!IsOffering)
            return;

        VorlikWindow.CloseVorlikWindow2();
        HighlightOffBoost();
        GameSystem.ResumeLoss();
    }

    /// <summary>The player has used a boost, so play goes on.</summary>
    public void AcceptOffer()
    {
        if (!IsOffering)
            return;

        VorlikWindow.Later();
        HighlightOffBoost();
    }

    public void HighlightOnBoost()
    {
        if (isLifted)
            return;

        isLifted = true;
        foreach (var (i, canvas) in BoostsCanvases.Index())
        {
            Prefs.SetInt(OrderKey + i, canvas.SortingOrder);
            Place(canvas, LiftedOrder, "Boost 2");
        }
    }

    public void HighlightOffBoost()
    {
        isLifted = false;
        foreach (var (i, canvas) in BoostsCanvases.Index())
            Place(canvas, Prefs.GetInt(OrderKey + i, canvas.SortingOrder), "Idle");
    }

    protected override void OnCreate() => Sole<LosesCount>.Current = this;

    static void Place(Canvas canvas, int order, string state)
    {
        canvas.SortingOrder = order;
        canvas.Node.Get<Animator>()?.Play(state);
    }

    IEnumerator<Wait> OfferWhenAlone()
    {
        while (SpeechPanel is { IsShown: true } || HelpWindow is { IsShown: true })
            yield return Wait.Seconds(0.001f);
        VorlikWindow.OpenVorlikWindow();
        HighlightOnBoost();
    }
}
