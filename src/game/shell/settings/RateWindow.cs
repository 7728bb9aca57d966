using Vorlik.Services;
using Vorlik.Services.Analytics;

namespace Vorlik.Game.Shell;

/// <summary>Asks for one to five stars. Few stars open a comment field; many lead to the game's store page.</summary>
public sealed class RateWindow : Window
{
    const string RatedKey = "RateWindow.Rated";
    const int LastLowStar = 2;

    IAnalytics _analytics = null!;
    BuildSettings build = null!;

    /// <summary>The comment field is open.</summary>
    bool SubstractOn;

    public Label? RateText { get; set; }

    /// <summary>The character who asks.</summary>
    public Image? Person { get; set; }

    /// <summary>Each goes with the text of the same number.</summary>
    public IReadOnlyList<Sprite> SpritePersons { get; init; } = [];

    public Node? StarsPanel { get; set; }
    public IReadOnlyList<Image> Stars { get; set; } = [];
    public required Sprite StarOn { get; init; }
    public required Sprite StarOff { get; init; }
    public Animator? RateWindowAnimator { get; set; }
    public Animator? InputFieldAnimator { get; set; }

    /// <summary>Offered while the player has not rated yet.</summary>
    public Node? LaterButton { get; set; }

    /// <summary>Offered with the thanks for many stars, until the store page opens: it opens it at once.</summary>
    public Node? StoreButton { get; set; }

    /// <summary>Offered with every other thanks: it closes the window.</summary>
    public Node? DoneButton { get; set; }

    /// <summary>While set, the stars ignore presses.</summary>
    public bool BlockButtons { get; set; }

    public void Construct(IAnalytics analytics, BuildSettings settings) => (_analytics, build) = (analytics, settings);

    /// <summary>Opens the window unless the player has already answered it.</summary>
    public void ClampedAppear()
    {
        if (!Prefs.GetFlag(RatedKey))
            OpenRateWindow();
    }

    public void OpenRateWindow()
    {
        Node.Show();
        RateWindowAnimator?.Play("AppearAll");
        BlockButtons = false;
    }

    /// <param name="Star">0 for one star, up to 4 for five.</param>
    public void RateButton(int Star)
    {
        if (BlockButtons)
            return;

        _analytics.Send("ev_rating", new EventParameters { ["value"] = Star + 1 });
        Light(Star + 1);

        // Also for many stars, or every further press would open the store once more.
        CancelDelayedCalls();
        if (Star is >= 0 and <= LastLowStar)
        {
            ShowCommentField(true);
            RateText?.WriteKey("Rate.RateText2");
            Offer(LaterButton);
            return;
        }

        Thank(StoreButton);
        CallLater(1, OpenGamePage);
    }

    /// <summary>Only thanks: the comment goes nowhere.</summary>
    public void SendButton()
    {
        Thank(DoneButton);
        InputFieldAnimator?.Play("SubstractDisappear");
        CallLater(2, CloseRateWindow2);
    }

    public void Later()
    {
        CancelDelayedCalls();
        RateWindowAnimator?.Play("DisappearAll");
        ShowCommentField(false);
    }

    public void YesBtn()
    {
        Later();
        OpenGamePage();
    }

    public void CloseRateWindow()
    {
        CancelDelayedCalls();
        CloseWindow();
        ShowCommentField(false);
        BlockButtons = false;
        Prefs.SetFlag(RatedKey, true);
    }

    public void CloseRateWindow2()
    {
        Later();
        Prefs.SetFlag(RatedKey, true);
    }

    public void CloseAfterAnimation()
    {
        Node.Hide();
        BlockButtons = false;
    }

    protected override void OnShown()
    {
        base.OnShown();
        StarsPanel?.Show();
        Light(0);
        Offer(LaterButton);
        if (Person is null)
            return;

        int asker = Run.Random.Next(SpritePersons.Count);
        Person.Sprite = SpritePersons[asker];
        Person.SetNativeSize();
        RateText?.WriteKey($"Rate.RateText.{asker}");
    }

    void OpenGamePage()
    {
        Run.Device.Open(build.GamePage);
        CallLater(3, CloseRateWindow2);
        BlockButtons = false;
        Offer(DoneButton);
    }

    void Thank(Node? answer)
    {
        ShowCommentField(false);
        RateText?.WriteKey("Rate.Thanks");
        Offer(answer);
        Prefs.SetFlag(RatedKey, true);
    }

    /// <summary>Shows one of the three answers and hides the other two.</summary>
    void Offer(Node? answer)
    {
        foreach (Node? button in (Node?[])[LaterButton, StoreButton, DoneButton])
            button?.Active = button == answer;
    }

    void Light(int count)
    {
        for (int i = 0; i < Stars.Count; i++)
            Stars[i].Sprite = i < count ? StarOn : StarOff;
    }

    void ShowCommentField(bool open)
    {
        if (open != SubstractOn)
            InputFieldAnimator?.Play(open ? "SubstractAppear" : "SubstractDisappear");
        SubstractOn = open;
    }
}
