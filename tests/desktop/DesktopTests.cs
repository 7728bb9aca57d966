/*
 * Checks how the desktop host deals with its surroundings: which addresses it opens, which
 * requests pass through the proxy, how a locale becomes a language tag, and when ticks and
 * pictures fall due. The timing tests hand made-up moments to Pacer and PictureClock, so they
 * neither sleep nor depend on the speed of the machine.
 */
using System.Net;
using Vorlik.Desktop;

namespace Vorlik.Tests;

public sealed class DesktopTests
{
    /// <summary>
    /// Null stands for an address that is refused. An accepted one comes back normalised: the space
    /// escaped, the scheme in lower case, a slash after a bare host.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/a b?x=1", "https://example.org/a%20b?x=1")]
    [InlineData("HTTP://example.org", "http://example.org/")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/usr/bin/env", null)]
    [InlineData("--help", null)]
    [InlineData("javascript:alert(1)", null)]
    public void Only_web_addresses_are_opened(string address, string? opened) =>
        Assert.Equal(opened, DesktopDevice.WebAddress(address));

    // What goes to this machine, as the push key may, stays on it; the rest keeps to the desktop's proxy.
    [Theory]
    [InlineData("127.0.0.1", false)]
    [InlineData("localhost", false)]
    [InlineData("[::ffff:127.0.0.1]", false)]
    [InlineData("[::127.0.0.1]", true)]
    [InlineData("push.invalid", true)]
    public async Task Only_a_request_beyond_this_machine_goes_through_the_proxy(string host, bool throughProxy)
    {
        // Which of the two servers gets the request shows the way it took. The name push.invalid
        // can never be resolved, so only a proxy can take that request.
        using var proxy = new LoopbackServer();
        using var service = new LoopbackServer();
        using HttpClient http = DesktopHttp.Client(new WebProxy(proxy.Address));

        string address = $"http://{host}:{service.Port}/api?app_id=app";
        using var request = new HttpRequestMessage(HttpMethod.Delete, address)
        {
            Headers = { { "Authorization", "Basic key" } },
        };
        using HttpResponseMessage answer = await http.SendAsync(request, TestContext.Current.CancellationToken);

        LoopbackServer reached = throughProxy ? proxy : service, passed = throughProxy ? service : proxy;
        Assert.Contains("Authorization: Basic key", Assert.Single(reached.Requests));
        Assert.Empty(passed.Requests);
    }

    /// <summary>
    /// The first locale of a list counts, and its encoding and modifier are dropped. Chinese takes
    /// a script in place of its region, CN giving Hans and HK Hant; C and the empty text fall back
    /// to English.
    /// </summary>
    [Theory]
    [InlineData("pt_BR.UTF-8", "pt-BR")]
    [InlineData("de:en", "de")]
    [InlineData("sr_RS@latin", "sr-RS")]
    [InlineData("zh_CN.UTF-8", "zh-Hans")]
    [InlineData("zh_HK", "zh-Hant")]
    [InlineData("C.UTF-8", "en")]
    [InlineData("", "en")]
    public void A_locale_becomes_a_language_tag(string locale, string tag) =>
        Assert.Equal(tag, SystemLanguage.TagOf(locale));

    [Fact]
    public void Late_ticks_are_made_up_but_a_long_stall_is_not()
    {
        var pacer = new Pacer(patience: TimeSpan.FromMilliseconds(250));
        // A thousand tries are more than the 895 ticks that would be granted at 9000 if the stall
        // were made up.
        int TicksAt(int milliseconds) => Enumerable.Range(0, 1000)
            .Count(_ => pacer.TryTake(TimeSpan.FromMilliseconds(milliseconds), TimeSpan.FromMilliseconds(10)));

        int[] moments = [0, 9, 47, 50, 9000, 9010];
        // At 47 the ticks of 10, 20, 30 and 40 are due. The gap from 50 to 9000 exceeds the
        // patience of 250, so it yields one tick, and the next comes 10 later.
        Assert.Equal([1, 0, 4, 1, 1, 1], moments.Select(TicksAt).ToList());
    }

    // A tick every 10 ms for a second, as the frame loop runs them.
    [Theory]
    [InlineData(100, 60, 60)]
    [InlineData(100, 144, 100)]
    [InlineData(30, 60, 30)]
    public void Pictures_come_no_faster_than_the_game_asks_or_the_display_shows(int target, float refresh, int shown)
    {
        var pictures = new PictureClock();
        int drawn = 0;
        for (int milliseconds = 0; milliseconds < 1000; milliseconds += 10)
        {
            // With a change at every tick only the rates hold pictures back, and the lower one
            // decides: 100 and 60 give 60.
            pictures.MayHaveChanged();
            if (pictures.TryTake(TimeSpan.FromMilliseconds(milliseconds), target, refresh))
                drawn++;
        }

        Assert.Equal(shown, drawn);
    }

    // The loop as it runs: it sleeps until it is due to wake, takes the ticks that are due and then a picture.
    [Theory]
    [InlineData(60, 60)]
    [InlineData(144, 100)]
    public void The_loop_wakes_once_a_picture_and_still_ticks_a_hundred_times_a_second(float refresh, int wakes)
    {
        var ticks = new Pacer(patience: TimeSpan.FromMilliseconds(250));
        var pictures = new PictureClock();
        var tick = TimeSpan.FromMilliseconds(10);
        (int woken, int ticked, int drawn) = (0, 0, 0);
        // Time jumps to the moment at which the clock asks to be woken, so each pass is one wake.
        // With 60 wakes a second, some must take two ticks to reach a hundred.
        for (var now = TimeSpan.Zero; now < TimeSpan.FromSeconds(1); now = pictures.NextWake(ticks.Next))
        {
            woken++;
            while (ticks.TryTake(now, tick))
            {
                ticked++;
                pictures.MayHaveChanged();
            }

            if (pictures.TryTake(now, 100, refresh))
                drawn++;
        }

        // The last tick of the second may fall to the first wake of the next.
        Assert.Equal((wakes, wakes), (woken, drawn));
        Assert.InRange(ticked, 99, 100);
    }

    [Fact]
    public void No_picture_is_due_until_something_may_have_changed()
    {
        var pictures = new PictureClock();
        // The first picture is due without any change being reported.
        Assert.True(pictures.TryTake(TimeSpan.Zero, 100, 60));
        Assert.False(pictures.TryTake(TimeSpan.FromSeconds(1), 100, 60));
        pictures.MayHaveChanged();
        Assert.True(pictures.TryTake(TimeSpan.FromSeconds(2), 100, 60));
    }
}
