using Vorlik.Services.Local;

namespace Vorlik.Workbench;

/// <summary>What a player does about a full-screen advert.</summary>
public static class AdvertWatching
{
    // The network's news reaches the game one tick after the advert has gone, and may switch the scene in the next.
    const int NewsTicks = 3;

    extension(HeadlessGame game)
    {
        public bool ShowsAdvert => game.Shows<AdvertSpot>();

        /// <summary>Sits through the video that has just been asked for, until its reward is paid.</summary>
        public void WatchVideo()
        {
            game.WaitUntil(() => game.ShowsAdvert, 1, "a video");
            game.WaitUntil(() => !game.ShowsAdvert, 60, "the video to end");
            game.Tick(NewsTicks);
        }

        /// <summary>Closes the advert, if one is up. A video that is closed pays nothing.</summary>
        public void CloseAdvert()
        {
            if (game.ShowsAdvert)
                game.Click("close");
        }
    }
}
