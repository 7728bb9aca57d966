/*
 * Builds the two comic players, the intro with two comics and the ending with one. Comic makes the
 * panels and closing picture of one comic and lists them in a ComicData, and Player hangs the
 * comics under a full-screen node whose ComicsControl gets the same data. A tap anywhere on that
 * node asks the control for the next page. Nothing shows until the control or the caller reveals
 * it.
 */
namespace Vorlik.Game.Scenes;

/// <summary>The comics: pages of three captioned panels, and a closing picture. All are built hidden.</summary>
static class ComicScenes
{
    const int PanelsToAPage = 3;
    const float PanelSeconds = 5, PanelPitch = 272;

    public static Node Intro(out ComicsControl control) => Player(control = new ComicsControl(),
        Comic(1, "intro-1", 3, Closing("E_BigMaks", Title("Bestiary.Name.E_BigMaks"))),
        Comic(2, "intro-2", 3, Closing("Vorlik", Picture("brand/logo", 420, 200))));

    /// <summary>Shown after the arrest. It destroys itself when it is over.</summary>
    public static Node Ending() => Player(new ComicsControl { IsEndComic = true },
        Comic(3, "ending", 6, Closing("E_Antonio", Title("ToBeContinued"))));

    /// <summary>
    /// IsEndComic must be set before the control comes here, since it decides whether there is a
    /// block screen: the intro gets a hidden shade, the ending null.
    /// </summary>
    static Node Player(ComicsControl control, params IReadOnlyList<ComicData> comics)
    {
        control.ComicData = comics;
        control.BlockScreen = control.IsEndComic ? null : Shade().Hidden();
        var tap = new Button();
        tap.Clicked += control.OnClick_NextPageToTrue;

        Node player = Canvas.FullScreen("Comic", Order.Comic).Hidden().With(control, tap);
        if (control.BlockScreen is not null)
            player.Add(control.BlockScreen);
        return player.Holding(comics.Select(comic => comic.ComicGO));
    }

    /// <summary>
    /// The pages listed here are single panels, each with its own time, so the ending's 6 panels
    /// give 6 entries of 5 seconds. The times must stay as many as the panels.
    /// </summary>
    static ComicData Comic(int number, string art, int panels, Node closing)
    {
        List<Node> pages = [.. Enumerable.Range(0, panels).Select(index => Page(number, art, index))];
        // The group owns the nodes, and the data refers to the same ones, so showing a page
        // through the data shows it on screen.
        return new ComicData(Group($"Comic {number}", [.. pages, closing]).Hidden(), pages,
            [.. pages.Select(_ => PanelSeconds)], closing);
    }

    // The first panel of a page brings a clean desk with it, which covers the page before.
    static Node Page(int comic, string art, int index)
    {
        // The place on the page, 0 to 2, sets both height and side. Panel index 4 has place 1, so
        // it sits in the middle and slides in from the right; places 0 and 2 come from the left.
        int place = index % PanelsToAPage;
        float side = place % 2 == 0 ? -1 : 1;
        Node page = Group($"Panel {index + 1}").Hidden();
        if (place == 0)
        {
            page.Holding(Backdrop("backdrops/desk"),
                Picture("icons/hand", 48).Pinned(Anchors.BottomRight, -32, -24).Looping(Motion.Bob));
        }

        // Places 0, 1 and 2 lie at -304, -32 and 240. The fade is complete a third of the way
        // through the slide. Art and caption count from 1, so index 4 of the ending takes ending-5
        // and Comics.3.Part.5.
        return page.Holding(Picture($"comics/{art}-{index + 1}").At(0, (place - 1) * PanelPitch - 32)
            .Animated(new()
            {
                ["Enter"] = new Clip(0.35f, t => Pose.Rest.Moved(side * 160 * (1 - Ease.Spring(t)), 0).Faded(t * 3)),
            })
            .Holding(Picture("kit/bubble", 468, 72).Pinned(Anchors.Bottom, 0, 16).Holding(
                Field(Ink.Dark(20) with { LineSpacing = 1.2f }, 436, 62).Reading($"Comics.{comic}.Part.{index + 1}"))));
    }

    static Node Closing(string portrait, Node title) => Group("Closing picture",
        Shade(),
        Column(0,
                new Node("Portrait").Sized(360, 360).Holding(
                    Picture("kit/rays", 620),
                    Picture($"portraits/{portrait}", 360)),
                title.At(0, -32))
            .Springing()).Hidden();

    static Node Title(string key) => Ribbon(key, 500);
}
